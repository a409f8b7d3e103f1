namespace Frolvane.Game;

/// <summary>The link's log. Anyone on the network can cause its lines, so each text has a slowly refilled ration.</summary>
public static class LinkLog
{
    private const float Burst = 12;
    private const float SecondsPerLine = 10;

    private static readonly Dictionary<string, (float Lines, float At)> Rations = [];

    /// <param name="text">The fixed start of the line.</param>
    /// <param name="detail">The rest, which may vary.</param>
    public static void Info(string text, string detail = "")
    {
        if (Allows(text))
            Log.Info(text + detail);
    }

    public static void Warning(string text, string detail = "")
    {
        if (Allows(text))
            Log.Warning(text + detail);
    }

    private static bool Allows(string text)
    {
        // The discovery socket's thread logs too.
        lock (Rations)
        {
            float now = Clock.RealNow;
            var (lines, at) = Rations.GetValueOrDefault(text, (Burst, now));
            lines = MathF.Min(Burst, lines + (now - at) / SecondsPerLine);
            Rations[text] = (lines >= 1 ? lines - 1 : lines, now);
            return lines >= 1;
        }
    }
}
