/*
 * Holds the settings of one provider in public fields with defaults, and lets a caller ask whether
 * the entry is complete.
 */
namespace Frolvane.Game;

/// <summary>
/// Numbering starts at 1, so a zeroed value matches none of the names.
/// </summary>
public enum PMProviderPriority { on_start = 1, on_idle, on_demand, never }

public enum PMProviderType { utility = 1, ad, mix }

/// <summary>Describes one provider of ads or utilities.</summary>
[Serializable]
public sealed class PMProvider
{
    public string? tag = "";
    public string? providerName = "";
    public string? className = "";
    public PMProviderPriority priority = PMProviderPriority.on_idle;
    public PMProviderType type = PMProviderType.ad;
    public string[]? keys = [];
    public string[]? alternativeTag = [];
    public bool enableAds = true;
    public bool enableVideo = true;
    public bool enableBanners = true;
    public bool waitForInit;

    /// <summary>
    /// The three texts must not be empty, whereas the arrays may be empty but not null.
    /// </summary>
    public bool HaveAllFields() =>
        !string.IsNullOrEmpty(tag) && !string.IsNullOrEmpty(providerName) && !string.IsNullOrEmpty(className)
        && keys is not null && alternativeTag is not null;
}
