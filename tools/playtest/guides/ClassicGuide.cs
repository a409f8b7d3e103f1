/*
 * Walks the classic front end by clicking its buttons by name and letting the pilot fly. Show
 * takes the tour from the menu through a run, a pause, two deaths and the settings, while Lap
 * makes a shorter round for repeated play. Both rest on Begin, which ends with a live run, and on
 * Crash, which needs one and ends at the game-over panel. IsLive decides when to go on, reading
 * the router and the game's static flags.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>The way around the classic menus and their course.</summary>
public sealed class ClassicGuide(Rig rig) : SoloGuide(rig)
{
    protected override string[] Onwards { get; } =
        ["CloseVideo", "ButtonSkip", "EndTutorial", "Resume", "Restart", "ButtonOK", "close", "Start", "Play", "back"];

    protected override bool IsInPlay => IsLive;

    /// <summary>The screen that the router shows.</summary>
    public static string? Current => Scene.Find<Router>()?.Current;

    /// <summary>A press would throw a rope now.</summary>
    public static bool IsLive =>
        Current == Router.Hud && TightRopeWalker.isGame && !GameManager.isGamePaused && !GameManager.IsButtonsBlocked();

    /// <summary>Clicks buttons that lead to play, and waits until the piece answers.</summary>
    public void Begin(params string[] buttons)
    {
        Array.ForEach(buttons, Rig.Click);
        Rig.Until(() => IsLive);
    }

    /// <summary>Holds on until the rope has pulled the piece into the spikes, and waits for the game-over panel.</summary>
    public void Crash()
    {
        // If the pointer is still held, the next press would not start a new throw.
        Rig.Release();
        Rig.Press();
        Rig.Until(() => !IsLive);
        Rig.Release();
        // The run stops being live before the panel is up, so this second wait is needed before
        // its buttons are clicked.
        Rig.Until(() => GameOver.isGameOverShowed);
    }

    public override void Show(Tour tour)
    {
        Rig.WaitForLoad();
        tour.Shoot("menu");
        Rig.Click("characters");
        Rig.ShowCharacterShop(tour);
        Rig.Click("Play");
        tour.Shoot("launch", 1.3);
        Begin("Start");
        tour.Shoot("start");
        Fly(12);
        tour.Shoot("run", 0);
        Rig.ShowCourse(tour, Pilot);
        // The pilot may have left the pointer held, and a click needs it free.
        Rig.Release();
        Rig.Click("ButtonPause");
        tour.Shoot("pause");
        Rig.Click("Resume");
        tour.Shoot("countdown");
        // Resuming starts a countdown, and Crash would see a run that is not live as already over.
        Rig.Until(() => IsLive);
        Crash();
        tour.Shoot("game-over");
        Rig.Click("WatchVideo");
        tour.Shoot("video", 1);
        Rig.Until(() => CameraManager.isStartingCounter);
        tour.Shoot("continued");
        Rig.Until(() => IsLive);
        Crash();
        Rig.Click("Menu");
        tour.Shoot("shutter", 0.15);
        tour.Shoot("free-character", 1.3);
        Rig.Click("ButtonOK");
        Rig.Click("Mode");
        Rig.ShowCard(tour);
        Rig.Click("settings");
        tour.Shoot("settings");
        Rig.Click("Tutorial");
        TutorialTour.Show(tour, Rig);
        Rig.Click("settings");
        Rig.ShowLanguages(tour);
    }

    public override void Lap()
    {
        Rig.WaitForLoad();
        Rig.Click("characters");
        Rig.Click("Play");
        Begin("Play", "Start");
        Fly(20);
        // The flight can end early in a death, and then there is no run left to crash.
        if (IsLive)
            Crash();
        // Takes one death through the video and the next through a restart, so a lap meets both
        // ways on.
        Begin("WatchVideo");
        Crash();
        Begin("Restart", "Start");
        Crash();
        Rig.Click("Menu");
        // The menu button can lead to the free-character screen or past it, so the choice below
        // has to wait until the router has moved on.
        Rig.Until(() => Current != Router.Hud);
        if (Current == Router.FreeCharacter)
            Rig.Click("ButtonOK");
        Rig.Click("settings");
        Rig.Click("Tutorial");
        Rig.Seconds(3);
        Rig.TapKey(Keys.Back);
        Rig.WaitForLoad();
    }

    private void Fly(double seconds)
    {
        // Goes by real time and checks only between the pilot's moves, so a flight can last a
        // little longer than asked. It stops as soon as the run is no longer live.
        for (double until = Clock.RealNow + seconds; IsLive && Clock.RealNow < until;)
            Pilot.Fly();
    }
}
