namespace Frolvane.Game.Scenes;

/// <summary>A group of hazards that is laid, held and taken away as one.</summary>
public sealed class Formation : Component
{
    private List<EasyModeMover> movers = [];
    private List<ObstacleAnim> motions = [];
    private MissileFlight? missile;

    public bool HasMissile => missile is not null;

    /// <summary>Puts every part where the mode and the score want it, and sets going what is to move.</summary>
    public void Begin()
    {
        foreach (var mover in movers)
            mover.EasyMode();
        foreach (var motion in motions)
            motion.StartObstacle();
    }

    public void Hold()
    {
        foreach (var motion in motions)
            motion.StopAnim();
    }

    /// <summary>The motion goes on from where it was held.</summary>
    public void Resume()
    {
        foreach (var motion in motions)
        {
            motion.SetProperInitPosition(motion.Owner.LocalPosition);
            motion.StartObstacle();
        }
    }

    /// <summary>One frame of play.</summary>
    public void Advance(List<TightRopeWalker> pieces) => missile?.Fly(pieces);

    protected override void OnCreate()
    {
        movers = Owner.FindAllBelow<EasyModeMover>();
        motions = Owner.FindAllBelow<ObstacleAnim>();
        missile = Owner.FindAllBelow<MissileFlight>().FirstOrDefault();
    }
}
