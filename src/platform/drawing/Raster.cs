using SkiaSharp;

namespace Frolvane.Platform;

/// <summary>Something that can paint itself at any size.</summary>
internal interface IPaintable
{
    void Paint(SKCanvas canvas, in Raster raster);
}

/// <summary>A picture or a text at one size in pixels: the key under which a renderer keeps its texture.</summary>
public readonly record struct Raster
{
    private const int Largest = 4096;

    private static readonly SKColorFilter ToGrey = SKColorFilter.CreateColorMatrix(
        [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]);

    internal Raster(IPaintable source, Vector2 pixels, float detail, bool grey = false)
    {
        Source = source;
        Width = Math.Clamp((int)MathF.Ceiling(pixels.X - 0.01f), 1, Largest);
        Height = Math.Clamp((int)MathF.Ceiling(pixels.Y - 0.01f), 1, Largest);
        Detail = detail;
        Grey = grey;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The default raster stands for a plain fill.</summary>
    public bool IsPlain => Source is null;

    public bool IsArt => Source is Art;

    /// <summary>Pixels to one of the source's own units.</summary>
    internal float Detail { get; }

    private IPaintable? Source { get; }

    private bool Grey { get; }

    /// <summary>RGBA with premultiplied alpha.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        using var filter = Grey ? new SKPaint { ColorFilter = ToGrey } : null;
        if (filter is not null)
            canvas.SaveLayer(filter);
        Source?.Paint(canvas, this);
        canvas.RestoreToCount(1);
        return bitmap;
    }
}
