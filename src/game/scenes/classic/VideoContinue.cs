/*
 * Runs a rewarded video from the tap to the continue. Watch shows a loaded video, or reports that
 * there is none and requests one. The reward event only sets a flag; the closed event reads it,
 * continues the game or reports a cancelled video, and then loads the next one.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The game-over panel's free continue, which a rewarded video pays for.</summary>
public sealed class VideoContinue(GameOver gameOver) : Component, IShowPanel
{
    private bool isEarned;

    /// <summary>Asks whether to go on, or says why the video did not lead there.</summary>
    public TextTranslator Message { get; set; } = null!;

    public void ShowPanel() => Message.SetKey("Continue");

    public void Watch()
    {
        if (GameManager.IsButtonsBlocked() || gameOver.blockButtons)
            return;
        gameOver.SaveMeForFree();
        // Forgets the reward of an earlier video, which would otherwise pay for one closed too
        // soon.
        isEarned = false;
        if (Ads.Video.IsLoaded)
        {
            Ads.Video.Show();
            return;
        }
        Message.SetKey("NoVideo");
        Load();
    }

    protected override void OnCreate()
    {
        Ads.Video.Rewarded += HandleRewarded;
        Ads.Video.Closed += HandleClosed;
        Load();
    }

    protected override void OnDestroyed()
    {
        Ads.Video.Rewarded -= HandleRewarded;
        Ads.Video.Closed -= HandleClosed;
    }

    private static void Load() => Ads.Video.Load(GameSettings.RewardedAdId);

    private void HandleRewarded() => isEarned = true;

    private void HandleClosed()
    {
        // A reward counts only while the game-over panel is still up.
        if (isEarned && GameOver.isGameOverShowed)
            gameOver.ContinueGameForVideo();
        else
            Message.SetKey("CanceledVideo");
        Load();
    }
}
