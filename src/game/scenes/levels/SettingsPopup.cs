/*
 * Builds two popups, settings and languages, and gives the language picker one shared swap, so
 * that it can trade either for the other.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The start menu's settings.</summary>
public static class SettingsPopup
{
    public static void Build(LevelsScene scene)
    {
        var popup = scene.Popups.Popup("Settings");
        var languages = scene.Popups.Popup("Language");
        scene.Buttons.Setiingpopup = popup;
        scene.Sounds.SettingsSwitches(popup.Row(110));
        popup.Group("Room for captions", 0, 30);
        LanguagePicker.Opener(popup, SwapPopups);
        var sharing = popup.Row(110);
        scene.Sharing.CardButton(sharing).Captioned("Share", 220, Ink.Dark);
        scene.Sharing.RateButton(sharing)?.Captioned("Rate", 220, Ink.Dark);
        popup.Group("Room for captions", 0, 30);
        popup.CloseButton(scene.Buttons.settingclose);
        LanguagePicker.Build(languages, SwapPopups);

        // The right-hand tuple reads both states before either is written; open and closed become
        // closed and open, and a second call undoes it.
        void SwapPopups() => (popup.Owner.Active, languages.Owner.Active) = (languages.Owner.Active, popup.Owner.Active);
    }
}
