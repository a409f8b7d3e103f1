namespace Frolvane.Game;

/// <summary>Finds the button under the pointer among those in the world, where a press also reaches the game.</summary>
public static class ButtonRay
{
    public static SceneObject? Pick(Camera camera) => Scene.Pick(camera.ToWorld(Input.Pointer), 200, LayerNames.BUTTON);
}
