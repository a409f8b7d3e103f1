/*
 * Plays the tutorial in a booted game, from its self-playing demonstration to its ways out. Most
 * tests begin with Open, which clicks through from the menu and returns once the tutorial's
 * buttons work. They then press, click or let time pass, and read the state from the current
 * Tutorial and its piece. Two small components help by noting what happens between checks: Ear
 * notes click sounds, and Crashes counts collisions.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class TutorialSceneTests
{
    /// <summary>
    /// Read anew at each use, so it follows the current tutorial and must not be used before the
    /// scene has one.
    /// </summary>
    private static Tutorial Practice => Tutorial.Ins;

    private static SceneObject PracticePiece => Practice.rigidBody.Owner;

    [Fact]
    public void TheDemonstrationSwingsForAMinuteWithoutACrash()
    {
        using var rig = Open();
        var crashes = PracticePiece.Add<Crashes>();
        // The real player's place is kept as well, because the demonstration must move only the
        // practice piece and leave the score and timer at zero.
        var (real, from) = (PlayersManager.Ins.player.Owner.Position, PracticePiece.Position.X);

        rig.Seconds(60);

        Assert.Equal(0, crashes.Count);
        Assert.InRange(PracticePiece.Position.X - from, 200, 700);
        Assert.Equal(real, PlayersManager.Ins.player.Owner.Position);
        Assert.Equal((0, 0f), (score.pincount, liner_control.timeLeft));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressTakesOverAndAfterACrashTheDemonstrationSwingsOn(bool holdsOn)
    {
        using var rig = Open();
        rig.Press();
        // The press does two things at once: it takes control from the demonstration and catches
        // the rope.
        Assert.True(Practice is { playerControl: true, isRope: true });
        if (!holdsOn)
            rig.Release();

        // The player does nothing more, so control is lost by a crash, whether the pointer is
        // still held or was let go.
        rig.Until(() => !Practice.playerControl);
        float crashedAt = PracticePiece.Position.X;
        rig.Seconds(10);

        // Progress of more than 25 units in ten seconds shows that the demonstration is swinging
        // again and not stuck where the piece crashed.
        Assert.True(PracticePiece.Position.X > crashedAt + 25);
    }

    [Fact]
    public void ThePromptFollowsAPressAThirdOfASecondLateUnlessTheReleaseComesFirst()
    {
        using var rig = Open();
        // Starts from a free piece that is being told to tap, so that a later change of the prompt
        // can only come from the presses below.
        rig.Until(() => !Practice.isRope && Practice.totirial.Text == "TAP");
        var shown = new List<string>();
        // Records the prompt at each turn of the rig, so that even a brief flash of the other text
        // would be caught.
        rig.Turned += () => shown.Add(Practice.totirial.Text);

        rig.Press();
        rig.Seconds(0.1);
        rig.Release();
        // Waits until 0.6 seconds after the press, well past the third of a second at which a held
        // press would change the prompt.
        rig.Seconds(0.5);
        Assert.All(shown, text => Assert.Equal("TAP", text));

        rig.Press();
        // The two waits bracket the delay: at 0.25 seconds the old prompt still stands, and at
        // 0.35 the new one has come.
        rig.Seconds(0.25);
        Assert.Equal("TAP", Practice.totirial.Text);
        rig.Seconds(0.1);
        Assert.Equal("RELESE", Practice.totirial.Text);
    }

    [Fact]
    public void TheSprintButtonDashesUntilItsTimeIsUpAndHandsBackToTheDemonstration()
    {
        using var rig = Open();
        var from = PracticePiece.Position;

        rig.Press(Rig.PointerOver(Rig.Reachable("TutorialSprint")!.Owner));
        rig.Seconds(1);
        // One second of dashing covers 15 units, give or take one. The press landed on the button,
        // so it must not catch the rope as well.
        Assert.Equal(from.X + 15, PracticePiece.Position.X, 1f);
        Assert.False(Practice.isRope);

        // This brings the total to 1.6 seconds, by which time the dash has ended, released the
        // locks on the body and given up the player's control.
        rig.Seconds(0.6);
        Assert.True(Practice is { isSprinting: false, playerControl: false, rigidBody.Locks: Locks.None });
    }

    [Fact]
    public void TheLessonOnBottlesComesOnceAndResumes()
    {
        using var rig = Open();
        TutorialTour.SwingUpToABottle(rig);
        // The lesson holds the game by stopping the clock, so a scale of 0 shows that it is up.
        Assert.Equal(0, Clock.Scale);

        rig.Click("GotIt");
        TutorialTour.SwingUpToABottle(rig);

        // The clock still runs after a second swing up to a bottle, so the lesson did not come
        // again.
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("EndTutorial")]
    [InlineData("back")]
    [InlineData("ButtonSkip", "EndTutorial")]
    [InlineData("ButtonSkip", "back")]
    public void EachWayOutLeadsToTheMenuEvenFromTheLesson(params string[] ways)
    {
        using var rig = Open();
        TutorialTour.SwingUpToABottle(rig);
        var ear = new SceneObject("Ear").Add<Ear>();

        foreach (string way in ways)
        {
            // Both click sounds are silenced and the ear is cleared before each way out, so that
            // what is heard belongs to that step alone.
            Speaker[] clicks = [SFX.ins.button!, SFX.ins.button1!];
            Array.ForEach(clicks, click => click.Stop());
            ear.Heard = false;
            if (way == "back")
                rig.TapKey(Keys.Back);
            else
                rig.Click(way);
            // The home button is as silent as the level mode's others.
            Assert.Equal(way != "EndTutorial", ear.Heard);
        }
        rig.WaitForLoad();

        Assert.False(Tutorial.isTutorial);
        // Starting a level proves that the menu really works again, which the cleared flag alone
        // would not.
        new LevelsGuide(rig).Begin("Play");
    }

    [Fact]
    public void ASkipStopsTheLessonButNotTheShorteningRopeAndLeavesOnlyTheWayHome()
    {
        using var rig = Open();
        rig.Until(() => Practice.isRope);
        // A loss of focus lets go of the pointer without releasing it on the button.
        rig.Press(Rig.PointerOver(Rig.Reachable("ButtonSkip")!.Owner));
        rig.LoseFocus();
        rig.GainFocus();
        // The buttons would be blocked had the interrupted press counted as a click on the skip
        // button.
        Assert.False(Practice.blockButtons);
        rig.Click("ButtonSkip");
        // Measures from the piece to its anchor, which shows whether the rope is still being drawn
        // in.
        float RopeLength() => Vector3.Distance(PracticePiece.Position, Practice.lineControler.connectedAnchor.Position);
        float before = RopeLength();

        // After the skip this press must do nothing: the piece stays on its rope without player
        // control, while the rope goes on shortening by itself.
        rig.Press();
        rig.Seconds(0.5);
        rig.Release();

        Assert.True(Tutorial.isTutorial && Practice is { blockButtons: true, isRope: true, playerControl: false });
        Assert.True(RopeLength() < before - 1);
        Assert.Equal(["EndTutorial"], Rig.ReachableButtons.Select(b => b.Owner.Name));
    }

    [Fact]
    public void ItsEndWithoutAReloadHandsThePictureBackOpensTheShutterAndLastsAFrameMore()
    {
        using var rig = Open();
        var (menu, doors) = (Scene.Get<Button_manager>(), CameraMove.ins.doors);
        rig.Until(() => Practice.isRope);
        // Held play keeps the rope from being released, but not its line from being put away.
        GameManager.isGamePaused = true;
        // Runs the ending directly, without a way out that reloads the scene, so that what it puts
        // back by itself can be checked.
        var end = Practice.StartRoutine(Practice.EndTutorialCoro());
        rig.Until(() => !Tutorial.isTutorial);
        GameManager.isGamePaused = false;
        // The order matters: the tutorial counts as over while the shutter is still closed, so the
        // change of picture is hidden.
        Assert.True(doors.isShowed);
        Assert.False(Practice.lineControler.line.Enabled);

        rig.Until(() => !doors.isShowed);
        // The routine outlives the opening of the shutter by one frame, so it must still be
        // running here and be done after the next.
        Assert.True(end.IsRunning);
        rig.Frame();
        Assert.False(end.IsRunning);

        rig.Seconds(1);
        Assert.False(doors.isShowed || PracticePiece.Active || Practice.cam.Owner.Active || Practice.Tutorial_Canvas.Active);
        Assert.True(menu.Owner.IsLive && CameraMove.ins.Owner.Get<Camera>().Enabled);
    }

    [Fact]
    public void AStoredRequestStartsItFromBehindTheShutterAndNothingPausesIt()
    {
        // A stored 0 asks for the tutorial, so it starts without a click in the menu.
        using var rig = Rig.Boot("levels", new RigOptions { Stored = store => store.SetInt("TutorialShowed", 0) });
        rig.WaitForLoad();
        rig.LoseFocus();
        rig.GainFocus();
        rig.TapKey(InputsManager.Ins.buttonPause);

        // Sorted by name, since the order in which buttons are found does not matter here.
        Assert.Equal(["ButtonSkip", "EndTutorial", "TutorialSprint"], Rig.ReachableButtons.Select(b => b.Owner.Name).Order());
        rig.Press();
        Assert.True(Practice is { playerControl: true, isRope: true });
        Assert.False(GameManager.isGamePaused);
    }

    /// <summary>
    /// Waits until the buttons are no longer blocked, since clicks before that would not count. The
    /// caller must dispose of the rig.
    /// </summary>
    private static Rig Open()
    {
        var rig = Rig.Boot("levels");
        rig.WaitForLoad();
        rig.Click("Tutorial");
        rig.Until(() => !Practice.blockButtons);
        return rig;
    }

    // Listens up to the end of each frame, before a reload could silence the scene.
    private sealed class Ear : Component
    {
        /// <summary>
        /// Stays true once a click was heard, until the test sets it back.
        /// </summary>
        public bool Heard { get; set; }

        protected override void OnAfterFrame() => Heard |= SFX.ins.button!.IsPlaying || SFX.ins.button1!.IsPlaying;
    }

    private sealed class Crashes : Component
    {
        public int Count { get; private set; }

        protected override void OnCollide(Collider other) => Count++;
    }
}
