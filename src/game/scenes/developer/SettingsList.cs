namespace Frolvane.Game.Scenes;

/// <summary>The settings as a list of captioned buttons, those without a service among them.</summary>
public static class SettingsList
{
    private const float ButtonWidth = 860;

    public static void Build(Ui screen, Router router)
    {
        var page = screen.Panel(Router.Settings);
        var settings = page.Add<SettingsAndroid>();
        var popup = page.SlidingPopup("Settings");
        // The component gives the frame a size that is taller than the canvas, so the frame is drawn small and its list large.
        settings.rectPanel = popup.Frame;
        popup.Frame.Owner.LocalScale = new Vector3(0.7f);
        var list = popup.Group("List", 1202, 1072).Column(18);
        list.Owner.LocalScale = new Vector3(1.25f);

        settings.sounds = Entry("SoundsOn", settings.Sounds, Flavour.Blue, "sound-on").Get<TextTranslator>();
        settings.notificationText =
            Entry("NotificationsOn", settings.NotificationOnOffButton, Flavour.Blue, "bell").Get<TextTranslator>();
        LanguagePicker.Opener(list, () => router.Open(Router.Language), ButtonWidth);
        Entry("SignIn", settings.SignOnOffButton, Flavour.Green, "user");
        settings.loadGameButton = Entry("LoadGame", settings.LoadGameButton, Flavour.Green, "cloud");
        Entry("Tutorial", settings.StartTutorial, Flavour.Orange, "help");
        settings.redeemButton =
            popup.Frame.Button("RedeemCode", settings.RedeemButtons, Flavour.Pink, "icons/gift", 1075, 110).At(0, -595);
        popup.CloseButton(settings.CloseSettingsButton).Does(() => router.Close(Router.Settings))
            .Owner.LocalScale = new Vector3(1.4f);

        Ui Entry(string key, Action act, Flavour flavour, string icon) =>
            list.Button(key, act, flavour, "icons/" + icon, ButtonWidth);
    }
}
