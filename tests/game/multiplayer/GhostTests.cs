/*
 * Plays recorded samples through a Ghost and watches its position, angle, rope and state, then
 * checks the data and button blocking of GhostManager. The constructor stages a fresh figure for
 * each test and counts OnPlaybackStop in stops. A playback test calls Fill before Play, then lets
 * the rig turn frames until the index or the count moves.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class GhostTests : IDisposable
{
    private readonly Rig rig;
    private Ghost ghost = null!;
    private LineControler rope = null!;
    private int stops;

    public GhostTests()
    {
        rig = Rig.Stage(() =>
        {
            var figure = new SceneObject("Ghost");
            rope = figure.Add<LineControler>();
            rope.line = figure.Add(new Line { Art = Roster.ArtOf(default) });
            rope.anchor = new SceneObject("Start", figure);
            rope.connectedAnchor = new SceneObject("End").Add<Sprite>().Owner;
            ghost = figure.Add(new Ghost { bodyTrans = figure });
        });
        ghost.OnPlaybackStop += () => stops++;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Eleven slots hold just the samples, so playback ends with the array; with 3000 it ends at
    /// the first empty slot.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(3000)]
    public void APlaybackFollowsTheSamplesToTheEndOrAnEmptySlotAndDoesNotRewind(int slots)
    {
        Fill(slots);
        ghost.Play();
        // Play starts at sample 1, whose x is 1 and which, being odd, has no rope.
        Assert.Equal((1, false), (ghost.Owner.Position.X, rope.isRope));

        float last = 1;
        rig.Turned += () =>
        {
            Assert.InRange(ghost.Owner.Position.X - last, 0, 0.3f);
            // Keeps the angle within 30 degrees of 0 on either side. Blending from 356 to 0 the
            // long way round would pass through 180 and fail.
            Assert.InRange(MathF.Abs(ghost.Owner.Angle - 180), 150, 180);
            last = ghost.Owner.Position.X;
        };
        rig.Until(() => ghost.ghostDataIndex == 6);
        Assert.Equal((true, 11), (rope.isRope, rope.line.To.X));
        rig.Until(() => stops == 1);
        Assert.InRange(Clock.Now, 0.9f, 1.1f);
        Assert.InRange(last, 9.3f, 10);
        Assert.Equal((Ghost.State.idle, false), (ghost.state, ghost.Enabled));

        // The handler above still runs, so a jump back to the start would fail as a step of about
        // -9. Continuing from the end, the second playback stops almost at once.
        last = 10;
        ghost.Play();
        rig.Until(() => stops == 2, seconds: 0.15);
    }

    [Fact]
    public void AGhostWaitsWhileThePlayerIsDeadButAnIdleOneStaysIdle()
    {
        Fill(3000);
        ghost.Play();
        rig.Frames(10);
        GameManager.OnPlayerDead();
        var frozen = ghost.Owner.Position;
        // Two seconds outlast the rest of the recording, so a ghost that kept playing would have
        // raised stops.
        rig.Seconds(2);
        Assert.Equal((frozen, 0), (ghost.Owner.Position, stops));

        GameManager.OnPlayerMoving();
        rig.Until(() => stops == 1);
        GameManager.OnPlayerDead();
        GameManager.OnPlayerMoving();
        Assert.False(ghost.Enabled);

        ghost.Record();
        rig.Seconds(1);
        ghost.StopRecording();
        // Ending a recording rewinds the index but does not count as the end of a playback.
        Assert.Equal((0, Ghost.State.idle, 1), (ghost.ghostDataIndex, ghost.state, stops));
    }

    [Fact]
    public void TheDuelBlocksButtonsAndASecondManagerClearsTheSingletonsData()
    {
        var other = new SceneObject("Other").Add(new GhostManager { multiplayerSeed = 1, currentGhostNameMP = "a" });
        var manager = new SceneObject("Duel").Add(new GhostManager { multiplayerSeed = 2, currentGhostNameMP = "b" });
        other.ClearMPData();
        Assert.Equal((1, ""), (other.multiplayerSeed, other.currentGhostNameMP));
        // Called on other, the clearing empties the name of other but resets the seed of manager,
        // the one added last.
        Assert.Equal((0, "b"), (manager.multiplayerSeed, manager.currentGhostNameMP));

        LoadingScreen.isLoadingScreen = false;
        manager.HandleDisableTouchesInGame();
        Assert.True(GameManager.IsButtonsBlocked());
        manager.EnableButtons();
        Assert.Equal((false, true), (GameManager.IsButtonsBlocked(), GhostManager.isMultiplayerShowed));
    }

    // Ten samples along x that turn through 0 degrees, with a rope at every other one.
    private void Fill(int slots)
    {
        // Needs at least 11 slots. The angle runs from 340 to 20 and reaches 0 at sample 5.
        var samples = new GhostRecord?[slots];
        for (int i = 0; i <= 10; i++)
            samples[i] = new GhostRecord(i, 0, 0, (340 + 4 * i) % 360, i % 2 == 0, i + 5, 3, 0);
        ghost.ghostData = new GhostRecordsTable(slots, samples).data;
    }
}
