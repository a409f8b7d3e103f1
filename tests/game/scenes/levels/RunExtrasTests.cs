/*
 * Checks diamonds, shape changes, sprint, score posts and scenery within a level run that the
 * constructor has already started. The tests do not wait for luck: Touch lays a pickup on the
 * piece, Hover locks the piece while time passes, and Travel carries it past the posts with the
 * hazards cleared away. PressSprint holds the button down until the rig releases it, and Restart
 * goes through the pause popup. The guide shares the test's rig, which is disposed of after each
 * test.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

/// <summary>Pickups, sprint, markers and scenery in a real run of the level mode.</summary>
public sealed class RunExtrasTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the rig exists when the guide is
    /// made from it. The two stored values keep the demo and the sprint lesson out of these runs.
    /// </summary>
    private readonly Rig rig = Rig.Boot("levels", new RigOptions
    {
        Stored = store =>
        {
            store.SetInt("GameStartCount", 1);
            store.SetInt("SprintLessonShown", 1);
        },
    });
    private readonly LevelsGuide guide;

    public RunExtrasTests()
    {
        guide = new LevelsGuide(rig);
        rig.WaitForLoad();
        guide.Begin("Play");
        rig.Seconds(0.5);
    }

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    private static Slider Bar => PanelManager.Instance().sprintSlider;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ADiamondCountsAtOnceAndIsBankedAtTheRunsEnd()
    {
        Touch(EdgeManager.ins.coins[0]);
        Assert.Equal("1", GUIManager.Ins.coinsText.coinsText.Get<Label>().Text);

        // The run's diamond goes into the wallet here, and the new run lays its diamonds afresh at
        // 7 and 17.
        Restart();

        Assert.Equal(1, CoinsManager.Coins);
        Assert.Equal([7, 17], Scene.FindAll<Coin>().Select(diamond => diamond.Owner.Position.X));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("count-up")]
    public void TheCounterShowsTheWalletAndTheRunsDiamondsWhileTimeStandsStill(string before)
    {
        var counter = GUIManager.Ins.coinsText;
        CoinsManager.Coins = 500;
        Touch(EdgeManager.ins.coins[0]);
        if (before == "focus")
        {
            rig.LoseFocus();
            rig.GainFocus();
        }
        else
        {
            // Starts the count-up and pauses five frames into it. The counter must still arrive at
            // 500 + 1 = 501 with the clock at 0.
            counter.ShowPanel();
            rig.Frames(5);
            rig.TapKey(Keys.Back);
        }
        rig.Seconds(0.5);
        Assert.Equal((0, "501"), (Clock.Scale, counter.coinsText.Get<Label>().Text));
    }

    [Fact]
    public void EachShapePickupGivesItsFullFourSeconds()
    {
        Touch(Scene.Get<BiggerSkillOBJ>().Owner);
        // Three of the bigger shape's four seconds are used up, so its end would fall inside the
        // next wait.
        Hover(3);
        Assert.Equal(1.5f, Piece.Owner.Scale.X);

        EdgeManager.ins.SetSmallSkill(Vector3.Zero);
        Touch(EdgeManager.ins.smallerSkills.Find(pickup => pickup.Active && pickup.Position.X == 0)!);
        // The small shape must last through this. Had the bigger one's timer gone on, it would
        // have reset the size after about one second.
        Hover(3.8);
        Assert.True(Piece is { Owner.Scale.X: 0.6f, isStartBigger: false, isInvincible: false });

        // 3.8 + 0.3 = 4.1 s is past the four seconds, so the size is back to 1.
        Hover(0.3);
        Assert.Equal(1, Piece.Owner.Scale.X);
    }

    [Fact]
    public void NoPickupStaysInsideAHazard()
    {
        var hazard = Scene.FindAllTagged(TagNames.Obstacle)[0];
        // Brought to height 0 so that a pickup laid at its position starts out inside it.
        hazard.Position = hazard.Position with { Y = 0 };
        var spawner = EdgeManager.ins;
        Action<Vector3>[] kinds = [spawner.SetCoin, spawner.SetBiggerSkill, spawner.SetSmallSkill, spawner.SetSprintPower];

        foreach (var lay in kinds)
        {
            lay(hazard.Position);
            // The pickups get a few frames to move out of the hazard before their centres are
            // checked.
            rig.Frames(3);
            Assert.DoesNotContain(
                spawner.Owner.FindAllBelow<Collider>(), pickup => hazard.Bounds.Contains(pickup.Owner.Position.XY()));
        }
    }

    [Fact]
    public void HoldingTheSprintButtonDashesWithoutARopeDrainsTheBarAndEndsInAFall()
    {
        Assert.Equal(0.5f, Bar.Value);
        PressSprint();
        rig.Seconds(0.5);
        Assert.True(Piece is { isSprinting: true, isRope: false });
        // Half a second of dash covers about 7.5 units, or 15 a second.
        Assert.Equal(Pieces.Start.X + 7.5f, Piece.Owner.Position.X, 0.6f);

        rig.Release();

        Assert.False(Piece.isSprinting);
        // The same half second costs about a sixth of the bar: 1/2 - 1/6 = 1/3.
        Assert.Equal(1 / 3f, Bar.Value, 0.03f);
        rig.Until(() => Piece.Owner.Position.Y < Pieces.Start.Y - 1, seconds: 0.5);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("death")]
    [InlineData("finish")]
    [InlineData("demo")]
    public void WhateverStopsPlayStopsTheDash(string stop)
    {
        PressSprint();
        switch (stop)
        {
            case "pause":
                rig.TapKey(Keys.Back);
                break;
            case "focus":
                rig.LoseFocus();
                break;
            case "death":
                // Six units ahead takes about 0.4 s at 15 units a second, well within the wait
                // below.
                Scene.FindAllTagged(TagNames.Obstacle)[0].Position = Pieces.Start + 6 * Vector3.UnitX;
                break;
            case "finish":
                Tiles.FinishLine().CopyAt(Vector3.Zero);
                break;
            default:
                // The demo counts as unseen again, so the dash runs into it.
                Prefs.SetInt("GameStartCount", 0);
                break;
        }

        rig.Until(() => !LevelsGuide.IsLive, seconds: 1);
        float x = Piece.Owner.Position.X;
        rig.Seconds(0.5);

        Assert.False(Piece.isSprinting);
        // The button is still held, so only the stop itself can keep the piece in place. A little
        // drift is allowed.
        Assert.Equal(x, Piece.Owner.Position.X, 0.3f);
    }

    [Fact]
    public void ThePauseButtonPausesAndAPopupCoversTheSprintButton()
    {
        // Taken while the button can still be reached, because the popup covers it afterwards.
        var sprint = Rig.PointerOver(Rig.Reachable("SprintButton")!.Owner);
        rig.Click("ButtonPause");
        Assert.NotNull(Rig.Reachable("Resume"));

        rig.MoveTo(sprint);

        Assert.Null(GUIManager.Ins.CreateRay());
    }

    [Fact]
    public void PostsBringLevelsTiersAndOneBonusAndStartOverWithTheNextRun()
    {
        Travel(toScore: 31);
        Assert.Equal((31, 7), (GameManager.lastScore, GameManager.level));
        Assert.Equal(DifficultyControll.Level.level1, DifficultyControll.Instance!.curLevel);
        Assert.NotEqual(ColorsManager.ins.GetColorForMode(), ColorsManager.ins.GetCurrentColor());
        Assert.Equal(10, CoinsManager.coinsTakenInGame);

        Restart();
        Assert.Equal(ColorsManager.ins.GetColorForMode(), ColorsManager.ins.obstacleMaterial.Color);
        Travel(toScore: 31);
        // The first run had its ten diamonds by a score of 31. The second must have none at 31 and
        // get them at 32.
        Assert.Equal(0, CoinsManager.coinsTakenInGame);
        Travel(toScore: 32);
        Assert.Equal(10, CoinsManager.coinsTakenInGame);
    }

    [Fact]
    public void TheSceneryKeepsItsSpacingAndWrapsOutOfSightThroughADashARunAPauseAndARestart()
    {
        // Made before the first move, so that it sees the whole journey.
        var scenery = new SceneryWatch(rig);
        Travel(toScore: 20);
        PressSprint();
        rig.Seconds(1.5);
        rig.Release();
        guide.Play(30);
        // The thirty seconds may have ended in a stop, and the sprint button needs a live run.
        guide.PlayUntil(() => LevelsGuide.IsLive);

        PressSprint();
        rig.Seconds(0.1);
        rig.TapKey(Keys.Back);
        rig.Seconds(0.2);
        // The level's pause stops time but not the loopers' count, so a picture waiting out of sight may still be wrapped.
        var view = CameraManager.ins.mainCam.View;
        var images = Scene.FindAll<Looper>().SelectMany(looper => looper.listImages)
            .Where(image => image.Bounds.Overlaps(view)).ToList();
        // Positions are copied out at the start of the pause and compared with the same pictures
        // one second later.
        var places = images.ConvertAll(image => image.Position);
        rig.Seconds(1);
        Assert.All(images.Zip(places), pair => Assert.Equal(pair.Second.X, pair.First.Position.X, 0.01f));

        rig.Release();
        guide.Begin("Restart");
        (view, var hills) = (CameraManager.ins.mainCam.View, Scene.Get<Parallax>());
        Assert.All([hills.plan1, hills.plan2], plane => Assert.Equal(view.Centre.X, plane.Position.X, 4.5f));
        guide.Play(5);
        // Without a minimum of wraps, a scenery that did not move far enough would pass unseen.
        Assert.True(scenery.Wraps >= 10, $"{scenery.Wraps} wraps");
    }

    private void PressSprint() => rig.Press(Rig.PointerOver(Rig.Reachable("SprintButton")!.Owner));

    private void Touch(SceneObject pickup)
    {
        pickup.Position = Piece.Owner.Position;
        // One frame in six may have no physics step, so three frames are sure to hold one that
        // notices the contact.
        rig.Frames(3);
    }

    private void Hover(double seconds)
    {
        // The locks are not taken off again, so the piece stays put for the rest of the test.
        Piece.rigidBody.Locks = Locks.All;
        rig.Seconds(seconds);
    }

    // Straight ahead below the pickups, with every hazard out of the way.
    private void Travel(int toScore) => rig.Until(
        () =>
        {
            // The condition itself does the moving: each check clears the hazards and carries the
            // piece half a unit on. The score must be met exactly, so toScore may not lie below
            // the present one.
            Bomb_manager.ContinueDestory();
            Piece.Owner.Position = new Vector3(Piece.Owner.Position.X + 0.5f, -4.8f, 0);
            return GameManager.lastScore == toScore;
        },
        seconds: 20);

    private void Restart()
    {
        rig.TapKey(Keys.Back);
        guide.Begin("Restart");
        rig.Frames(2);
    }
}
