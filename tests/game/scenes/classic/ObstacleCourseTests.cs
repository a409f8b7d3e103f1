/*
 * Stages a playfield with the obstacle course, the run's display and the pause menu, and checks
 * what the course puts in the piece's way. Most tests do not play: GlideTo carries the piece along
 * while it meets nothing but score markers, and Solidify then makes it touch hazards again at a
 * chosen spot. Moving and WidestGapAt measure the hazards around it. Deaths are counted from the
 * piece's own event, and the rig, the playfield and that count are set up anew by the constructor
 * for each test.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class ObstacleCourseTests : IDisposable
{
    private readonly Rig rig;
    private Playfield playfield = null!;
    private TightRopeWalker second = null!;
    private int deaths;

    public ObstacleCourseTests()
    {
        rig = Rig.Stage(() =>
        {
            playfield = new Playfield(themed: true);
            second = Pieces.Build(out _);
            (second.playerNumber, second.Owner.Active) = (1, false);
            playfield.Players.players.Add(second);
            Course.Build(playfield);
            Themes.Build(playfield);
            var hud = playfield.Screen("Hud", Sheet.Hud);
            RunHud.Build(playfield, hud);
            PauseMenu.Build(playfield);
            Covers.LoadingOverlay(hud);
            // Piece reads the playfield, so this can be hooked up only after the playfield has
            // been made above.
            Piece.Died += () => deaths++;
        });
        rig.WaitForLoad();
    }

    private TightRopeWalker Piece => playfield.Piece;

    private Vector2 Place => Piece.Owner.Position.XY();

    /// <summary>
    /// The or belongs to the pattern, so a collider in either layer counts only while it is
    /// enabled. Shattered hazards drop out that way.
    /// </summary>
    private static List<Collider> Hazards =>
        Scene.FindAll<Collider>().FindAll(c => c.Enabled && c.Layer is LayerNames.Obstacle1 or LayerNames.Missile);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryKindComesAndEachTierAddsHazardsButLeavesAWayThroughItsMarker()
    {
        HashSet<ObstacleTypes> kinds = [];
        int[] hazardsPerTier = new int[CoursePlan.Tiers + 1];
        for (int score = 1; score < 180; score++)
        {
            GlideTo(CoursePlan.PlaceOf(score) - 3);
            kinds.UnionWith(Scene.FindAll<Obstacle>().Select(obstacle => obstacle.type));
            var marker = Scene.FindAll<TextScore>().Single(m => m.score == score);
            Assert.True(marker.isPlaced && marker.text.Alpha > 0);
            // Counts hazards from one unit behind the piece to nine ahead. The first three scores
            // of a tier are left out because the stretch around them may still hold the tier
            // before: 30 to 32 count for nothing, and 33 is the first for tier 1.
            if (score % 30 > 2)
                hazardsPerTier[score / 30] += Hazards.Count(h => MathF.Abs(h.Bounds.Centre.X - Place.X - 4) < 5);
            Assert.True(WidestGapAt(marker.Owner.Position.X) > 2.8f, $"at {score}");
            if (score < 15)
                Assert.DoesNotContain(Hazards, hazard => hazard.Bounds.Contains(marker.Owner.Position.XY()));
        }
        Assert.Superset(Enum.GetValues<ObstacleTypes>().ToHashSet(), kinds);
        Assert.All(hazardsPerTier.Zip(hazardsPerTier.Skip(1)), pair => Assert.True(pair.Second > pair.First + 15));

        playfield.Controller.RestartGame();
        rig.Seconds(1);
        GlideTo(CoursePlan.PlaceOf(2));
        // After a restart nothing that stands apart from an obstacle may be left over from the
        // later tiers.
        Assert.All(Hazards, hazard => Assert.NotNull(hazard.Owner.FindAbove<Obstacle>()));
    }

    [Theory]
    [InlineData(GameMode.Normal, 17)]
    [InlineData(GameMode.EasyMode, int.MaxValue)]
    public void ObstaclesMoveFromAScoreOfFifteenInTheNormalModeOnly(GameMode mode, int notBefore)
    {
        ModeChanger.ins.SetGameMode(mode);
        // The maximum stands for no motion seen. In the easy mode both bounds are that same
        // maximum, so a single moving obstacle fails the test.
        int firstMoving = int.MaxValue;
        for (int score = 1; score < 32 && firstMoving == int.MaxValue; score++)
        {
            GlideTo(CoursePlan.PlaceOf(score) + 1);
            if (Moving() is [var motion, ..])
                firstMoving = CoursePlan.ScoreAt(motion.Owner.Position.X + 5);
        }
        Assert.InRange(firstMoving, notBefore, mode == GameMode.Normal ? 31 : int.MaxValue);
    }

    [Fact]
    public void ASprintShattersABlockAndAMissileAndLeavesNothingOfThemInTheWay()
    {
        var block = GlideUntil(() => Scene.FindAll<ObstacleCube>().Find(cube => cube.Owner.Position.Y > -4.5f));
        SprintThrough(block);
        Assert.Equal(32, block.listCubes.Count);
        // The pieces stay in the scene after the shattering, so their colliders must be off for
        // the piece to pass.
        Assert.All(block.Owner.FindAllBelow<Collider>(), collider => Assert.False(collider.Enabled));

        var missile = GlideUntil(Scene.Find<Missile>);
        SprintThrough(missile);
        Assert.Equal(25, missile.listCubes.Count);
        Assert.True(Emergencies.Instance!.startMove);
        Assert.Equal(0, deaths);
    }

    [Fact]
    public void AHazardHoldsTheRopeAndKillsAndAContinueLeavesThePieceUntouchedUntilItsThrow()
    {
        var missile = GlideUntil(() => Place.X > CoursePlan.PlaceOf(95) ? Scene.Find<Missile>() : null);
        // Stops short of the missile, or stays put if the piece is already closer, since GlideTo
        // does not go backwards.
        GlideTo(missile.Owner.Position.X - 15);
        var hazard = Hazards.First(h => h.Layer == LayerNames.Obstacle1 && h.Bounds.Centre is { Y: > 1 } at && at.X > Place.X);
        // Places the piece a little left of the hazard and 2.6 below its centre, so that the rope
        // thrown by the press catches on it. Holding on then draws the piece into it.
        Solidify(hazard.Bounds.Centre - new Vector2(0.9f, 2.6f));
        rig.Press();
        Assert.Same(hazard.Owner, Piece.connectedRigidBody!.Owner.Parent);
        rig.Until(() => deaths == 1, 3);
        rig.Release();

        playfield.Players.PlayerGameOver(Piece);
        GameManager.OnContinueGame();
        // Twenty seconds without a throw give any hazard time to reach the piece. None may kill
        // it, nor end up within eight units of it.
        rig.Seconds(20);
        Assert.Equal(1, deaths);
        Assert.DoesNotContain(Hazards, h => MathF.Abs(h.Bounds.Centre.X - Place.X) < 8);
    }

    [Fact]
    public void APauseHoldsEverythingUntilThePressAfterItsCountdown()
    {
        GlideUntil(() => Place.X > CoursePlan.PlaceOf(20) ? Moving().FirstOrDefault() : null);
        rig.LoseFocus();
        rig.GainFocus();
        var held = Hazards.ConvertAll(hazard => hazard.Bounds);
        rig.Click("Resume");
        rig.Seconds(0.5);
        Assert.Equal("3", PauseControler.Ins.timeToEnd.Text);

        rig.TapKey(Keys.Joystick(15));
        rig.Seconds(3);
        Assert.True(GameManager.isGamePaused);
        rig.TapKey(Keys.Joystick(0));
        rig.Until(() => !GameManager.isGamePaused, 3);
        rig.Seconds(1);
        Assert.Null(Rig.Reachable("Menu"));
        // The pause is over but the run still waits, so the bounds must be exactly those taken
        // when the focus was lost. The press in open space below sets them moving again.
        Assert.Equal(held, Hazards.ConvertAll(hazard => hazard.Bounds));

        rig.Click(Rig.OpenSpace);
        Assert.NotEmpty(Moving());
        rig.Click("ButtonPause");
        rig.Click("Menu");
        Assert.True(GameManager.isEndGame && !GameManager.isGamePaused);
        Assert.Empty(Hazards);
    }

    [Theory]
    [InlineData(Playfield.CeilingY + 1.5f)]
    [InlineData(Playfield.FloorY - 1.5f)]
    public void APieceThatIsPressedOutOfTheCorridorComesBack(float y)
    {
        // GlideTo also turns gravity off, so above the ceiling it is not a fall that brings the
        // piece back. Being invincible keeps it alive whatever it touches.
        GlideTo(0);
        Solidify(new Vector2(0, y));
        Piece.isInvincible = true;
        rig.Seconds(0.5);
        Assert.InRange(Place.Y, Playfield.FloorY, Playfield.CeilingY);
    }

    [Fact]
    public void AStragglerMeetsTheSameCourseAsTheLeader()
    {
        GameManager.isTVGame = true;
        playfield.Players.playPlayers.Add(second);
        GlideTo(CoursePlan.PlaceOf(8));
        string[] leaders = Beside(Place.X);
        GlideTo(CoursePlan.PlaceOf(40));

        // The leader has gone on to 40, so the course around 8 has to be there again for the
        // straggler, with the same kinds at the same scores, while the leader keeps its own
        // stretch.
        second.Owner.Position = new Vector3(CoursePlan.PlaceOf(8), 0, 0);
        rig.Seconds(0.5);
        Assert.Equal(leaders, Beside(CoursePlan.PlaceOf(8)));
        Assert.NotEmpty(Beside(Place.X));

        static string[] Beside(float x) =>
        [
            .. Scene.FindAll<TextScore>().Where(marker => marker.isPlaced && MathF.Abs(marker.Owner.Position.X - x) < 15)
                .Select(marker => $"{marker.score} {KindAt(marker.Owner.Position.X)}").Order(),
        ];

        static ObstacleTypes KindAt(float x) =>
            Scene.FindAll<Obstacle>().Single(obstacle => obstacle.Owner.Position.X == x).type;
    }

    private static float WidestGapAt(float x)
    {
        // Sweeps upwards from the floor, keeping the highest edge reached, so overlapping boxes
        // count as one. With a floor at 0, a ceiling at 10 and boxes from 2 to 4 and 3 to 7, the
        // gaps are 2, then none, then 3 under the ceiling, and the answer is 3.
        var (widest, reached) = (0f, Playfield.FloorY);
        foreach (var box in Hazards.Select(h => h.Bounds).Where(b => b.Min.X < x && x < b.Max.X).OrderBy(b => b.Y))
            (widest, reached) = (MathF.Max(widest, box.Min.Y - reached), MathF.Max(reached, box.Max.Y));
        return MathF.Max(widest, Playfield.CeilingY - reached);
    }

    private List<ObstacleAnim> Moving()
    {
        // Compares places five frames apart, so the call itself lets the game run on. Obstacles
        // that appear meanwhile are not reported.
        var before = Scene.FindAll<ObstacleAnim>().ToDictionary(motion => motion, motion => motion.Owner.Position);
        rig.Frames(5);
        return [.. before.Keys.Where(motion => motion.Owner.Position != before[motion])];
    }

    /// <summary>Carries the piece along, passing the markers and touching nothing else.</summary>
    private void GlideTo(float x)
    {
        Piece.Owner.Get<Collider>().Meets = Layers.Only(LayerNames.Score);
        Piece.rigidBody.GravityScale = 0;
        GameManager.OnPlayerMoving();
        // Steps of 0.4 may overshoot the target by less than one step. With the target behind, the
        // piece stays where it is, but the settings above still take effect.
        while (Place.X < x)
        {
            Piece.Owner.Position = new Vector3(Place.X + 0.4f, -1, 0);
            rig.Frame();
        }
    }

    private T GlideUntil<T>(Func<T?> find) where T : Component
    {
        // Asks before each step of two units, so something already there is found without moving,
        // and gives up at the place of score 130.
        for (; Place.X < CoursePlan.PlaceOf(130); GlideTo(Place.X + 2))
        {
            if (find() is { } found)
                return found;
        }
        throw new TimeoutException($"No {typeof(T).Name} came.");
    }

    /// <summary>
    /// Gives the piece back the hazards and edges that GlideTo made it pass through, so it belongs
    /// after a glide.
    /// </summary>
    private void Solidify(Vector2 at)
    {
        Piece.Owner.Position = new Vector3(at, 0);
        // The simulation asks what a shape meets only when it first comes near another.
        var collider = Piece.Owner.Get<Collider>();
        collider.Enabled = false;
        rig.Frames(2);
        (collider.Meets, collider.Enabled) = (Layers.Only(LayerNames.Obstacle1, LayerNames.Edge1, LayerNames.Missile), true);
    }

    private void SprintThrough(Breakable target)
    {
        GlideTo(target.Owner.Position.X - 4);
        // Level with the target and four units short of it, the sprint must go through the target
        // and not past it.
        Solidify(new Vector2(Place.X, target.Owner.Position.Y));
        rig.Press(Rig.PointerOver(Scene.FindNamed("SprintButton")!));
        rig.Until(() => Place.X > target.Owner.Position.X + 1.5f, 1);
        rig.Release();
    }
}
