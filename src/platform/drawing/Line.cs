/*
 * Projects both ends to pixels and stamps the art once, centred between them, turned and stretched
 * to fit.
 */
namespace Frolvane.Platform;

/// <summary>A straight line between two world points, with its art stretched along it.</summary>
public sealed class Line : Visual
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public required Art Art { get; init; }

    private protected override void Paint(in Brush brush, Rgba tint)
    {
        var (from, to) = (brush.WorldToPixel(From), brush.WorldToPixel(To));
        if (from == to)
            return;
        float width = Width * brush.PixelsPerWorldUnit;
        // Pixel y grows downwards, hence from minus to: an end 10 pixels straight above the start
        // gives Atan2(10, 0), 90 degrees anticlockwise.
        float angle = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X));
        var size = new Vector2(Vector2.Distance(from, to), width);
        brush.StampPixels(Art.At(new Vector2(Art.Size.X, width)), (from + to) / 2, size, angle, Rect.Unit, tint);
    }
}
