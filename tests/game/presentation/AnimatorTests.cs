/*
 * Runs the tween routines of Animator on one scene object and samples its place, angle, scale or
 * text between frames. Start hands a tween to a routine and the rig turns the frames, a sixtieth
 * of a second each by default, that carry it on.
 */
using Brumik;
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Far = new(90, 0, 0);

    private readonly Rig rig = Rig.Stage(() => { });
    private readonly SceneObject item = new("item");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATweenShowsTheTimeOfTheFrameBeforeAndEndsExactly()
    {
        var move = Start(Animator.MoveTo(item, Far, 0.09f));
        List<float> places = [item.LocalPosition.X];
        while (move.IsRunning)
        {
            rig.Frame();
            places.Add(MathF.Round(item.LocalPosition.X));
        }
        // A frame covers 90 / 5.4, or about 16.7 units. The first one still shows time 0, hence
        // the second zero, and the last step is cut to exactly 90.
        Assert.Equal([0, 0, 17, 33, 50, 67, 83, 90], places);
    }

    [Fact]
    public void OnlyRealTimeTweensRunDuringAPause()
    {
        Clock.Scale = 0;
        var stalled = Start(Animator.ScaleTo(item, Far, 0.3f));
        // Its movement uses real time but its delay of 0.1 does not, so with the clock stopped it
        // never gets going.
        var delayed = Start(Animator.MoveToRealTime(new SceneObject("late"), Far, 0.1f, 0.1f, Ease.Linear));
        Start(Animator.MoveToRealTime(item, Far, 0.3f, 0, Ease.EaseInExpo));
        rig.Seconds(1);
        Assert.True(stalled.IsRunning && delayed.IsRunning);
        Assert.Equal((Vector3.One, Far), (item.LocalScale, item.LocalPosition));
    }

    [Fact]
    public void WithoutADurationOnlyASpriteFadeTakesAFrame()
    {
        var sprite = item.Add<Sprite>();
        Assert.False(Start(Animator.MoveTo(item, Far, -1)).IsRunning);
        // The alpha is already set, yet the routine still waits for a frame, while the move above
        // finishes within Start.
        Assert.True(Start(Animator.ChangeAlphaImage(sprite, 0.2f, 0)).IsRunning);
        Assert.Equal((Far, 0.2f), (item.LocalPosition, sprite.Alpha));
    }

    [Theory]
    [InlineData(true, "1,234")]
    [InlineData(false, "1234")]
    public void CountsUpFromZero(bool grouped, string last)
    {
        var label = item.Add(new Label { Text = "old" });
        Start(Animator.IterateValue(label, 1234, 1, grouped));
        Assert.Equal("0", label.Text);
        rig.Frames(31);
        // The first of the 31 frames shows time 0, so half a second has passed: half of 1234 is
        // 617, or 616 if rounding falls short.
        Assert.InRange(int.Parse(label.Text), 616, 617);
        rig.Seconds(1);
        Assert.Equal(last, label.Text);
    }

    [Theory]
    [InlineData(true, 165)]
    [InlineData(false, 345)]
    public void OnlyAnEasedTurnGoesTheLongWayRound(bool eased, float halfway)
    {
        // -30 is the same as 330. The plain turn takes the short way through 345, the eased one
        // runs down from 330 through 165.
        item.LocalAngle = -30;
        Start(eased ? Animator.RotateTo(item, Vector3.Zero, 1, Ease.Linear) : Animator.RotateTo(item, Vector3.Zero, 1));
        rig.Frames(31);
        Assert.Equal(halfway, item.LocalAngle, 0.1f);
    }

    [Fact]
    public void AShakeStaysWithinItsAngleAndAPingPongTurnsRound()
    {
        Start(Animator.ShakingObjects(item, 20, 2, 10));
        Start(Animator.PingPongAnimation(Animator.MoveTo, item, Vector3.Zero, Far, 0.2f, item.Add<TextHide>()));
        // The ping-pong begins at its far end as soon as it starts, then goes to zero and back,
        // 0.2 seconds a leg.
        Assert.Equal(Far, item.LocalPosition);
        rig.Turned += () => Assert.InRange(item.LocalAngle, -10, 10);
        rig.Until(() => item.LocalPosition == Vector3.Zero && item.LocalAngle != 0, 0.3);
        rig.Until(() => item.LocalPosition == Far, 0.3);
    }

    /// <summary>
    /// Adds a new component for each tween, so several can run on the item side by side.
    /// </summary>
    private Routine Start(IEnumerator<Wait> tween) => item.Add<TextHide>().StartRoutine(tween);
}
