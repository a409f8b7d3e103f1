namespace Frolvane.Game.Scenes;

/// <summary>The screens around a classic run, with their router. The settings are the caller's to add.</summary>
public sealed class ClassicMenus
{
    /// <param name="middleRoom">Units left free between the settings and share buttons, for a front end that adds to the row.</param>
    public ClassicMenus(Playfield field, float middleRoom = 0)
    {
        Router = field.Systems.Add<Router>();
        Sharing = new Sharing(field, ClassicStats.Last, ClassicStats.Best, ClassicStats.Played);
        field.Systems.Child("Music").Add(new MenuMusic(Router));
        Hud = field.Screen("Hud", Sheet.Hud).Panel(Router.Hud);
        RunHud.Build(field, Hud);
        Hud.Add<FirstThrowHint>();
        var getReady = Hud.Label("GetReady", 96, 900).At(0, 150).Hidden();
        Hud.Add(new Follow(() => getReady.Owner.Active = CameraManager.isStartingCounter));
        PauseMenu.Build(field);
        field.Systems.Get<PauseControler>().AllowsPause = () => Router.Current == Router.Hud;

        var menus = field.Screen("Menus", Sheet.Menu);
        MainPage = menus.Panel(Router.MainMenu);
        MenuButtons = MainMenu.Build(MainPage, Router, Sharing, middleRoom);
        LaunchPanel.Build(menus);
        var shop = CharacterShop.Build(field).Owner.Get<TozvikShop>();

        Popups = field.Screen("Popups", Sheet.Popups);
        SettingsPanel.Languages(Popups, Router);
        GameOverPanel.Build(field, Popups);
        FreeCharacterPanel.Build(field, Popups, shop);
        VideoPlaceholder.Build(field);
        Covers.LoadingOverlay(menus);
    }

    public Router Router { get; }
    public Sharing Sharing { get; }
    public Ui Hud { get; }
    public Ui MainPage { get; }

    /// <summary>The main menu's row of round buttons.</summary>
    public Ui MenuButtons { get; }

    /// <summary>The canvas for further panels.</summary>
    public Ui Popups { get; }

    private sealed class FirstThrowHint : Component, IShowPanel
    {
        public void ShowPanel()
        {
            if (!GameManager.isPlayerMoving)
                CameraManager.ins.ShowTapToStart();
        }
    }
}
