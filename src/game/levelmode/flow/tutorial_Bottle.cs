namespace Frolvane.Game;

/// <summary>A bottle that stops the game and shows its panel when the piece touches it.</summary>
public sealed class tutorial_Bottle : Component
{
    public SceneObject panel = null!;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Player)
            return;
        panel.Active = true;
        Clock.Scale = 0;
    }
}
