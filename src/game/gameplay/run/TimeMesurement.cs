namespace Frolvane.Game;

/// <summary>Marks a moment of start-up, to be read in a debugger.</summary>
public static class TimeMesurement
{
    public static float lastTime = -1;

    public static void Log(string momentInfo) => lastTime = Clock.RealNow;
}
