using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Frolvane.Platform;

/// <summary>One typeface of the system, as the painter and the shaper each need it.</summary>
internal sealed class Face(SKTypeface typeface)
{
    /// <summary>The size at which glyphs are recorded; painting scales the canvas from it.</summary>
    public const float Em = 64;

    /// <summary>The shaper counts in whole numbers, this many to the em.</summary>
    public const int ShaperEm = 4096;

    private const float UsualCapHeight = 0.71f;

    private HarfBuzzSharp.Font? shaping;
    private float? capHeight;

    public SKFont Painting { get; } = new(typeface, Em)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        Embolden = typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
    };

    public HarfBuzzSharp.Font Shaping => shaping ??= OpenForShaping();

    public float CapHeight => capHeight ??= Painting.Metrics.CapHeight is > 0 and var height ? height / Em : UsualCapHeight;

    public bool Has(Rune rune) => Characters.IsInvisible(rune) || Painting.ContainsGlyph(rune.Value);

    public bool Has(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Has(rune)) return false;
        return true;
    }

    private HarfBuzzSharp.Font OpenForShaping()
    {
        // A system without any font hands out an empty typeface, which has no file behind it.
        using var blob = typeface.OpenStream(out int index)?.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob ?? HarfBuzzSharp.Blob.Empty, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(ShaperEm, ShaperEm);
        return font;
    }
}
