namespace Frolvane.Game.Scenes;

/// <summary>The obstacle course with its menus.</summary>
public static class ClassicScene
{
    public static void Build()
    {
        var field = new Playfield(themed: true);
        Course.Build(field);
        Themes.Build(field);
        TutorialScene.Build(field);
        var menus = new ClassicMenus(field);
        SettingsPanel.Build(menus.Popups, menus.Router);
        field.Systems.Add(new Listen(() => GameManager.eventEndGame += DealAnew, () => GameManager.eventEndGame -= DealAnew));
    }

    // The course follows from the seed, and would be the same in every run.
    private static void DealAnew() => GameManager.OnChagnedSeed(unchecked(GameManager.seed + 1));
}
