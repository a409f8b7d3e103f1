namespace Frolvane.Game.Scenes;

/// <summary>The screens around a classic run, and the router that leads through them. The settings are the caller's to add.</summary>
public sealed class ClassicMenus
{
    public ClassicMenus(Playfield field)
    {
        Router = field.Systems.Add<Router>();
        Sharing = new Sharing(field, ClassicStats.Last, ClassicStats.Best, ClassicStats.Played);
        field.Systems.Child("Music").Add(new MenuMusic(Router));
        RunHud.Build(field, field.Screen("Hud", Sheet.Hud).Panel(Router.Hud));
        PauseMenu.Build(field);

        var menus = field.Screen("Menus", Sheet.Menu);
        MenuButtons = MainMenu.Build(menus, Router, Sharing);
        LaunchPanel.Build(menus);
        var shop = CharacterShop.Build(field).Owner.Get<TozvikShop>();

        Popups = field.Screen("Popups", Sheet.Popups);
        SettingsPanel.Languages(Popups, Router);
        GameOverPanel.Build(field, Popups);
        FreeCharacterPanel.Build(field, Popups, shop);
        Covers.LoadingOverlay(menus);
    }

    public Router Router { get; }
    public Sharing Sharing { get; }

    /// <summary>The main menu's row of round buttons.</summary>
    public Ui MenuButtons { get; }

    /// <summary>The canvas for further panels.</summary>
    public Ui Popups { get; }
}
