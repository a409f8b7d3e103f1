/*
 * Drives the interface as a player would, through a staged scene that holds one canvas. Tests
 * place boxes on that canvas, ask the rig where the pointer must be to hit them, then send
 * presses, moves and wheel turns. Buttons from NewButton share one click counter, which the
 * assertions read.
 */
namespace Frolvane.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly Rig rig = Rig.Stage(() => new SceneObject("canvas") { Size = Canvas.StandardSize }.Add<Canvas>());
    private int clicks;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyAnUncoveredButtonPressedAndReleasedOnItselfIsClicked()
    {
        var at = Rig.PointerOver(NewButton(Box(400, -200, 200)).Owner);
        rig.Click(at);
        Assert.Equal(1, clicks);

        // Slides off the button before letting go. The count is checked only at the end, where it
        // must still be 1.
        rig.Press(at);
        rig.MoveTo(at + new Vector2(200, 0));
        rig.Release();
        Assert.False(Interface.IsUnderPointer);

        // Losing focus ends the press as a release, yet must not count as a click.
        rig.Press(at);
        rig.LoseFocus();
        Assert.True(Input.PointerReleased && !Input.PointerHeld);
        rig.GainFocus();

        // This box comes later and covers the button, so it takes the click.
        Box(0, 0, 3000).Add<PointerTarget>();
        rig.Click(at);
        Assert.True(Interface.IsUnderPointer);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ClicksThatArriveWithinOneFrameAreAllKept()
    {
        var at = Rig.PointerOver(NewButton(Box(0, 0, 200)).Owner);
        for (int i = 0; i < 3; i++)
        {
            // No frame runs between these events, so the queue has to keep all three pairs apart.
            Input.Post(new InputEvent(InputKind.PointerDown, at));
            Input.Post(new InputEvent(InputKind.PointerUp, at));
        }
        rig.Frames(3);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void ADragThatStartsOnAButtonScrollsItsViewWhichSnapsToANotch()
    {
        var view = Box(0, 0, 900).Add(new ScrollView { Travel = (-2000, 0), Notch = 400, Snaps = true });
        view.Content = new SceneObject("strip", view.Owner);
        var at = Rig.PointerOver(NewButton(new SceneObject("item", view.Content) { Size = new Vector2(300) }).Owner);
        rig.Press(at);
        // The drag covers 240 pixels. The canvas shows 270 units as 180 pixels, so that is 360
        // units, and the nearest notch is 400.
        for (int i = 1; i <= 40; i++)
            rig.MoveTo(at - new Vector2(6 * i, 0));
        rig.Release();
        rig.Seconds(2);
        Assert.Equal((0, -400f), (clicks, view.Offset));

        // Rolls far past the end, so the offset must stop at the limit of Travel.
        rig.Roll(-100);
        rig.Seconds(2);
        Assert.Equal(-2000, view.Offset);
    }

    [Fact]
    public void APictureIsDrawnWhereThePointerFindsIt()
    {
        var box = Box(-480, 270, 100);
        box.Add(new Image { Color = Rgba.Hex(0xff8000) });
        rig.Frame();
        var shot = Screen.Capture();
        Assert.Equal(new Vector2(320, 540), Rig.PointerOver(box));
        // Pointer heights count from the bottom and picture rows from the top, so 540 in a picture
        // 720 high is row 180. Each pixel takes four bytes, of which the first three are compared.
        Assert.Equal([255, 128, 0], shot.Pixels.AsSpan(4 * (180 * shot.Width + 320), 3).ToArray());
    }

    private static SceneObject Box(float x, float y, float size) =>
        new("box", Scene.FindNamed("canvas")) { LocalPosition = new Vector3(x, y, 0), Size = new Vector2(size) };

    private Button NewButton(SceneObject box)
    {
        var button = box.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }
}
