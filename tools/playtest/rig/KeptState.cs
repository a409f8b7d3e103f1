using System.Runtime.CompilerServices;

namespace Frolvane.Playtest;

/// <summary>
/// Holds what the scene, the simulation and the painter keep from one frame to the next against what a fresh look at the
/// objects finds. Each keeps it only until it hears of a change, and is wrong as soon as one does not reach it.
/// </summary>
public static class KeptState
{
    private static readonly DrawList Scratch = new();

    /// <summary>The first thing kept wrongly about these objects, gone ones included, or about the tree.</summary>
    public static string? Fault(IReadOnlyList<SceneObject> objects) => VisualsFault(objects) ?? PhysicsFault(objects);

    private static string? VisualsFault(IReadOnlyList<SceneObject> objects)
    {
        foreach (var item in objects)
        {
            if (!item.Visuals.SequenceEqual(item.Components.OfType<Visual>()))
                return $"{item} keeps visuals that are not its own";
            if (item.HoldsCanvas != item.Components.OfType<Canvas>().Any())
                return $"{item} is wrong about holding a canvas";
        }

        Painter.PaintScreen(Scratch);
        var placed = new List<Visual>();
        Place(Scene.Roots, placed);
        return Painter.Placed.SequenceEqual(placed)
            ? null
            : $"the painter places {Painter.Placed.Count} visuals, and the tree has {placed.Count}";
    }

    private static void Place(List<SceneObject> objects, List<Visual> placed)
    {
        foreach (var item in objects.Where(item => item.IsLive && !item.Components.OfType<Canvas>().Any()))
        {
            placed.AddRange(item.Components.OfType<Visual>());
            Place(item.ChildList, placed);
        }
    }

    private static string? PhysicsFault(IReadOnlyList<SceneObject> objects)
    {
        var owners = objects.Where(item => item.Actor is not null).ToDictionary(item => item.Actor!);
        foreach (var (name, list) in new[] { ("moving", Physics.Moving), ("sensing", Physics.Sensing) })
        {
            if (list.Any(actor => !owners.ContainsKey(actor)))
                return $"the {name} list holds an actor of some other object";
            if (list.Zip(list.Skip(1)).Any(pair => pair.First.Arrival >= pair.Second.Arrival))
                return $"the {name} list is out of order";
        }

        foreach (var (actor, owner) in owners)
        {
            if (actor.IsChanged != Physics.Changed.Contains(actor) || actor.IsFollowDue != Physics.FollowDue.Contains(actor))
                return $"{owner} is marked otherwise than it is listed";
            // One that was due to be followed when it went is dropped at the next follow.
            if (actor.HasLeft && actor.IsChanged)
                return $"{owner} has gone, and its actor is still waiting";
            // The lists learn of a changed actor at the next step or ray.
            if (actor.IsChanged)
                continue;
            if (actor.IsGone && !actor.HasLeft)
                return $"{owner} has gone, and its body is still in the simulation";
            if (!actor.IsGone && actor.Simulated.Enabled != actor.IsPresent)
                return $"{owner} is {(actor.IsPresent ? "present" : "absent")}, and the simulation has it otherwise";
            if (Physics.Moving.Contains(actor) != (actor.IsPresent && actor.IsMoving))
                return $"{owner} is {(actor.IsMoving ? "" : "not ")}moving, and is listed otherwise";
            if (Physics.Sensing.Contains(actor) != (actor.IsPresent && actor.Senses))
                return $"{owner} {(actor.Senses ? "senses" : "does not sense")}, and is listed otherwise";
        }

        // Following an actor that is not due must change nothing.
        foreach (var (actor, owner) in owners)
        {
            if (actor is not { IsPresent: true, IsChanged: false, IsFollowDue: false })
                continue;
            string before = Simulated(actor);
            actor.Follow();
            string after = Simulated(actor);
            if (after != before || actor.IsChanged)
                return $"{owner} was not due to be followed, and following it changed {before} to {after}";
        }
        return null;
    }

    private static string Simulated(Actor actor)
    {
        var body = actor.Simulated;
        var fixtures = actor.Colliders.Select(c => c.Fixture is { } fixture ? RuntimeHelpers.GetHashCode(fixture) : 0);
        return $"{body.BodyType} at {body.Position.X:R}, {body.Position.Y:R}, {body.Rotation:R}, weighing {body.Mass:R} "
            + $"({body.Inertia:R}), shaped {string.Join(" ", fixtures)} of {body.FixtureList.Count}";
    }
}
