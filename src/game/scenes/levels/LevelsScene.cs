namespace Frolvane.Game.Scenes;

/// <summary>The default front end.</summary>
public static class LevelsScene
{
    public static void Build()
    {
        var field = new Playfield(themed: false);
        Covers.LoadingOverlay(field.Screen("Hud", Sheet.Hud));
    }
}
