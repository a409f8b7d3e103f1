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

    /// <summary>The height of the widest gap met so far, or 0 when none is wide enough.</summary>
    public float CountFreeSpace()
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

    protected static float WithinCourse(float y) => Math.Clamp(y, -Limit, Limit);

    /// <summary>One step of a scan. Answers true when that was its last.</summary>
    protected bool Climb()
    {
        if (!isWorking)
            return false;
        isWorking = Owner.Position.Y < heightToScan;
        if (isWorking)
            Owner.Position += Vector3.UnitY;
        return !isWorking;
    }

    protected override void OnOverlap(Collider other)
    {
        if (isWorking)
            listCollisions.Add(Owner.Position.Y);
    }
}

/// <summary>The probe that puts its parent, a score marker, into the gap.</summary>
public sealed class ScorePlacer : GapProbe
{
    public TextScore textScore = null!;

    public void MoveScorePlacer()
    {
        if (Climb())
            MoveScoreToThisPlace(CountFreeSpace());
    }

    public void MoveScoreToThisPlace(float yPostion)
    {
        textScore.ScorePlaced(Owner.Parent!.Position with { Y = WithinCourse(yPostion) });
        Owner.Active = false;
    }

    protected override void OnStep() => MoveScorePlacer();
}

/// <summary>The probe that only remembers the gap's height.</summary>
public sealed class SetPlaceY : GapProbe
{
    public float placeY;

    public void MovePlacer()
    {
        if (Climb())
            MoveToThisPlace(CountFreeSpace());
    }

    public void MoveToThisPlace(float yPostion)
    {
        placeY = WithinCourse(yPostion);
        Owner.Active = false;
    }

    protected override void OnStep() => MovePlacer();
}
