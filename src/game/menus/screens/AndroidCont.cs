namespace Frolvane.Game;

/// <summary>What the back key does on every screen, and the ways to quit.</summary>
public sealed class AndroidCont : Component
{
    public static bool multiBack;

    private static AndroidCont? Ins;

    public static AndroidCont ins => Scene.Required(ref Ins);

    /// <summary>Takes whether the launch screen showed when the key came, before the key's own event hid it.</summary>
    public void BackDown(bool launchScreenOpen)
    {
        if (GhostManager.isMultiplayerShowed || PluginManagerBinding.blockButtonsPM)
            return;
        string panel = PanelManager.currentOpen is { } current ? $": {current.Owner.Name}" : "";
        Log.Warning($"[PRUNT] BackDown{panel}; multiBack: {multiBack}; launchScreen: {launchScreenOpen}");
        if (Tutorial.isTutorial)
            Tutorial.Ins.EndTutorial();
        MenuButton.Click();
    }

    public void AndroidQuitGame()
    {
        Log.Info("BackDown() 6   AndroidQuitGame");
        App.Quit();
    }

    /// <summary>Takes the caption of the button with which a quit prompt was answered.</summary>
    public void HandlePluginManagerPopupButtonClickEvent(string value)
    {
        PluginManager.PopupButtonClickEvent -= HandlePluginManagerPopupButtonClickEvent;
        Prefs.Save();
        if (value.ToUpper(Device.Culture) == Translator.GetString("ButtonYES").ToUpper(Device.Culture))
            App.Quit();
    }

    protected override void OnCreate() => Ins = this;
}
