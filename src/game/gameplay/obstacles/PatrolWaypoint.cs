namespace Frolvane.Game;

/// <summary>How a patrol would linger at a point.</summary>
public sealed class PatrolWaypoint : Component
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}
