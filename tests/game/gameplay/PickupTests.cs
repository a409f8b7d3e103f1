/*
 * Covers the life of pickups: where the spawner lays them, how overlapping ones separate, and what
 * happens once they are taken. It also checks the effects that follow, namely banked coins, shape
 * changes and the cool-down display. Several tests start a second use while timers of the first
 * may still be pending, then read the state past the moment at which an old timer could interfere.
 */
using Frolvane.Game;
using static Frolvane.Tests.Props;

namespace Frolvane.Tests;

public class PickupTests
{
    [Fact]
    public void SpawnerLaysEachKindFromItsThresholdOnAtItsOwnSpacing()
    {
        EdgeManager spawner = null!;
        using var rig = Rig.Stage(() =>
        {
            spawner = New<EdgeManager>();
            spawner.camera = New<Camera>();
            spawner.coin = Trigger().Add<Coin>().Owner;
            spawner.biggerSkill = Trigger().Add<BiggerSkillOBJ>().Owner;
            spawner.smallSkill = Trigger().Add<SmallSkillOBJ>().Owner;
            spawner.sprintPowerPrefab = New<SprintPowerParent>().Owner;
            // The spawner only announces a diamond; this listener does the actual set-up at the
            // given point.
            spawner.CoinActivated += (diamond, point) => diamond.SetupCoin1(point);
        });
        GameManager.isEndGame = false;
        // The camera advances one unit a frame, so thresholds are passed one at a time and
        // positions come out exact.
        for (int x = 0; x <= 100; x++)
        {
            spawner.camera.Owner.Position = new Vector3(x, 0, 0);
            rig.Frame();
        }

        // Sprint powers lie 25 apart, and below them coins lie 37, small skills 38 and big skills
        // 68 apart. A trailing 0 is a pooled object that has not been laid yet.
        Assert.Equal([21, 46, 71, 96, 0, 0], Xs(spawner.sprintPowers));
        Assert.Equal([31, 68, 105, 0], Xs(spawner.coins.Take(4)));
        Assert.Equal([31, 69, 107, 0], Xs(spawner.smallerSkills.Take(4)));
        Assert.Equal([41, 109, 0], Xs(spawner.biggerSkills.Take(3)));
        // The coins at 31 and 68 are far behind the camera by now and have been switched off.
        Assert.Equal([105], Xs(spawner.coins.Where(diamond => diamond.Active)));
    }

    [Fact]
    public void PickupsLaidOnOneSpotGetOutOfEachOthersWay()
    {
        SceneObject bigger = null!, smaller = null!, diamond = null!, sprint = null!;
        using var rig = Rig.Stage(() =>
        {
            bigger = Trigger(LayerNames.BiggerSkill).Add<BiggerSkillOBJ>().Owner;
            smaller = Trigger(LayerNames.SmallerSkill).Add<SmallSkillOBJ>().Owner;
            diamond = Trigger(LayerNames.Coin, x: 10);
            Trigger(LayerNames.PowerSprite, x: 10).Add<SprintPower>();
            sprint = Trigger(LayerNames.PowerSprite, x: 20).Add<SprintPower>().Owner;
            Trigger(LayerNames.Score, x: 20);
        });
        rig.Frames(5);
        // The two skills at x 0 part vertically to 500 and -500. The diamond moves 5 units off the
        // sprint power, and the sprint power on a score trigger gives way by switching off.
        Assert.Equal((500, -500, 15, false), (bigger.Position.Y, smaller.Position.Y, diamond.Position.X, sprint.Active));
    }

    /// <summary>
    /// Reuse after 0.2 seconds falls into the first taking's effects, reuse after 7 comes later.
    /// The two-processor host gets no shards.
    /// </summary>
    [Theory]
    [InlineData(8, 0.2)]
    [InlineData(8, 7)]
    [InlineData(2, 0.2)]
    public void AReusedDiamondWorksLikeANewOne(int processors, double reusedAfter)
    {
        Coin diamond = null!;
        SceneObject shard = null!;
        using var rig = Rig.Stage(() =>
        {
            Hub();
            diamond = Trigger().Add<Coin>();
            shard = Cube(diamond.Owner);
        }, new RigOptions { Machine = host => host with { ProcessorCount = processors } });
        diamond.SetupCoin1(Vector3.Zero);
        diamond.CoinTaken1();
        rig.Seconds(reusedAfter);

        diamond.SetupCoin1(new Vector3(30, 4, 0));
        rig.Seconds(1);
        var sprite = diamond.Owner.Get<Sprite>();
        Assert.Equal((true, 1, Vector3.One, false), (sprite.Enabled, sprite.Alpha, diamond.Owner.Scale, shard.IsLive));

        diamond.CoinTaken1();
        // With reuse after 0.2 seconds this reads 6.7 seconds after the first taking, so a
        // leftover timer that hid the shard would show up here.
        rig.Seconds(5.5);
        Assert.Equal((processors > 2, 30), (shard.IsLive, shard.Position.X));
    }

    /// <summary>
    /// 25 + 10 = 35 is the plain case. In the other the sum would overflow, so the total stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(25, 35)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void ARunsDiamondsAreBankedOnceAtItsDeath(int stored, int expected)
    {
        using var rig = Rig.Stage(() => New<CoinsManager>(), new RigOptions { Stored = store => store.SetInt("Coins", stored) });
        List<int> announced = [];
        CoinsManager.CoinsChanged += announced.Add;
        CoinsManager.coinsTakenInGame = 10;
        GameManager.OnPlayerDead();
        // A second death announces the total again but must not add the ten coins twice.
        GameManager.OnPlayerDead();
        Assert.Equal([expected, expected], announced);
    }

    [Fact]
    public void OneShapeEffectReplacesTheOtherAndEndsAtNormalSize()
    {
        using var rig = Rig.Stage(() => New<SkillManager>());
        var piece = Empty(active: false).Add<TightRopeWalker>();
        (piece.rigidBody, piece.tr, piece.oriScale) = (piece.Owner.Add<Body>(), piece.Owner.Add<Trail>(), Vector3.One);
        (float, bool, float) State() => (piece.Owner.Scale.X, piece.isInvincible, piece.rigidBody.GravityScale);

        SkillManager.Instance.Bigger(piece, 4, 1.5f);
        rig.Seconds(2);
        Assert.Equal((1.5f, true, 1.2f), State());
        SkillManager.Instance.Smaller(piece, 4, 0.6f);
        // This is 5.9 seconds after Bigger began, past its four-second end, so its timer must not
        // have undone the smaller shape. The smaller one ends on its own at four seconds.
        rig.Seconds(3.9);
        Assert.Equal((0.6f, false, 0.9f), State());
        rig.Seconds(0.2);
        Assert.Equal((1, false, 1.2f), State());
    }

    [Fact]
    public void CoolDownRunsItsFullLengthFromAnEmptyFill()
    {
        SkillCDCountDown readOut = null!;
        using var rig = Rig.Stage(() =>
            readOut = Empty().Add(new SkillCDCountDown { CD = 4, backGround = New<Image>(), timeText = New<Label>() }));
        int endings = 0;
        readOut.timeOverEvent += () => endings++;
        readOut.StartCountDown();
        rig.Seconds(1.5);
        // After 1.5 of 4 seconds, 2.5 remain and show as "2", while the fill has grown from empty
        // to 1.5 / 4 = 0.375.
        Assert.Equal("2", readOut.timeText.Text);
        Assert.Equal(0.375, readOut.backGround.Fill, 3);
        rig.Seconds(3);
        Assert.Equal((1, false), (endings, readOut.Owner.Active));
    }
}
