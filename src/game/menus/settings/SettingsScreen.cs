/*
 * Handles the presses that both settings screens share, and leaves to each how it is shown, how it
 * displays the sound state and how it opens the tutorial. A press normally has to pass
 * MenuButton.Accept before it has an effect, whereas Sounds asks GameManager whether buttons are
 * blocked.
 */
namespace Frolvane.Game;

/// <summary>What the two settings screens have in common.</summary>
public abstract class SettingsScreen : Component, IShowPanel
{
    protected const string NotificationKey = "NotificationOn";
    protected const int On = 5;

    public TextTranslator? notificationText;
    public SceneObject? loadGameButton;

    /// <summary>
    /// Worked out anew at each use, so a screen follows a change the next time it is shown.
    /// </summary>
    protected static bool OffersRedeem => PluginManagerBinding.showRedeemButton && !GameManager.IsInReview();

    /// <summary>
    /// The key names the present state, not what a press would do.
    /// </summary>
    protected static string SoundsKey => SFX.soundOn ? "SoundsOn" : "SoundsOff";

    public static bool IsNotificationsOn() => PrefsManager.GetInt(NotificationKey, On) == On;

    public abstract void ShowPanel();

    public abstract void SetSoundsButton();

    public void Sounds()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        Log.Info("[Sounds]");
        SFX.ins.TurnOnSound(!SFX.soundOn);
        // Has to follow the switch, because both screens read SFX.soundOn here.
        SetSoundsButton();
        MenuButton.Click();
    }

    /// <summary>
    /// Does nothing on a screen without this text. Any number but 0 counts as on.
    /// </summary>
    public void SetNotificationText() =>
        notificationText?.SetKey(PrefsManager.GetInt(NotificationKey, 0) != 0 ? "NotificationsOn" : "NotificationsOff");

    public virtual void RedeemButtons()
    {
        if (MenuButton.Accept())
            PluginManagerBinding.Ins.GetRewardForCode();
    }

    public void SignOnOffButton()
    {
        if (MenuButton.Accept("[SignOnOffButton]"))
            StartCheckingGPGCStatus();
    }

    public void StartCheckingGPGCStatus() => RestartRoutine(nameof(CheckingGPGCStatus), CheckingGPGCStatus());

    public void StopCheckingGPGCStatus() => StopRoutine(nameof(CheckingGPGCStatus));

    public void UpdateLoadGameButtonState(bool state) => loadGameButton?.Active = state;

    public void StartTutorial()
    {
        if (!MenuButton.Accept("[StartTutorial]"))
            return;
        // The doors are only set moving here. OpenTutorial follows at once, so a screen that wants
        // a pause must wait by itself, as Settings does.
        CameraMove.ins.doors.Show(false);
        OpenTutorial();
    }

    public void NotificationOnOffButton() { }

    public void SetSingOnStuff() { }

    public void SetSignText() { }

    protected static void LoadGame(string logLine)
    {
        // Accept stands first, so the press is handled on any device and just the log line depends
        // on development.
        if (MenuButton.Accept(logLine) && Device.IsDevelopment)
            Log.Warning("AndroidLoadGame()");
    }

    protected static void Close(string? logLine)
    {
        // A refused press leaves the settings open.
        if (MenuButton.Accept(logLine))
            PanelManager.ShowPanel("MainMenu", true);
    }

    /// <summary>The shutter has just begun to close.</summary>
    protected abstract void OpenTutorial();

    private static IEnumerator<Wait> CheckingGPGCStatus()
    {
        yield break;
    }
}
