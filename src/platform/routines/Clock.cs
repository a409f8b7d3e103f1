namespace Frolvane.Platform;

/// <summary>Game time and real time, in seconds. Both stand still within a frame.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;
    private const double LongestFrame = 0.05;
    private const double Step = 0.02;

    private static double sceneLoadedAt;
    private static double unstepped;
    private static bool isHeld;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Now => (float)Exact;

    public static float RealNow => (float)ExactReal;

    public static float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>A running average of <see cref="Delta"/> that keeps its value while game time is stopped.</summary>
    public static float SmoothDelta { get; private set; } = 1f / 60;

    public static long FrameCount { get; private set; }

    internal static double Exact { get; private set; }

    internal static double ExactReal { get; private set; }

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    internal static float StepFraction => (float)Math.Clamp(unstepped / Step, 0, 1);

    internal static void Advance(double seconds)
    {
        double delta = isHeld ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        FrameCount++;
        ExactReal += seconds;
        RealDelta = (float)seconds;
        Exact += delta;
        Delta = (float)delta;
        unstepped += delta;
        if (delta > 0)
            SmoothDelta += (Delta - SmoothDelta) * 0.2f;
    }

    /// <summary>Stops game time from this frame on, whatever the game does with <see cref="Scale"/>.</summary>
    internal static void Hold() => (isHeld, Delta) = (true, 0);

    internal static void Release() => isHeld = false;

    internal static bool TakeStep()
    {
        if (unstepped < Step - 1e-9)
            return false;
        unstepped -= Step;
        return true;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Exact;
}
