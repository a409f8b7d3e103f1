/*
 * Shows and hides what lies over a run, and turns pointer presses into sprint and pause.
 * ShowGUIinGame slides the best score and diamond blocks in from above, and HideGUIinGame parks
 * them there again. The game's start and close events set and clear isGame, without which OnFrame
 * does nothing. Each frame of a run it handles a press, then a release, then the two ghost
 * pointers, which ActiveGhostPointers must have switched on first.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The display over a run: best score, diamonds, the sprint and pause buttons, and the pointers to a ghost.</summary>
public sealed class GUIManager : Component, IShowPanel
{
    private const float PressInterval = 0.2f;
    private const float PointerMargin = 0.3f;

    /// <summary>
    /// Offset that lifts the blocks away from their resting places while hidden.
    /// </summary>
    private static readonly Vector3 Parked = new(0, 400, 0);

    private static GUIManager? ins;

    public Camera mainCamera = null!;
    public CoinsText coinsText = null!;
    public WorldText textHighScore = null!;
    public SceneObject coins = null!;
    public SceneObject pauseButton = null!;
    public SceneObject bestScore = null!;
    public SceneObject yourCoins = null!;
    public WorldText? welcome;
    public WorldText? tapTheScreen;

    // Only a front end with ghosts has these.
    public WorldText? mpNotification;
    public GhostPointer? leftGhostPointer;
    public GhostPointer? rightGhostPointer;

    private TextTranslator? translatormpNotification;
    private bool isGame;
    private bool ghostPointerActivated;
    private SceneObject? targetGhost;
    /// <summary>
    /// Resting places of the two blocks, read once in OnFirstFrame. Showing and parking both start
    /// from them.
    /// </summary>
    private Vector3 initPosBestScore;
    private Vector3 initPosYourCoins;
    /// <summary>
    /// Time of the last accepted press, on the clock that starts with the scene.
    /// </summary>
    private float delay;

    public static GUIManager Ins => Scene.Required(ref ins);

    /// <summary>Off where the front end decides for itself when losing focus pauses the run.</summary>
    public bool PausesInBackground { get; set; } = true;

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    /// <summary>
    /// Cheap test made before the search for a button. On a 1920 by 1080 screen it passes for Y
    /// above 864 or X below 384, so a button elsewhere would never be pressed.
    /// </summary>
    private static bool IsPointerNearButtons => Input.Pointer.Y > Screen.Height * 0.8f || Input.Pointer.X < Screen.Width * 0.2f;

    private static Rect View => CameraMove.ins.Owner.Get<Camera>().View;

    public void ShowPanel() => ShowGUIinGame();

    public void ShowGUIinGame()
    {
        // Parking first makes the blocks slide in from the same height even if they are already on
        // screen.
        ParkBlocks();
        pauseButton.Active = true;
        StartRoutine(Animator.MoveTo(bestScore, initPosBestScore, 0.32f, Ease.EaseInOutQuart));
        StartRoutine(Animator.MoveTo(yourCoins, initPosYourCoins, 0.35f, Ease.EaseInOutQuart));
        coins.Active = !GameManager.isTVGame;
    }

    public void HideGUIinGame()
    {
        if (!Owner.IsLive)
            Animator.SetAlpha(textHighScore, 0);
        HideMPNotification();
        HideGhostPointers();
        pauseButton.Active = false;
        ParkBlocks();
    }

    public void HandleStartGame()
    {
        isGame = true;
        SetNewHighScore();
    }

    public void SetNewHighScore() => textHighScore.Owner.Active = !GameManager.isTVGame;

    public void EndGame()
    {
        // Cleared together so that OnFrame cannot bring a ghost pointer back after the hiding
        // below.
        isGame = ghostPointerActivated = false;
        HideGUIinGame();
    }

    public void ShowMPNotification(string str) => translatormpNotification?.SetKey("Recordinggamefor", str, "X");

    public void HideMPNotification()
    {
        StopRoutine(nameof(ShowMPNotificationCoro));
        if (mpNotification is null)
            return;
        if (!Owner.IsLive)
            Animator.SetAlpha(mpNotification, 0);
        mpNotification.Text = "";
    }

    /// <summary>
    /// Hides the notification's object and ends at once, without waiting a frame.
    /// </summary>
    public IEnumerator<Wait> ShowMPNotificationCoro()
    {
        mpNotification?.Owner.Active = false;
        yield break;
    }

    public void ActiveGhostPointers(Rgba color, string ghostName)
    {
        // Without a GhostManager there is no target, and OnFrame then leaves the pointers alone.
        targetGhost = GhostManager.ins?.ghost.Owner;
        ghostPointerActivated = true;
        leftGhostPointer?.InitGhostPointer(color, ghostName);
        rightGhostPointer?.InitGhostPointer(color, ghostName);
        // Both begin hidden. The next frame of the run shows one only if the ghost is outside the
        // view.
        HideGhostPointers();
    }

    public Label GetTextOfChild(SceneObject parent) => parent.Children[0].Get<Label>();

    public Vector3 GetLeftSideOfCamera() => new(View.Min.X, View.Centre.Y, 0);

    public Vector3 GetRightSideOfCamera() => new(View.Max.X, View.Centre.Y, 0);

    public SceneObject? CreateRay() => ButtonRay.Pick(mainCamera);

    public void HandleonStartedRecording() { }

    public void HandleonEndedRecording() { }

    protected override void OnCreate()
    {
        ins = this;
        translatormpNotification = mpNotification?.Owner.Get<TextTranslator>();
        welcome?.Owner.Active = false;
        tapTheScreen?.Owner.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // Must be read before HideGUIinGame, which moves both blocks away from these places.
        initPosBestScore = bestScore.LocalPosition;
        initPosYourCoins = yourCoins.LocalPosition;
        GameManager.eventCloseGameOver += EndGame;
        GameManager.eventStartGame += HandleStartGame;
        HideGUIinGame();
    }

    protected override void OnFrame()
    {
        if (!isGame)
            return;
        // After a press at 3.0 seconds the next one counts only once 3.2 has passed.
        if (Input.PointerPressed && IsPointerNearButtons && delay + PressInterval < Clock.SinceSceneLoad)
        {
            // Set even when the press hits no button, so a miss also starts the interval.
            delay = Clock.SinceSceneLoad;
            PressButton(CreateRay()?.Name);
        }
        // After the press, or a tap within one frame would sprint until the time runs out.
        if (Input.PointerReleased && !GameManager.isGamePaused && Piece is { isRope: false, isSprinting: true })
            Piece.PlayerStopSprint();
        if (ghostPointerActivated && targetGhost.Exists())
            PointAt(targetGhost.Position);
    }

    protected override void OnSuspend(bool suspended)
    {
        // A run that is already paused is left as it is.
        if (suspended && PausesInBackground && !GameManager.isGamePaused)
            PauseControler.Ins.Pause();
    }

    protected override void OnDestroyed()
    {
        GameManager.eventCloseGameOver -= EndGame;
        GameManager.eventStartGame -= HandleStartGame;
    }

    private static void PressButton(string? name)
    {
        // Both buttons are dead while paused, so from here the pause button can only pause, not
        // resume.
        if (GameManager.isGamePaused)
            return;
        if (name == "SprintButton")
            Piece.PlayerSprint();
        else if (name == "ButtonPause")
            PauseControler.Ins.PauseUnpauseGame();
    }

    private static void ShowPointer(GhostPointer? pointer, bool shown, float x, Vector3 ghost)
    {
        pointer?.Owner.Active = shown;
        // A hidden pointer needs no position or distance.
        if (pointer is null || !shown)
            return;
        pointer.Owner.Position = pointer.Owner.Position with { X = x, Y = ghost.Y };
        // Shows tenths of the distance with the fraction dropped: 57 units read as 5.
        pointer.SetDistance((int)(Vector3.Distance(ghost, Piece.Owner.Position) / 10));
    }

    private void PointAt(Vector3 ghost)
    {
        // With a view from 10 to 30, a ghost at 35 shows the right pointer at 29.7. At 20 the
        // ghost is in view and both are hidden.
        var (left, right) = (GetLeftSideOfCamera().X, GetRightSideOfCamera().X);
        ShowPointer(rightGhostPointer, ghost.X > right, right - PointerMargin, ghost);
        ShowPointer(leftGhostPointer, ghost.X < left, left + PointerMargin, ghost);
    }

    private void HideGhostPointers()
    {
        leftGhostPointer?.Owner.Active = false;
        rightGhostPointer?.Owner.Active = false;
    }

    private void ParkBlocks()
    {
        // Set from the resting place, not the present one, so parking twice does not lift the
        // blocks further.
        bestScore.LocalPosition = initPosBestScore + Parked;
        yourCoins.LocalPosition = initPosYourCoins + Parked;
    }
}
