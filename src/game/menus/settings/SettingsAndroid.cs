/*
 * Sets the captions and the panel's height each time the screen is shown, and passes its presses
 * to the base class, with log lines of its own. OnCreate stores the defaults that the captions
 * depend on.
 */
namespace Frolvane.Game;

/// <summary>The settings screen that is a list of captioned buttons, on a panel that grows with the list.</summary>
public sealed class SettingsAndroid : SettingsScreen
{
    private const string SignKey = "SignOn";

    public TextTranslator sounds = null!;
    public SceneObject rectPanel = null!;
    public SceneObject redeemButton = null!;

    public override void ShowPanel()
    {
        SetSoundsButton();
        SetNotificationText();
        redeemButton.Active = OffersRedeem;
        // Without the redeem button the panel is 158.26 units shorter.
        rectPanel.Size = new Vector2(1362, OffersRedeem ? 1420.96f : 1262.7f);
    }

    public override void SetSoundsButton() => sounds.SetKey(SoundsKey);

    public override void RedeemButtons()
    {
        Log.Info("RedeemButtons");
        base.RedeemButtons();
    }

    public void LoadGameButton() => LoadGame("[LoadGameButton]");

    public void CloseSettingsButton() => Close("[CloseSettingsButton]");

    public void HandleLoginInGCFailEvent() => Log.Info("HandleLoginInGCFailEvent");

    public void HandleLoginInGCSuccessfullEvent() => Log.Info("HandleLoginInGCSuccessfullEvent");

    protected override void OnCreate()
    {
        // Defaults are written just where no value exists, so a player's choice survives.
        if (!Prefs.Has(SignKey))
            PrefsManager.SetInt(SignKey, 0);
        // SetNotificationText reads a missing key as off, so storing On makes a new player's
        // caption start as on.
        if (!Prefs.Has(NotificationKey))
            PrefsManager.SetInt(NotificationKey, On);
    }

    /// <summary>
    /// Starts the tutorial within the same call, without the wait that Settings has.
    /// </summary>
    protected override void OpenTutorial()
    {
        Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.Settings);
        PluginManagerBinding.Ins.HideBannder();
    }
}
