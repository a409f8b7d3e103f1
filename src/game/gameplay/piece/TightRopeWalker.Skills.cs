/*
 * Handles the sprint and the two shape changes as time budgets on the piece. Sprint time is stored
 * as what is left: pickups add to it, TimeSkills drains it while the dash runs, and an empty store
 * ends the dash. Shape changes are stored as time already spent, and SkillManager is handed the
 * rest of the four seconds. EndSkills clears the effects before a run begins or continues.
 */
namespace Frolvane.Game;

// The sprint, the two shape changes, and their pickups.
public sealed partial class TightRopeWalker
{
    private const float MaxSprintTime = 3;
    private const float ShapeChangeTime = 4;
    private const float BiggerScale = 1.5f;
    private const float SmallerScale = 0.6f;

    public bool isSprinting;
    public float sprintRemainingTime;
    public bool isInvincible;
    public bool isStartBigger;
    public bool isStartSmaller;
    public bool isChangedBigger;
    public bool isChangedSmaller;

    // Despite their names, these two count the seconds that have passed.
    public float biggerRemainingTime;
    public float smallerRemainingTime;

    /// <summary>
    /// A press on the interface is ignored. Unfreezing comes last because it writes back the saved
    /// pose and velocity, which replace whatever the rope's release left on the body.
    /// </summary>
    public void OnSprintInputDown()
    {
        if (IsPointerOverUIObject())
            return;
        ReleaseRope(true);
        if (isPaused)
            Unfreeze();
    }

    public void PlayerSprint()
    {
        if (isPaused || isRope || !isGame || Tutorial.isTutorial || sprintRemainingTime <= 0)
            return;
        // A piece that left its dash weightless would glide on for ever.
        TakeOnWeight();
        isSprinting = tr.Enabled = true;
        Dash.Start(rigidBody, Owner, sprintRemainingTime);
    }

    public void PlayerStopSprint()
    {
        StopSettingRigForSprint();
        SkillManager.Instance.SprintStop();
    }

    /// <summary>
    /// Capped at the full store: with 2.5 seconds left, a pickup of 1 gives 3, not 3.5.
    /// </summary>
    public void GetSprintPower(float time)
    {
        sprintRemainingTime = MathF.Min(sprintRemainingTime + time, MaxSprintTime);
        ShowSprintTime(0.5f);
    }

    public void PlayerStopBigger()
    {
        isStartBigger = false;
        SkillManager.Instance.StopBigger();
    }

    public void PlayerStopSmaller()
    {
        isStartSmaller = false;
        SkillManager.Instance.StopSmaller();
    }

    public void ContinueBigger()
    {
        // Must run before the reset below, since it works out the time left from the counter: 1.5
        // seconds spent asks for 2.5 more.
        RunBigger();
        biggerRemainingTime = 0;
    }

    public void ContinueSmaller()
    {
        RunSmaller();
        smallerRemainingTime = 0;
    }

    private void RunBigger() => SkillManager.Instance.Bigger(this, ShapeChangeTime - biggerRemainingTime, BiggerScale);

    private void RunSmaller() => SkillManager.Instance.Smaller(this, ShapeChangeTime - smallerRemainingTime, SmallerScale);

    // The elapsed time is kept, or each further pause would lengthen the effect.
    private void ResumeShapeChange()
    {
        if (isChangedBigger)
            RunBigger();
        else if (isChangedSmaller)
            RunSmaller();
    }

    private void EndSkills()
    {
        if (isSprinting)
            PlayerStopSprint();
        SkillManager.Instance.StopShapeChange(this);
        isInvincible = isStartBigger = isStartSmaller = false;
        biggerRemainingTime = smallerRemainingTime = 0;
        tr.StartWidth = SkillManager.NormalTrail;
    }

    private void StopSettingRigForSprint()
    {
        // Crash clears isGame before it ends the sprint, so a dead piece gets no exit velocity.
        if (isGame)
            rigidBody.Velocity = Dash.ExitVelocity;
        Rope.Free(rigidBody);
        isSprinting = false;
    }

    private void TimeSkills()
    {
        // A frozen piece keeps its sprint time, whereas the two shape counters below run on
        // regardless of isPaused.
        if (isSprinting && !isPaused)
            DrainSprint();
        if (isStartBigger)
            biggerRemainingTime += Clock.Delta;
        if (isStartSmaller)
            smallerRemainingTime += Clock.Delta;
    }

    private void DrainSprint()
    {
        // Held at zero so the slider never gets a negative share: 0.01 left and a frame of 0.016
        // gives 0, which ends the sprint in the same frame.
        sprintRemainingTime = MathF.Max(sprintRemainingTime - Clock.Delta, 0);
        ShowSprintTime(0);
        if (sprintRemainingTime > 0)
            return;
        PlayerStopSprint();
        PanelManager.Instance().DisableSprintButton();
    }

    private void ShowSprintTime(float seconds)
    {
        var panels = PanelManager.Instance();
        // The slider takes a fraction, so 1.5 seconds of the possible 3 shows as 0.5.
        panels.SetSliderValue(panels.sprintSlider, sprintRemainingTime / MaxSprintTime, seconds);
    }

    private static void TakePickup(Collider pickup)
    {
        // The layer picks the component to fetch, so a pickup's layer and component must agree.
        // Other layers are ignored.
        switch (pickup.Layer)
        {
            case LayerNames.BiggerSkill:
                pickup.Owner.Get<BiggerSkillOBJ>().BiggerSkillTaken();
                PanelManager.Instance().ChangeBiggerNumber();
                break;
            case LayerNames.SmallerSkill:
                pickup.Owner.Get<SmallSkillOBJ>().SmallSkillTaken();
                PanelManager.Instance().ChangeSmallerNumber();
                break;
            case LayerNames.PowerSprite:
                pickup.Owner.Get<SprintPower>().SprintPowerTaken();
                break;
        }
    }
}
