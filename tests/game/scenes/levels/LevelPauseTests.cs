/*
 * Checks when a run may be paused, what a pause holds still and how play returns, for each way to
 * pause: the button, the back key, a loss of focus and two joystick buttons. Do, from the base
 * class, turns these names into input, and the theories run once for each of them. After a resume
 * the core counts down first, and then the piece waits for a press, so the tests let some seconds
 * pass before they look at its position. The demo, which stops time by itself, is tested here too
 * because a pause must not mix with it.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class LevelPauseTests : LevelsGame
{
    private static readonly string[] WaysToPause = ["button", "escape", "focus", Keys.Joystick(0), Keys.Joystick(15)];
    /// <summary>
    /// Focus is missing here because a loss and return of focus pauses but does not resume.
    /// </summary>
    private static readonly string[] WaysToResume = ["Resume", "escape", Keys.Joystick(0), Keys.Joystick(15)];

    public static TheoryData<string> Pauses => [.. WaysToPause];

    [Theory]
    [MemberData(nameof(Pauses))]
    public void EveryPauseHoldsThePieceBehindThePopupUntilThePressAfterAnyResume(string pause)
    {
        Boot();
        Guide.Begin("Play");
        foreach (string resume in WaysToResume)
        {
            // The pause has to catch the piece in full swing, or the speed after the resume would
            // say nothing. The pointer must be up so that the later press is a new one.
            Guide.PlayUntil(() => !Input.PointerHeld && Piece.rigidBody.Velocity is { X: > 3, Y: > 0 });
            Do(pause);
            // The pause takes hold within this frame, and only then is the position fixed.
            Rig.Frame();
            var place = Piece.rigidBody.Position;
            Rig.Seconds(2);
            Assert.True(IsPausePopupOpen);

            Do(resume);
            // Four seconds outlast the countdown, and the piece must still be where it was until
            // the press.
            Rig.Seconds(4);
            Assert.Equal((false, true, place), (IsPausePopupOpen, LevelsGuide.IsLive, Piece.rigidBody.Position));
            Rig.Press();
            Rig.Frames(2);
            // The speed is back as well as the rope. The name of the resume is the message, since
            // one case tries all four.
            Assert.True(Piece.isRope && Piece.rigidBody.Velocity.X > 2, resume);
        }
    }

    [Theory]
    [MemberData(nameof(Pauses))]
    public void TheCountdownCanBePausedAgainAndRestartedFrom(string pause)
    {
        Boot();
        Guide.Begin("Play");
        Do("focus");
        Do("Resume");
        // One second is well inside the countdown, so the next pause interrupts it.
        Rig.Seconds(1);
        Do(pause);
        Rig.Seconds(4);
        Assert.True(IsPausePopupOpen && PauseControler.Ins.pause.Owner.IsLive);
        Rig.Click("Restart");
        // Though the next run begins only a little later.
        Assert.False(PauseControler.Ins.pause.Owner.IsLive);
        Rig.Until(() => LevelsGuide.IsLive);
        // The new run must take a press at once, with nothing left of the old countdown.
        Rig.Press();
        Assert.True(Piece.isRope);
    }

    [Fact]
    public void NothingPausesOutsideALiveRun()
    {
        Boot();
        TryToPause();
        Guide.Begin("Play");
        Guide.Crash();
        TryToPause();
        Rig.Click("WatchVideo");
        TryToPause();
        // The video has paid and the piece is back, but play has not been taken up with a press,
        // so a pause is still refused.
        Rig.Until(() => Piece.Owner.IsLive);
        TryToPause();
        Guide.FinishLevel();
        TryToPause();

        void TryToPause()
        {
            // The back key is not tried, because it has other work in these states, such as
            // closing the video.
            Do("focus");
            Do(Keys.Joystick(15));
            if (Rig.Reachable("ButtonPause") is not null)
                Do("button");
            Assert.False(IsPausePopupOpen || GameManager.isGamePaused);
        }
    }

    [Theory]
    [MemberData(nameof(Pauses))]
    public void APauseInTheFrameOfADeathAFinishOrTheDemoNeverStandsWithTheirPopup(string pause)
    {
        // Three ways to stop play at a given place: an obstacle, a finish line and the trigger of
        // the demo.
        Action<Vector3>[] stops =
        [
            place => new SceneObject("Wall") { Layer = LayerNames.Obstacle, Position = place }.Add(Collider.Box(1, 1)),
            place => Scene.Get<Tile_manager>().ADD.CopyAt(place),
            place => Scene.Get<Game_Start_Tutorial>().Owner.Position = place,
        ];
        foreach (var stop in stops)
        {
            for (int frame = 0; frame < 4; frame++)
            {
                Boot(("GameStartCount", 0));
                Guide.Begin("Play");
                // One frame in six has no physics step, and the pause must not fall on that one.
                Rig.Frames(32);
                // A copy, since the handler counts it down. At 0 the stop comes on the first turn
                // and at 3 on the fourth, while the pause follows two frames after the start, so
                // the stops fall on both sides of it.
                int framesLeft = frame;
                Rig.Turned += () =>
                {
                    if (framesLeft-- == 0)
                        stop(Piece.Owner.Position);
                };
                // The place of the button is taken now, since a popup may cover it by the time of
                // the click.
                var button = Rig.PointerOver(Rig.Reachable("ButtonPause")!.Owner);
                Rig.Frames(2);

                if (pause == "button")
                    Rig.Click(button);
                else
                    Do(pause);
                Rig.Frames(3);

                // The check binds only if the stop took effect, either as a dead piece or as the
                // demo's text on show.
                bool stopped = !Piece.Owner.IsLive || Scene.Get<Game_Start_Tutorial>().StartDemotxt.Active;
                Assert.False(stopped && (IsPausePopupOpen || GameManager.isGamePaused));
            }
        }
    }

    [Fact]
    public void TheDemoCannotBePausedAndHandsTheSwingBack()
    {
        Boot(("GameStartCount", 0));
        Guide.Begin("Play");
        // The demo stops the clock, which is how the tests know that it has begun.
        Guide.PlayUntil(() => Clock.Scale == 0);
        var place = Piece.rigidBody.Position;
        Rig.Seconds(1);
        Do("focus");
        Do("escape");
        Rig.Seconds(2);
        Assert.Equal((false, true, place), (IsPausePopupOpen, LevelsGuide.IsLive, Piece.rigidBody.Position));
        // The press ends the demo, and the piece must go on with its speed instead of from rest.
        Rig.Press();
        Rig.Frames(2);
        Assert.True(Piece.rigidBody.Velocity.X > 2);
    }

    [Theory]
    [InlineData("Play", "Collect bottles to fill the bar and reach the finish line.")]
    [InlineData("Endless", "Every bottle you collect adds a point to your score.")]
    public void TheDemoSaysWhatABottleDoesInTheModeBeingPlayed(string mode, string hint)
    {
        Boot(("GameStartCount", 0));
        Guide.Begin(mode);
        Guide.PlayUntil(() => Clock.Scale == 0);
        // Line breaks become spaces, so the hint is found however its label is wrapped.
        var texts = Scene.Get<Game_Start_Tutorial>().StartDemotxt.FindAllBelow<Label>().ConvertAll(label => label.Text.Replace('\n', ' '));
        Assert.Contains(hint, texts);
    }

    [Fact]
    public void TheDemosShieldIsDrawnAboveTheHintsVeil()
    {
        Boot(("GameStartCount", 0));
        Guide.Begin("Play");
        Guide.PlayUntil(() => Clock.Scale == 0);
        var demo = Scene.Get<Game_Start_Tutorial>();
        var shield = demo.Demoshild.Owner.Position;
        var veiled = Screen.Capture();
        // Hides the hint with its veil, which gives a second picture of the same still scene to
        // compare with.
        demo.StartDemotxt.Active = false;
        Rig.Frame();
        var bare = Screen.Capture();

        int Pixel(Vector3 world)
        {
            var at = (world - CameraMove.ins.Owner.Position) * bare.Height / Playfield.ViewHeight;
            // Four bytes a pixel with rows counted from the top, so a point above the camera's
            // centre has a smaller row.
            return 4 * ((bare.Height / 2 - (int)at.Y) * bare.Width + bare.Width / 2 + (int)at.X);
        }
        byte[] Colour(Snapshot picture, Vector3 world) => picture.Pixels[Pixel(world)..(Pixel(world) + 3)];
        Assert.Equal(Colour(bare, shield), Colour(veiled, shield));
        // One unit above the shield the colours must differ. This shows that the veil was there at
        // all, without which the check before it would pass for nothing.
        Assert.NotEqual(Colour(bare, shield + Vector3.UnitY), Colour(veiled, shield + Vector3.UnitY));
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("focus")]
    public void AChangeOfSizeKeepsTheTimeItHadLeft(string pause)
    {
        Boot();
        Guide.Begin("Play");
        Piece.ContinueBigger();
        Guide.Play(3);
        Do(pause);
        Do("Resume");
        // Covers the countdown and the wait for a press, and none of it may be taken off the time
        // left. Only play counts: 3 + 0.8 = 3.8 s is still bigger, 3.8 + 0.4 = 4.2 s is past the
        // four seconds.
        Rig.Seconds(5);
        Assert.True(Piece.isChangedBigger);
        Guide.Play(0.8);
        Assert.True(Piece.isChangedBigger);
        Guide.Play(0.4);
        Assert.Equal((false, true), (Piece.isChangedBigger, LevelsGuide.IsLive));
    }
}
