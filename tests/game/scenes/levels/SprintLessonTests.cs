/*
 * Checks the lesson that the first sprint pickup starts: play stops, a hand points at the sprint
 * button, and a press on that button ends the lesson with a dash. SprintLessonShown is stored as 0
 * to make it due, and TakeSprintPickup calls it up without a flight to a real pickup. LessonButton
 * is not null while the lesson is on, and IsLessonAlone tells that state from one in which the
 * pause popup or countdown also stands. The tests then interrupt the lesson, restart out of it or
 * take the pickup at a moment that must not start it.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class SprintLessonTests : LevelsGame
{
    private static SprintButtonChange SprintButton => PanelManager.Instance().sprintButton;

    private static Picture Hand => SprintButton.handSprite;

    // Neither the pause popup nor the core's countdown stands over it.
    private static bool IsLessonAlone =>
        LevelsGuide.LessonButton is not null && GameManager.isGamePaused && !IsPausePopupOpen && !PauseControler.Ins.pauseEnding;

    /// <summary>
    /// Each way to interrupt is paired with the way to resume. The last has null because that
    /// button opens no pause popup here, so there is nothing to resume.
    /// </summary>
    public static TheoryData<string, string?> Interruptions => new()
    {
        { "escape", "escape" },
        { "focus", "Resume" },
        { "button", "Resume" },
        { Keys.Joystick(0), Keys.Joystick(0) },
        { Keys.Joystick(15), null },
    };

    [Fact]
    public void TheFirstSprintPickupHoldsPlayWithAHandOnTheButtonUntilThatButtonIsPressedAndOnlyOnce()
    {
        Boot(("SprintLessonShown", 0));
        Guide.Begin("Play");
        Guide.PlayUntil(() => LevelsGuide.LessonButton is not null);
        var place = Piece.rigidBody.Position;
        // A press away from the button, even one held for two seconds, must neither throw a rope
        // nor end the lesson.
        Rig.Press();
        Rig.Seconds(2);
        Rig.Release();
        Assert.True(GameManager.isGamePaused && Piece is { isRope: false, isPaused: true, isSprinting: false });
        // Hand and button are raised to orders 3 and 2 while the lesson lasts, and both must drop
        // to 0 after it.
        Assert.Equal((true, 3, 2), (Hand.Owner.IsLive, Hand.Order, SprintButton.sprite.Order));
        Assert.Equal(place, Piece.rigidBody.Position);

        Rig.Press(Rig.PointerOver(LevelsGuide.LessonButton!));
        Rig.Seconds(0.3);
        Assert.True(Piece.isSprinting && !GameManager.isGamePaused && Piece.rigidBody.Position.X > place.X + 3);
        Assert.Equal((false, 0, 0), (Hand.Owner.IsLive, Hand.Order, SprintButton.sprite.Order));
        Rig.Release();
        Assert.True(LevelsGuide.IsLive && !Piece.isSprinting);

        // A second pickup in the same run calls for no lesson, and after the relaunch the same
        // must hold from what was stored.
        TakeSprintPickup();
        Assert.Null(LevelsGuide.LessonButton);
        Rig.Relaunch();
        Rig.WaitForLoad();
        Guide.Begin("Play");
        TakeSprintPickup();
        Assert.True(LevelsGuide.IsLive);
        Assert.NotNull(Rig.Reachable("SprintButton"));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void WhatInterruptsTheLessonLeadsBackToIt(string interruption, string? resume)
    {
        Boot(("SprintLessonShown", 0));
        Guide.Begin("Play");
        TakeSprintPickup();
        var place = Piece.rigidBody.Position;

        Do(interruption);
        Rig.Seconds(1);
        Assert.Equal(resume is not null, IsPausePopupOpen);
        if (resume is not null)
            Do(resume);
        Rig.Seconds(0.5);
        // A click on the button while the countdown still runs must not end the lesson. Each
        // interruption leads to this countdown, even the one without a popup.
        Rig.Click(Rig.PointerOver(LevelsGuide.LessonButton!));
        Assert.True(PauseControler.Ins.pauseEnding && LevelsGuide.LessonButton is not null);
        Rig.Until(() => IsLessonAlone, seconds: 4);
        Rig.Seconds(1);
        // The usual call to tap must stay hidden, since here only the sprint button carries on.
        Assert.True(IsLessonAlone && Hand.Owner.IsLive && !CameraManager.ins.tapToStart.Owner.Active);
        Assert.Equal(place, Piece.rigidBody.Position);

        Rig.Press(Rig.PointerOver(LevelsGuide.LessonButton!));
        Rig.Seconds(0.3);
        Assert.True(Piece.isSprinting && !GameManager.isGamePaused && Piece.rigidBody.Position.X > place.X + 3);
    }

    [Fact]
    public void ARestartFromThePauseOverTheLessonEndsIt()
    {
        Boot(("SprintLessonShown", 0));
        Guide.Begin("Play");
        TakeSprintPickup();
        Rig.TapKey(Keys.Back);
        Rig.Seconds(0.5);
        // Both are fetched before the restart, so the same objects can be checked again right
        // after it.
        var (panel, getReady) = (Scene.FindNamed(PauseControler.SprintTutorialPanel)!.Get<Panel>(), PauseControler.Ins.pause.Owner);
        Assert.True(Hand.Owner.IsLive && getReady.IsLive && panel.state == Panel.PanelState.showed);
        Rig.Click("Restart");
        // The panel slides away, as at the lesson's own end.
        Assert.False(Hand.Owner.IsLive || getReady.IsLive || panel.state == Panel.PanelState.showed);
        Rig.Until(() => LevelsGuide.IsLive);
        Assert.Equal((false, 0, 0), (Hand.Owner.IsLive, Hand.Order, SprintButton.sprite.Order));
        Assert.Null(LevelsGuide.LessonButton);

        // With the lesson over, the button must work as in any other run.
        Rig.Press(Rig.PointerOver(Rig.Reachable("SprintButton")!.Owner));
        Rig.Seconds(0.3);
        Assert.True(Piece.isSprinting);
    }

    [Fact]
    public void ThePickupOfAFrameThatStopsPlayOrOfADashCallsForNoLessonAndTheNextPickupDoes()
    {
        // The first three stop play by death, finish or demo; the last starts a dash. Its order
        // matters, because the run it leaves is used after the loop.
        Action[] stops =
        [
            () => new SceneObject("Wall") { Layer = LayerNames.Obstacle, Position = Piece.Owner.Position }
                .Add(Collider.Box(1, 1)),
            () => Scene.Get<Tile_manager>().ADD.CopyAt(Piece.Owner.Position),
            () => Scene.Get<Game_Start_Tutorial>().Owner.Position = Piece.Owner.Position,
            () => Rig.Press(Rig.PointerOver(Rig.Reachable("SprintButton")!.Owner)),
        ];
        foreach (var stop in stops)
        {
            Boot(("SprintLessonShown", 0), ("GameStartCount", 0));
            Guide.Begin("Play");
            Rig.Frames(30);
            stop();
            // Follows the stop with no frame asked for between them, so that both can fall in the
            // same frame.
            TakeSprintPickup();
            Rig.Seconds(1);
            Assert.Null(LevelsGuide.LessonButton);
            Assert.False(Hand.Owner.IsLive);
        }

        // The dash has carried the piece into the demo.
        Guide.PlayUntil(() => LevelsGuide.IsLive);
        // The lesson was refused each time and not used up, so a pickup in normal play must now
        // start it.
        TakeSprintPickup();
        Assert.True(IsLessonAlone);
    }


    // Laid on the piece, as if the piece had flown into it.
    private void TakeSprintPickup()
    {
        EdgeManager.ins.SetSprintPower(Piece.Owner.Position);
        // The spawner may lay a pickup elsewhere than asked, for example to clear a hazard, so it
        // is moved onto the piece by hand.
        Scene.FindAll<SprintPower>()[0].Owner.Position = Piece.Owner.Position;
        Rig.Frames(3);
    }
}
