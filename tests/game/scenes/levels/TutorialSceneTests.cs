using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class TutorialSceneTests
{
    private static Tutorial Practice => Tutorial.Ins;

    [Fact]
    public void TheDemonstrationSwingsForAMinuteWithoutACrash()
    {
        using var rig = Open();
        var crashes = Practice.Owner.Add<Crashes>();
        var (real, from) = (PlayersManager.Ins.player.Owner.Position, Practice.Owner.Position.X);

        rig.Seconds(60);

        Assert.Equal(0, crashes.Count);
        Assert.InRange(Practice.Owner.Position.X - from, 200, 700);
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
        Assert.True(Practice is { playerControl: true, isRope: true });
        if (!holdsOn)
            rig.Release();

        rig.Until(() => !Practice.playerControl);
        float crashedAt = Practice.Owner.Position.X;
        rig.Seconds(10);

        Assert.True(Practice.Owner.Position.X > crashedAt + 25);
    }

    [Fact]
    public void TheSprintButtonDashesUntilItsTimeIsUpAndHandsBackToTheDemonstration()
    {
        using var rig = Open();
        var from = Practice.Owner.Position;

        rig.Press(Rig.PointerOver(Rig.Reachable("TutorialSprint")!.Owner));
        rig.Seconds(1);
        Assert.Equal(from.X + 15, Practice.Owner.Position.X, 1f);
        Assert.False(Practice.isRope);

        rig.Seconds(0.6);
        Assert.True(Practice is { isSprinting: false, playerControl: false, rigidBody.Locks: Locks.None });
    }

    [Fact]
    public void TheLessonOnBottlesComesOnceAndResumes()
    {
        using var rig = Open();
        TutorialTour.SwingUpToABottle(rig);
        Assert.Equal(0, Clock.Scale);

        rig.Click("GotIt");
        TutorialTour.SwingUpToABottle(rig);

        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("ButtonSkip")]
    [InlineData("EndTutorial")]
    [InlineData(null)]
    public void EachWayOutLeadsToTheMenuEvenFromTheLesson(string? button)
    {
        using var rig = Open();
        TutorialTour.SwingUpToABottle(rig);

        if (button is null)
            rig.TapKey(Keys.Back);
        else
            rig.Click(button);
        rig.WaitForLoad();

        Assert.False(Tutorial.isTutorial);
        new LevelsGuide(rig).Begin("Play");
    }

    [Fact]
    public void AStoredRequestStartsItFromBehindTheShutterAndNothingPausesIt()
    {
        using var rig = Rig.Boot("levels", new RigOptions { Stored = store => store.SetInt("TutorialShowed", 0) });
        rig.WaitForLoad();
        rig.LoseFocus();
        rig.GainFocus();
        rig.TapKey(InputsManager.Ins.buttonPause);

        Assert.Equal(["ButtonSkip", "EndTutorial", "TutorialSprint"], Rig.ReachableButtons.Select(b => b.Owner.Name).Order());
        rig.Press();
        Assert.True(Practice is { playerControl: true, isRope: true });
        Assert.False(GameManager.isGamePaused);
    }

    private static Rig Open()
    {
        var rig = Rig.Boot("levels");
        rig.WaitForLoad();
        rig.Click("Tutorial");
        rig.Until(() => !Practice.blockButtons);
        return rig;
    }

    private sealed class Crashes : Component
    {
        public int Count { get; private set; }

        protected override void OnCollide(Collider other) => Count++;
    }
}
