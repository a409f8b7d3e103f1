namespace Frolvane.Game;

// The press and the release.
public sealed partial class TightRopeWalker
{
    public const float SwingGravity = 2.5f;

    public DistanceJoint distanceJoint = null!;
    public LineControler lineControler = null!;

    /// <summary>Where the rope starts: a child of the piece.</summary>
    public SceneObject anchor = null!;

    public float deltaRopeReduce = -0.11f;
    public bool isRope;

    /// <summary>The piece has swung or dashed since the last start or continue, so it has its weight.</summary>
    public bool playerInitialized;

    public Body? connectedRigidBody => distanceJoint.Other;

    public void OnInputDown()
    {
        if (isPaused && !GameManager.isGamePaused)
        {
            Unfreeze();
            ResumeShapeChange();
            PauseControler.Ins.PlayerStartMoving();
        }
        ThrowRope();
    }

    public void OnInputUp()
    {
        // This machine's pointer has no say over a piece that is played from another.
        if (clientInfo is null && IsPointerOverUIObject())
            return;
        if (GameManager.isEndGame || !isGameStarted || Tutorial.isTutorial || LaunchScreen.LaunchScreenOpen
            || GameManager.IsButtonsBlocked())
            return;
        ReleaseRope(true);
    }

    public bool IsPointerOverUIObject() => Interface.IsUnderPointer;

    public void ThrowRope()
    {
        ReleaseRope(false);
        if (isRope || !isGame || !Owner.IsLive || GameManager.isGamePaused || Tutorial.isTutorial || isSprinting)
            return;
        if (Rope.Cast(rigidBody, anchor, lineControler) is not { } hit)
            return;

        TakeOnWeight();
        ConfigureDistanceJoint2d(hit);
        isRope = true;
        SFX.ins.PlaySound(Sounds.jump);
    }

    public void ReleaseRope() => ReleaseRope(true);

    public void ReleaseRope(bool sound)
    {
        if (GameManager.isGamePaused)
            return;
        if (sound && isRope)
            SFX.ins.PlaySound(Sounds.HideRope);
        DropRope();
    }

    private void TakeOnWeight()
    {
        if (playerInitialized)
            return;
        SetUpRigibody2D();
        playerInitialized = true;
        GameManager.OnPlayerMoving();
    }

    private void SetUpRigibody2D() => Rope.SetUpForSwinging(rigidBody, SwingGravity);

    private void ConfigureDistanceJoint2d(RayHit hit)
    {
        Rope.Tie(distanceJoint, rigidBody, hit);
        lineControler.ShowLine(hit);
    }

    private void RopeLenght()
    {
        if (isRope && isGame && !GameManager.isGamePaused)
            Rope.Shorten(distanceJoint, deltaRopeReduce);
    }

    // Unlike a release, this is not held back by a pause.
    private void DropRope()
    {
        lineControler.HideRope();
        distanceJoint.Other = null;
        distanceJoint.Enabled = isRope = false;
    }
}
