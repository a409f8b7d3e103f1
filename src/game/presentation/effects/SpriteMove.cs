/*
 * Blends its owner's position towards the target on each frame and hands the owner to the pool
 * manager once it is less than one unit from the goal. Deactivation raises moveOverEvent, whatever
 * caused it.
 */
namespace Frolvane.Game;

/// <summary>Flies from a collected sprint pickup to its target, then goes back to the pool.</summary>
public sealed class SpriteMove : Component
{
    public SceneObject target = null!;

    private bool move;

    public event Action? moveOverEvent;

    public IEnumerator<Wait> startMove()
    {
        yield return Wait.Seconds(0.3f);
        move = true;
    }

    protected override void OnActivate() => move = true;

    protected override void OnDeactivate() => moveOverEvent?.Invoke();

    protected override void OnFrame()
    {
        if (!move)
            return;
        // Worked out anew on each frame, so a target that moves is followed.
        var goal = target.Position - Vector3.UnitZ;
        Owner.Position = Maths.Blend(Owner.Position, goal, 0.2f);
        if (Vector3.Distance(Owner.Position, goal) >= 1)
            return;
        move = false;
        GameManager.Ins.poolManager.Destory("PowerSprite", Owner);
    }
}
