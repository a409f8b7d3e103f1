/*
 * Hides the texts at once when their panel opens, then fades them in after the outgoing animations
 * have had their time. ShowPanel starts that delayed routine and HidePanel cancels it and fades
 * out. While the panel is shown, a change of game mode or a loaded game runs the same sequence
 * again.
 */
namespace Frolvane.Game;

/// <summary>Fades a panel's texts in once the previous panel has gone.</summary>
public abstract class FadingTexts : Component, IShowPanel, IHidePanel
{
    public Label[] animtexts = [];

    private float animDuration = 0.3f;
    private bool isShowed;

    public void ShowPanel()
    {
        // Set before the live check, so a panel shown while its object is not live is still
        // replayed by the next mode change.
        isShowed = true;
        if (!Owner.IsLive)
            return;
        Fade(0, 0);
        RestartRoutine(nameof(ShowPanelCoro), ShowPanelCoro());
    }

    public void HidePanel()
    {
        isShowed = false;
        // Without this, a fade-in still waiting for its delay would bring the texts back after the
        // panel closed.
        StopRoutine(nameof(ShowPanelCoro));
        SetAnimTimeDuration();
        Fade(0, animDuration);
    }

    public void SetAnimTimeDuration() => animDuration = PanelManager.animationsOn ? 0.3f : 0.01f;

    public void SetScores() { }

    protected override void OnFirstFrame()
    {
        GameManager.EventChangeMode += HandleEventChangeMode;
        SavedGames.EventGameLoaded += HandleEventChangeMode;
    }

    protected override void OnDestroyed()
    {
        GameManager.EventChangeMode -= HandleEventChangeMode;
        SavedGames.EventGameLoaded -= HandleEventChangeMode;
    }

    private void HandleEventChangeMode(GameMode obj) => HandleEventChangeMode();

    private void HandleEventChangeMode()
    {
        if (!isShowed)
            return;
        SetScores();
        ShowPanel();
    }

    private IEnumerator<Wait> ShowPanelCoro()
    {
        if (PanelManager.animationsOn)
            yield return Wait.Seconds(AnimElements.lastMaxTimeOutAnim);
        // Added to the wait above: with animations on and a time-out of 0.3 s, the texts start
        // after 0.5 s.
        if (GameController.wasGameOver)
            yield return Wait.Seconds(0.2f);
        SetAnimTimeDuration();
        Fade(1, animDuration);
        SetScores();
    }

    private void Fade(float opacity, float seconds)
    {
        foreach (var text in animtexts)
            text.FadeTo(opacity, seconds);
    }
}

/// <summary>The fading score texts of a menu.</summary>
public sealed class Scores : FadingTexts;

/// <summary>The fading score texts of a screen that shows only the plain figures.</summary>
public sealed class ScoresSimple : FadingTexts;
