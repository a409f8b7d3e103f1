/*
 * StartCountDown arms OnFrame, which counts CD seconds down, then raises timeOverEvent and hides
 * its own object.
 */
namespace Frolvane.Game;

/// <summary>Counts a skill's cool-down, in whole seconds over a filling picture, and hides when it is over.</summary>
public sealed class SkillCDCountDown : Component
{
    public Image backGround = null!;
    public Label timeText = null!;
    public float CD;
    public bool hasUsedSkill;
    public int numberShow;

    private float timer;

    public event Action? timeOverEvent;

    public void StartCountDown()
    {
        timer = CD;
        backGround.Fill = 0;
        hasUsedSkill = true;
    }

    public void StopCountDown() => hasUsedSkill = false;

    protected override void OnFrame()
    {
        if (!hasUsedSkill)
            return;
        timer -= Clock.Delta;
        // The cast drops the fraction, so 2.7 seconds left reads 2, and the whole last second
        // reads 0.
        numberShow = (int)timer;
        // Each frame adds its share of CD, so the fill nears 1 as the timer nears 0.
        backGround.Fill += Clock.Delta / CD;
        timeText.ShowNumber(numberShow);
        if (timer > 0)
            return;
        timeOverEvent?.Invoke();
        hasUsedSkill = false;
        Owner.Active = false;
    }
}
