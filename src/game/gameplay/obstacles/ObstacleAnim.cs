using Brumik;

namespace Frolvane.Game;

/// <summary>Slides an obstacle back and forth across its box at a constant speed, once the run is past its easy start.</summary>
public abstract class ObstacleAnim(Vector3 axis) : Component
{
    public Frame frame = null!;

    /// <summary>Seconds from one end to the other.</summary>
    public float animTime = 1;

    private Vector3 initPosition;
    private bool initialized;

    public void StartObstacle()
    {
        if (!initialized)
            (initPosition, initialized) = (Owner.LocalPosition, true);
        Owner.LocalPosition = initPosition;
        StopAnim();
        if (GameManager.maxGainedScore >= PluginManagerBinding.brumik_start_normal_level
            && GameManager.gameMode != GameMode.EasyMode)
            StartRoutine(nameof(AnimCoro), AnimCoro());
    }

    public void SetProperInitPosition(Vector3 position) => initPosition = position;

    public void StopObstacles() => StopAnim();

    public void StopAnim() => StopRoutine(nameof(AnimCoro));

    protected override void OnFirstFrame() => GameManager.EventPause += HandleEventPause;

    protected override void OnDeactivate() => StopAnim();

    protected override void OnDestroyed() => GameManager.EventPause -= HandleEventPause;

    private void HandleEventPause() => StopRoutines();

    private IEnumerator<Wait> AnimCoro()
    {
        for (int side = -1; ; side = -side)
        {
            yield return Wait.EndOfFrame;
            while (GameManager.isGamePaused)
                yield return Wait.Frame;

            var (box, own) = (frame.GetSize(), Owner.Get<Visual>().Bounds.Size);
            float pointToMove = Vector3.Dot(new Vector3(box.X - own.X, box.Y - own.Y, 0), axis) / 2;
            float here = Vector3.Dot(Owner.LocalPosition, axis);
            float fromLowEnd = MathF.Abs((pointToMove + here) / (2 * pointToMove));
            float delta = side < 0 ? fromLowEnd : 1 - fromLowEnd;
            var end = Owner.LocalPosition + axis * (side * pointToMove - here);

            // The leg bears the same name, so that stopping the motion stops it too.
            yield return StartRoutine(nameof(AnimCoro), Animator.MoveTo(Owner, end, animTime * delta));
        }
    }
}

/// <summary>Slides an obstacle across the width of its box.</summary>
public sealed class ObstacleAnimLeftRight() : ObstacleAnim(Vector3.UnitX);

/// <summary>Slides an obstacle across the height of its box.</summary>
public sealed class ObstacleAnimUpDown() : ObstacleAnim(Vector3.UnitY);
