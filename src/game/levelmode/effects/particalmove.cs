namespace Frolvane.Game;

/// <summary>Keeps an effect on the piece.</summary>
public sealed class particalmove : Component
{
    public SceneObject player = null!;

    protected override void OnFrame() => Owner.Position = player.Position;
}
