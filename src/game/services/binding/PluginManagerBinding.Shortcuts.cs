/*
 * Carries an app shortcut across a reload of scene 0. HandleStartWithShortcutItemEvent sets the
 * shortcut's flag and reloads at once if start-up is over; otherwise StartGame does so when it is.
 * The next StartGame finds no reload requested and calls RunPendingShortcut, which clears the flag
 * and acts 0.1 seconds later. Buttons are blocked from the request until RunShortcut.
 */
namespace Frolvane.Game;

// App shortcuts. One reloads the game and runs at the next start, which is why its flag is static.
public sealed partial class PluginManagerBinding
{
    public static bool launchSingle;
    public static bool launchMulti;
    public static bool launchAppleTv;

    public float reloadLevelTime = 0.1f;

    /// <summary>
    /// A reload that has been asked for but not begun; CoverScreen clears it.
    /// </summary>
    private bool reloadLevel;

    /// <summary>Raised with the shortcut's name once it has run.</summary>
    public event Action<string>? ShortcutRan;

    public static bool IsShortcutPending => launchSingle || launchMulti || launchAppleTv;

    public void LaunchAPPWithSP() => HandleStartWithShortcutItemEvent("singleplayer");

    public void LaunchAPPWithMP() => HandleStartWithShortcutItemEvent("multiplayer");

    public void LaunchAPPWithAppleTV() => HandleStartWithShortcutItemEvent("appletv");

    public void HandleStartWithShortcutItemEvent(string type)
    {
        GameController.iskilled = false;
        Log.Info("HandleStartWithShortcutItemEvent: " + type);
        // Or-ing keeps a shortcut that is already waiting, and an unknown name changes no flag.
        launchSingle |= type == "singleplayer";
        launchMulti |= type == "multiplayer";
        launchAppleTv |= type == "appletv";
        if (type is "singleplayer" or "multiplayer" or "appletv")
            GameManager.blockButtons = reloadLevel = true;
        if (reloadLevel && isInitialized)
            RestartRoutine(nameof(ReloadLevelCoro), ReloadLevelCoro());
    }

    /// <summary>
    /// Runs one shortcut per start. If the single and multiplayer flags are both set, single runs
    /// now and multiplayer waits for the next start.
    /// </summary>
    private void RunPendingShortcut()
    {
        if (launchSingle)
            Schedule(ref launchSingle, nameof(InvokeShortcutSingle), InvokeShortcutSingle);
        else if (launchMulti)
            Schedule(ref launchMulti, nameof(InvokeShortcutMulti), InvokeShortcutMulti);
        else if (launchAppleTv)
            Schedule(ref launchAppleTv, nameof(InvokeShortcutAppleTv), InvokeShortcutAppleTv);
    }

    private void Schedule(ref bool pending, string name, Action shortcut)
    {
        // Cleared through the reference before the delay, so a later start does not run the same
        // shortcut again.
        pending = false;
        GameManager.blockButtons = true;
        CallLater(name, 0.1f, shortcut);
    }

    private void InvokeShortcutSingle() => RunShortcut("singleplayer", () => GameController.Ins.StartSinglePlayerGame());

    private void InvokeShortcutMulti() => RunShortcut("multiplayer", () => GhostManager.ins?.ShowMultiplayerScreen());

    private void InvokeShortcutAppleTv() => RunShortcut("appletv", () => GameController.Ins.TurnOnControllerMode());

    private void RunShortcut(string type, Action act)
    {
        // Lifted before the action, so a block that the action itself sets is kept.
        GameManager.blockButtons = false;
        act();
        HideBannder();
        ShortcutRan?.Invoke(type);
    }

    private IEnumerator<Wait> ReloadLevelCoro()
    {
        // Ends any pause or slow motion before the wait and the load.
        Clock.Scale = 1;
        CoverScreen();
        yield return Wait.Seconds(reloadLevelTime);
        ReloadLevel();
    }

    private void ReloadLevel()
    {
        CoverScreen();
        HideBannder();
        CameraMove.ins.doors.Show(true);
        Scene.Load(0);
    }

    private void CoverScreen()
    {
        CameraMove.ins.whiteScreen.Active = true;
        reloadLevel = false;
    }
}
