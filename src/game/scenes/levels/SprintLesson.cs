namespace Frolvane.Game.Scenes;

/// <summary>
/// On the piece: the first sprint pickup of an installation holds play, with a hand on the sprint button, until that
/// button is pressed. The run's flow says when it may act.
/// </summary>
public sealed class SprintLesson : Component
{
    // Like the level mode's other flags, 1 once it has been shown.
    private const string ShownKey = "SprintLessonShown";

    private long pickedUpIn = -1;

    /// <summary>The hand is out, though the pause popup or the core's countdown may stand over it.</summary>
    public bool IsOpen { get; private set; }

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    private static SceneObject SprintButton => PanelManager.Instance().sprintButton.Owner;

    // The store is asked each time, so that wiping it brings the lesson back.
    private static bool IsDue => Prefs.GetInt(ShownKey) == 0;

    private static bool IsSprintPressed => Input.PointerPressed && GUIManager.Ins.CreateRay() == SprintButton;

    /// <summary>At the end of a frame in which the piece is in play, if held, and nothing else paused or resumed it.</summary>
    public void Go()
    {
        if (!IsOpen)
        {
            // The pause's own rules keep it from a death, a finish or a popup; this one from the core's countdown.
            if (pickedUpIn == Clock.FrameCount && IsDue && !GameManager.isGamePaused
                && Piece is { isSprinting: false, sprintRemainingTime: > 0 })
                Open();
        }
        else if (!GameManager.isGamePaused)
        {
            // The core has counted back in from a pause that stood over the lesson, which still waits for its press.
            PauseControler.Ins.TutorialPause();
            CameraManager.ins.DeactiveTapToStart();
        }
        else if (!PauseControler.Ins.pauseEnding && IsSprintPressed)
        {
            Close();
            // The HUD turned this same press away, while play was held, and a quick tap's release with it.
            Piece.PlayerSprint();
            if (Input.PointerReleased)
                Piece.PlayerStopSprint();
        }
    }

    protected override void OnCreate() => GameManager.eventEndGame += HandleEndGame;

    protected override void OnDestroyed() => GameManager.eventEndGame -= HandleEndGame;

    protected override void OnEnter(Collider other)
    {
        if (other.Layer == LayerNames.PowerSprite)
            pickedUpIn = Clock.FrameCount;
    }

    private void Open()
    {
        PauseControler.Ins.TutorialPause();
        if (!GameManager.isGamePaused)
            return;
        Prefs.SetInt(ShownKey, 1);
        IsOpen = true;
        // The press on the button has to reach the piece, as one on a button in the world does.
        SprintButton.Get<Button>().Enabled = false;
    }

    private void Close()
    {
        PauseControler.Ins.UnTutorialPause();
        PutAway();
    }

    private void PutAway()
    {
        SprintButton.Get<Button>().Enabled = true;
        IsOpen = false;
    }

    // A restart ends the run at once, though the next begins a little later and clears the hold on play itself. The
    // piece has gone back to its start, where letting it go on as the lesson's end does would undo that.
    private void HandleEndGame()
    {
        if (!IsOpen)
            return;
        PauseControler.ShowSprintHint(false);
        PanelManager.HidePanel(PauseControler.SprintTutorialPanel);
        PutAway();
    }
}
