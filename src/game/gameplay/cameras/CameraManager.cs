/*
 * Starts the game on the first frame and leads the player from there into play.
 * SetCamerasForPlayers waits out a frame and the tutorial, prepares the views and then starts the
 * counter, whose end may bring up the tap hint. The counter checks the static isStartingCounter
 * before each number, so clearing that flag from anywhere stops it at the next step. OnCreate
 * saves the main camera's layers and background, which HidePlayersCameras later puts back.
 */
namespace Frolvane.Game;

/// <summary>Starts the scene's first run, readies the cameras for each, and runs the start counter and the tap hint.</summary>
public sealed partial class CameraManager : Component
{
    public static bool oneCameraMode = true;
    public static bool isStartingCounter;

    private static CameraManager? instance;

    public CameraMove mainCamera = null!;
    public Camera mainCam = null!;
    public HandTap tapToStart = null!;

    // Only a split screen has these.
    public List<SplitCameraControler> listCamerasControler = [];
    public SceneObject? cube;
    public SceneObject? cameraBackground;
    public WorldText? textMeshTapToStart;

    private Layers manCamCullingMask;
    private Rgba? mainCamBackground;
    private bool tapToStartHiding;

    public static CameraManager ins => Scene.Required(ref instance);

    /// <summary>Counts only while <see cref="isStartingCounter"/> is set, which is the caller's to do.</summary>
    public void StartStartingCounter(int counter, bool showTapToStart, bool onStart) =>
        RestartRoutine(nameof(StartStartingCounterCoro), StartStartingCounterCoro(counter, showTapToStart));

    public void ShowTapToStart()
    {
        tapToStart.Owner.Active = true;
        tapToStart.Show();
        tapToStartHiding = false;
        SFX.ins.PlaySound(Sounds.few);
    }

    public void HandleeventActionDown(int playerNumber)
    {
        // A hint that is inactive or already hiding ignores further presses, so one showing is
        // hidden once.
        if (tapToStartHiding || !tapToStart.Owner.Active)
            return;
        // The hint's owner stays active for 0.3 seconds, since switching it off at once would cut
        // Hide short.
        CallLater(nameof(DeactiveTapToStart), 0.3f, DeactiveTapToStart);
        tapToStartHiding = true;
        tapToStart.Hide();
    }

    public void DeactiveTapToStart() => tapToStart.Owner.Active = false;

    public void onplay()
    {
        GameController.Ins.StartSinglePlayerGame();
        DifficultyControll.Instance?.RefreshEdgeNumbers();
    }

    public void SetCamerasForPlayers(List<TightRopeWalker> listPlayers) => StartRoutine(SetCamerasCoro(listPlayers));

    public void HidePlayersCameras()
    {
        RestoreMainCamera();
        if (!oneCameraMode)
            TakeDownSplitViews();
    }

    public CameraMove GetMainCamera() => mainCamera;

    public void DisableMainCameraStartingCounter() { }

    protected override void OnCreate()
    {
        (manCamCullingMask, mainCamBackground) = (mainCam.Sees, mainCam.Background);
        // The static begins as true, but creating the manager clears it, which lets SetCamerasCoro
        // split the screen for two or more players.
        oneCameraMode = false;
        GameManager.EventPause += HandleEventPause;
        GameManager.EventUnpause += HandleEventUnpause;
        GameManager.eventActionDown += HandleeventActionDown;
    }

    protected override void OnFirstFrame()
    {
        GameManager.isButtonStartGame = true;
        GameController.Ins.StartSinglePlayerGame();
        DeactiveTapToStart();
    }

    protected override void OnDestroyed()
    {
        GameManager.EventPause -= HandleEventPause;
        GameManager.EventUnpause -= HandleEventUnpause;
        GameManager.eventActionDown -= HandleeventActionDown;
    }

    private void RestoreMainCamera() => (mainCam.Sees, mainCam.Background) = (manCamCullingMask, mainCamBackground);

    private IEnumerator<Wait> SetCamerasCoro(List<TightRopeWalker> listPlayers)
    {
        // The test comes after the wait, so one frame end passes even when there is no tutorial.
        do
            yield return Wait.EndOfFrame;
        while (Tutorial.isTutorial);

        // Stops a count that is still running. For one player off television neither branch below
        // sets the flag again, so unless other code does so during the 0.4 second wait, the new
        // counter quits before its first number and shows no hint.
        isStartingCounter = false;
        if (listPlayers.Count > 1 && !oneCameraMode)
        {
            SetUpSplitViews(listPlayers);
        }
        else if (GameManager.isTVGame)
        {
            cube?.Active = true;
            cube?.LocalPosition = new Vector3(-118.59f, 7, 15);
            isStartingCounter = true;
        }
        yield return Wait.Seconds(0.4f);
        StartStartingCounter(3, true, true);
    }

    private IEnumerator<Wait> StartStartingCounterCoro(int counter, bool showTapToStart)
    {
        // A counter of 3 gives 3, 2, 1, each with a click and a pause. A counter of 0 goes
        // straight to the ending without looking at isStartingCounter, while a break inside the
        // loop skips the ending altogether.
        for (; counter > 0; counter--)
        {
            if (!isStartingCounter)
                yield break;
            ShowSplitCounters(counter);
            SFX.ins.PlaySound(Sounds.click);
            yield return Wait.Seconds(PluginManagerBinding.BRUMIK_INTERVAL_COUNTER);
        }

        // On television showTapToStart has no say; the world text appears instead, and only in
        // one-camera mode.
        if (GameManager.isTVGame)
        {
            FinishSplitCounters();
            if (oneCameraMode)
                textMeshTapToStart?.Owner.Active = true;
        }
        else if (showTapToStart)
        {
            ShowTapToStart();
            liner_control.Islevel = true;
        }
        isStartingCounter = false;
    }
}
