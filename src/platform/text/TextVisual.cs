using System.Globalization;
using SkiaSharp;

namespace Frolvane.Platform;

/// <summary>Lines of text, centred vertically in their object's box. They break only at line feeds.</summary>
public abstract class TextVisual : Visual
{
    private const float PaddingEms = 0.35f;

    private Inscription? inscription;
    private (string Prefix, int Value, string Suffix)? shownNumber;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, inscription, shownNumber) = (value, null, null);
        }
    } = "";

    public Font Font
    {
        get => field ?? Assets.Fonts.Own;
        set => (field, inscription) = (value, null);
    }

    /// <summary>The em, in local units.</summary>
    public float FontSize { get; set; }

    public TextAlign Align
    {
        get;
        set => (field, inscription) = (value, null);
    } = TextAlign.Centre;

    /// <summary>A rim around the letters, which <see cref="Visual.Color"/> tints along with them.</summary>
    public Rgba? Outline { get; init; }

    /// <summary>Text that is larger than the box is drawn smaller. Meant for numbers and names.</summary>
    public bool ShrinksToFit { get; init; }

    /// <summary>The room that the text needs at its font size, in local units.</summary>
    public Vector2 TextSize => Written.Layout.Size * FontSize;

    public int MissingGlyphs => Written.Layout.MissingGlyphs;

    /// <summary>Text is drawn beyond its box. An object without a box has room for anything.</summary>
    public bool Overflows => Fit < 0.98f && !ShrinksToFit;

    public override Rect Bounds => Owner.World.BoxAround(TextSize);

    private Inscription Written => inscription ??= new Inscription(Font.Layout(Text, Align), Outline);

    private float Fit => Owner.Size == default || Text.Length == 0
        ? 1
        : MathF.Min(1, MathF.Min(Owner.Size.X / TextSize.X, Owner.Size.Y / TextSize.Y));

    /// <summary>Shows a number in plain decimal, and makes no new string while it stays the same.</summary>
    public void ShowNumber(int value, string prefix = "", string suffix = "")
    {
        if (shownNumber == (prefix, value, suffix))
            return;
        Text = prefix + value.ToString(CultureInfo.InvariantCulture) + suffix;
        shownNumber = (prefix, value, suffix);
    }

    private protected override void Paint(in Brush brush, Rgba tint)
    {
        if (Text.Length == 0)
            return;
        float em = ShrinksToFit ? FontSize * Fit : FontSize;
        float unit = brush.RasterUnit.Y;
        var ems = Written.Layout.Size;
        var raster = new Raster(Written, (ems + new Vector2(2 * PaddingEms)) * em * unit, em * unit);
        float slack = (Owner.Size.X - ems.X * em) / 2;
        var centre = new Vector2(Align == TextAlign.Left ? -slack : Align == TextAlign.Right ? slack : 0, 0);
        brush.Stamp(raster, Rect.Around(centre, new Vector2(raster.Width, raster.Height) / unit), Rect.Unit, tint);
    }

    private sealed class Inscription(TextLayout layout, Rgba? outline) : IPaintable
    {
        public TextLayout Layout => layout;

        public void Paint(SKCanvas canvas, in Raster raster)
        {
            var rim = outline ?? default;
            canvas.Translate(PaddingEms * raster.Detail, PaddingEms * raster.Detail);
            var rimColor = (SKColor)new SKColorF(rim.R, rim.G, rim.B, rim.A);
            layout.Paint(canvas, raster.Detail, SKColors.White, rimColor, rim.A > 0 ? 0.08f : 0);
        }
    }
}

/// <summary>Text measured in canvas units.</summary>
public sealed class Label : TextVisual;

/// <summary>Text measured in world units.</summary>
public sealed class WorldText : TextVisual;
