/*
 * Drives a run from button to menu. The start methods set mode, seed and counters, then meet in
 * BeginGame, whose routine brings the edges back, waits, and raises the start event on
 * GameManager. EndGame raises the closing events, the last of which comes back here as a handler
 * that parks the edges again. Opening the main menu starts a delayed routine for adverts and for
 * storing preferences, and closing the menu cancels it. Static flags carry the stage of the run
 * between these steps.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>Begins and ends runs, and parks the ceiling and the floor out of view between them.</summary>
public sealed class GameController : Component
{
    private const string MainMenu = "MainMenu";
    private const float ParkingDistance = 4;

    /// <summary>
    /// Starts true, so the first menu normally only clears it. Starting a run clears it too.
    /// </summary>
    public static bool iskilled = true;
    public static bool wasGameOver;
    public static bool wasGameStart;
    public static bool wasGameBackToResult;

    private static GameController? ins;

    public SceneObject edgeUp = null!;
    public SceneObject edgeDown = null!;
    public SceneObject? firstpopup;
    public SceneObject? gameinmenu;

    private Vector3 edgeUpInitPos;
    private Vector3 edgeDownInitPos;
    private bool wasReportResultShow;

    public static GameController Ins => Scene.Required(ref ins);

    public void StartSinglePlayerGame()
    {
        // Counted here and not in BeginGame, so multiplayer runs do not raise the single-player
        // count.
        GameManager.SPIncreaseGamesNumber();
        BeginGame();
    }

    public void StartMultiplayerGame()
    {
        GameManager.isTVGame = false;
        ModeChanger.ins.SetGameMode(GameMode.Multiplayer);
        BeginGame();
    }

    public void StartAppleTvGame()
    {
        ModeChanger.ins.SetProperModeForSinglePlayer();
        // The remainder keeps the millisecond count below int.MaxValue, so the cast cannot
        // overflow. The seed is handed out before the run starts, so that listeners have it in
        // time.
        int seed = (int)(Device.Now.Ticks / TimeSpan.TicksPerMillisecond % int.MaxValue);
        GhostManager.ins?.multiplayerSeed = seed;
        GameManager.OnChagnedSeed(seed);
        StartSinglePlayerGame();
    }

    public void BeginGame()
    {
        wasGameStart = true;
        wasGameBackToResult = wasReportResultShow = false;
        // Started under a name, so that a second start replaces a routine still waiting instead of
        // running beside it.
        RestartRoutine(nameof(PlayCoro), PlayCoro());
    }

    /// <summary>
    /// The order matters: the first call adds the run's coins to the total, and only then are
    /// listeners told to save. The last one parks the edges through HandleEventEndGame.
    /// </summary>
    public void EndGame()
    {
        GameManager.OnPlayerDead();
        GameManager.OnSavePrefs();
        GameManager.OnEndGame();
        GameManager.OnCloseGameOver();
    }

    public void RestartGame()
    {
        CountDown.timeLeft = 5;
        EndGame();
        firstpopup?.Active = false;
        gameinmenu?.Active = true;
        StartSinglePlayerGame();
        // Setting this after the start still works, because PlayCoro reads it only after at least
        // one wait of 0.3 seconds.
        GameManager.isButtonStartGame = true;
    }

    public void HideEdges(float time = 0)
    {
        Log.Info("[HideEdges]");
        Owner.Active = true;
        // Measured from the stored starting places, not the current ones, so repeated calls do not
        // push the edges further out. The move is immediate, whatever time is passed.
        edgeUp.Position = edgeUpInitPos + Vector3.UnitY * ParkingDistance;
        edgeDown.Position = edgeDownInitPos - Vector3.UnitY * ParkingDistance;
    }

    public void SetUpElements()
    {
        BringBack(edgeUp, edgeUpInitPos);
        BringBack(edgeDown, edgeDownInitPos);
        edgeUp.Get<LoopElements>().Reset();
        edgeDown.Get<LoopElements>().Reset();
    }

    public void TurnOnControllerMode()
    {
        if (GameManager.isTVBuild)
        {
            PanelManager.ShowPanel("AppleTvLobby", true);
            return;
        }
        PanelManager.ShowPanel("Settings", true);
        PanelManager.ShowPanel("AppleTvClient");
    }

    public void showBanner() => PluginManager.showNewBanner();

    public void HandleEventPlayerMoving() { }

    protected override void OnCreate()
    {
        ins = this;
        App.FramesPerSecond = 60;
        // Both places must be stored before HideEdges moves the edges, as it and SetUpElements
        // work from them.
        edgeUpInitPos = edgeUp.Position;
        edgeDownInitPos = edgeDown.Position;
        HideEdges();
        GameManager.eventCloseGameOver += HandleEventEndGame;
        PanelManager.EventPanelOpenedDelay += HandleEventPanelOpenedDelay;
        PanelManager.EventPanelClosed += HandleEventPanelClosed;
        GameManager.eventStartGame += HandleeventStartGame;
        GameManager.EventOnLoadingHide += HandleEventOnLoadingHide;
    }

    protected override void OnFrame()
    {
        // Lets the line below run once per return to the menu. BeginGame clears both flags for the
        // next one.
        if (!wasGameBackToResult || wasReportResultShow)
            return;
        wasReportResultShow = true;
        Log.Info("vjq GameBackToResult01");
    }

    /// <summary>
    /// The argument is ignored, so the refresh runs on suspending and on resuming alike.
    /// </summary>
    protected override void OnSuspend(bool suspended) => TozvikShop.ins?.RefreshIcloudPrefs();

    protected override void OnDestroyed()
    {
        GameManager.eventCloseGameOver -= HandleEventEndGame;
        PanelManager.EventPanelOpenedDelay -= HandleEventPanelOpenedDelay;
        PanelManager.EventPanelClosed -= HandleEventPanelClosed;
        GameManager.eventStartGame -= HandleeventStartGame;
        GameManager.EventOnLoadingHide -= HandleEventOnLoadingHide;
    }

    private IEnumerator<Wait> PlayCoro()
    {
        // True only off the television and once the tutorial has been seen. Such a start skips the
        // doors and waits 0.3 seconds in all, while a first run on a phone shows the doors and
        // waits 0.6.
        bool openLaunchPanel = !GameManager.isTVGame && !GameManager.isTVBuild && Tutorial.IsTutorialShowed();
        if (!openLaunchPanel && !GameManager.isTVGame)
        {
            CameraMove.ins.doors.ShowIfHide();
            yield return Wait.Seconds(0.3f);
        }

        SetUpElements();
        LoadingScreen.ins?.HideLoading();
        yield return Wait.Seconds(0.3f);

        // The flag is used up here, so one button press opens the launch panel once.
        if (openLaunchPanel && GameManager.isButtonStartGame)
        {
            PanelManager.ShowPanel("LaunchScreen");
            GameManager.isButtonStartGame = false;
        }
        // Raised after the waits, so the edges have been sent back and the loading screen told to
        // hide before any listener starts play.
        GameManager.OnStartGame();
        if (!openLaunchPanel && !Tutorial.IsTutorialShowed())
            Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.SP);
    }

    private void BringBack(SceneObject edge, Vector3 place)
    {
        // Fast devices glide the edge home over 0.3 seconds in a routine, so this returns before
        // it arrives. Others place it at once.
        if (GameManager.isFastDevice)
            StartRoutine(Animator.MoveToWorldPosition(edge, place, 0.3f, Ease.EaseOutQuart));
        else
            edge.Position = place;
    }

    private void HandleEventEndGame() => HideEdges();

    private void HandleeventStartGame() => iskilled = wasGameOver = false;

    private void HandleEventOnLoadingHide()
    {
        TozvikShop.ins?.RefreshIcloudPrefs();
        // Clears old panels and animation delays before the menu opens, so neither carries over
        // into it.
        PanelManager.HideViewAllPanelsImmediately();
        AnimElements.ClearDelays();
        PanelManager.ShowPanel(MainMenu, false);
        CallLater(nameof(showBanner), 2, showBanner);
    }

    private void HandleEventPanelClosed(string panel)
    {
        if (panel != MainMenu)
            return;
        // Drops menu work that is still waiting, so a run started quickly is not interrupted by
        // its later steps.
        StopRoutine(nameof(HandleEventPanelOpenedDelayCoro));
        GetCharacterFocus.ins?.HideFocusOnCharacter();
        AndroidCont.multiBack = false;
        wasGameOver = false;
    }

    /// <summary>
    /// A newly opened panel replaces the routine of the previous one, even when the new panel is
    /// not the menu.
    /// </summary>
    private void HandleEventPanelOpenedDelay(string panelName, float delay) =>
        RestartRoutine(nameof(HandleEventPanelOpenedDelayCoro), HandleEventPanelOpenedDelayCoro(panelName, delay));

    private static IEnumerator<Wait> HandleEventPanelOpenedDelayCoro(string panelName, float delay)
    {
        Log.Info("HandleEventPanelOpenedDelayCoro: " + panelName);
        if (panelName != MainMenu)
            yield break;

        Log.Info("vjq HandleEventPanelOpenedDelayCoro: " + panelName);
        wasGameBackToResult = true;
        wasGameStart = false;
        if (GameManager.IsPluginManagerReady())
        {
            if (PluginManagerBinding.showGameOverAds)
            {
                yield return Wait.EndOfFrame;
                PluginManagerBinding.Ins.TryShowGameOverAd();
                // Cleared after the attempt, so one request gives one attempt, while caching below
                // happens on each pass with a ready plugin manager.
                PluginManagerBinding.showGameOverAds = false;
            }
            PluginManagerBinding.Ins.CacheAds();
        }
        yield return Wait.Seconds(delay);

        // With iskilled still true, a normal phone build only clears the flag here. The next menu
        // finds it false, hides the loading screen and stores the preferences.
        if (!iskilled || GameManager.isTVBuild || Device.IsDevelopment)
        {
            LoadingScreen.ins?.HideLoading();
            PrefsManager.Synchronize();
        }
        else
        {
            iskilled = false;
        }
    }
}
