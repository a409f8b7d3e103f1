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

    // Gravity is given to each body by its actor, which knows its scale.
    internal static World World { get; } = new(AetherVector.Zero) { ContactManager = { ContactFilter = Contacts.AreSolid } };

    internal static AetherBody Ground { get; } = World.CreateBody();

    internal static List<DistanceJoint> Joints { get; } = [];

    /// <summary>The first solid collider on the layers that lies along a direction.</summary>
    public static RayHit? CastRay(Vector2 from, Vector2 direction, float length, Layers layers)
    {
        foreach (var actor in Actors)
            actor.Follow();
        (rayLayers, nearest) = (layers, null);
        World.RayCast(ReportRayHit, from.ToAether(), (from + Vector2.Normalize(direction) * length).ToAether());
        return nearest;
    }

    internal static Actor Enrol(Actor actor)
    {
        Actors.Add(actor);
        return actor;
    }

    internal static void Step()
    {
        // Most actors in a scene are absent, and only a joint's handlers can change that before the step is over.
        Present.Clear();
        foreach (var actor in Actors)
        {
            if (actor.Follow())
                Present.Add(actor);
        }
        bool anyLetGo = false;
        for (int i = 0; i < Joints.Count; i++)
            anyLetGo |= Joints[i].Follow();
        if (anyLetGo)
        {
            Present.Clear();
            Present.AddRange(Actors.Where(static actor => actor.IsPresent));
        }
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
        Actors.RemoveAll(static actor =>
        {
            if (actor.IsGone)
                Remove(actor.Simulated);
            return actor.IsGone;
        });
        foreach (var actor in Actors)
            actor.Show(Clock.StepFraction);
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
