namespace Frolvane.Platform;

/// <summary>Art stretched over its object's box; without art, the box in a plain colour.</summary>
public abstract class Picture : Visual
{
    public Art? Art { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1: from the left, or clockwise from the top when radial.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool FillsRadially { get; init; }

    internal override float Reach => (Owner.Size * Owner.Scale.XY()).Length() / 2;

    private protected abstract float ArtUnitsPerUnit { get; }

    private protected override void Paint(in Brush brush, Rgba tint)
    {
        if (Fill == 0)
            return;
        var size = Owner.Size;
        var unit = brush.RasterUnit;
        var art = Art ?? Material?.Texture;
        var raster = art?.At(size * unit, unit.Y / ArtUnitsPerUnit, Material?.Shader.Greys == true) ?? default;
        if (FillsRadially && Fill < 1)
            PaintSector(brush, raster, tint);
        else
            brush.Stamp(raster, new Rect(-size.X / 2, -size.Y / 2, size.X * Fill, size.Y), new Rect(0, 0, Fill, 1), tint);
    }

    // Eighths of the box, each ending at a corner or the middle of a side.
    private void PaintSector(in Brush brush, in Raster raster, Rgba tint)
    {
        Span<Vertex> corners = stackalloc Vertex[24];
        int count = 0;
        for (float turn = 0; turn < Fill; turn += 0.125f)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[Vector2.Zero, OnRim(turn), OnRim(MathF.Min(turn + 0.125f, Fill))])
            {
                var onTexture = new Vector2(0.5f + point.X, 0.5f - point.Y);
                corners[count++] = new Vertex(brush.LocalToPixel(point * Owner.Size), tint, onTexture);
            }
        }
        brush.List.AddTriangles(raster, brush.Clip, corners[..count]);
    }

    private static Vector2 OnRim(float turn)
    {
        var direction = Maths.Rotate(Vector2.UnitY, -360 * turn);
        return direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}

/// <summary>A picture measured in world units.</summary>
public sealed class Sprite : Picture
{
    private protected override float ArtUnitsPerUnit => Canvas.UnitsPerWorldUnit;
}

/// <summary>A picture measured in canvas units.</summary>
public sealed class Image : Picture
{
    private protected override float ArtUnitsPerUnit => 1;
}
