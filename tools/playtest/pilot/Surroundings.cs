using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>What the pilot sees around the piece, and where it expects the moving things to be.</summary>
internal sealed class Surroundings
{
    private const float Behind = 6, Ahead = 22;
    private const int MostLures = 32;

    private static readonly Layers Deadly = Layers.Only(
        LayerNames.Edge, LayerNames.Obstacle, LayerNames.Edge1, LayerNames.Obstacle1, LayerNames.EdgeScreen, LayerNames.Missile);

    private readonly List<Collider> colliders = [];
    private readonly Dictionary<Collider, Vector2> earlier = [];
    private readonly List<Hazard> hazards = [];

    /// <summary>The pickups worth steering for or, at a negative worth, around.</summary>
    public List<(Vector2 Centre, float Radius, float Worth)> Lures { get; } = [];

    /// <summary>Notes where the hazards are, so that a look one frame later can tell how they move.</summary>
    public void Glance()
    {
        earlier.Clear();
        foreach (var hazard in hazards)
            earlier[hazard.Collider] = hazard.Collider.Bounds.Centre;
    }

    public void Look(Vector2 from, float bottleWorth = 1)
    {
        hazards.Clear();
        Lures.Clear();
        Scene.FindAll(colliders);
        foreach (var collider in colliders)
        {
            var box = collider.Bounds;
            if (!collider.Enabled || box.Max.X < from.X - Behind || box.Min.X > from.X + Ahead)
                continue;
            if (!collider.IsTrigger && Deadly.Contains(collider.Layer))
                Note(collider, box);
            else if (WorthOf(collider, bottleWorth) is var worth and not 0 && Lures.Count < MostLures)
                Lures.Add((box.Centre, box.Width / 2, worth));
        }
    }

    /// <summary>The distance from a point to the nearest hazard, some seconds after the look.</summary>
    public float Clearance(Vector2 point, float time)
    {
        float nearest = float.MaxValue;
        foreach (var hazard in hazards)
        {
            var apart = Vector2.Abs(point - hazard.CentreAt(time));
            var gap = Vector2.Max(apart - hazard.Half, default);
            if (gap.X < nearest)
                nearest = MathF.Min(nearest, hazard.IsRound ? apart.Length() - hazard.Half.X : gap.Length());
        }
        return nearest;
    }

    /// <summary>What a rope thrown along a unit direction would hold on, and where on it.</summary>
    public (Hazard? Hold, Vector2 Offset) Cast(Vector2 from, Vector2 direction, float time)
    {
        (Hazard? Hold, Vector2 Offset) hit = default;
        float nearest = float.MaxValue;
        foreach (var hazard in hazards)
        {
            var start = from - hazard.CentreAt(time);
            if (hazard.HoldsRope && hazard.Reach(start, direction) is var reach && reach > 0 && reach < nearest)
                (nearest, hit) = (reach, (hazard, start + direction * reach));
        }
        return hit;
    }

    /// <summary>The hazard that a rope's end lies on.</summary>
    public Hazard? HoldAt(Vector2 point) =>
        hazards.Find(hold => hold.HoldsRope && Rect.Around(hold.Centre, 2 * hold.Half + new Vector2(0.2f)).Contains(point));

    private static float WorthOf(Collider pickup, float bottleWorth) =>
        pickup.Owner.Find<match_botel>() is not null ? bottleWorth : pickup.Layer == LayerNames.BiggerSkill ? -1 : 0;

    private void Note(Collider collider, Rect box)
    {
        var moved = box.Centre - earlier.GetValueOrDefault(collider, box.Centre);
        var hazard = new Hazard(collider, box, moved.Length() < 1 ? moved / (float)Rig.FrameSeconds : default);
        foreach (var known in hazards)
        {
            if (known.Absorb(hazard))
                return;
        }
        hazards.Add(hazard);
    }
}
