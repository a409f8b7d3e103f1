using Frolvane.Desktop;

namespace Frolvane.Playtest;

/// <summary>The machine that a rig stands for.</summary>
public sealed record RigOptions
{
    public int Seed { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>Fills the fresh store before the launch.</summary>
    public Action<PreferenceStore>? Stored { get; init; }

    /// <summary>The text of the preferences file that the launch finds.</summary>
    public string? SaveFile { get; init; }

    /// <summary>Changes anything else: <c>host => host with { ProcessorCount = 2 }</c>.</summary>
    public Func<Host, Host>? Machine { get; init; }

    /// <summary>Logged exceptions are only counted. Otherwise the frame in which one is logged throws.</summary>
    public bool ToleratesErrors { get; init; }

    /// <summary>A window's renderer, in place of one that draws in memory.</summary>
    public Renderer? Renderer { get; init; }
}
