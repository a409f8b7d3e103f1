namespace Frolvane.Platform;

/// <summary>What a visual draws with: the view that it is in, and its own place there.</summary>
internal record struct Brush
{
    /// <param name="area">The view's pixels.</param>
    /// <param name="height">The view's height in its own units.</param>
    /// <param name="frame">Where those units stand in the world.</param>
    public Brush(DrawList list, Rect area, float height, Pose frame)
    {
        List = list;
        Clip = area;
        Centre = area.Centre;
        Unit = area.Height / height;
        Frame = frame;
    }

    public DrawList List { get; }

    public Rect Clip { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The visual's pose in the view's units.</summary>
    public Pose Pose { get; set; } = Pose.Identity;

    /// <summary>Pixels to one of the view's units.</summary>
    public float Unit { get; }

    public readonly float PixelsPerWorldUnit => Unit / Frame.Scale.Y;

    /// <summary>Pixels to a local unit for rasterising, in big steps so that a pulse or squeeze reuses one texture.</summary>
    public readonly Vector2 RasterUnit => Unit * new Vector2(Step(Pose.Scale.X), Step(Pose.Scale.Y));

    private Vector2 Centre { get; }

    private Pose Frame { get; }

    public readonly Vector2 LocalToPixel(Vector2 point) => ViewToPixel(Pose.ToOuter(new Vector3(point, 0)).XY());

    public readonly Vector2 WorldToPixel(Vector3 point) => ViewToPixel(Frame.ToInner(point).XY());

    /// <summary>The upright box of pixels around a centred local box.</summary>
    public readonly Rect PixelsOf(Vector2 size) => Rect.Around(LocalToPixel(Vector2.Zero), Pose.BoxAround(size).Size * Unit);

    /// <summary>Draws into a box given in local units.</summary>
    public readonly void Stamp(in Raster raster, Rect box, Rect crop, Rgba tint)
    {
        var size = box.Size * Pose.Scale.XY() * Unit;
        StampPixels(raster, LocalToPixel(box.Centre), size, Pose.Angle, crop, tint);
    }

    /// <summary>A negative size flips the picture.</summary>
    public readonly void StampPixels(in Raster raster, Vector2 centre, Vector2 size, float angle, Rect crop, Rgba tint)
    {
        var box = Rect.Around(centre, Vector2.Abs(size));
        if (!Clip.Overlaps(angle == 0 ? box : Rect.Around(centre, new Vector2(size.Length()))))
            return;

        // At its own size an upright picture goes onto whole pixels, which keeps it sharp.
        var own = raster.IsPlain ? box.Size : new Vector2(raster.Width, raster.Height) * crop.Size;
        if (angle == 0 && Vector2.DistanceSquared(own, box.Size) < 2)
        {
            var corner = Vector2.Round(box.Min);
            box = Rect.Between(corner, corner + Vector2.Round(own));
        }
        List.Add(new DrawCommand(raster, Clip)
        {
            Box = box,
            Crop = crop,
            Angle = -angle,
            FlipX = size.X < 0,
            FlipY = size.Y < 0,
            Tint = tint,
        });
    }

    private static float Step(float scale) =>
        MathF.Abs(scale) is > 0.5f and < 1.15f ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(MathF.Abs(scale), 1e-3f))));

    private readonly Vector2 ViewToPixel(Vector2 point) => Centre + new Vector2(point.X, -point.Y) * Unit;
}
