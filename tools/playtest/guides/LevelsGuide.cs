using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>The way around the level and endless modes.</summary>
public sealed class LevelsGuide(Rig rig) : Guide(rig)
{
    // The button that leads on towards a run from each screen, the first that can be reached.
    private static readonly string[] Onwards = ["CloseVideo", "GotIt", "ButtonSkip", "Resume", "NextLevel", "Restart", "close", "Play"];

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    /// <summary>A press would throw a rope now.</summary>
    public static bool IsLive =>
        Scene.Find<RunFlow>() is { IsInRun: true } && Clock.Scale > 0 && !GameManager.isGamePaused && !GameManager.IsButtonsBlocked();

    /// <summary>Clicks a button that starts or resumes play, and waits until the piece answers.</summary>
    public void Begin(string button)
    {
        Rig.Click(button);
        Rig.Until(() => IsLive);
    }

    /// <summary>Holds on until the rope has pulled the piece into the spikes.</summary>
    public void Crash()
    {
        Rig.Release();
        Rig.Press();
        Rig.Until(() => !IsLive);
        Rig.Release();
        if (Piece.Owner.IsLive)
        {
            Begin("GotIt");
            Crash();
        }
    }

    public override void Show(Tour tour)
    {
        Rig.WaitForLoad();
        tour.Shoot("start-menu");
        Rig.Click("Settings");
        tour.Shoot("settings");
        Rig.ShowLanguages(tour);
        Rig.ShowCard(tour);
        Rig.Click("close");
        Rig.Click("Tutorial");
        TutorialTour.Show(tour, Rig);
        Begin("Play");
        tour.Shoot("level-start");
        Rig.TapKey(Keys.Back);
        tour.Shoot("pause");
        Begin("Resume");
        Crash();
        tour.Shoot("continue", 2);
        Rig.Click("WatchVideo");
        tour.Shoot("video", 1);
        Rig.Until(() => IsLive);
        Crash();
        tour.Shoot("game-over", 2);
    }

    public override bool FindWayBack()
    {
        for (int step = 0; step < 60; step++)
        {
            if (IsLive && TrySwing())
                return true;
            GoOn();
        }
        return false;
    }

    public override void Lap() => Play(10);

    public override void Play(double seconds) => Rig.Seconds(seconds);

    private void GoOn()
    {
        Rig.Release();
        Rig.Seconds(0.3);
        if (Onwards.Select(Rig.Reachable).FirstOrDefault(button => button is not null) is { } onward)
            Rig.Click(Rig.PointerOver(onward.Owner));
    }
}
