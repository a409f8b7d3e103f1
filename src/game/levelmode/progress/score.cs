/*
 * Shows and stores the running pincount on each frame, and when it passes the stored best, saves
 * it as the new best and calls SetUpCrown on Button_manager.
 */
namespace Frolvane.Game;

/// <summary>Shows the endless mode's score and keeps the best one.</summary>
public sealed class score : Component
{
    private const string BestKey = "Highscore";

    public static int pincount = 0;

    public Label text = null!;
    public Label highscore = null!;

    public static int Best => Prefs.GetInt(BestKey);

    public static void ShowBest(Label label) => label.ShowNumber(Best, "BEST: ");

    protected override void OnFirstFrame() => ShowBest(highscore);

    protected override void OnFrame()
    {
        text.ShowNumber(pincount, "SCORE: ");
        // The new best is stored at once, so this branch runs again only after a further rise.
        if (Best < pincount)
        {
            Prefs.SetInt(BestKey, pincount);
            highscore.ShowNumber(pincount);
            Scene.Get<Button_manager>().SetUpCrown();
        }
        Prefs.SetInt("Player Score", pincount);
    }
}
