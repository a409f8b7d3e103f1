namespace Frolvane.Platform;

/// <summary>The loop. Whoever owns the window (or a test) posts input, then turns it one frame at a time.</summary>
public static class App
{
    private static Host? host;

    internal static Host Host => host ?? throw new InvalidOperationException("The app has not been started.");

    /// <summary>The picture of the last frame.</summary>
    public static DrawList Drawing { get; } = new();

    public static int FramesPerSecond { get; set; } = 60;

    public static bool QuitRequested { get; private set; }

    /// <summary>Loads the first of the scenes.</summary>
    public static void Start(Host machine, IReadOnlyList<SceneRecipe> scenes)
    {
        host = machine;
        Rng.Seed(machine.Seed);
        Scene.Open(scenes);
    }

    public static void Frame(double seconds)
    {
        Clock.Advance(seconds);
        Input.Read();
        Ads.Advance();
        Interface.Dispatch();
        while (Clock.TakeStep())
        {
            Callbacks.Run(Callback.Step);
            Physics.Step();
            Scheduler.Resume(Phase.Step);
        }
        Physics.ShowBetweenSteps();
        Callbacks.RunFirstFrames();
        Callbacks.Run(Callback.Frame);
        Scheduler.Resume(Phase.Frame);
        Scheduler.RunDelayedCalls();
        Callbacks.Run(Callback.AfterFrame);
        Painter.PaintScreen(Drawing);
        Gui.Paint();
        Scheduler.Resume(Phase.EndOfFrame);
        Scene.FinishDestructions();
        Scene.FinishLoad();
    }

    public static void Quit() => QuitRequested = true;

    /// <summary>Tells every component that the program ends, then takes the scene down.</summary>
    public static void Shutdown()
    {
        Callbacks.Run(Callback.Quit);
        Scene.Clear(includingSurvivors: true);
    }
}
