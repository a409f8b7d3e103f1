/*
 * Builds the settings page and the language page of the classic screen. Build puts a Settings
 * component on its page and wires the popup's controls to that component or to the router. The
 * language opener only asks the router for the other page, which Languages fills, so both methods
 * have to use the same router for the two pages to reach each other.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The classic settings, and the language screen behind them.</summary>
public static class SettingsPanel
{
    public static void Build(Ui screen, Router router)
    {
        var page = screen.Panel(Router.Settings);
        var settings = page.Add<Settings>();
        var popup = page.SlidingPopup("Settings");
        SoundSwitch(popup, settings);
        LanguagePicker.Opener(popup, () => router.Open(Router.Language));
        popup.Button("Tutorial", settings.StartTutorial, Flavour.Orange, "icons/help");
        popup.CloseButton(settings.CloseSettingsButton).Does(() => router.Close(Router.Settings));
        Ornaments.Build(page);
    }

    public static void Languages(Ui screen, Router router) =>
        LanguagePicker.Build(screen.Panel(Router.Language).SlidingPopup("Language"), () => router.Close(Router.Language));

    private static void SoundSwitch(Ui popup, Settings settings)
    {
        var button = popup.Blank("Sound", Flavour.Blue, 520, 120).Does(settings.Sounds);
        settings.sounds = button.Label("Sound", 50, 366).Hidden();
        settings.soundOn = State("icons/sound-on", "SoundsOn");
        settings.soundOff = State("icons/sound-off", "SoundsOff");

        Ui State(string icon, string key)
        {
            // The key names the group and is its caption too, so the on and off states differ only
            // in icon and key and lie at the same spot on the button.
            var state = button.Group(key).At(0, 6);
            state.Image(icon, 74).At(-190, 0);
            state.Label(key, 50, 366).At(41, 0);
            return state;
        }
    }
}
