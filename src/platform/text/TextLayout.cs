using SkiaSharp;

namespace Frolvane.Platform;

/// <summary>A shaped text, measured in ems so that it can be painted at any size.</summary>
public sealed class TextLayout
{
    public const float LinePitch = 1.2f;

    private const float ShadowDropPerOutline = 0.6f;

    private readonly PlacedWord[] words;
    private readonly float firstBaseline;

    internal TextLayout(PlacedWord[] words, float width, int lines, float capHeight)
    {
        this.words = words;
        firstBaseline = (LinePitch + capHeight) / 2;
        Size = new Vector2(width, lines * LinePitch);
        foreach (var placed in words) MissingGlyphs += placed.Word.MissingGlyphs;
    }

    public Vector2 Size { get; }

    public int MissingGlyphs { get; }

    /// <summary>Paints with the box's top left at the origin. Marks and the outline may reach 0.35 em beyond it.</summary>
    public void Paint(SKCanvas canvas, float pixelsPerEm, SKColor fill, SKColor outline, float outlineEms)
    {
        int saved = canvas.Save();
        canvas.Scale(pixelsPerEm / Face.Em);
        if (outlineEms > 0) PaintOutline(canvas, outline, outlineEms);
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        PaintWords(canvas, paint, drop: 0);
        canvas.RestoreToCount(saved);
    }

    private void PaintOutline(SKCanvas canvas, SKColor colour, float ems)
    {
        int saved = canvas.Save();
        if (colour.Alpha < byte.MaxValue)
        {
            // The strokes overlap, so they are made translucent together or the overlaps would show darker.
            using var layer = new SKPaint { Color = colour };
            canvas.SaveLayer(layer);
        }
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.WithAlpha(byte.MaxValue),
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * ems * Face.Em,
        };
        PaintWords(canvas, paint, ems * ShadowDropPerOutline);
        PaintWords(canvas, paint, drop: 0);
        canvas.RestoreToCount(saved);
    }

    private void PaintWords(SKCanvas canvas, SKPaint paint, float drop)
    {
        foreach (var (word, x, line) in words)
        {
            if (word.Glyphs != null)
                canvas.DrawText(word.Glyphs, x * Face.Em, (firstBaseline + line * LinePitch + drop) * Face.Em, paint);
        }
    }
}

/// <summary>A word and where it starts on its line, in ems.</summary>
internal readonly record struct PlacedWord(ShapedWord Word, float X, int Line);
