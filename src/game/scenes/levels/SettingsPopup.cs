namespace Frolvane.Game.Scenes;

/// <summary>The start menu's settings.</summary>
public static class SettingsPopup
{
    public static void Build(LevelsScene scene)
    {
        var popup = scene.Popups.Popup("Settings");
        scene.Buttons.Setiingpopup = popup;
        scene.Sounds.SettingsSwitches(popup.Row(110));
        popup.Group("Room for captions", 0, 30);
        popup.CloseButton(scene.Buttons.settingclose);
    }
}
