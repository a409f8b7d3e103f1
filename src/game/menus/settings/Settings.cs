/*
 * Prepares the icon version of the settings each time it is shown, and keeps the social buttons
 * hidden while it stays open. ShowPanel starts RefreshPanelCoro, which runs for as long as
 * isShowed is set, and HidePanel ends it. The base class handles the presses and calls back
 * SetSoundsButton and OpenTutorial for what differs here. Controls declared nullable may be absent
 * and are then passed over.
 */
namespace Frolvane.Game;

/// <summary>The settings screen whose sound button is an icon. A front end leaves out the controls it has no use for.</summary>
public sealed class Settings : SettingsScreen, IHidePanel
{
    /// <summary>Carries a <see cref="TextTranslator"/>.</summary>
    public Label sounds = null!;

    public SceneObject soundOn = null!, soundOff = null!;
    public SceneObject? videoForCoin, rate, twitter, facebook;
    public SceneObject? LoginIcloud, loginFacebook, logutFacebook;
    public SceneObject? notificationButton, singInButton, reedemButton;

    private TextTranslator translatorSoundsText = null!;
    private bool isShowed;

    public override void ShowPanel()
    {
        // Must be set before the routine starts, since its loop tests the flag first.
        isShowed = true;
        SetSoundsButton();
        RefreshButtons();
        SocialButtons();
        reedemButton?.Active = OffersRedeem;
        RestartRoutine(nameof(RefreshPanelCoro), RefreshPanelCoro());
        SetNotificationText();
    }

    public void HidePanel()
    {
        StopRoutine(nameof(RefreshPanelCoro));
        isShowed = false;
    }

    public override void SetSoundsButton()
    {
        // The icons show the state instead of the caption, whose key is still kept up to date.
        sounds.Owner.Active = false;
        translatorSoundsText.SetKey(SoundsKey);
        soundOn.Active = SFX.soundOn;
        soundOff.Active = !SFX.soundOn;
    }

    public void RefreshButtons()
    {
        videoForCoin?.Active = false;
        rate?.BroadcastShowPanel();
        twitter?.BroadcastShowPanel();
        facebook?.BroadcastShowPanel();
        notificationButton?.Active = true;
        singInButton?.Active = false;
    }

    public void SocialButtons()
    {
        loginFacebook?.Active = false;
        LoginIcloud?.Active = false;
        logutFacebook?.Active = false;
    }

    public void HandleFacebookLoginCompletedWithResultEvent(object? result) => SocialButtons();

    public void LoginToFacebookButtons() => MenuButton.Accept();

    public void LogoutFacebookButton()
    {
        Log.Info("Logut");
        MenuButton.Accept();
    }

    public void LoadGameButton() => LoadGame("LoadGameButton");

    public void CloseSettingsButton() => Close(null);

    public void HandleLoginInGCFailEvent() { }

    public void HandleLoginInGCSuccessfullEvent() { }

    /// <summary>
    /// SetSoundsButton relies on this, so it has to run before the first ShowPanel.
    /// </summary>
    protected override void OnCreate() => translatorSoundsText = sounds.Owner.Get<TextTranslator>();

    protected override void OnSuspend(bool suspended)
    {
        // Back from the background, an open screen sets its buttons again after 0.1 seconds. A
        // hidden one is left alone.
        if (!suspended && isShowed)
            CallLater(nameof(RefreshButtons), 0.1f, RefreshButtons);
    }

    protected override void OpenTutorial() => RestartRoutine(nameof(StartTutorialCoro), StartTutorialCoro());

    private static IEnumerator<Wait> StartTutorialCoro()
    {
        PluginManagerBinding.Ins.HideBannder();
        // The base class has just set the doors moving, and the tutorial starts 0.3 seconds into
        // that.
        yield return Wait.Seconds(0.3f);
        Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.Settings);
        // This is the name under which Menu opens the screen.
        PanelManager.HidePanel("Settings");
        PluginManagerBinding.Ins.HideBannder();
    }

    private IEnumerator<Wait> RefreshPanelCoro()
    {
        while (isShowed)
        {
            // The wait comes first because ShowPanel has already set the buttons.
            yield return Wait.Seconds(0.2f);
            SocialButtons();
        }
    }
}
