/*
 * Loads a JSON object of strings on the first property access and serves each link or id from that
 * copy, so an edit to the file shows only after a restart.
 */
using System.Text.Json;

namespace Frolvane.Game;

/// <summary>The publisher's links and ids, from assets/settings.json. One that is not set is empty.</summary>
public static class GameSettings
{
    private static Dictionary<string, string?>? values;

    public static string RateLink => Get(nameof(RateLink));

    public static string FacebookLink => Get(nameof(FacebookLink));

    public static string TwitterLink => Get(nameof(TwitterLink));

    public static string StoreId => Get(nameof(StoreId));

    public static string RewardedAdId => Get(nameof(RewardedAdId));

    public static string InterstitialAdId => Get(nameof(InterstitialAdId));

    /// <summary>
    /// The property's own name is the JSON key, so renaming one changes what it reads.
    /// </summary>
    private static string Get(string name) => (values ??= Load()).GetValueOrDefault(name) ?? "";

    private static Dictionary<string, string?> Load()
    {
        try
        {
            // A file holding only null gives an empty table, and one value that is not a string
            // drops them all.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(Assets.ReadText("settings.json")) ?? [];
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            Log.Warning($"assets/settings.json is ignored: {problem.Message}");
            return [];
        }
    }
}
