/*
 * Slides two images between two heights to show which mode is on. ChangeModeAction switches the
 * mode and animates the images, while ShowButtons puts them in place without animation when the
 * panel is shown or a saved game is loaded.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The menu's two-position switch between the normal and the easy mode.</summary>
public sealed class ChangeModeButton : Component, IShowPanel
{
    private const float height = -55;

    public Image pointer = null!;
    public Image tozvik = null!;
    public SceneObject button_change_mode = null!;

    public void ShowPanel() => ShowButtons();

    public void ShowButtons()
    {
        button_change_mode.Active = true;
        // Only an image that is live is moved here.
        if (pointer.Owner.IsLive)
            MoveToMode(pointer, 0);
        if (tozvik.Owner.IsLive)
            MoveToMode(tozvik, 0);
    }

    public void ChangeModeAction()
    {
        if (GameManager.IsButtonsBlocked() || Menu.blockButtons)
            return;
        SFX.ins.PlaySound(Sounds.Button);
        AnimElements.ClearDelays();
        // Must come before the moves, since MoveToMode reads GameManager.gameMode to choose the
        // height.
        ModeChanger.ins.SwitchMode();
        MoveToMode(pointer, 0.1f);
        MoveToMode(tozvik, 0.1f);
    }

    protected override void OnFirstFrame() => SavedGames.EventGameLoaded += ShowPanel;

    protected override void OnDestroyed() => SavedGames.EventGameLoaded -= ShowPanel;

    private void MoveToMode(Image image, float seconds)
    {
        // Easy mode is at 55 and any other at -55. X and Z are kept.
        var place = image.Owner.LocalPosition with { Y = GameManager.gameMode == GameMode.EasyMode ? -height : height };
        StartRoutine(Animator.MoveTo(image.Owner, place, seconds));
    }
}
