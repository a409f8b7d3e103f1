using System.Text.Json.Nodes;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>Has the pilot play level after level on a fresh save, starting a level again whenever it crashes.</summary>
public static class Autoplay
{
    // From this many levels on, every tile must have been crossed.
    private const int FullCourse = 12;

    private const int MostDeathsALevel = 10;

    public static bool Levels(Trial trial, int levels)
    {
        if (trial.Start() is not LevelsGuide { Rig: var rig })
            throw new ArgumentException("Only the levels front end has levels.");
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
        trial.Report["levelSeconds"] = times;
        return cleared == levels && (levels < FullCourse || uncrossed.Count == 0);

        // Tiles are drawn at random, so the last levels are drawn out, by leaving the bottles, until all have come up.
        void Fly()
        {
            pilot.Thirst = cleared + 2 >= FullCourse && uncrossed.Count > 0 ? -1 : 1;
            pilot.Fly();
        }
    }
}
