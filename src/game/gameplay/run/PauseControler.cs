/*
 * Holds a run still through GameManager.isGamePaused. Pause and TutorialPause both pass CanPause
 * and then HoldPlay, which ends sprints and size changes before raising the flag. Unpause starts
 * UnpauseCoro, which counts down and only then lowers it, while UnTutorialPause lowers it at once,
 * with a sprint. pauseEnding is true during the countdown, so the same button can pause again.
 * ClearPause drops the whole state when a run starts or is left for the menu.
 */
namespace Frolvane.Game;

/// <summary>Pauses a run by freezing its pieces while game time runs on, and counts down before play resumes.</summary>
public sealed class PauseControler : Component
{
    public const string PausePanel = "Pause";
    public const string SprintTutorialPanel = "SprintTutorial";

    private static PauseControler? ins;

    public Label timeToEnd = null!;
    public Label pause = null!;
    public SceneObject button_menu = null!;
    public SceneObject button_resume = null!;
    public bool pauseEnding;

    /// <summary>
    /// True from the end of the countdown until the first action after it, or until HoldPlay takes
    /// it back.
    /// </summary>
    private bool allowUnPause;

    public static PauseControler Ins => Scene.Required(ref ins);

    /// <summary>For a front end whose menus and popups stand over a live run.</summary>
    public Func<bool>? AllowsPause { get; set; }

    private static bool IsRunInView => GameManager.isGameStarted && !GameOver.isGameOverShowed && !LaunchScreen.LaunchScreenOpen;

    /// <summary>
    /// With no AllowsPause set the call gives null, which is not false, so pausing is allowed; only
    /// an explicit false forbids it.
    /// </summary>
    private bool CanPause =>
        IsRunInView && !GameManager.playersDeads && !CameraManager.isStartingCounter && !Tutorial.isTutorial
        && AllowsPause?.Invoke() != false;

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    private static SprintButtonChange SprintButton => PanelManager.Instance().sprintButton;

    public void PauseUnpauseGame()
    {
        // During the countdown isGamePaused is still true, so pauseEnding is what turns this press
        // into a new pause rather than a second resume.
        if (!GameManager.isGamePaused || pauseEnding)
            Pause();
        else
            Unpause();
    }

    public void Pause()
    {
        if (!CanPause)
            return;
        HoldPlay();
        CameraManager.ins.HandleeventActionDown(0);
        PanelManager.OnPanelOpened(PausePanel);
        SprintButton.ButtonEnable(false);
        // UnpauseCoro has sent these two buttons away while the panel stayed open, so a pause that
        // cuts into the countdown must call them back. pauseEnding is therefore cleared only after
        // this test.
        if (pauseEnding)
        {
            button_menu.BroadcastShowPanel();
            button_resume.BroadcastShowPanel();
        }
        timeToEnd.Owner.Active = false;
        pause.Owner.Active = true;
        pauseEnding = false;
    }

    public void Unpause()
    {
        // RestartRoutine drops a countdown already under way, so resuming twice counts from 3
        // again.
        if (IsRunInView && GameManager.isGamePaused)
            RestartRoutine(nameof(UnpauseCoro), UnpauseCoro());
    }

    public void ButtonResume()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        SFX.ins.PlaySound(Sounds.Button);
        Unpause();
    }

    public void ButtonMenu()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        SFX.ins.PlaySound(Sounds.Button);
        // Stops the countdown first; left running, it would go on to show the tap-to-start hint
        // after the run has ended.
        ClearPause();
        PanelManager.HidePanel(PausePanel);
        Clock.Scale = 1;
        CameraManager.ins.HidePlayersCameras();
        GameController.Ins.EndGame();
    }

    public void TutorialPause()
    {
        if (!CanPause)
            return;
        Piece.ReleaseRope();
        ShowSprintHint(true);
        PanelManager.OnPanelOpened(SprintTutorialPanel);
        HoldPlay();
    }

    public void UnTutorialPause()
    {
        Piece.OnSprintInputDown();
        if (Piece.isChangedBigger)
            Piece.ContinueBigger();
        if (Piece.isChangedSmaller)
            Piece.ContinueSmaller();
        ShowSprintHint(false);
        PanelManager.HidePanel(SprintTutorialPanel);
        GameManager.isGamePaused = false;
    }

    public void PlayerStartMoving() { }

    /// <summary>The hand on the sprint button, which is drawn over the run's other buttons while it shows.</summary>
    public static void ShowSprintHint(bool shown)
    {
        SprintButton.handSprite.Owner.Active = shown;
        SprintButton.Owner.Get<Picture>().Order = shown ? 2 : 0;
        SprintButton.handSprite.Order = shown ? 3 : 0;
    }

    protected override void OnCreate()
    {
        ins = this;
        HideTexts();
        GameManager.eventStartGame += HandleeventStartGame;
        GameManager.eventActionDown += HandleeventActionDown;
    }

    protected override void OnDestroyed()
    {
        GameManager.eventStartGame -= HandleeventStartGame;
        GameManager.eventActionDown -= HandleeventActionDown;
    }

    private void HoldPlay()
    {
        StopRoutine(nameof(UnpauseCoro));
        // Stopping a sprint sets the piece's velocity, which the freeze then keeps.
        if (Piece.isSprinting)
            Piece.PlayerStopSprint();
        Piece.PlayerStopBigger();
        Piece.PlayerStopSmaller();
        // Before the flag is set, since no rope is released during a pause.
        foreach (var piece in PlayersManager.Ins.GetPlayedPlayers())
            piece.HandleEventPause();
        GameManager.isGamePaused = true;
        allowUnPause = false;
    }

    private void ClearPause()
    {
        StopRoutine(nameof(UnpauseCoro));
        HideTexts();
        GameManager.isGamePaused = pauseEnding = false;
    }

    private void HideTexts() => timeToEnd.Owner.Active = pause.Owner.Active = false;

    private IEnumerator<Wait> UnpauseCoro()
    {
        pauseEnding = true;
        button_menu.BroadcastHidePanel();
        button_resume.BroadcastHidePanel();
        yield return Wait.Seconds(0.1f);

        timeToEnd.Owner.Active = true;
        // Each number stands for BRUMIK_INTERVAL_COUNTER seconds and the click comes at its end.
        // With an interval of 1, play resumes about 3.4 seconds after the call: 0.1 once the
        // buttons are told to leave, 3 for the numbers and 0.3 after the panel is hidden.
        for (int counter = 3; counter > 0; counter--)
        {
            timeToEnd.ShowNumber(counter);
            yield return Wait.Seconds(PluginManagerBinding.BRUMIK_INTERVAL_COUNTER);
            SFX.ins.PlaySound(Sounds.click);
        }
        HideTexts();
        PanelManager.HidePanel(PausePanel);
        yield return Wait.Seconds(0.3f);

        if (!GameManager.isTVGame)
            CameraManager.ins.ShowTapToStart();
        GameManager.isGamePaused = pauseEnding = false;
        allowUnPause = true;
    }

    private void HandleeventStartGame() => ClearPause();

    private void HandleeventActionDown(int playerNumber)
    {
        if (allowUnPause)
            allowUnPause = GameManager.isGamePaused = false;
    }
}
