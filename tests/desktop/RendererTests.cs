/*
 * Stages small scenes and reads back the pointer or the captured pixels, to check how the picture
 * fits the window and what the renderer may leave undrawn. A view hidden behind others may be
 * skipped, but not a box whose fill reaches further than its turned outline.
 */
namespace Frolvane.Tests;

public sealed class RendererTests
{
    /// <summary>
    /// A 640x360 picture sits in the middle of the window. At 640x900 the bars are 270 high, so a
    /// press at y = 360 is 90 below the picture's top and 270 up from its bottom, while one at y =
    /// 5 is on a bar and is pulled in to 359.
    /// </summary>
    [Theory]
    [InlineData(640, 900, 160, 360, 160, 270)]
    [InlineData(1400, 360, 540, 90, 160, 270)]
    [InlineData(640, 900, 160, 5, 160, 359)]
    [InlineData(1400, 360, 1399, 90, 639, 270)]
    public void APressBetweenBarsLandsOnThePictureAndOneOnABarAtItsRim(int width, int height, int x, int y, int across, int up)
    {
        using var rig = Rig.Stage(() => { }, new RigOptions { Size = (width, height) });

        rig.Press(rig.Renderer.ToPointer(new Vector2(x, y)));

        Assert.Equal((new Vector2(640, 360), new Vector2(across, up)), (Screen.Size, Input.Pointer));
    }

    // A picture behind two views, as the host's empty quarter lies behind its players' views.
    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void WhatViewsCoverIsNotDrawnAndWhatTheyLeaveIs(int views, bool isSeen)
    {
        using var rig = Rig.Stage(() =>
        {
            new SceneObject("Behind").Add(new Camera { Height = 720, Order = -1, Background = Rgba.Black });
            new SceneObject("Title") { Size = new Vector2(1000, 400) }.Add(new Sprite { Art = Assets.Art("title") });
            for (int i = 0; i < views; i++)
            {
                var viewport = new Rect(0.5f * i, 0, 0.5f, 1);
                // Placed far from the title, so these views show plain white.
                new SceneObject("View") { Position = new Vector3(0, 5000, 0) }.Add(new Camera { Viewport = viewport, Background = Rgba.White });
            }
        });
        rig.Frame();

        var picture = Screen.Capture();
        // Only green is sampled. The black and white backgrounds give at most two values, so a
        // third can come only from the title art.
        var colours = Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture.Pixels[4 * i + 1]).ToHashSet();
        Assert.Equal((isSeen, isSeen), (colours.Count > 2, rig.Renderer.Textures.Count > 0));
    }

    // A box without art is filled upright whatever its turn. Here its turned outline lies beyond the view's edge, or under the
    // view drawn after it, while its upright fill reaches back into sight.
    [Theory]
    [InlineData("clipped")]
    [InlineData("covered")]
    public void ATurnedPlainBoxIsDrawnWhereverItsFillShows(string how)
    {
        var red = new Rgba(1, 0, 0);
        using var rig = Rig.Stage(() =>
        {
            bool clipped = how == "clipped";
            new SceneObject("View").Add(new Camera { Viewport = clipped ? new Rect(0, 0, 0.5f, 1) : Rect.Unit });
            if (!clipped)
            {
                new SceneObject("Other view") { Position = new Vector3(0, 5000, 0) }
                    .Add(new Camera { Viewport = new Rect(0.5f, 0, 0.5f, 1), Order = 1, Background = Rgba.White });
            }
            // Turned, the box is 0.2 wide around x = 5 or 1, but its upright fill spans 3 to 7 or
            // -1 to 3.
            var box = new SceneObject("Box") { Position = new Vector3(clipped ? 5 : 1, 0, 0), Size = new Vector2(4, 0.2f) };
            box.Angle = 90;
            box.Add(new Sprite { Color = red });
        });
        rig.Frame();

        var picture = Screen.Capture();
        var pixels = Enumerable.Range(0, picture.Width * picture.Height);
        // Green must be 0 as well, since white also has a red of 255.
        Assert.Contains(pixels, i => picture.Pixels[4 * i] == 255 && picture.Pixels[4 * i + 1] == 0);
    }
}
