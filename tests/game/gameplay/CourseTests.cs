/*
 * Checks strips, scenery, obstacles, colour themes and objects placed by the screen's shape. Apart
 * from the one for Shift, the tests stage just the components they need, drive them through frames
 * or direct calls, and read back positions or colours. Score, mode and pause are statics of
 * GameManager, so they are set after staging and before the step that depends on them.
 */
using Frolvane.Game;
using static Frolvane.Tests.Props;

namespace Frolvane.Tests;

public class CourseTests
{
    [Fact]
    public void StripRecyclesItsPiecesAndLaysTheSameGapsOnlyAfterTheSameSeed()
    {
        LoopElements strip = null!;
        using var rig = Rig.Stage(() =>
        {
            strip = New<LoopElements>();
            (strip.camera, strip.minDistance, strip.maxDistance) = (New<Camera>(), 1, 3);
            Box(4, 1, x: -10, strip.Owner);
        });
        float[] Lay()
        {
            strip.Reset();
            return Xs(strip.listElementsUsed);
        }

        float[] first = Lay();
        Assert.Equal(-10, first[0]);
        // A piece is 4 wide and gaps run from 1 to 3, so middles lie 5 to 7 apart.
        Assert.All(first.Zip(first.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5, 7));
        // Without a new seed the random sequence runs on and the layout differs; seed 0 takes it
        // back to where the first one began.
        Assert.NotEqual(first, Lay());
        GameManager.OnChagnedSeed(0);
        Assert.Equal(first, Lay());

        strip.camera.Owner.Position = new Vector3(200, 0, 0);
        rig.Seconds(1);
        // Covering 200 units at 5 to 7 a step would take 28 pieces or more, so 11 children show
        // that old ones are used again.
        Assert.Equal(11, strip.Owner.Children.Count);
        Assert.InRange(strip.lastAddedElement!.Position.X, 220, 227);
        strip.RemoveUnusedObjects();
        Assert.Equal(3, strip.listElements.Count);
        Assert.All(strip.listElements, piece => Assert.False(piece.Active));
    }

    /// <summary>
    /// The last row shifts on both axes and counts as Down, though its y is positive.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0, Direction.Left)]
    [InlineData(0.1f, 0, Direction.Right)]
    [InlineData(0, -1, Direction.Down)]
    [InlineData(0, 0.5f, Direction.Up)]
    [InlineData(0.2f, 0.3f, Direction.Down)]
    public void ShiftSetsTheDirection(float x, float y, Direction expected) =>
        Assert.Equal(expected, new LoopElements { Shift = new Vector2(x, y) }.direction);

    [Fact]
    public void SceneryFollowsItsBodyWrapsOneImageAtATimeAndStandsInAPause()
    {
        Looper looper = null!;
        using var rig = Rig.Stage(() =>
        {
            looper = New<Looper>();
            (looper.spawn, looper.range, looper.takeTarget) = (1, 10, true);
            looper.target = Empty().Add(new Body { IsKinematic = true, Velocity = new Vector2(5, 0) });
            Box(1, 1, parent: looper.Owner);
        });
        rig.Frames(31);
        GameManager.isGamePaused = true;
        rig.Frames(40);
        // The 40 paused frames must add nothing to where the first 31 left the images.
        Assert.Equal([9.5f, -15.5f], Xs(looper.listImages));
    }

    /// <summary>
    /// In normal mode motion starts at a best score of 15, but the shift of 2 upwards is dropped
    /// only at 16. Easy mode keeps the shift and stands still.
    /// </summary>
    [Theory]
    [InlineData(14, GameMode.Normal, false, 2)]
    [InlineData(15, GameMode.Normal, true, 2)]
    [InlineData(16, GameMode.Normal, true, 0)]
    [InlineData(16, GameMode.EasyMode, false, 2)]
    public void ObstacleMovesAndLeavesItsEasyPlaceWithTheScore(int best, GameMode mode, bool moves, float y)
    {
        ObstacleAnimLeftRight motion = null!;
        using var rig = Rig.Stage(() =>
        {
            motion = Box(2, 1).Add<ObstacleAnimLeftRight>();
            motion.frame = Empty().Add(new Frame { bounds = Rect.Around(Vector2.Zero, new Vector2(8, 1)) });
            motion.Owner.Add(new EasyModeMover { translate = new Vector3(0, 2, 0) });
        });
        (GameManager.maxGainedScore, GameManager.gameMode) = (best, mode);
        motion.Owner.Get<EasyModeMover>().EasyMode();
        motion.StartObstacle();

        // The frame is 8 wide and the obstacle 2, so its middle travels between -3 and 3.
        Assert.Equal(moves, rig.TryUntil(() => motion.Owner.Position.X == -3, 0.6));
        Assert.Equal(moves, rig.TryUntil(() => motion.Owner.Position.X == 3, 1.1));

        rig.Frames(10);
        GameManager.maxGainedScore = 0;
        // Started again with a score of 0, it must return to x = 0 and stay.
        motion.StartObstacle();
        rig.Frames(10);
        Assert.Equal(new Vector3(0, y, 0), motion.Owner.Position);
    }

    [Fact]
    public void ThemeStepsWithEachLevelAndAChangeOfModeResetsItEvenInMidFade()
    {
        Rgba[] table = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        var material = new Material();
        using var rig = Rig.Stage(() =>
        {
            New<PanelManager>().sprintSliderImage = New<Image>();
            New<ModeChanger>();
            New<ColorElement>();
            Empty().Add(new ColorsManager { levelColors = table, levelSliderImageColors = table, obstacleMaterial = material });
        });
        rig.Frame();
        // The table has three entries, so the third step wraps round to 0.
        foreach (int entry in new[] { 1, 2, 0, 1 })
        {
            GameManager.OnNextLevel(0);
            rig.Seconds(0.6);
            Assert.Equal(table[entry], material.Color);
        }

        GameManager.OnNextLevel(0);
        // No frame has passed since the step towards entry 2, so the change of mode cuts into that
        // fade and must win with entry 1.
        ModeChanger.ins.SwitchMode();
        rig.Seconds(1);
        Assert.Equal(table[1], material.Color);

        ModeChanger.ins.SetGameMode(GameMode.Multiplayer);
        rig.Relaunch();
        Assert.Equal(GameMode.EasyMode, GameManager.gameMode);
    }

    /// <summary>
    /// Both rows start at x = 10, and with initAspect3on2 set the push is smaller: 1.481 against
    /// 2.667.
    /// </summary>
    [Theory]
    [InlineData(true, 11.481f)]
    [InlineData(false, 12.667f)]
    public void MoverStretchesOnceOnAWideScreen(bool threeToTwo, float x)
    {
        Mover mover = null!;
        using var rig = Rig.Stage(() => mover = Box(1, 1, x: 10).Add(new Mover { initAspect3on2 = threeToTwo }));
        mover.StartDelay();
        Assert.Equal([x], Xs([mover.Owner]));
    }
}
