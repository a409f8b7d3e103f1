namespace Frolvane.Game;

/// <summary>Lines its object up under or over another, once.</summary>
public sealed class CenterPosX : Component
{
    public SceneObject target = null!;

    protected override void OnFirstFrame() => Owner.Position = Owner.Position with { X = target.Position.X };
}
