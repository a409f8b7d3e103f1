/*
 * Springs the camera after its target once the frame's other work is done, while
 * SetOnProperPosition jumps there at once.
 */
namespace Frolvane.Game;

/// <summary>Keeps one split-screen view's camera ahead of its piece.</summary>
public sealed class CameraFollow : Component
{
    private const float Lead = 5.5f;
    private const float Height = -1;

    public SceneObject? target;
    public Body? rig;

    public void SetOnProperPosition()
    {
        if (target.Exists())
            Owner.Position = TargetPosition(target);
    }

    protected override void OnAfterFrame()
    {
        if (!target.Exists() || !rig.Exists())
            return;
        // Built afresh each frame from the body's horizontal speed, so what the spring writes back
        // is not carried over.
        var vel = new Vector3(rig.Velocity.X, 0, 0);
        Owner.Position = Maths.Spring(Owner.Position, TargetPosition(target), ref vel, Clock.SmoothDelta);
    }

    private Vector3 TargetPosition(SceneObject piece) => new(piece.Position.X + Lead, Height, Owner.Position.Z);
}
