/*
 * Fills an image by the frame time of each frame in which the pointer goes down, and raises both
 * level counters when it is full. The first frame loads the counters through LevelRecord, and each
 * later step shows and saves them.
 */
namespace Frolvane.Game;

/// <summary>A stand-alone level bar that taps fill.</summary>
public sealed class Final_Linebg : Component
{
    public static float timeLeft = 0;
    public static int levelcount = 0;
    public static int levelupcount = 0;

    public float maxtime = 5;
    public Label level = null!;
    public Label levelup = null!;

    protected override void OnFirstFrame() => (levelcount, levelupcount) = LevelRecord.Load();

    protected override void OnFrame()
    {
        level.ShowNumber(levelcount);
        levelup.ShowNumber(levelupcount);
        LevelRecord.Save(levelcount, levelupcount);
        if (!Input.PointerPressed)
            return;

        var bar = Owner.Get<Image>();
        // The press after timeLeft reaches maxtime empties the bar, so one filling counts at most
        // once.
        timeLeft = timeLeft < maxtime ? timeLeft + Clock.Delta : 0;
        bar.Fill = timeLeft / maxtime;
        if (bar.Fill == 1)
            (levelcount, levelupcount) = (Maths.AddClamped(levelcount, 1), Maths.AddClamped(levelupcount, 1));
    }
}
