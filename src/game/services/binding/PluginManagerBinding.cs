/*
 * Takes the services through start-up and through each return from the background. OnFirstFrame
 * starts a poll that waits a few seconds for them and then calls HandlePluginManagerIsReadyEvent
 * whether they are ready or not. That reads the tunables, tells GameManager and schedules
 * StartGame, which hides the loading screen and either reloads for a shortcut or runs a pending
 * one. On a resume, OnSuspend credits a page visit and reads the tunables again.
 */
namespace Frolvane.Game;

/// <summary>The game's side of the services: start-up, app shortcuts, ad pacing, social credits and the tunables.</summary>
public sealed partial class PluginManagerBinding : Component
{
    public static bool blockButtonsRate;
    public static bool blockButtonsVideo;
    public static bool blockButtonsPM;

    private static PluginManagerBinding? ins;

    /// <summary>The object whose deactivation makes the interface ignore the pointer.</summary>
    public SceneObject eventsystem = null!;
    public bool debug;
    public bool isInitialized;

    /// <summary>
    /// Set when initialization begins, whereas isInitialized is set only in StartGame, at least
    /// half a second later. A shortcut that arrives in between waits for StartGame.
    /// </summary>
    private bool isInit;

    public static PluginManagerBinding Ins => Scene.Required(ref ins);

    private static bool AreServicesReady => GameManager.IsPluginManagerReady() && ButtonsMenuManager.isMultiplayerInitialized;

    public void HandlePluginManagerIsReadyEvent()
    {
        if (debug)
            Log.Info("[PRUNT] HandlePluginManagerIsReadyEvent");
        // The poll calls this even if the ready event came first, so a second call must do
        // nothing.
        if (isInit)
            return;
        isInit = true;
        ReadTunablesOrWarn();
        GameManager.OnPluginManagerInitialize();
        CallLater(nameof(StartGame), 0.5f, StartGame);
    }

    public void HandleEnableAllTouchesEvent()
    {
        if (!GameManager.isTVBuild)
            (eventsystem.Active, blockButtonsPM) = (true, false);
        Log.Info("[TOUCHES ENABLED] HandleEnableAllTouchesEvent");
    }

    public void HandleDisableAllTouchesEvent()
    {
        if (GameManager.isTVBuild)
            return;
        Log.Info("[TOUCHES DISABLED] HandleDisableAllTouchesEvent");
        (eventsystem.Active, blockButtonsPM) = (false, true);
    }

    public void HandleBackFromBackgroundEvent() => Log.Info("[HandleBackFromBackgroundEvent]");

    public void HandleEventPanelOpened(string panelName) => Log.Info("HandleEventPanelOpened " + panelName);

    public void HandleEventPanelClosed(string panelName) => Log.Info("HandleEventPanelClosed " + panelName);

    protected override void OnCreate()
    {
        // Static flags outlive a scene load, so a block left by the previous scene is lifted here.
        showGameOverAds = blockButtonsRate = blockButtonsVideo = blockButtonsPM = false;
        ins = this;
        PluginManager.SetGameState(PMGameState.main_menu);
    }

    protected override void OnFirstFrame() => StartRoutine(nameof(WaitForInitialization), WaitForInitialization());

    protected override void OnSuspend(bool suspended)
    {
        if (suspended)
            return;
        CreditVisit();
        // Comes before the shop's check so that it runs with the latest cross-promotion records.
        ReadTunablesOrWarn();
        if (TozvikShop.ins is { } shop && GameManager.IsPluginManagerReady())
            shop.CheckIfFreeCharactersAppsInstaled();
    }

    private IEnumerator<Wait> WaitForInitialization()
    {
        // At most 15 waits of 0.25 seconds, 3.75 in all.
        for (int poll = 0; poll < 15; poll++)
        {
            yield return Wait.Seconds(0.25f);
            if (AreServicesReady)
                break;
        }
        yield return Wait.Step;
        // A last half second of grace, after which the game starts even without the services.
        if (!AreServicesReady)
            yield return Wait.Seconds(0.5f);
        HandlePluginManagerIsReadyEvent();
    }

    private void StartGame()
    {
        GameManager.OnLoadingHide();
        isInitialized = true;
        // The reload goes first and leaves the shortcut's flag set, so the start after it runs the
        // shortcut.
        if (reloadLevel)
            RestartRoutine(nameof(ReloadLevelCoro), ReloadLevelCoro());
        else
            RunPendingShortcut();
    }

    /// <summary>
    /// Catches the bad game-over delay. If it escaped at start-up, StartGame would not be
    /// scheduled, and isInit would already refuse another try.
    /// </summary>
    private void ReadTunablesOrWarn()
    {
        try
        {
            GetRemoteParameters();
        }
        catch (FormatException problem)
        {
            Log.Warning(problem.Message);
        }
    }
}
