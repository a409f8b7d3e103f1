using System.Text.Json.Nodes;
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>Has the pilot play a fresh save through the levels, or down the classic course.</summary>
public static class Autoplay
{
    // From this many levels on, every tile must have been crossed.
    private const int FullCourse = 12;

    private const int MostDeathsALevel = 10;

    // Far enough past the last tier's marker to have met what that tier adds.
    private const int ClassicGoal = 160;

    private const int MostClassicDeaths = 3;

    public static bool Run(Trial trial, int levels) => trial.Start() switch
    {
        LevelsGuide guide => Levels(trial, guide.Rig, levels),
        ClassicGuide guide => Classic(trial, guide),
        _ => throw new ArgumentException("Only the levels and classic front ends have a goal to play for."),
    };

    /// <summary>One run has to reach the goal, without a continue.</summary>
    private static bool Classic(Trial trial, ClassicGuide guide)
    {
        guide.Rig.WaitForLoad();
        var pilot = new Pilot(guide.Rig, trial.Seed);
        int deaths = 0;
        for (guide.Begin("Play", "Start"); ; guide.Begin("Restart", "Start"))
        {
            while (ClassicGuide.IsLive && GameManager.maxGainedScore < ClassicGoal)
                pilot.Fly();
            if (GameManager.maxGainedScore >= ClassicGoal)
                break;
            Console.WriteLine($"crashed at a score of {GameManager.maxGainedScore}");
            guide.Rig.Release();
            if (++deaths == MostClassicDeaths)
                break;
        }

        int tiersOn = DifficultyControll.Instance!.edgeNumbersDifficultyLevels.Count(tier => tier.Edges is [{ IsLive: true }]);
        trial.Report["score"] = GameManager.maxGainedScore;
        trial.Report["deaths"] = deaths;
        trial.Report["tiersOn"] = tiersOn;
        return GameManager.maxGainedScore >= ClassicGoal && tiersOn == CoursePlan.Tiers;
    }

    /// <summary>A level is started again whenever the pilot crashes.</summary>
    private static bool Levels(Trial trial, Rig rig, int levels)
    {
        rig.WaitForLoad();
        var pilot = new Pilot(rig, trial.Seed);
        var uncrossed = TilePlan.LoadAll().Select(plan => plan.Name).ToHashSet();
        var times = new JsonArray();
        int tiles = uncrossed.Count, cleared = 0, deaths = 0;
        for (int deathsHere = 0; cleared < levels && deathsHere < MostDeathsALevel;)
        {
            var attempt = LevelAttempt.Make(rig, Fly, tile => uncrossed.Remove(tile));
            if (attempt.Finished)
            {
                (cleared, deathsHere) = (cleared + 1, 0);
                if (!attempt.HadShield)
                    times.Add(Math.Round(attempt.Seconds, 1));
                continue;
            }
            (deaths, deathsHere) = (deaths + 1, deathsHere + 1);
            Console.WriteLine($"crashed in level {cleared + 1} after {attempt.Seconds:0.0} s");
        }

        if (uncrossed.Count > 0 && levels >= FullCourse)
            Console.WriteLine($"never crossed: {string.Join(", ", uncrossed)}");
        trial.Report["cleared"] = cleared;
        trial.Report["deaths"] = deaths;
        trial.Report["tilesCrossed"] = tiles - uncrossed.Count;
        trial.Report["tiles"] = tiles;
        trial.Report["secondsWithoutShield"] = times;
        return cleared == levels && (levels < FullCourse || uncrossed.Count == 0);

        // Tiles are drawn at random, so the last levels are drawn out, by leaving the bottles, until all have come up.
        void Fly()
        {
            pilot.Thirst = cleared + 2 >= FullCourse && uncrossed.Count > 0 ? -1 : 1;
            pilot.Fly();
        }
    }
}
