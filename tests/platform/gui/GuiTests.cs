/*
 * Drives a small draggable window with the pointer while a canvas button fills the picture behind
 * it. The tests check who gets a press, how far the window may go, and that idle frames cost no
 * allocation. Tool hands its box to Gui.Window in each pass and keeps the one returned, so a drag
 * shows in Box.
 */
namespace Frolvane.Tests;

public sealed class GuiTests : IDisposable
{
    private readonly Rig rig = Rig.Stage(() =>
    {
        new SceneObject("Tool").Add<Tool>();
        var canvas = new SceneObject("Canvas") { Size = Canvas.StandardSize }.Add<Canvas>();
        new SceneObject("Behind", canvas.Owner) { Size = Canvas.StandardSize }.Add<Button>();
    });

    /// <summary>
    /// The first frame runs OnGui, without which OverButton would find no control.
    /// </summary>
    public GuiTests() => rig.Frame();

    private static Tool Window => Scene.Get<Tool>();

    private static Vector2 OverButton => Gui.Controls.Single(control => control.IsButton).Pointer;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AButtonNeedsBothPressAndReleaseAndKeepsThemFromTheCanvas()
    {
        int behind = 0;
        Scene.Get<Button>().Clicked += () => behind++;
        rig.Click(OverButton);
        Assert.True(Interface.IsUnderPointer);

        // Half a click in either direction, on the button or off it, must count for neither
        // button.
        foreach (var (from, to) in new[] { (OverButton, Rig.OpenSpace), (Rig.OpenSpace, OverButton) })
        {
            rig.Press(from);
            rig.MoveTo(to);
            rig.Release();
        }
        rig.Press(OverButton);
        // The press is given up with the focus, so the count stays at the one whole click.
        rig.LoseFocus();

        Assert.Equal((1, 0, new Vector2(100, 100)), (Window.Clicks, behind, Window.Box.Min));
    }

    [Fact]
    public void AWindowFollowsADragButStaysInThePicture()
    {
        rig.Press(new Vector2(350, 500));
        rig.MoveTo(new Vector2(400, 480));
        // Pointer heights grow upwards and window heights downwards: 50 right and 20 down moves
        // the corner from (100, 100) to (150, 120).
        Assert.Equal(new Vector2(150, 120), Window.Box.Min);
        rig.MoveTo(Vector2.Zero);
        rig.Release();
        rig.MoveTo(Rig.OpenSpace);
        // Unbounded, the corner would be at (-250, 600). It stops at 0 and at 520, where the
        // window's 200 units end at the picture's 720.
        Assert.Equal(new Vector2(0, 520), Window.Box.Min);
    }

    [Fact]
    public void AnUnchangedPassAllocatesNothingAndKeepsItsRasters()
    {
        rig.Frames(3);
        // Copied before the count is taken, because the copy itself allocates.
        var before = App.Drawing.Commands.ToArray();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(10);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(before, App.Drawing.Commands.ToArray());
    }

    private sealed class Tool : Component
    {
        private Action<int>? content;

        public Rect Box { get; private set; } = new(100, 100, 300, 200);

        public int Clicks { get; private set; }

        /// <summary>
        /// The delegate is kept, since making it anew in each pass would allocate.
        /// </summary>
        protected override void OnGui() => Box = Gui.Window(0, Box, content ??= Content, "Tool");

        private void Content(int id)
        {
            if (Gui.Button(new Rect(10, 40, 100, 50), "Go"))
                Clicks++;
            // The drag area spans the whole window, the button included, yet a press on the button
            // must not move it.
            Gui.DragBy(Box with { X = 0, Y = 0 });
        }
    }
}
