/*
 * Keeps one routine for the dash and two for size, and stops the old one before starting another.
 * A stopped routine never reaches its second half, where size, trail and flags are put back, so
 * the next effect sets its own values on the piece, or StopShapeChange restores it. Sprint and
 * SprintByVelocity share a single slot, and so replace each other.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>Runs the piece's dash and its timed changes of size, one of each kind at a time.</summary>
public sealed class SkillManager : Component
{
    public const float NormalTrail = 0.8f;

    private const float ShapeGravity = 1.2f;

    private static SkillManager? instance;

    private Routine? enumeratorSprint;
    private Routine? enumeratorBigger;
    private Routine? enumeratorSmaller;

    public static SkillManager Instance => Scene.Required(ref instance);

    public void SprintByVelocity(SceneObject transform, Vector3 destination, float durTime, Ease ease)
    {
        SprintStop();
        enumeratorSprint = StartRoutine(Animator.MoveToRealTime(transform, destination, durTime, ease));
    }

    public void Sprint(Body body, Vector2 direction, float initialVelocity, float durTime)
    {
        SprintStop();
        enumeratorSprint = StartRoutine(Push(body, direction * initialVelocity, durTime));
    }

    public void SprintStop() => enumeratorSprint?.Stop();

    public void Bigger(TightRopeWalker piece, float durTime, float scaleMultiple)
    {
        StopShapeRoutines();
        enumeratorBigger = StartRoutine(BeBigger(piece, durTime, scaleMultiple));
    }

    public void Smaller(TightRopeWalker piece, float durTime, float scaleMultiple)
    {
        StopShapeRoutines();
        enumeratorSmaller = StartRoutine(BeSmaller(piece, durTime, scaleMultiple));
    }

    public void StopBigger() => enumeratorBigger?.Stop();

    public void StopSmaller() => enumeratorSmaller?.Stop();

    /// <summary>
    /// For ending an effect early: the routine is cut before its own clean-up, so the scale, the
    /// gravity and the two isChanged flags are reset here.
    /// </summary>
    public void StopShapeChange(TightRopeWalker piece)
    {
        StopShapeRoutines();
        piece.Owner.LocalScale = piece.oriScale;
        piece.rigidBody.GravityScale = ShapeGravity;
        piece.isChangedBigger = piece.isChangedSmaller = false;
    }

    private static IEnumerator<Wait> Push(Body body, Vector2 force, float durTime)
    {
        // Pushes once a frame, after waiting for it. With 0.05 seconds and frames of 0.02 that is
        // three pushes, and a duration of 0 or less gives none.
        while (durTime > 0)
        {
            yield return Wait.Frame;
            body.AddForce(force);
            durTime -= Clock.Delta;
        }
    }

    private static IEnumerator<Wait> BeBigger(TightRopeWalker piece, float durTime, float scaleMultiple)
    {
        Resize(piece, scaleMultiple, trailWidth: 1.2f);
        piece.rigidBody.GravityScale = ShapeGravity;
        piece.isInvincible = piece.isStartBigger = piece.isChangedBigger = true;
        piece.isChangedSmaller = false;
        yield return Wait.Seconds(durTime);

        Resize(piece, 1, NormalTrail);
        piece.isInvincible = piece.isStartBigger = piece.isChangedBigger = false;
        Emergencies.Instance?.ChangeMissileTrigger(false);
    }

    private static IEnumerator<Wait> BeSmaller(TightRopeWalker piece, float durTime, float scaleMultiple)
    {
        Resize(piece, scaleMultiple, trailWidth: 0.6f);
        piece.rigidBody.GravityScale = 0.9f;
        piece.isStartSmaller = piece.isChangedSmaller = true;
        // The routine this one replaced may have been BeBigger, stopped before it could take
        // invincibility away.
        piece.isInvincible = piece.isChangedBigger = false;
        Emergencies.Instance?.ChangeMissileTrigger(false);
        yield return Wait.Seconds(durTime);

        Resize(piece, 1, NormalTrail);
        piece.rigidBody.GravityScale = ShapeGravity;
        piece.isStartSmaller = piece.isChangedSmaller = false;
    }

    private static void Resize(TightRopeWalker piece, float scaleMultiple, float trailWidth)
    {
        // Scaled from oriScale rather than the present scale, so effects do not multiply: 0.5
        // straight after 1.5 gives 0.5, not 0.75, and a multiple of 1 restores the piece.
        piece.Owner.LocalScale = piece.oriScale * scaleMultiple;
        piece.tr.StartWidth = trailWidth;
    }

    private void StopShapeRoutines()
    {
        StopSmaller();
        StopBigger();
    }
}
