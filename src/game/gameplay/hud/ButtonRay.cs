namespace Frolvane.Game;

/// <summary>Finds the button under the pointer among those in the world, where a press also reaches the game.</summary>
public static class ButtonRay
{
    /// <summary>A button that a menu or a popup covers is out of reach.</summary>
    public static SceneObject? Pick(Camera camera)
    {
        var button = Scene.Pick(camera.ToWorld(Input.Pointer), 200, LayerNames.BUTTON);
        return Interface.TargetAt(Input.Pointer) is { } top && top.Owner != button ? null : button;
    }
}
