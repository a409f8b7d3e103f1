/*
 * Flies the classic course and takes pictures when certain things come up: a missile, a block
 * shattered by the sprint, and each tier. FlyUntil moves the pilot on until a condition holds, so
 * the run must be live on entry.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>The tour's flight down the classic course, from a live run to its last tier.</summary>
public static class CourseVisit
{
    public static void ShowCourse(this Rig rig, Tour tour, Pilot pilot)
    {
        var piece = PlayersManager.Ins.player;
        FlyUntil(() => Scene.Find<Missile>() is { } missile && Ahead(missile).X < 7);
        tour.Shoot("missile", 0);

        ObstacleCube? block = null;
        // The pointer must be free, since the next press has to land on the sprint button.
        FlyUntil(() => !Input.PointerHeld && (block = Scene.FindAll<ObstacleCube>().Find(IsInLine)) is not null);
        rig.Press(Rig.PointerOver(Scene.FindNamed("SprintButton")!));
        rig.Until(() => block!.listCubes.Count > 0);
        tour.Shoot("shatter", 0.15);
        rig.Release();

        for (int tier = 1; tier <= CoursePlan.Tiers; tier++)
        {
            // Tier 1 is shot from a score of 33, tier 2 from 63.
            FlyUntil(() => piece.gainedScore >= 30 * tier + 3);
            tour.Shoot($"tier-{tier}", 0);
        }

        Vector3 Ahead(Component thing) => thing.Owner.Position - piece.Owner.Position;

        bool IsInLine(ObstacleCube cube) => Ahead(cube) is { X: > 2 and < 8, Y: > -1 and < 1 };

        void FlyUntil(Func<bool> condition)
        {
            while (!condition())
            {
                // After a crash the condition might never come true, so the loop ends with an
                // error.
                if (!TightRopeWalker.isGame)
                    throw new InvalidOperationException($"The pilot crashed at a score of {piece.gainedScore}.");
                pilot.Fly();
            }
        }
    }
}
