using System.Globalization;

namespace Frolvane.Platform;

/// <summary>What the game may know of, and ask of, the machine.</summary>
public static class Device
{
    /// <summary>Something has been handed to the share sheet.</summary>
    public static event Action<ShareRequest>? Shared;

    public static string DataFolder => App.Host.DataFolder;

    public static DateTime Now => App.Host.WallClock();

    /// <summary>For numbers and letter case.</summary>
    public static CultureInfo Culture => App.Host.Culture;

    public static CultureInfo Language => App.Host.Language;

    public static int ProcessorCount => App.Host.ProcessorCount;

    public static bool IsOnline => App.Host.IsOnline();

    public static NetworkSettings Network => App.Host.Network;

    /// <summary>The game is being worked on, not played: the development keys and aids are live.</summary>
    public static bool IsDevelopment => App.Host.IsDevelopment;

    public static bool IsAndroid => App.Host.IsAndroid;

    public static bool IsWindows => App.Host.IsWindows;

    /// <summary>Seconds without input after which the screen may go to sleep; 0 leaves it to the system.</summary>
    public static int SleepTimeout { get; set; }

    public static void Share(ShareRequest request)
    {
        App.Host.Share(request);
        Shared?.Invoke(request);
    }

    /// <summary>Opens an http or https address in the browser, and nothing else.</summary>
    public static void OpenLink(string link)
    {
        if (string.IsNullOrWhiteSpace(link))
            Log.Info("No link is set, so nothing is opened.");
        else if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Host.OpenLink(address);
        else
            Log.Warning($"Only http and https links are opened, not \"{link}\".");
    }
}
