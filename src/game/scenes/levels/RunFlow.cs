namespace Frolvane.Game.Scenes;

/// <summary>
/// Joins the level mode to the core of a run: when it may pause, the one popup behind which both kinds of pause end up,
/// the back key, the sprint lesson, and what a death or a finish stops.
/// </summary>
public sealed class RunFlow : Component
{
    private bool backPressed;
    private bool corePaused;
    private bool focusLost;
    private bool pauseAsked;

    public required Button_manager Buttons { get; init; }

    public required game_over Death { get; init; }

    public required pause_menu PauseMenu { get; init; }

    public required SprintLesson Lesson { get; init; }

    /// <summary>A mode has been chosen and its piece is in play, though perhaps behind the pause popup.</summary>
    public bool IsInRun =>
        Buttons.gameinmenu.Active && Piece.Owner.IsLive && GameManager.isGameStarted && !CameraManager.isStartingCounter
        && (Clock.Scale > 0 || IsPaused) && !Ads.Video.IsShowing;

    private bool IsPaused => PauseMenu.pausepopup.Active;

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    /// <summary>Pauses at the end of the frame, if the piece is still in play by then.</summary>
    public void AskForPause() => pauseAsked = true;

    public void Resume()
    {
        PauseMenu.resuam();
        if (GameManager.isGamePaused)
            PauseControler.Ins.Unpause();
        else
            CameraManager.ins.ShowTapToStart();
    }

    /// <summary>Holds the piece until the next press, which gives back its speed and the rest of a change of size.</summary>
    public void Hold()
    {
        Interrupt();
        Piece.PlayerStopBigger();
        Piece.PlayerStopSmaller();
        Piece.HandleEventPause();
    }

    /// <summary>The piece is out of play until a continue or the next run.</summary>
    public void Stop()
    {
        TightRopeWalker.isGame = false;
        Interrupt();
        SkillManager.Instance.StopShapeChange(Piece);
    }

    protected override void OnCreate()
    {
        Piece.Died += Death.Die;
        Death.Died += HandleDeath;
        InputsManager.Ins.eventButtonBackDown += () => backPressed = true;
        PluginManagerBinding.Ins.ShortcutRan += HandleShortcut;
        PanelManager.EventPanelOpened += HandlePanelOpened;
        GameManager.eventEndGame += HandleEndGame;
    }

    // What to do is known only now: the frame's steps may have brought a finish or the demo, and one controller button is
    // both the back key and the core's pause.
    protected override void OnAfterFrame()
    {
        if (focusLost && IsInRun && !IsPaused)
            PauseControler.Ins.Pause();
        if (IsPaused && (corePaused || PauseControler.Ins.pauseEnding))
            Resume();
        else if (pauseAsked || (backPressed && !corePaused && !BackKeyTarget.PressTopmost()))
            Pause();
        else if (corePaused)
            OpenPausePopup();
        else if (IsInRun && !IsPaused)
            Lesson.Go();
        backPressed = corePaused = focusLost = pauseAsked = false;
    }

    protected override void OnSuspend(bool suspended) => focusLost |= suspended;

    protected override void OnDestroyed()
    {
        PanelManager.EventPanelOpened -= HandlePanelOpened;
        GameManager.eventEndGame -= HandleEndGame;
    }

    private void Pause()
    {
        if (!IsInRun || IsPaused)
            return;
        // The core's countdown is under way, and only the core can call it off.
        if (GameManager.isGamePaused)
            PauseControler.Ins.Pause();
        OpenPausePopup();
    }

    private void OpenPausePopup()
    {
        Hold();
        PauseMenu.pause();
    }

    private static void Interrupt()
    {
        // The dash runs on real time, and would carry on regardless.
        if (Piece.isSprinting)
            Piece.PlayerStopSprint();
        CameraManager.ins.DeactiveTapToStart();
    }

    private void HandleDeath()
    {
        // A crash by the piece's own rules has shattered it already.
        if (TightRopeWalker.isGame)
            Piece.GameOver();
        Stop();
    }

    // A restart from the pause ends the run at once, but the core clears its own pause only when the next run begins.
    private static void HandleEndGame() => PauseControler.Ins.pause.Owner.Active = false;

    private void HandlePanelOpened(string panel) => corePaused |= panel == PauseControler.PausePanel;

    private void HandleShortcut(string name)
    {
        if (name == "singleplayer")
            Buttons.Play();
    }
}
