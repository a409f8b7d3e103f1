/*
 * Plays the rope-swinging piece through whole situations: throwing and losing a rope, pausing,
 * changing shape, sprinting, dying and sharing the game with a remote player. Input goes through
 * the rig's pointer or straight to the game manager's action calls, and game time advances only
 * when a test runs frames. Much of the state, such as the paused and running flags, is static, so
 * each test owns a BareRun and disposes it.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class PieceTests : IDisposable
{
    private readonly BareRun run = new();

    private Rig Rig => run.Rig;

    private TightRopeWalker Piece => run.Piece;

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFirstRopeGivesThePieceItsWeightAndEachIsDrawnFromThePiece()
    {
        int moving = 0;
        GameManager.EventPlayerMoving += () => moving++;
        // Without a rope the piece has no weight yet and stays at its starting point.
        Assert.Equal(Vector2.Zero, Piece.rigidBody.Position);

        Rig.Press();
        var line = Piece.lineControler.line;
        // The rope leaves the piece at (0.2, 0.1) and rises 3.4 to the ceiling at 3.5. Its slope
        // of 23 across to 67 up puts the far end near x 1.37.
        Assert.Equal(0.2f + 3.4f * 23 / 67, line.To.X, 0.02f);
        Assert.Equal(3.5f, line.To.Y, 0.02f);
        Rig.Seconds(0.4);
        Rig.Release();
        Assert.False(line.Enabled);

        Rig.Press();
        Assert.True(Piece.Owner.Position.X > 0.2f);
        Assert.Equal(0, Vector2.Distance(line.From.XY(), Piece.Owner.Position.XY() + new Vector2(0.2f, 0.1f)), 0.05f);
        // The movement event belongs to the first rope only; the second press must not raise it
        // again.
        Assert.Equal(1, moving);

        Rig.Seconds(5);
        Assert.Equal(3.1f, Piece.Owner.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData("destroyed", false)]
    [InlineData("destroyed", true)]
    [InlineData("deactivated", false)]
    [InlineData("recycled", true)]
    public void TheRopeLetsGoOfWhatGoesAwayAndTheNextThrowWorks(string fate, bool paused)
    {
        // The block hangs between the piece and the ceiling, on the rope's path, so the rope
        // catches it first.
        var block = BareRun.Block(LayerNames.Obstacle, 1, 2.5f, 2, 0.5f);
        Rig.Press();
        Assert.Same(block, Piece.lineControler.connectedAnchor.Parent);

        GameManager.isGamePaused = paused;
        if (fate == "destroyed")
            block.Destroy();
        else if (fate == "deactivated")
            block.Active = false;
        else
            block.Position += new Vector3(50, 0, 0);
        Rig.Frames(3);
        // The rope must let go even while the game is paused, which is why the flag is cleared
        // only afterwards.
        Assert.False(Piece.isRope || Piece.lineControler.line.Enabled);

        GameManager.isGamePaused = false;
        // The first press is still held, so a full click comes before the press that should throw.
        Rig.Click(Rig.OpenSpace);
        Rig.Press();
        Assert.Same(run.Ceiling, Piece.lineControler.connectedAnchor.Parent);
        // The anchor was a child of the block, yet it has to survive the block's destruction to
        // serve the next rope.
        Assert.True(Piece.isRope && Piece.lineControler.connectedAnchor.IsLive);
    }

    [Fact]
    public void APauseHoldsThePieceAndItsVelocityUntilThePressAfterTheCountdown()
    {
        Rig.Press();
        Rig.Seconds(0.4);
        var (place, velocity) = (Piece.rigidBody.Position, Piece.rigidBody.Velocity);

        PauseControler.Ins.PauseUnpauseGame();
        Rig.Release();
        PauseControler.Ins.PauseUnpauseGame();
        Rig.Click(Rig.OpenSpace);
        // This third toggle pauses again during the countdown, which must cancel it: three seconds
        // later the game is still paused.
        PauseControler.Ins.PauseUnpauseGame();
        Rig.Seconds(3);
        Assert.True(GameManager.isGamePaused);

        PauseControler.Ins.ButtonResume();
        Rig.Seconds(2.4);
        Assert.True(GameManager.isGamePaused);
        Rig.Seconds(2);
        // Even 4.4 seconds after resuming, the piece waits in place. The action below gives it
        // back the exact velocity it had before the pause.
        Assert.Equal(place, Piece.rigidBody.Position);

        GameManager.OnActionDown(0);
        Assert.Equal(velocity, Piece.rigidBody.Velocity);
        Rig.Frames(5);
        Assert.True(Piece.isRope && Piece.rigidBody.Position.X > place.X);
    }

    [Fact]
    public void AShapeChangeLastsFourSecondsOfPlayHoweverOftenItIsPaused()
    {
        Piece.ContinueBigger();
        // Each round adds one second of play and six of pause. Three rounds plus 0.8 make 3.8
        // seconds of effect, and the last 0.3 bring it to 4.1, past its end.
        for (int pause = 0; pause < 3; pause++)
        {
            Rig.Seconds(1);
            PauseControler.Ins.Pause();
            PauseControler.Ins.Unpause();
            Rig.Seconds(6);
            Rig.Click(Rig.OpenSpace);
        }
        Rig.Seconds(0.8);
        Assert.True(Piece.isInvincible);
        Rig.Seconds(0.3);
        Assert.Equal((false, Vector3.One), (Piece.isInvincible, Piece.Owner.LocalScale));
    }

    [Fact]
    public void TheSprintLessonHoldsPlayAndGivesBackTheRestOfAShapeChange()
    {
        var hand = PanelManager.Instance().sprintButton.handSprite = BareRun.Make<Sprite>();
        Piece.ContinueBigger();
        Rig.Press();
        // These frames of play use up a little of the four seconds, so after the lesson 3.8
        // seconds still fit and another 0.2 do not.
        Rig.Frames(6);
        PauseControler.Ins.TutorialPause();
        Rig.Seconds(5);
        Assert.True(GameManager.isGamePaused && hand is { Owner.Active: true, Order: 3 } && !Piece.isRope);

        PauseControler.Ins.UnTutorialPause();
        Rig.Seconds(3.8);
        // Unlike an ordinary pause, the lesson gives control back without a countdown or a new
        // press.
        Assert.True(!GameManager.isGamePaused && !hand.Owner.Active && Piece is { isPaused: false, isInvincible: true });
        Rig.Seconds(0.2);
        Assert.False(Piece.isInvincible);
    }

    [Fact]
    public void ARunStartedDuringAPausesCountdownIsAFreshOne()
    {
        Piece.ContinueBigger();
        PauseControler.Ins.Pause();
        PauseControler.Ins.Unpause();
        GameController.Ins.RestartGame();
        Rig.Seconds(1);
        Assert.Equal((false, false, Vector3.One), (Piece.isPaused, Piece.isInvincible, Piece.Owner.LocalScale));
        // Waiting on gives the abandoned countdown time to fire; it must not disturb the new run
        // or bring up the start prompt.
        Rig.Seconds(3);
        Assert.False(CameraManager.ins.tapToStart.Owner.Active);
        Rig.Press();
        Rig.Frames(10);
        Assert.True(Piece.Owner.Position.X > 0);
    }

    [Fact]
    public void ASprintCoversFifteenUnitsASecondAndOnlyThenCanAWallKill()
    {
        int deaths = 0;
        Piece.Died += () => deaths++;
        BareRun.Block(LayerNames.Edge1, 10, 0.9f, 4, 1.05f);
        BareRun.Block(LayerNames.Obstacle1, 25.5f, 0, 1, 6);
        Piece.PlayerSprint();
        Rig.Until(() => !Piece.isSprinting);
        // At 15 units a second, 22.5 units mean a sprint of 1.5 seconds. It passes the block at x
        // 8 to 12 unharmed, and the wall whose near side is at x 25 kills only after it.
        Assert.Equal(22.5f, Piece.Owner.Position.X, 1f);
        Assert.Equal(0, deaths);

        Rig.Seconds(3);
        Assert.Equal((1, false), (deaths, TightRopeWalker.isGame));
    }

    [Fact]
    public void ARemotePlayerSwingsOnWhenTheHostDiesOrPointsAtTheInterface()
    {
        TightRopeWalker guest = null!;
        Scene.Build(() =>
        {
            guest = BareRun.NewPiece(1);
            var roster = new SceneObject("roster").Add(new CharactersManager(Roster.Load()));
            roster.listMediumCharacters = roster.listHQCharacters = guest.playerCharacter;
            // A target as large as the canvas puts the pointer over the interface wherever it
            // goes, which must not keep the guest from playing.
            var cover = new SceneObject("cover") { Size = Canvas.StandardSize };
            cover.Add<Canvas>();
            cover.Add<PointerTarget>();
        });
        GameManager.isTVGame = true;
        PlayersManager.Ins.players.Add(guest);
        guest.clientInfo = new ClientInfo();
        guest.StartGame();
        // The handler removes the dead host but sets the running flag again, so the game goes on
        // for the guest.
        Piece.Died += () => (Piece.Owner.Active, TightRopeWalker.isGame) = (false, true);
        Rig.MoveTo(Rig.OpenSpace);
        Assert.Equal((true, -1.8f), (TightRopeWalker.isGame, guest.Owner.Position.Y));

        BareRun.Block(LayerNames.Edge1, -0.5f, 0, 0.5f, 0.5f);
        Rig.Until(() => !Piece.Owner.Active);
        // The argument selects the player: 0 is the host, who is gone and throws nothing, and 1 is
        // the guest.
        GameManager.OnActionDown(0);
        GameManager.OnActionDown(1);
        Rig.Seconds(0.3);
        Assert.Equal((false, true), (Piece.isRope, guest.isRope));
        Assert.Same(guest, PlayersManager.Ins.GetPlayerMaxOnRightSide());
        GameManager.OnActionUp(1);
        Assert.False(guest.isRope);
    }

    [Fact]
    public void TheCrownStandsUprightAtRestAndLeansAfterAMovingPiece()
    {
        GameManager.OnHighScoreGained();
        Rig.Frames(5);
        Assert.Equal(0, Piece.crown.Angle, 0.01f);
        Piece.rigidBody.Velocity = new Vector2(8, 0);
        Rig.Seconds(1);
        // The crown follows the motion gradually, so after a second the test accepts a range of
        // lean, not one angle.
        Assert.InRange(Piece.crown.Angle, 10, 45);
    }
}
