namespace Frolvane.Game.Scenes;

/// <summary>The panel over a paused run, with its countdown. It shows itself when a pause is announced.</summary>
public static class PauseMenu
{
    private const string Name = PauseControler.PausePanel;

    public static Panel Build(Playfield field)
    {
        var page = field.Screen("Pause menu", Sheet.Popups).Panel(Name);
        // It catches no presses, since it is still fading when the first one after the countdown comes.
        var veil = page.Page("Veil");
        veil.Add(new Image { Color = Palette.Plum with { A = 0.72f } });
        veil.Add<AnimFadeImage>();

        var ribbon = page.Image("ui/ribbon", 760, 170).At(0, 270).Slides(Vector2.UnitY);
        var pause = field.Systems.Add(new PauseControler
        {
            pause = ribbon.Label("Paused", 76, 520).At(0, 17),
            timeToEnd = page.Text("3", 320, 400).At(0, -50).Tinted(Palette.Lemon),
        });
        pause.button_resume =
            page.Button("Resume", Resume, Flavour.Green, "icons/play", 620, 150).At(0, 20).OnBackKey().Slides(-Vector2.UnitY);
        pause.button_menu =
            page.Button("Menu", pause.ButtonMenu, Flavour.Purple, "icons/home").At(0, -160).Slides(-Vector2.UnitY);

        page.Add(new Listen(Connect, Disconnect));
        return page.Get<Panel>();

        // The controller's back button also toggles the pause, and the two would undo each other.
        void Resume()
        {
            if (!Input.KeyReleased(InputsManager.Ins.button))
                pause.ButtonResume();
        }

        void Connect()
        {
            PanelManager.EventPanelOpened += Show;
            GameManager.eventStartGame += Hide;
            // Only now that the panel has registered itself.
            page.Hidden();
        }

        static void Disconnect()
        {
            PanelManager.EventPanelOpened -= Show;
            GameManager.eventStartGame -= Hide;
        }
    }

    private static void Show(string announced)
    {
        if (announced == Name)
            PanelManager.ShowPanelAsPopUp(Name);
    }

    private static void Hide() => PanelManager.HidePanel(Name);
}
