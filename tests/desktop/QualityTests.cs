/*
 * Draws stripes one pixel wide and a block, then compares captures at full and at half resolution.
 */
namespace Frolvane.Tests;

public sealed class QualityTests
{
    [Fact]
    public void HalfResolutionLosesFineDetailOnTheScreenOnlyAndMovesNothing()
    {
        using var rig = Rig.Stage(() =>
        {
            new SceneObject("Camera").Add(new Camera { Height = 720, Background = Rgba.Black });
            new SceneObject("Block") { Size = new Vector2(100), Position = new Vector3(500, -300, 0) }.Add<Sprite>();
            for (int x = 0; x < 40; x += 2)
                new SceneObject("Stripe") { Size = new Vector2(1, 100), Position = new Vector3(x + 0.5f, 0, 0) }.Add<Sprite>();
        });
        rig.Frame();
        Assert.Equal(255, StripeContrast(Screen.Capture()));

        Quality.Level = Quality.Levels.Single(level => level.Name == "HalfRes");
        var half = Screen.Capture();
        Assert.InRange(StripeContrast(half), 0, 64);
        // The block spans pixels 1090 to 1190 across and 610 to 710 down, and each sample lies 4
        // pixels inside or outside an edge.
        Assert.Equal([0, 255, 255, 0], [Red(half, 1086, 660), Red(half, 1094, 614), Red(half, 1186, 706), Red(half, 1194, 660)]);
        Assert.Equal(255, StripeContrast(Scene.Get<Camera>().Capture(1280, 720)));
    }

    /// <summary>
    /// The middle of the picture is pixel 640, so 660 falls on the stripe at x = 20 and 661 in the
    /// gap beside it.
    /// </summary>
    private static int StripeContrast(Snapshot picture) => Math.Abs(Red(picture, 660, 360) - Red(picture, 661, 360));

    private static int Red(Snapshot picture, int x, int y) => picture.Pixels[4 * (y * picture.Width + x)];
}
