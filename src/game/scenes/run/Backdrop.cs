namespace Frolvane.Game.Scenes;

/// <summary>What lies behind the corridor.</summary>
public static class Backdrop
{
    public static void Build(Camera camera) => camera.Owner.Child("Sky").Show("world/sky", Depth.Sky, Playfield.ViewWidth);
}
