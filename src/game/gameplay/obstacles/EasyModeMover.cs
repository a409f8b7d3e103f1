namespace Frolvane.Game;

/// <summary>Moves an obstacle out of the way in the easy mode and at the start of a run.</summary>
public sealed class EasyModeMover : Component
{
    public Vector3 translate;

    private Vector3 startPosition;
    private bool initialized;

    public void EasyMode()
    {
        if (!initialized)
            (startPosition, initialized) = (Owner.LocalPosition, true);
        bool isEasy = GameManager.gameMode == GameMode.EasyMode
            || GameManager.maxGainedScore <= PluginManagerBinding.brumik_start_normal_level;
        Owner.LocalPosition = isEasy ? startPosition + translate : startPosition;
        Owner.Send<ObstacleAnim>(static motion => motion.SetProperInitPosition(motion.Owner.LocalPosition));
    }
}
