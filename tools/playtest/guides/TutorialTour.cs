using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>The way through the tutorial.</summary>
public static class TutorialTour
{
    /// <summary>From a tutorial that has just been asked for, to the reloaded scene.</summary>
    public static void Show(Tour tour, Rig rig)
    {
        rig.Until(() => Tutorial.isTutorial && Tutorial.Ins.isRope);
        tour.Shoot("tutorial", 0.3);
        if (Scene.Find<Tutorial_Tile>() is not null)
        {
            SwingUpToABottle(rig);
            tour.Shoot("tutorial-bottles");
            rig.Click("GotIt");
        }
        // As a touchpad's tap: the press and the release come before one frame.
        rig.Tap("ButtonSkip");
        tour.Shoot("tutorial-skipped");
        rig.Click("EndTutorial");
        rig.WaitForLoad();
    }

    /// <summary>Takes over from the demonstration and swings as it does, until the lesson on bottles stops the game.</summary>
    public static void SwingUpToABottle(Rig rig)
    {
        for (int frame = 0; frame < 3600 && Clock.Scale > 0; frame++)
        {
            float y = Tutorial.Ins.rigidBody.Owner.Position.Y;
            if (y < -108 && !Input.PointerHeld)
                rig.Press();
            else if (y > -105 && Input.PointerHeld)
                rig.Release();
            else
                rig.Frame();
        }
        rig.Release();
    }
}
