/*
 * Closes a share of the remaining gap each frame, Clock.Delta times speed, so it slows as it nears
 * the target.
 */
namespace Frolvane.Game;

/// <summary>Trails another object.</summary>
public sealed class FollowObj : Component
{
    public SceneObject target = null!;
    public float speed = 10;

    protected override void OnFrame() => Owner.Position = Maths.Blend(Owner.Position, target.Position, Clock.Delta * speed);
}
