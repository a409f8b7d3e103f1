namespace Frolvane.Game;

public enum ObstacleTypes { Simple, OnlyOne, Labirynt, InAir, InTheMiddle, None }

/// <summary>Marks an obstacle with its kind and gives its box.</summary>
public sealed class Obstacle : Component
{
    public ObstacleTypes type = ObstacleTypes.None;

    public Frame frame => field ??= Owner.Get<Frame>();

    public void StartObstacle() { }
}
