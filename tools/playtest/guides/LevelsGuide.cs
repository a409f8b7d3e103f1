using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>The way around the level and endless modes.</summary>
public sealed class LevelsGuide(Rig rig) : SoloGuide(rig)
{
    protected override string[] Onwards { get; } =
        ["CloseVideo", "GotIt", "ButtonSkip", "EndTutorial", "Resume", "NextLevel", "Restart", "close", "back", "Play"];

    protected override bool IsInPlay => IsLive;

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    /// <summary>A press would throw a rope now.</summary>
    public static bool IsLive =>
        Scene.Find<RunFlow>() is { IsInRun: true } && Clock.Scale > 0
        && !GameManager.isGamePaused && !GameManager.IsButtonsBlocked();

    /// <summary>The sprint button while the lesson waits for it. It is no button then, and no name finds it.</summary>
    public static SceneObject? LessonButton =>
        Scene.Find<SprintLesson>() is { IsOpen: true } ? PanelManager.Instance().sprintButton.Owner : null;

    protected override SceneObject? Otherwise => LessonButton;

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
            // The demo or the sprint lesson held play on the way.
            PlayUntil(() => IsLive, 10);
            Crash();
        }
    }

    /// <summary>Lets the pilot play, through any death and the demo, until something has come about.</summary>
    public void PlayUntil(Func<bool> done, double seconds = 600)
    {
        if (!TryPlayUntil(done, seconds))
            throw new TimeoutException($"The pilot did not get there within {seconds} s.");
        Rig.Release();
    }

    public void FinishLevel() => PlayUntil(() => Scene.Get<Button_manager>().levelup.Active);

    public override void Show(Tour tour)
    {
        tour.Shoot("loading", 0.2);
        Rig.WaitForLoad();
        tour.Shoot("start-menu");
        Rig.Click("Settings");
        Rig.Click("Music");
        tour.Shoot("settings");
        Rig.ShowLanguages(tour);
        Rig.ShowCard(tour);
        Rig.Click("close");
        Rig.Click("Shop");
        Rig.ShowCandyShop(tour);
        Rig.Click("Characters");
        Rig.ShowCharacterShop(tour);
        tour.Shoot("start-menu-dressed");
        Rig.Click("Tutorial");
        TutorialTour.Show(tour, Rig);
        ShowLevel(tour);
        ShowEndless(tour);
    }

    public override void Lap()
    {
        Rig.WaitForLoad();
        foreach (string button in (string[])["Shop", "Coins", "Bombs", "close", "Characters", "back", "Settings", "close"])
            Rig.Click(button);
        Begin("Play");
        FinishLevel();
        Begin("NextLevel");
        Crash();
        Begin("WatchVideo");
        Crash();
        Rig.Click("Menu");

        Begin("Endless");
        // With this the lap outlasts an unused texture, so that the first ends with as many as any later one.
        Play(85);
        PlayUntil(() => IsLive);
        Rig.Click("Bomb");
        PlayUntil(() => IsLive);
        Rig.TapKey(Keys.Back);
        Rig.Click("Menu");
        Rig.WaitForLoad();
    }

    private void ShowLevel(Tour tour)
    {
        Begin("Play");
        tour.Shoot("level-start");
        PlayUntil(() => Clock.Scale == 0);
        tour.Shoot("demo");
        PlayUntil(() => LessonButton is not null);
        tour.Shoot("sprint-lesson");
        TryPlayUntil(() => liner_control.timeLeft > liner_control.maxtime / 2 && Piece.isRope, 600);
        tour.Shoot("level", 0);
        Rig.LoseFocus();
        Rig.GainFocus();
        tour.Shoot("pause");
        Rig.Click("Resume");
        tour.Shoot("resume-countdown");
        TryPlayUntil(() => Scene.Find<finish_level>()?.Owner.Position.X - Piece.Owner.Position.X < 7, 600);
        tour.Shoot("finish-line", 0);
        FinishLevel();
        tour.Shoot("level-complete");

        Begin("NextLevel");
        PlayUntil(() => liner_control.timeLeft > liner_control.maxtime / 4);
        Crash();
        tour.Shoot("death", 0.1);
        tour.Shoot("continue", 2);
        Rig.Click("WatchVideo");
        tour.Shoot("video", 1);
        Rig.Until(() => IsLive);
        Crash();
        tour.Shoot("game-over", 2);
        Rig.Click("camera");
        Rig.Until(() => Scene.FindNamed("Saved") is not null);
        tour.Shoot("game-over-shared", 0.5);
        Rig.Click("Menu");
    }

    private void ShowEndless(Tour tour)
    {
        Begin("Endless");
        int best = score.Best;
        TryPlayUntil(() => score.pincount > best, 600);
        tour.Shoot("endless", 0.25);
        Rig.Release();
        Rig.Click("Bomb");
        tour.Shoot("bomb", 0.2);
        Crash();
        Rig.Click("close");
        tour.Shoot("endless-game-over");

        // A new player who starts with the endless mode meets the demo there.
        Rig.Reinstall();
        Rig.WaitForLoad();
        Begin("Endless");
        PlayUntil(() => Clock.Scale == 0);
        tour.Shoot("endless-demo");
    }
}
