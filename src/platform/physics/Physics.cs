using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Frolvane.Platform;

public readonly record struct RayHit(Collider Collider, Vector2 Point);

/// <summary>The simulation, stepped by the loop, and rays through it.</summary>
public static class Physics
{
    // Of the present actors, those that the simulation moves and those that have triggers. Each list is in the order in
    // which the actors came, which is the order in which they are stepped and their contacts are found.
    internal static readonly List<Actor> Moving = [];
    internal static readonly List<Actor> Sensing = [];
    private static readonly Comparison<Actor> InArrivalOrder = static (a, b) => a.Arrival.CompareTo(b.Arrival);
    private static readonly IComparer<Actor> ByArrival = Comparer<Actor>.Create(InArrivalOrder);
    private static readonly RayCastReportFixtureDelegate ReportRayHit = KeepNearest;
    private static Layers rayLayers;
    private static RayHit? nearest;

    // The actors that came, went, or whose presence, body or triggers changed since the lists were last made.
    internal static readonly List<Actor> Changed = [];

    // Those whose object, body or colliders may have changed since they were last followed.
    internal static readonly List<Actor> FollowDue = [];

    // Gravity is given to each body by its actor, which knows its scale.
    internal static World World { get; } = new(AetherVector.Zero) { ContactManager = { ContactFilter = Contacts.AreSolid } };

    internal static AetherBody Ground { get; } = World.CreateBody();

    internal static List<DistanceJoint> Joints { get; } = [];

    /// <summary>The first solid collider on the layers that lies along a direction.</summary>
    public static RayHit? CastRay(Vector2 from, Vector2 direction, float length, Layers layers)
    {
        FollowActors();
        (rayLayers, nearest) = (layers, null);
        World.RayCast(ReportRayHit, from.ToAether(), (from + Vector2.Normalize(direction) * length).ToAether());
        return nearest;
    }

    internal static Actor Enrol(Actor actor)
    {
        RosterChanged(actor);
        return actor;
    }

    internal static void RosterChanged(Actor actor)
    {
        // A gone actor is looked at once more, to take its body out, and then never again.
        if (actor.IsChanged || actor.HasLeft)
            return;
        Changed.Add(actor);
        actor.IsChanged = true;
    }

    internal static void FollowLater(Actor actor)
    {
        if (actor.IsFollowDue || actor.IsGone)
            return;
        FollowDue.Add(actor);
        actor.IsFollowDue = true;
    }

    internal static void Step()
    {
        FollowActors();
        for (int i = 0; i < Joints.Count; i++)
            Joints[i].Follow();
        // Following may have made or dropped triggers, and a joint that let go ran its handlers, which may have brought objects
        // back, sent them away or changed them.
        if (Changed.Count > 0 || FollowDue.Count > 0)
            FollowActors();
        foreach (var actor in Moving)
            actor.BeforeStep();
        World.Step(Clock.StepLength);
        foreach (var actor in Moving)
            actor.AfterStep();
        Contacts.Gather(Sensing);
        Contacts.Deliver();
    }

    internal static void ShowBetweenSteps()
    {
        for (int i = 0; i < Joints.Count; i++)
            Joints[i].CheckOtherEnd();
        Joints.RemoveAll(static joint => joint.IsGone);
        Restock();
        foreach (var actor in Moving)
            actor.Show(Clock.StepFraction);
    }

    // An actor whose object has not changed is as the simulation has it, and is not looked at. A moving one has always
    // changed, as each step and frame moves its object.
    private static void FollowActors()
    {
        Restock();
        // In the order they came, as the simulation meets new shapes in the order they are made. Sorting through a comparer
        // would make a delegate each time.
        FollowDue.Sort(InArrivalOrder);
        foreach (var actor in FollowDue)
        {
            actor.IsFollowDue = false;
            if (actor.IsPresent)
                actor.Follow();
        }
        FollowDue.Clear();
    }

    // Most actors in a scene are absent or stand still, and only those that move or sense are looked at on each step.
    private static void Restock()
    {
        foreach (var actor in Changed)
        {
            actor.IsChanged = false;
            if (actor.IsGone)
                Remove(actor.Simulated);
            bool isPresent = !actor.IsGone && actor.TakePart();
            if (isPresent)
                FollowLater(actor);
            List(Moving, actor, isPresent && actor.IsMoving);
            List(Sensing, actor, isPresent && actor.Senses);
        }
        Changed.Clear();
    }

    private static void List(List<Actor> actors, Actor actor, bool belongs)
    {
        int at = actors.BinarySearch(actor, ByArrival);
        if (belongs && at < 0)
            actors.Insert(~at, actor);
        else if (!belongs && at >= 0)
            actors.RemoveAt(at);
    }

    internal static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    internal static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);

    // The simulation's pools hold on to old shapes, and through their tags would keep a whole scene alive.
    private static void Remove(AetherBody body)
    {
        World.Remove(body);
        foreach (var fixture in body.FixtureList)
            fixture.Tag = null;
    }

    private static float KeepNearest(Fixture fixture, AetherVector point, AetherVector normal, float fraction)
    {
        const float Ignore = -1;
        if (fixture.IsSensor || fixture.Tag is not Collider collider || !rayLayers.Contains(collider.Layer))
            return Ignore;
        nearest = new RayHit(collider, point.ToNumerics());
        return fraction;
    }
}
