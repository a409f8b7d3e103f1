/*
 * Averages the frame rate over short spans of real time, shows it in a draggable window and checks
 * whether the device is slow. OnFrame adds to accum and frames, the FPS routine turns them into a
 * reading every frequency seconds, and Show stores its text and colour for OnGui. Beside it AddFPS
 * gathers readings until it has enough to judge, may set the HalfRes quality level, and then stops
 * itself. StartCounter starts both loops afresh.
 */
namespace Frolvane.Game;

/// <summary>Shows the frame rate in a small window, and lowers the quality once if the device proves slow.</summary>
public sealed class HUDFPS : Component
{
    private const int Samples = 6;
    private const float SlowRate = 23;
    private const string Unit = " FPS";

    /// <summary>
    /// Holds F0 to F10, built once so that Show need not join a format string at each reading.
    /// </summary>
    private static readonly string[] Formats = [.. Enumerable.Range(0, 11).Select(decimals => "F" + decimals)];

    public Rect startRect;
    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f;
    public int nbDecimal = 1;

    /// <summary>
    /// Sum of the rates of single frames since the last reading. FPS divides it by frames.
    /// </summary>
    private float accum;
    private int frames;
    private float fps;
    private List<float> fpsList = [];
    private Action<int>? drawWindow;

    // What the window shows: sFPS with its unit, made with it so that no frame makes a string.
    private string reading = Unit;

    /// <summary>The rate as shown, set at each evaluation; empty until the first.</summary>
    public string sFPS { get; private set; } = "";

    public Rgba color { get; private set; } = Rgba.White;

    /// <summary>
    /// Can be called again while running: the routine is restarted and the repeated call cancelled
    /// first, so neither runs twice. The samples are dropped too, so the quality check begins anew.
    /// </summary>
    public void StartCounter()
    {
        Enabled = true;
        RestartRoutine(nameof(FPS), FPS());
        fpsList = [];
        CancelCall(nameof(AddFPS));
        CallRepeatedly(nameof(AddFPS), 1, frequency, AddFPS);
    }

    public void HandleInitializedEvent() => StartCounter();

    public void StopCounter() => StopRoutines();

    protected override void OnCreate() => startRect = new Rect(Screen.Width * 0.5f - 38, Screen.Height - 60, 75, 50);

    protected override void OnFirstFrame() => StartCounter();

    protected override void OnFrame()
    {
        // A frame with no measured time would divide by zero.
        if (Clock.RealDelta <= 0)
            return;
        // The reading is a mean of rates, not frames over time. Frames of 0.1 and 0.02 seconds
        // give 10 and 50, shown as 30.
        accum += 1 / Clock.RealDelta;
        frames++;
    }

    protected override void OnGui()
    {
        Gui.Tint = updateColor ? color : Rgba.White;
        // The window hands back its rectangle after any drag, which must be kept or the window
        // would not stay where it was moved.
        startRect = Gui.Window(0, startRect, drawWindow ??= DoMyWindow, "");
    }

    private void DoMyWindow(int windowID)
    {
        var style = Gui.Skin.Label with { TextColor = Rgba.White, Anchor = GuiAnchor.Centre, Margin = 0.12f };
        Gui.Label(startRect with { X = 0, Y = 0 }, reading, style);
        if (allowDrag)
            Gui.DragBy(new Rect(0, 0, Screen.Width, Screen.Height));
    }

    /// <summary>
    /// Timed by the real clock. A span without counted frames leaves the last reading in place.
    /// </summary>
    private IEnumerator<Wait> FPS()
    {
        while (true)
        {
            (accum, frames) = (0, 0);
            float start = Clock.RealNow;
            do
                yield return Wait.Frame;
            while (Clock.RealNow - start < frequency);
            if (frames > 0)
                Show(accum / frames);
        }
    }

    private void Show(float rate)
    {
        fps = rate;
        // The clamp keeps the index within the eleven formats, whatever nbDecimal is set to.
        sFPS = rate.ToString(Formats[Math.Clamp(nbDecimal, 0, 10)], Device.Culture);
        reading = sFPS + Unit;
        color = rate >= 30 ? new Rgba(0, 1, 0) : rate >= 10 ? new Rgba(1, 1, 0) : new Rgba(1, 0, 0);
    }

    private void AddFPS()
    {
        // fps stays 0 until the first reading, and that must not pull down the average.
        if (fps > 0)
            fpsList.Add(fps);
        if (fpsList.Count < Samples)
            return;
        CancelCall(nameof(AddFPS));
        // Six readings that average 22 lower the quality, while an average of exactly 23 does not.
        // Nothing changes if no level is named HalfRes.
        if (fpsList.Average() >= SlowRate || Quality.Levels.FirstOrDefault(level => level.Name == "HalfRes") is not { } lower)
            return;
        Quality.Level = lower;
        Log.Info($"-----> Setting Quality to: {lower.Name} <-----");
    }
}
