namespace Frolvane.Game;

/// <summary>How a rope is thrown, tied and reeled in, for the player's piece and the tutorial's alike.</summary>
public static class Rope
{
    private const float Reach = 10000;

    private static readonly Layers Holds = Layers.Only(LayerNames.Edge, LayerNames.Obstacle);

    /// <summary>Where on the piece a rope starts.</summary>
    public static Vector2 Hand => new(0.2f, 0.1f);

    public static Vector2 Direction => new(ChangeAngle.angle / 90, 1 - MathF.Abs(ChangeAngle.angle / 90));

    public static float Drag => ChangeAngle.angle / 20 * 0.25f;

    /// <summary>Puts the rope's start on the piece, and finds what lies ahead and above to hang from.</summary>
    public static RayHit? Cast(Body piece, SceneObject anchor, LineControler line)
    {
        var from = piece.Position + Hand;
        // The piece is drawn up to a step behind its body, and the rope must start where it is drawn.
        anchor.Position = piece.Owner.ToWorld(new Vector3(piece.ToLocal(from), 0)) with { Z = 0 };
        line.SetAnchor(anchor.Position);
        return Physics.CastRay(from, Direction, Reach, Holds);
    }

    /// <summary>What was hit gets a body if it has none, so that the joint follows it and notices when it goes.</summary>
    public static void Tie(DistanceJoint joint, Body piece, RayHit hit)
    {
        var from = piece.Position + Hand;
        var hold = hit.Collider.Owner;
        joint.Other = hold.Find<Body>() ?? hold.Add(new Body { GravityScale = 0, IsKinematic = true });
        joint.OtherAnchor = joint.Other.ToLocal(hit.Point);
        joint.Anchor = piece.ToLocal(from);
        joint.Distance = Vector2.Distance(from, hit.Point);
        joint.Enabled = true;
    }

    public static void Shorten(DistanceJoint joint, float deltaRopeReduce) =>
        joint.Distance += deltaRopeReduce * (Clock.SmoothDelta / Clock.StepLength);

    public static void SetUpForSwinging(Body piece, float gravityScale)
    {
        Free(piece);
        piece.Drag = Drag;
        piece.GravityScale = gravityScale;
    }

    public static void Free(Body piece) => (piece.Mass, piece.AngularDrag, piece.Locks) = (1, 0.05f, Locks.None);
}
