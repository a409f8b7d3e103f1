/*
 * Turns collected bottles into level progress. Each bottle calls Fill_bg, which adds a share of
 * the frame time to the static timeLeft and, once the bar is full, has Tile_manager place the
 * finish line and ends the shield power. Touching that line leads to oNlevelup, while Nextlevelup
 * empties the bar and raises the counters that OnFrame shows and saves.
 */
namespace Frolvane.Game;

/// <summary>The level bar: bottles fill it, and a full bar calls up the finish line.</summary>
public sealed class liner_control : Component
{
    public const float maxtime = 0.2f;

    // Sums of frame times fall a hair short of the round number that they stand for.
    private const float Rounding = 1e-5f;

    public static float timeLeft = 0;
    public static int levelcount = 0;
    public static int levelupcount = 0;

    /// <summary>A tap outside the interface unfreezes the piece.</summary>
    public static bool Islevel = false;

    public SceneObject leval_up = null!;
    public Label level = null!;
    public Label levelup = null!;
    public Label percount = null!;
    public SceneObject particle = null!;
    public SceneObject powerandbomb = null!;

    public Image timebar => Owner.Get<Image>();

    /// <summary>
    /// Without Rounding the cast would cut a fill just under 0.29 down to 28.
    /// </summary>
    public int Percent => (int)((timebar.Fill + Rounding) * 100);

    public void Fill_bg()
    {
        if (timeLeft < maxtime)
        {
            // At 0.02 seconds a frame a bottle adds 0.016, so 13 fill the bar; with the shield it
            // adds 0.03, and 7 are enough.
            timeLeft += Clock.Delta * (match_botel.Ispoweringame ? 1.5f : 0.8f);
            // Snaps a near miss or an overshoot to maxtime, so that the fill becomes exactly 1.
            if (timeLeft > maxtime - Rounding)
                timeLeft = maxtime;
            timebar.Fill = timeLeft / maxtime;
        }
        if (timebar.Fill < 1)
            return;
        Scene.Get<Tile_manager>().OnDestr();
        // Only empties the ring; power_image clears the shield flag in its own next frame.
        Scene.Get<power_image>().powerstop();
    }

    public void Nextlevelup()
    {
        timebar.Fill = timeLeft = 0;
        levelcount = Maths.AddClamped(levelcount, 1);
        levelupcount = Maths.AddClamped(levelupcount, 1);
    }

    public void RestartLevel() => timebar.Fill = 0;

    public void oNlevelup()
    {
        leval_up.Active = particle.Active = true;
        powerandbomb.Active = false;
    }

    public void power_bomb() => powerandbomb.Active = true;

    protected override void OnFirstFrame()
    {
        (levelcount, levelupcount) = LevelRecord.Load();
        timebar.Fill = timeLeft = 0;
    }

    protected override void OnFrame()
    {
        percount.ShowNumber(Percent, suffix: "% Level Complate");
        level.ShowNumber(levelcount);
        levelup.ShowNumber(levelupcount);
        LevelRecord.Save(levelcount, levelupcount);
        if (Islevel && pause_menu.IsFieldTapped)
            Scene.Get<pause_menu>().Player.Locks = Locks.None;
    }
}
