/*
 * Plays level-mode scenes frame by frame and checks tiles, bottles, progress text and taps. Stage
 * builds the common scene (player piece, tile strip, progress bar, shield ring) and fills the four
 * fields inside its build callback, so a test must call it before reading them. TakeBottle then
 * adds a bottle and runs frames until it is gone. The demo and tap-bar tests stage smaller scenes
 * of their own, and the table-length test needs no scene.
 */
using Frolvane.Game;
using static Frolvane.Tests.Props;

namespace Frolvane.Tests;

public class LevelTests
{
    private SceneObject piece = null!;
    private Tile_manager strip = null!;
    private liner_control bar = null!;
    private power_image ring = null!;

    /// <summary>
    /// The rows sit on the edges of the ranges: in level mode, level 5 still draws tiles 0 to 4, 6
    /// and 10 draw 5 or 6, and 11 opens all seven. Outside level mode even level 1 draws from all
    /// seven.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0, 4)]
    [InlineData(true, 6, 5, 6)]
    [InlineData(true, 10, 5, 6)]
    [InlineData(true, 11, 0, 6)]
    [InlineData(false, 1, 0, 6)]
    public void TilesComeFromTheLevelsRangeAndNeverTwiceRunning(bool levelMode, int level, int lowest, int highest)
    {
        using var rig = Stage(levelMode, store => store.SetInt("LevelUpcount1", level));
        Assert.Equal([-5, 15, 35, 55, 75, 95, 115], Xs(strip.activetile));
        Assert.Equal(["0", "0"], strip.activetile.Take(2).Select(tile => tile.Name));

        List<int> drawn = [];
        for (int i = 1; i <= 80; i++)
        {
            // Tiles lie 20 apart, so moving the piece by 20 calls for one new tile a frame, and
            // the last active tile is that frame's draw.
            piece.Position = new Vector3(20 * i, 0, 0);
            rig.Frame();
            drawn.Add(int.Parse(strip.activetile[^1].Name));
        }
        // With 80 draws both ends of the range should turn up. The child count of 7 shows that
        // passed tiles are removed while new ones arrive.
        Assert.Equal((lowest, highest, 7), (drawn.Min(), drawn.Max(), strip.Owner.Children.Count));
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void ATableTooShortToChooseFromIsRefused()
    {
        // The refusal comes from assigning the table, before the component belongs to any object.
        var refusal = Assert.Throws<InvalidDataException>(() => new Tile_manager().tileprefeb = Tiles(6));
        Assert.Contains("at least 7", refusal.Message);
        Assert.Throws<InvalidDataException>(() => new Tutorial_Tile().tileprefeb = Tiles(1));
    }

    /// <summary>
    /// The texts fit steps of a fifteenth, or an eighth under the shield, with the fraction cut
    /// off: 14/15 is 93.3 and shows 93, while 7/8 is 87.5 and shows 87, not 88.
    /// </summary>
    [Theory]
    [InlineData(false, 15, "93% Level Complate")]
    [InlineData(true, 8, "87% Level Complate")]
    public void TheLastBottlePutsAFinishLineInPlaceOfTheFourthTile(bool shield, int bottles, string lastButOne)
    {
        using var rig = Stage(levelMode: true);
        (match_botel.Ispoweringame, ring.cooldown.Fill) = (shield, shield ? 1 : 0);
        for (int i = 1; i < bottles; i++)
            TakeBottle(rig);
        Assert.Equal(lastButOne, bar.percount.Text);
        Assert.Null(Scene.FindTagged(TagNames.Finish_level));

        TakeBottle(rig);
        Assert.Equal("100% Level Complate", bar.percount.Text);
        // The starting tiles lie at -5, 15, 35 and 55, so 55 is the place of activetile[3], which
        // the next check expects to be switched off along with the shield.
        Assert.Equal([55], Xs(Scene.FindAllTagged(TagNames.Finish_level)));
        Assert.False(strip.activetile[3].Active || match_botel.Ispoweringame);

        // Progress must not outlive the scene: after the reload one bottle shows 1/15, cut from
        // 6.67 to 6, even in the row that began with a shield.
        Scene.Load(0);
        rig.Frames(2);
        TakeBottle(rig);
        Assert.Equal("6% Level Complate", bar.percount.Text);
    }

    [Fact]
    public void EndlessBottlesScoreFiveWhileTheShieldLastsAndLeaveNothingBehind()
    {
        using var rig = Stage(levelMode: false);
        // Counted before any bottle exists, so that the same count at the end proves bursts and
        // points have cleared themselves away.
        int objects = Scene.ObjectCount;
        (match_botel.Ispoweringame, ring.cooldown.Fill) = (true, 1);
        // The shield runs out between the two bottles, at about 30 seconds: the first scores 5 and
        // the second 1, which makes the 6 expected below.
        rig.Seconds(29.8);
        TakeBottle(rig);
        rig.Seconds(0.3);
        TakeBottle(rig);
        rig.Seconds(3.1);
        Assert.Equal((6, objects), (score.pincount, Scene.ObjectCount));
    }

    [Fact]
    public void TheDemoStopsTheGameOncePerInstallation()
    {
        Game_Start_Tutorial demo = null!;
        using var rig = Rig.Stage(() =>
        {
            var body = Trigger(tag: TagNames.Player).Add(new Body { GravityScale = 0 });
            demo = Trigger().Add(new Game_Start_Tutorial { Player = body, StartDemotxt = Empty(), Demoshild = New<Sprite>() });
        });
        rig.Frames(3);
        Assert.Equal((0, true, Locks.All), (Clock.Scale, demo.StartDemotxt.Active, demo.Player.Locks));
        demo.gOTIT();
        rig.Click(Rig.OpenSpace);
        Assert.Equal((1, Locks.None), (Clock.Scale, demo.Player.Locks));

        // The same scene is staged again after the relaunch, so a clock still running at 1 means
        // the demo was remembered outside the scene.
        rig.Relaunch();
        rig.Frame(0.05);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TapBarRaisesTheLevelWhenFullAndEmptiesOnTheNextTap()
    {
        Image fill = null!;
        using var rig = Rig.Stage(() =>
        {
            fill = New<Image>();
            fill.Owner.Add(new Final_Linebg { maxtime = 0.04f, level = New<Label>(), levelup = New<Label>() });
        });
        for (int tap = 0; tap < 4; tap++)
            rig.Click(Rig.OpenSpace);
        Assert.Equal((1, 2, 0), (Prefs.GetInt("Levelcount1"), Prefs.GetInt("LevelUpcount1"), fill.Fill));
    }

    /// <summary>
    /// The name is the index, which lets the tests parse a drawn tile back into its place in the
    /// table.
    /// </summary>
    private static SceneObject[] Tiles(int count) => [.. Enumerable.Range(0, count).Select(i => SceneObject.Template($"{i}"))];

    private static void TakeBottle(Rig rig)
    {
        SceneObject burst = SceneObject.Template("burst"), points = SceneObject.Template("points");
        // The endless test relies on these components to remove the burst and the points within
        // its last 3.1 seconds.
        burst.Add<destroy_particle>();
        points.Add<Sprite>();
        points.Add<pluse_one_move>();
        var bottle = Trigger().Add(new match_botel { ps = burst, Onepoint = points, Fivepoint = points });
        // Waits for the game itself to remove the bottle, so a staged player must be there to take
        // it.
        rig.Until(() => !bottle.Exists());
    }

    private Rig Stage(bool levelMode, Action<PreferenceStore>? stored = null)
    {
        var rig = Rig.Stage(() =>
        {
            Button_manager.PlaylevelGame = levelMode;
            piece = Trigger(tag: TagNames.Player);
            bar = New<Image>().Owner.Add<liner_control>();
            (bar.level, bar.levelup, bar.percount) = (New<Label>(), New<Label>(), New<Label>());
            var sparks = Empty().Add(new Particles { Style = new ParticleStyle(Assets.Art("ui/ring"), 1) });
            ring = Empty().Add(new power_image { cooldown = New<Image>(), ps = sparks });
            strip = Empty().Add(new Tile_manager { tileprefeb = Tiles(7), player_transform = piece });
            // The finish line is recognised by this tag alone, as the tests look it up with
            // FindTagged.
            strip.ADD = SceneObject.Template("finish");
            strip.ADD.Tag = TagNames.Finish_level;
        }, new RigOptions { Stored = stored });
        rig.Frame();
        return rig;
    }
}
