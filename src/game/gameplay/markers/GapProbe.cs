namespace Frolvane.Game;

/// <summary>A trigger that climbs through the course, one unit a step, to find the widest free gap at its x.</summary>
public abstract class GapProbe : Component
{
    private const float Limit = 3.3f;
    private const float NarrowestGap = 1.5f;

    public float heightToScan = 5;

    private readonly List<float> listCollisions = [];

    public bool isWorking { get; private set; }

    public void StartScorePlacer()
    {
        Owner.Position = Owner.Position with { Y = -heightToScan };
        listCollisions.Clear();
        listCollisions.Add(-Limit);
        listCollisions.Add(Limit);
        isWorking = true;
    }

    protected abstract void Found(float y);

    protected override void OnStep()
    {
        if (!isWorking)
            return;
        if (Owner.Position.Y < heightToScan)
        {
            Owner.Position += Vector3.UnitY;
            return;
        }
        isWorking = false;
        Found(Math.Clamp(CountFreeSpace(), -Limit, Limit));
        Owner.Active = false;
    }

    protected override void OnOverlap(Collider other)
    {
        if (isWorking)
            listCollisions.Add(Owner.Position.Y);
    }

    private float CountFreeSpace()
    {
        listCollisions.Sort();
        var (low, high) = (0f, 0f);
        for (int i = 1; i < listCollisions.Count; i++)
        {
            if (listCollisions[i] - listCollisions[i - 1] > high - low)
                (low, high) = (listCollisions[i - 1], listCollisions[i]);
        }
        return high - low >= NarrowestGap ? (low + high) / 2 - 0.5f : 0;
    }
}

/// <summary>The probe that puts its parent, a score marker, into the gap.</summary>
public sealed class ScorePlacer : GapProbe
{
    public TextScore textScore = null!;

    protected override void Found(float y) => textScore.ScorePlaced(Owner.Parent!.Position with { Y = y });
}

/// <summary>The probe that only remembers the gap's height.</summary>
public sealed class SetPlaceY : GapProbe
{
    public float placeY;

    protected override void Found(float y) => placeY = y;
}
