namespace Frolvane.Game.Scenes;

/// <summary>The screens that draw themselves with the immediate-mode GUI. Each builder answers its panel's name.</summary>
public static class TestScreens
{
    public static string Ads(Ui screen, Router router) => Around<QuelpADTest>(screen, router, "AdsTest");

    public static string SignIn(Ui screen, Router router) => Around<MainGui>(screen, router, "SignInTest");

    /// <summary>The dialog switches every other control off, so its own two buttons are the way back.</summary>
    public static string Dialog(Ui screen, Router router)
    {
        const string Name = "DialogTest";
        var page = Veiled(screen, Name);
        var dialog = page.Add<PMPopup>();
        dialog.DisableAllTouchesEvent += () => PluginManagerBinding.Ins.HandleDisableAllTouchesEvent();
        dialog.EnableAllTouchesEvent += () => PluginManagerBinding.Ins.HandleEnableAllTouchesEvent();
        dialog.ClickButtonEvent += caption =>
        {
            router.Close(Name);
            Log.Info(caption);
        };
        page.Add(new DialogOpener(dialog));
        return Name;
    }

    private static string Around<T>(Ui screen, Router router, string name) where T : Component, new()
    {
        var page = Veiled(screen, name);
        page.Add(new WhileShown(page.Add<T>()));
        page.Clicks = true;
        // In the one place that the grid of ad buttons leaves free.
        page.Button("Back", () => router.Close(name), Flavour.Pink, "icons/back", 672, 162)
            .Named("back").At(432, -351).OnBackKey().Slides(-Vector2.UnitY);
        return name;
    }

    private static Ui Veiled(Ui screen, string name)
    {
        var page = screen.Panel(name);
        page.Veil("Veil", Palette.Plum with { A = 0.85f }).Add<AnimFadeImage>();
        return page;
    }

    private sealed class DialogOpener(PMPopup dialog) : Component, IShowPanel
    {
        public void ShowPanel()
        {
            // Each time, since the window may have another size by now.
            dialog.Initialize(null);
            string[] buttons = [Translator.GetString("ButtonOK"), Translator.GetString("Close")];
            dialog.ShowPMPopup(Translator.GetString("Dialog"), Translator.GetString("NoService"), buttons);
        }
    }
}
