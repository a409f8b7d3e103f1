/*
 * Collects the pairs of colliders that touch, then calls the contact methods of the components on
 * both sides. Gather takes solid pairs from the simulation's contact list and finds those with a
 * trigger by a box query and an exact test. Both kinds go through Note, which drops repeats and
 * marks a pair as new if the previous Gather lacked it, so Gather has to run once a step, with
 * Deliver after it. The query's delegate is given no collider to test for, so the current trigger
 * is left in a static field.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Frolvane.Platform;

/// <summary>
/// Finds what touches after a step and tells both sides. Triggers are tested here, because the simulation sees no
/// contact between two things that it does not move.
/// </summary>
internal static class Contacts
{
    private static readonly List<(Collider A, Collider B, bool IsNew)> Touching = [];
    private static readonly QueryReportFixtureDelegate ReportNeighbour = TestOverlap;
    private static HashSet<long> pairs = [];
    private static HashSet<long> earlierPairs = [];
    private static Collider? trigger;

    /// <summary>
    /// Pairs with a sensor are refused here, which leaves them to the query in Gather.
    /// </summary>
    public static bool AreSolid(Fixture a, Fixture b) =>
        !a.IsSensor && !b.IsSensor && ((Collider)a.Tag).CanTouch((Collider)b.Tag);

    public static void Gather(List<Actor> actors)
    {
        (pairs, earlierPairs) = (earlierPairs, pairs);
        pairs.Clear();
        Touching.Clear();

        var ring = Physics.World.ContactList;
        for (var contact = ring.Next; contact != ring; contact = contact.Next)
        {
            // Contacts also exist for pairs whose boxes meet while their shapes are still apart.
            if (contact.IsTouching)
                Note((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        }

        foreach (var actor in actors)
        {
            foreach (var collider in actor.Colliders)
            {
                if (collider is not { TakesContacts: true, Fixture: { IsSensor: true } sensor })
                    continue;
                trigger = collider;
                // The box that the fixture itself remembers stays where the fixture was made.
                var place = sensor.Body.GetTransform();
                sensor.Shape.ComputeAABB(out var box, ref place, 0);
                Physics.World.QueryAABB(ReportNeighbour, ref box);
            }
        }
    }

    public static void Deliver()
    {
        foreach (var (a, b, isNew) in Touching)
        {
            if (a.TakesContacts && b.TakesContacts)
                Tell(a, b, isNew);
            // Asked again because the handlers just run may have switched off or doomed either
            // collider.
            if (a.TakesContacts && b.TakesContacts)
                Tell(b, a, isNew);
        }
    }

    private static bool TestOverlap(Fixture neighbour)
    {
        var other = (Collider)neighbour.Tag;
        // The query compares boxes only, and can report the trigger's own fixture, which CanTouch
        // turns away for having the same owner. Two triggers may find each other twice; Note keeps
        // the first.
        if (trigger!.CanTouch(other) && Overlap(trigger.Fixture!, neighbour))
            Note(other, trigger);
        return true;
    }

    // The library's general overlap test allocates; the ones for each pair of shapes do not.
    private static bool Overlap(Fixture a, Fixture b)
    {
        var (here, there) = (a.Body.GetTransform(), b.Body.GetTransform());
        Manifold touch = default;
        switch (a.Shape, b.Shape)
        {
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref touch, first, ref here, second, ref there);
                break;
            case (PolygonShape first, CircleShape second):
                Collision.CollidePolygonAndCircle(ref touch, first, ref here, second, ref there);
                break;
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref touch, first, ref here, second, ref there);
                break;
            default:
                // Only a circle against a polygon is left, as Fit makes no other shapes; swapped,
                // it matches the second case, so this recurses once.
                return Overlap(b, a);
        }
        return touch.PointCount > 0;
    }

    private static void Note(Collider a, Collider b)
    {
        // The smaller id fills the upper 32 bits, so ids 7 and 3 give the same key, 3 above and 7
        // below, in either order.
        long pair = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        if (pairs.Add(pair))
            Touching.Add((a, b, !earlierPairs.Contains(pair)));
    }

    // A handler may switch off the thing it touched; its fellow components still hear of that contact.
    private static void Tell(Collider own, Collider other, bool isNew)
    {
        // A new overlap gets OnEnter and then OnOverlap, a lasting one OnOverlap alone; a solid
        // touch gets either OnCollide or OnKeepColliding.
        bool overlap = own.IsTrigger || other.IsTrigger;
        var components = own.Owner.Components;
        for (int i = 0; i < components.Count && own.Owner.IsLive && !own.Owner.IsDoomed; i++)
        {
            var contact = (listener: components[i], other);
            if (!overlap && isNew)
                Callbacks.Guard(contact, static c => c.listener.OnCollide(c.other));
            else if (!overlap)
                Callbacks.Guard(contact, static c => c.listener.OnKeepColliding(c.other));
            else if (isNew)
                Callbacks.Guard(contact, static c => c.listener.OnEnter(c.other));
            if (overlap)
                Callbacks.Guard(contact, static c => c.listener.OnOverlap(c.other));
        }
    }
}
