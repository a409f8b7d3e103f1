using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Frolvane.Platform;

public readonly record struct RayHit(Collider Collider, Vector2 Point);

/// <summary>The simulation, stepped by the loop, and rays through it.</summary>
public static class Physics
{
    private static readonly List<Actor> Actors = [];
    private static readonly List<Actor> Present = [];
    private static readonly RayCastReportFixtureDelegate ReportRayHit = KeepNearest;
    private static Layers rayLayers;
    private static RayHit? nearest;

    // Set whenever an actor comes, goes, or its object's presence changes; until then the present ones are known.
    private static bool isRosterStale;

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
        Actors.Add(actor);
        isRosterStale = true;
        return actor;
    }

    internal static void RosterChanged() => isRosterStale = true;

    internal static void Step()
    {
        FollowActors();
        for (int i = 0; i < Joints.Count; i++)
            Joints[i].Follow();
        // A joint that let go ran its handlers, which may have brought objects back or sent them away.
        if (isRosterStale)
            FollowActors();
        foreach (var actor in Present)
            actor.BeforeStep();
        World.Step(Clock.StepLength);
        foreach (var actor in Present)
            actor.AfterStep();
        Contacts.Gather(Present);
        Contacts.Deliver();
    }

    internal static void ShowBetweenSteps()
    {
        for (int i = 0; i < Joints.Count; i++)
            Joints[i].CheckOtherEnd();
        Joints.RemoveAll(static joint => joint.IsGone);
        if (isRosterStale)
            Restock();
        foreach (var actor in Present)
            actor.Show(Clock.StepFraction);
    }

    private static void FollowActors()
    {
        if (isRosterStale)
            Restock();
        foreach (var actor in Present)
            actor.Follow();
    }

    // Most actors in a scene are absent, and only the present ones take part.
    private static void Restock()
    {
        isRosterStale = false;
        Actors.RemoveAll(static actor =>
        {
            if (actor.IsGone)
                Remove(actor.Simulated);
            return actor.IsGone;
        });
        Present.Clear();
        foreach (var actor in Actors)
        {
            if (actor.TakePart())
                Present.Add(actor);
        }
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
