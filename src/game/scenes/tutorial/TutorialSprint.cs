namespace Frolvane.Game.Scenes;

/// <summary>Dashes the tutorial's piece while its sprint button is held. The time comes back by itself, to try again.</summary>
public sealed class TutorialSprint(Tutorial tutorial, Button button, Slider bar) : Component
{
    private bool hadControl;

    protected override void OnFrame()
    {
        if (tutorial.isSprinting)
        {
            tutorial.sprintRemainingTime = MathF.Max(tutorial.sprintRemainingTime - Clock.Delta, 0);
            if (!button.IsHeld || tutorial.sprintRemainingTime == 0 || Clock.Scale == 0)
                Stop();
        }
        else if (button.IsPressed && !tutorial.blockButtons)
        {
            Start();
        }
        else
        {
            tutorial.sprintRemainingTime = MathF.Min(tutorial.sprintRemainingTime + Clock.Delta, Dash.StartingTime);
        }
        bar.Value = tutorial.sprintRemainingTime / Dash.StartingTime;
    }

    // The demonstration would throw a rope into the dash. The piece rides on the object that the dash moves, so its own
    // speed would add to the dash's.
    private void Start()
    {
        tutorial.ReleaseRope();
        tutorial.PlayerSprint();
        if (tutorial.isSprinting)
            tutorial.rigidBody.Velocity = Vector2.Zero;
        hadControl = tutorial.playerControl;
        tutorial.playerControl |= tutorial.isSprinting;
    }

    private void Stop()
    {
        tutorial.PlayerStopSprint();
        tutorial.playerControl &= hadControl;
    }
}
