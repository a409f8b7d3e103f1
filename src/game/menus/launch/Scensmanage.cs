namespace Frolvane.Game;

/// <summary>A plain start screen's buttons: one loads the game, two open and close a shop.</summary>
public sealed class Scensmanage : Component
{
    public SceneObject Shop = null!;

    public void Play() => Scene.Load("Brumik1");

    public void open_shop() => Shop.Active = true;

    public void close_shop() => Shop.Active = false;
}
