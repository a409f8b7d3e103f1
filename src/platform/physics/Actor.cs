using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Frolvane.Platform;

/// <summary>One scene object's stand-in within the simulation, kept in step with it in both directions.</summary>
internal sealed class Actor
{
    private const float Gravity = -9.81f;

    // No moving thing goes this far between two steps; one that did was taken away and used elsewhere.
    private const float Leap = 3;

    private static long arrivals;

    private readonly SceneObject owner;
    private Place before;
    private Place after;
    private Place shown;
    private float fittedMass;

    private Actor(SceneObject owner)
    {
        this.owner = owner;
        before = after = shown = OwnersPlace;
        Simulated = Physics.World.CreateBody(after.Position.ToAether(), float.DegreesToRadians(after.Angle));
        Simulated.SleepingAllowed = false;
    }

    public AetherBody Simulated { get; }

    public long Arrival { get; } = ++arrivals;

    /// <summary>Waiting for the simulation to look again at whether it is present, moving and sensing.</summary>
    public bool IsChanged { get; set; }

    /// <summary>Waiting to take over what the game has changed on its object, body or colliders.</summary>
    public bool IsFollowDue { get; set; }

    public Body? Body
    {
        get;
        set
        {
            field = value;
            Physics.RosterChanged(this);
        }
    }

    public List<Collider> Colliders { get; } = [];

    public bool IsPresent => owner.IsLive && !owner.IsDoomed;

    public bool IsGone => owner.IsGone;

    /// <summary>Its object has gone, and the simulation has let go of its body.</summary>
    public bool HasLeft => Simulated.World is null;

    public bool IsMoving => MovingBody is not null;

    /// <summary>It has a trigger in the simulation.</summary>
    public bool Senses => Colliders.Exists(static collider => collider.Fixture is { IsSensor: true });

    public int Leaps { get; private set; }

    public Vector2 Scale => owner.Scale.XY();

    public Vector2 Position => OwnersPlace.Position == shown.Position ? after.Position : OwnersPlace.Position;

    public float Angle => OwnersPlace.Angle == shown.Angle ? after.Angle : OwnersPlace.Angle;

    private Place OwnersPlace => new(owner.Position.XY(), owner.Angle);

    private Body? MovingBody => Body is { IsKinematic: false } && IsPresent ? Body : null;

    public static Actor Of(SceneObject owner) => owner.Actor ??= Physics.Enrol(new Actor(owner));

    /// <summary>Puts the body into the simulation while the object is present, and takes it out while it is absent.</summary>
    public bool TakePart()
    {
        if (Simulated.Enabled != IsPresent)
            Simulated.Enabled = IsPresent;
        return IsPresent;
    }

    /// <summary>Takes over whatever the game has changed on a present object.</summary>
    public void Follow()
    {
        FollowPlace();
        var type = MovingBody is null ? BodyType.Static : BodyType.Dynamic;
        bool reshaped = Simulated.BodyType != type;
        Simulated.BodyType = type;
        foreach (var collider in Colliders)
            reshaped |= collider.Fit(Simulated, Scale);
        if (reshaped)
            Physics.RosterChanged(this);
        if (MovingBody is { } body && (reshaped || fittedMass != body.Mass))
            Weigh(body.Mass);
    }

    public void BeforeStep()
    {
        if (MovingBody is not { } body)
            return;
        var acceleration = new Vector2(0, Gravity * body.GravityScale) + body.Force / body.Mass;
        body.Force = Vector2.Zero;
        Simulated.LinearVelocity = ((body.Velocity + acceleration * Clock.StepLength) * Freedom(body)).ToAether();
        Simulated.AngularVelocity = Turns(body) ? float.DegreesToRadians(body.AngularVelocity) : 0;
        Simulated.LinearDamping = body.Drag;
        Simulated.AngularDamping = body.AngularDrag;
    }

    public void AfterStep()
    {
        if (MovingBody is not { } body)
            return;
        var free = Freedom(body);
        before = after;
        after = new Place(
            Simulated.Position.ToNumerics() * free + before.Position * (Vector2.One - free),
            Turns(body) ? float.RadiansToDegrees(Simulated.Rotation) : before.Angle);
        if (body.Locks != Locks.None)
            MoveSimulated();
        body.Velocity = Simulated.LinearVelocity.ToNumerics() * free;
        body.AngularVelocity = Turns(body) ? float.RadiansToDegrees(Simulated.AngularVelocity) : 0;
        Show(1);
    }

    /// <summary>Puts a moving object part of the way between its last two steps.</summary>
    public void Show(float fraction)
    {
        if (MovingBody is null)
            return;
        FollowPlace();
        owner.Position = new Vector3(before.Position + (after.Position - before.Position) * fraction, owner.Position.Z);
        owner.Angle = Maths.Blend(before.Angle, after.Angle, fraction);
        shown = OwnersPlace;
    }

    private static Vector2 Freedom(Body body) => new((body.Locks & Locks.X) == 0 ? 1 : 0, (body.Locks & Locks.Y) == 0 ? 1 : 0);

    private static bool Turns(Body body) => (body.Locks & Locks.Rotation) == 0;

    private void FollowPlace()
    {
        var place = OwnersPlace;
        if (place == shown)
            return;
        if (place.Position != shown.Position)
        {
            if (Vector2.Distance(place.Position, after.Position) > Leap)
                Leaps++;
            before.Position = after.Position = place.Position;
        }
        if (place.Angle != shown.Angle)
            before.Angle = after.Angle = place.Angle;
        shown = place;
        MoveSimulated();
    }

    private void MoveSimulated() => Simulated.SetTransform(after.Position.ToAether(), float.DegreesToRadians(after.Angle));

    // The shapes give the body its inertia; the game gives it its mass.
    private void Weigh(float mass)
    {
        fittedMass = mass;
        Simulated.ResetMassData();
        float inertia = Simulated.Inertia * mass / Simulated.Mass;
        Simulated.Mass = mass;
        Simulated.Inertia = inertia;
    }

    private record struct Place(Vector2 Position, float Angle);
}
