using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>The pilot's model of the piece and its rope: a value that can be copied and stepped into the future.</summary>
internal struct Swing
{
    private const float Step = Clock.StepLength;
    private const float Gravity = 9.81f;

    public Vector2 Position, Velocity;
    public float Radius, Time;
    public bool IsPressed;

    // The rope is tied off the piece's centre, so that some of each tug goes into a spin.
    private Vector2 hand;
    private float spin;

    private Hazard? hold;
    private Vector2 holdOffset;
    private float length, reel, gravityScale;
    private bool hasWeight;

    public static Swing Of(TightRopeWalker piece, Surroundings around)
    {
        var body = piece.rigidBody;
        var swing = new Swing
        {
            Position = body.Position,
            Velocity = body.Velocity,
            // A shrunken piece grows back without warning.
            Radius = piece.Owner.Get<Collider>().Size.X / 2 * MathF.Max(piece.Owner.Scale.X, piece.oriScale.X),
            IsPressed = Input.PointerHeld,
            spin = float.DegreesToRadians(body.AngularVelocity),
            reel = piece.deltaRopeReduce * Clock.SmoothDelta / Step,
            hasWeight = piece.playerInitialized,
            gravityScale = piece.playerInitialized ? body.GravityScale : TightRopeWalker.SwingGravity,
        };
        var end = piece.lineControler.connectedAnchor.Position.XY();
        if (piece.isRope && around.HoldAt(end) is { } hold)
        {
            (swing.hold, swing.holdOffset, swing.length) = (hold, end - hold.Centre, piece.distanceJoint.Distance);
            swing.hand = Maths.Rotate(piece.distanceJoint.Anchor * piece.Owner.Scale.XY(), body.Angle);
        }
        return swing;
    }

    /// <summary>Presses if the pointer is up, and releases if it is down.</summary>
    public void Toggle(Surroundings around)
    {
        (IsPressed, hold) = (!IsPressed, null);
        if (!IsPressed)
            return;
        hand = Rope.Hand;
        (hold, holdOffset) = around.Cast(Position + hand, Vector2.Normalize(Rope.Direction), Time);
        if (hold is null)
            return;
        length = Vector2.Distance(Position + hand, hold.CentreAt(Time) + holdOffset);
        hasWeight = true;
    }

    /// <summary>One physics step. As in the simulation, reeling in moves the piece without speeding it up.</summary>
    public void Advance()
    {
        Time += Step;
        if (!hasWeight)
            return;
        Velocity.Y -= Gravity * gravityScale * Step;
        Velocity *= 1 - Rope.Drag * Step;
        if (hold is null)
        {
            Position += Velocity * Step;
            return;
        }

        var end = hold.CentreAt(Time) + holdOffset;
        float turnability = 2 / (Radius * Radius);
        var up = Vector2.Normalize(end - Position - hand);
        float lever = Cross(hand, up);
        float mass = 1 / (1 + turnability * lever * lever);
        float tug = -mass * (Vector2.Dot(Velocity, up) + spin * lever);
        Velocity += tug * up;
        spin += turnability * lever * tug;
        Position += Velocity * Step;
        Turn(spin * Step);

        length += reel;
        for (int pass = 0; pass < 2; pass++)
        {
            var rope = end - Position - hand;
            float taut = rope.Length();
            var pull = rope * (mass * (taut - length) / taut);
            Position += pull;
            Turn(turnability * Cross(hand, pull));
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // The rational form of a rotation, which is near enough for one step's angle and needs no sine.
    private void Turn(float radians)
    {
        float half = radians / 2;
        hand = (hand * (1 - half * half) + new Vector2(-hand.Y, hand.X) * radians) / (1 + half * half);
    }
}
