namespace Frolvane.Game.Scenes;

/// <summary>The classic game with a toolbox. Its course is the same in every run, so that a ghost has flown it too.</summary>
public static class DeveloperScene
{
    public static void Build()
    {
        var field = new Playfield(themed: true);
        Course.Build(field);
        Themes.Build(field);
        TutorialScene.Build(field);
        // The frame-rate meter stands at the bottom middle. With the multiplayer button at the row's end, the room lies
        // in the middle of the row.
        var menus = new ClassicMenus(field, middleRoom: 90);
        SettingsList.Build(menus.Popups, menus.Router);
        Toolbox.Build(field, menus);
        DuelInvitation.Build(menus);
        RopeTuning.Build(menus.Hud);
        Ghosts.Build(field, menus.Hud);
        field.Systems.Add<HUDFPS>();
    }
}
