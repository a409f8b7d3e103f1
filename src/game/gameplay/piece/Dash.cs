namespace Frolvane.Game;

/// <summary>The level flight of a sprint, for the player's piece and the tutorial's alike.</summary>
public static class Dash
{
    /// <summary>The seconds of sprint that a piece starts with.</summary>
    public const float StartingTime = 1.5f;

    private const float Speed = 15;

    public static Vector2 ExitVelocity => new(6, 0);

    public static void Start(Body piece, SceneObject mover, float seconds)
    {
        piece.Locks = Locks.Y | Locks.Rotation;
        var theLastTarget = new Vector3(mover.LocalPosition.X + seconds * Speed, mover.LocalPosition.Y, 0);
        SkillManager.Instance.SprintByVelocity(mover, theLastTarget, seconds, Ease.Linear);
        SFX.ins.PlaySound(Sounds.sprint);
    }
}
