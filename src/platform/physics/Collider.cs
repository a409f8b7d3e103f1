/*
 * Describes a shape and keeps one fixture of the physics simulation matching it. Setters and
 * changes of running state touch no fixture themselves: through Reshaped they queue the object's
 * actor with Physics, and Fit later makes, replaces or drops the fixture for the body and scale it
 * is given. The fixture's Tag leads back to the collider, which is how contacts and rays find it.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Frolvane.Platform;

/// <summary>A box or a circle, in its object's local units, that stops bodies or, as a trigger, only notices them.</summary>
public sealed class Collider : Component
{
    private const float Smallest = 0.01f;

    private static int lastId;
    private (Vector2 Size, Vector2 Offset, bool IsTrigger) built;

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public bool IsRound { get; private init; }

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public float Bounciness { get; init; }

    /// <summary>Two colliders touch only when each meets the other's layer.</summary>
    public Layers Meets { get; set; }

    public string Layer => Owner.Layer;

    public string Tag => Owner.Tag;

    public Rect Bounds =>
        new Pose(Owner.ToWorld(new Vector3(Offset, 0)), IsRound ? 0 : Owner.Angle, Owner.Scale).BoxAround(Size);

    /// <summary>New at each activation, so that a contact then begins anew.</summary>
    internal int Id { get; private set; }

    internal Fixture? Fixture { get; private set; }

    internal bool TakesContacts => IsRunning && !Owner.IsDoomed;

    public static Collider Box(float width, float height) => new() { Size = new Vector2(width, height) };

    public static Collider Circle(float radius) => new() { Size = new Vector2(2 * radius), IsRound = true };

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    protected internal override void OnCreate() => Actor.Of(Owner).Colliders.Add(this);

    protected internal override void OnActivate()
    {
        Id = ++lastId;
        Reshaped();
    }

    protected internal override void OnDeactivate() => Reshaped();

    /// <summary>
    /// A copy is made memberwise and would otherwise hold the original's fixture, which Fit would
    /// take for its own.
    /// </summary>
    private protected override void OnCopied() => Fixture = null;

    /// <summary>Brings the simulation's shape up to date, and says whether it had to.</summary>
    internal bool Fit(nkast.Aether.Physics2D.Dynamics.Body simulated, Vector2 scale)
    {
        // Scale may be negative, so the size is made absolute while the offset keeps its sign and
        // is mirrored: size (2, 0) at scale (-3, 1) becomes (6, 0.01), as no side may be thinner
        // than Smallest.
        var wanted = (Size: Vector2.Max(Vector2.Abs(Size * scale), new Vector2(Smallest)), Offset: Offset * scale, IsTrigger);
        // While running it needs a fixture built from these same values, and otherwise none; if
        // that already holds, nothing is done.
        if (IsRunning ? Fixture is not null && built == wanted : Fixture is null)
            return false;
        if (Fixture is not null)
        {
            simulated.Remove(Fixture);
            Fixture.Tag = null;
        }
        Fixture = null;
        if (!IsRunning)
            return true;

        built = wanted;
        var half = wanted.Size / 2;
        // A circle cannot become an ellipse, so the larger scaled half wins: radius 0.5 at scale
        // (2, 1) gives radius 1.
        Shape shape = IsRound
            ? new CircleShape(MathF.Max(half.X, half.Y), 1) { Position = wanted.Offset.ToAether() }
            : new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, wanted.Offset.ToAether(), 0), 1);
        Fixture = simulated.CreateFixture(shape);
        (Fixture.Tag, Fixture.IsSensor, Fixture.Friction, Fixture.Restitution) = (this, IsTrigger, 0.4f, Bounciness);
        return true;
    }

    private void Reshaped()
    {
        // Setters also run in object initialisers, before there is an owner.
        if (Owner?.Actor is { } actor)
            Physics.FollowLater(actor);
    }

    internal bool CanTouch(Collider other) => Owner != other.Owner && Meets.Contains(other.Layer) && other.Meets.Contains(Layer);
}
