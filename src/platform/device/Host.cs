using System.Globalization;

namespace Frolvane.Platform;

/// <summary>Everything the game gets from the machine it runs on. The desktop fills it in; a test sets what it needs.</summary>
public sealed record Host
{
    public required AssetFolder Assets { get; init; }

    public required string DataFolder { get; init; }

    public required PreferenceStore Preferences { get; init; }

    public required Mixer Mixer { get; init; }

    public required IRenderer Renderer { get; init; }

    public required NetworkSettings Network { get; init; }

    /// <summary>The shared generator's first seed.</summary>
    public int Seed { get; init; }

    public Func<DateTime> WallClock { get; init; } = () => DateTime.Now;

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    /// <summary>The language that the user's system speaks.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.CurrentUICulture;

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public Func<bool> IsOnline { get; init; } = () => true;

    public bool IsDevelopment { get; init; }

    public bool IsAndroid { get; init; }
    public bool IsWindows { get; init; } = OperatingSystem.IsWindows();

    /// <summary>None on the desktop.</summary>
    public INativeBridge? Native { get; init; }

    /// <summary>Answers the games service's user, or none for a failure. The desktop has no such service.</summary>
    public Action<Action<GamesUser?>> SignIn { get; init; } = answer => answer(null);

    /// <summary>Opens a web address that <see cref="Device.OpenLink"/> has checked.</summary>
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>The share sheet.</summary>
    public Action<ShareRequest> Share { get; init; } = _ => { };
}
