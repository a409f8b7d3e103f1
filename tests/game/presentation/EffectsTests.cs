/*
 * Plays small visual effects (sliding doors, a tapping hand, pulsing, blinking, floating text) on
 * a simulated stage and reads positions, scales, colours and alpha at chosen moments. xUnit makes
 * a new instance for each test, so the stage and the item on it start fresh. Field initialisers
 * run in textual order, so the rig is staged before the item is made. The tests attach an effect
 * to the item, move time on through the rig and compare what would be seen.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class EffectsTests : IDisposable
{
    private readonly Rig rig = Rig.Stage(() => { });
    private readonly SceneObject item = new("item");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheShutterClosesOpensAndPutsItselfAway()
    {
        var doors = item.Add(new Doors { door1 = Picture("upper").Owner, door2 = Picture("lower").Owner });
        (float, float) Gap() => (doors.door1.LocalPosition.Y, doors.door2.LocalPosition.Y);
        Assert.Equal((false, (6.5f, -6.5f)), (item.Active, Gap()));

        // The second call comes ten frames after the first. The gap must still be 0 by frame 21,
        // so a repeated call may neither reopen the doors nor delay their closing.
        doors.ShowIfHide();
        rig.Frames(10);
        doors.ShowIfHide();
        rig.Frames(11);
        Assert.Equal((true, (0f, 0f)), (item.Active, Gap()));

        doors.ShowAndHide();
        rig.Seconds(0.7);
        Assert.Equal((false, false, (6.5f, -6.5f)), (item.Active, doors.isShowed, Gap()));
    }

    [Fact]
    public void TheHintTapsUntilHiddenAndStartsAgainFromRest()
    {
        var (hand, ripple) = (Picture("hand"), Picture("ripple").Owner);
        var hint = item.Add(new HandTap
        {
            hand1 = hand.Owner,
            field1 = Picture("first ripple").Owner,
            field2 = ripple,
            handInside = Picture("inside"),
        });
        hint.Show();
        // Alpha is compared exactly, here as with the scales below, so an animation has to land on
        // its end value and not just come near it.
        rig.Until(() => ripple.Active && hand.Alpha == 1, 0.5);
        Assert.Equal(0.2f, hand.Owner.LocalPosition.Y);

        hint.Hide();
        rig.Seconds(0.4);
        Assert.Equal((false, 0f), (item.Active, hand.Alpha));
        hint.Show();
        // No frame runs between Show and this check, so Show itself has to put the ripple and the
        // hand back.
        Assert.Equal((true, false, Vector3.Zero), (item.Active, ripple.Active, hand.Owner.LocalPosition));
    }

    [Fact]
    public void ADisabledPulseLeavesTheScaleWhereItWas()
    {
        var scaler = item.Add<Scaler>();
        rig.Until(() => item.LocalScale.X == 1.2f, 0.3);
        // Four frames past the peak of 1.2 the pulse is on its way to 0.8, so the frozen value is
        // one from mid-movement.
        rig.Frames(4);
        scaler.Enabled = false;
        var frozen = item.LocalScale;
        rig.Seconds(0.5);
        Assert.Equal(frozen, item.LocalScale);
        scaler.Enabled = true;
        rig.Until(() => item.LocalScale.X == 0.8f, 0.5);
    }

    [Fact]
    public void ABlinkRemembersItsOwnColourWhenSwitchedOffHalfway()
    {
        var image = item.Add(new Image { Color = Rgba.Grey });
        item.Add(new Blinking { toColor = Rgba.Black });
        // The blink is cut off before any frame has run. If it took the current colour as its own
        // on each activation, it could pick up black here and end on black instead of grey.
        item.Active = false;
        item.Active = true;
        Assert.Equal(Rgba.Black, image.Color);
        rig.Seconds(0.35);
        Assert.Equal(Rgba.Grey, image.Color);
    }

    [Fact]
    public void ABlinkWithoutItsImageStartsNothingEvenWhenOneComesLater()
    {
        // The order matters: the blink is added before the image it would colour, the reverse of
        // the test above.
        item.Add(new Blinking { toColor = Rgba.Black });
        var image = item.Add(new Image { Color = Rgba.Grey });
        item.Active = false;
        item.Active = true;
        rig.Seconds(0.5);
        Assert.Equal(Rgba.Grey, image.Color);
    }

    [Fact]
    public void AFloatingTextRisesFadesAndGoes()
    {
        var label = item.Add<Label>();
        item.Add<FloatandFade>();
        rig.Seconds(1);
        Assert.Equal(0.5f, label.Alpha, 0.02f);
        Assert.Equal(2, item.Position.Y, 0.02f);
        // 2.05 seconds in total, twice the time it took to fade by half.
        rig.Seconds(1.05);
        Assert.False(item.Exists());
    }

    [Fact]
    public void TheEffectsObjectBlinksAndPulses()
    {
        var (blinker, star) = (Picture("Blinker"), Picture("star"));
        AnimatorManager.Ins.Blink();
        AnimatorManager.Ins.ScaleUpAndDownAlphaFade(star, deactiveOnTheEnd: true);
        // Blink has set the alpha before any frame runs.
        Assert.Equal(0, blinker.Alpha);
        rig.Until(() => star.Owner.LocalScale.X == 1.3f, 0.15);
        rig.Until(() => blinker.Alpha == 1, 0.1);
        rig.Seconds(0.5);
        Assert.Equal((false, false, Vector3.One), (blinker.Owner.Active, star.Owner.Active, star.Owner.LocalScale));
    }

    /// <summary>
    /// Pictures are children of the item, so they go on and off with it.
    /// </summary>
    private Sprite Picture(string name) => new SceneObject(name, item).Add<Sprite>();
}
