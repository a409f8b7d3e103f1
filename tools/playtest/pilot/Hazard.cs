using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>A deadly box or circle as the pilot sees it: standing, flying straight on, or sliding to and fro.</summary>
internal sealed class Hazard
{
    private readonly Vector2 velocity;
    private readonly Vector2 offCentre;
    private readonly float slide;

    public Hazard(Collider collider, Rect box, Vector2 velocity)
    {
        (Collider, Centre, Half, IsRound, this.velocity) = (collider, box.Centre, box.Size / 2, collider.IsRound, velocity);
        HoldsRope = collider.Layer is LayerNames.Edge or LayerNames.Obstacle;
        if (velocity == default || collider.Owner.FindAbove<ObstacleAnim>() is not { } slider)
            return;
        var axis = Vector2.Abs(Vector2.Normalize(velocity));
        var (track, own) = (slider.frame.GetSize(), slider.Owner.Get<Visual>().Bounds.Size);
        slide = MathF.Abs(Vector2.Dot(new Vector2(track.X, track.Y) - own, axis)) / 2;
        offCentre = slider.Owner.LocalPosition.XY() * axis;
    }

    public Collider Collider { get; }

    public Vector2 Centre { get; private set; }

    public Vector2 Half { get; private set; }

    public bool IsRound { get; }

    public bool HoldsRope { get; }

    public Vector2 CentreAt(float time)
    {
        if (slide == 0)
            return Centre + velocity * time;
        var heading = Vector2.Normalize(velocity);
        float start = Vector2.Dot(offCentre, heading);
        float along = (start + slide + velocity.Length() * time) % (4 * slide);
        return Centre + heading * (slide - MathF.Abs(along - 2 * slide) - start);
    }

    /// <summary>How far a ray from a point, given from the centre, goes before it enters. Not positive when it misses.</summary>
    public float Reach(Vector2 from, Vector2 direction)
    {
        if (IsRound)
        {
            float toClosest = -Vector2.Dot(from, direction);
            float inside = Half.X * Half.X - from.LengthSquared() + toClosest * toClosest;
            return inside < 0 ? 0 : toClosest - MathF.Sqrt(inside);
        }
        var (a, b) = ((-Half - from) / direction, (Half - from) / direction);
        var (enters, leaves) = (Vector2.Min(a, b), Vector2.Max(a, b));
        float reach = MathF.Max(enters.X, enters.Y);
        return reach <= MathF.Min(leaves.X, leaves.Y) ? reach : 0;
    }

    /// <summary>Takes in a box that goes on where this one ends, so that a strip of edge pieces costs as much as one.</summary>
    public bool Absorb(Hazard other)
    {
        const float Slack = 0.01f;
        if (IsRound || other.IsRound || HoldsRope != other.HoldsRope
            || Collider.Layer is not (LayerNames.Edge or LayerNames.Edge1)
            || MathF.Abs(Centre.Y - other.Centre.Y) + MathF.Abs(Half.Y - other.Half.Y) > Slack
            || MathF.Abs(Centre.X - other.Centre.X) > Half.X + other.Half.X + Slack)
            return false;
        var both = Rect.Between(
            Vector2.Min(Centre - Half, other.Centre - other.Half), Vector2.Max(Centre + Half, other.Centre + other.Half));
        (Centre, Half) = (both.Centre, both.Size / 2);
        return true;
    }
}
