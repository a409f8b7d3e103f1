/*
 * Gives the tutorial's piece its rope and sprint. The joint in distanceJoint is the rope's state:
 * ThrowRope creates it, OnStep shortens it while the tutorial runs, and DropRope removes it,
 * called either by ReleaseRope or by the joint's own LetGo event. Throwing, shortening and
 * ReleaseRope do nothing while the game is paused.
 */
namespace Frolvane.Game;

// The practice piece's rope and sprint.
public sealed partial class Tutorial
{
    public LineControler lineControler = null!;
    public Body rigidBody = null!;
    public SceneObject anchor = null!;
    public Trail tr = null!;
    public float deltaRopeReduce = -0.11f;
    public float sprintRemainingTime;
    public bool isSprinting;

    private DistanceJoint? distanceJoint;

    public bool isRope => distanceJoint is not null;

    private SceneObject Piece => lineControler.Owner;

    public void ThrowRope()
    {
        // The cast comes last in the condition, so none is made while a rope is held or the game
        // is paused. A null hit leaves the piece without a rope.
        if (isRope || GameManager.isGamePaused || Rope.Cast(rigidBody, anchor, lineControler) is not { } hit)
            return;
        distanceJoint = rigidBody.Owner.Add<DistanceJoint>();
        distanceJoint.LetGo += DropRope;
        Rope.Tie(distanceJoint, rigidBody, hit);
        lineControler.ShowLine(hit);
        SFX.ins.PlaySound(Sounds.jump);
    }

    public void ReleaseRope()
    {
        if (GameManager.isGamePaused)
            return;
        // The demonstration calls this on frame after frame, so the sound is tied to a rope being
        // held, while DropRope runs either way.
        if (isRope)
            SFX.ins.PlaySound(Sounds.HideRope);
        DropRope();
    }

    public void PlayerSprint()
    {
        if (isRope || !isTutorial || sprintRemainingTime <= 0)
            return;
        isSprinting = tr.Enabled = true;
        Dash.Start(rigidBody, Owner, sprintRemainingTime);
    }

    public void PlayerStopSprint()
    {
        rigidBody.Velocity = Dash.ExitVelocity;
        Rope.Free(rigidBody);
        isSprinting = tr.Enabled = false;
        SkillManager.Instance.SprintStop();
    }

    public void SetUpRigibody2D(SceneObject? obj = null)
    {
        Rope.SetUpForSwinging(rigidBody, gravityScale: 1.2f);
        tr.Enabled = false;
    }

    protected override void OnStep()
    {
        if (isTutorial && distanceJoint is not null && !GameManager.isGamePaused)
            Rope.Shorten(distanceJoint, deltaRopeReduce);
    }

    private void DropRope()
    {
        lineControler.HideRope();
        distanceJoint?.Remove();
        distanceJoint = null;
    }
}
