/*
 * Plays the level mode to check its strip of tiles. One test boots the game several times and
 * compares the names of the tiles laid out, changing only the seed or the clock. The other lets a
 * pilot fly two attempts and compares the live tiles and finish lines from frame to frame, so that
 * a change within the camera's view fails.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class TileStripTests : LevelsGame
{
    [Fact]
    public void TheOrderOfTheTilesDependsOnTheSeedAndTheClockAlone()
    {
        Boot();
        string first = Lay();
        Rig.TapKey(Keys.Back);
        Rig.Click("Menu");
        Rig.WaitForLoad();
        // A second start within the same run must lay another order, while the fresh boot below
        // must bring the first one back.
        Assert.NotEqual(first, Lay());

        Boot();
        Assert.Equal(first, Lay());

        Boot(new RigOptions { Seed = 1 }, shortcut: null);
        Assert.NotEqual(first, Lay());

        Boot(new RigOptions { Machine = host => host with { WallClock = () => new DateTime(2026, 6, 16) } }, shortcut: null);
        Assert.NotEqual(first, Lay());

        string Lay()
        {
            Guide.Begin("Play");
            Rig.Frames(2);
            return string.Join(' ', Scene.Get<Tile_manager>().activetile.Select(tile => tile.Name));
        }
    }

    [Fact]
    public void TilesAndFinishLinesComeAndGoOutOfSight()
    {
        Boot(("LevelUpcount1", 6));
        var pilot = new Pilot(Rig, seed: 0);
        for (int level = 0; level < 2; level++)
        {
            // Cleared for each attempt, so that its first frame in play is compared with itself
            // and not with the strip of the attempt before.
            HashSet<SceneObject>? before = null;
            Assert.True(LevelAttempt.Make(Rig, FlyAndWatch).Finished);

            void FlyAndWatch()
            {
                pilot.Fly();
                // The strip is laid anew, in view, while the piece waits at the start.
                if (Piece.Owner.Position.X < 0)
                    return;
                var view = CameraManager.ins.mainCam.View;
                var now = Scene.Get<Tile_manager>().activetile.Where(tile => tile.IsLive).ToHashSet();
                now.UnionWith(Scene.FindAllTagged(TagNames.Finish_level));
                before ??= now;
                // The two differences together hold what came and what went since the last frame.
                // Each is given a square as wide as a tile is long, which must lie wholly out of
                // view.
                foreach (var changed in now.Except(before).Concat(before.Except(now)))
                    Assert.False(view.Overlaps(Rect.Around(changed.Position.XY(), new Vector2(TilePlan.Length))), changed.Name);
                before = now;
            }
        }
    }
}
