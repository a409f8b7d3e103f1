/*
 * Paints one control at a time: first its background, then its text through a label kept in Texts.
 * LabelFor finds or builds the label and stamps it with the current frame; ForgetUnusedTexts then
 * drops labels without that stamp, so it must run after the frame's painting. Font size and colour
 * are not part of the key and are set again before each use.
 */
namespace Frolvane.Platform;

/// <summary>Draws the controls of <see cref="Gui"/>, and keeps each text's layout for as long as the text is shown.</summary>
internal static class GuiPainter
{
    private const float StandardEmsToTheHeight = 36;

    // A label takes its box from its object, so all of them share one that stands in no scene.
    private static readonly SceneObject TextBox = SceneObject.Template(nameof(Gui));
    private static readonly Dictionary<Wording, (Label Label, long ShownAt)> Texts = [];

    public static void Paint(Rect box, string text, in GuiStyle style, Rgba tint)
    {
        var picture = App.Drawing.Size;
        var brush = new Brush(App.Drawing, new Rect(0, 0, picture.X, picture.Y), picture.Y, Pose.Identity) { Tint = tint };
        if (style.Background.A > 0)
        {
            var raster = style.Art?.At(box.Size, picture.Y / Canvas.StandardSize.Y) ?? default;
            brush.StampPixels(raster, box.Centre, box.Size, 0, Rect.Unit, style.Background * tint);
        }

        // The margin is a share of the height on all four sides: a box 100 high with margin 0.16
        // loses 32 from both width and height.
        var room = Rect.Around(box.Centre, box.Size - new Vector2(2 * style.Margin * box.Height));
        if (text.Length == 0 || room.Width < 1 || room.Height < 1)
            return;
        float em = style.FontSize > 0 ? style.FontSize : picture.Y / StandardEmsToTheHeight;
        // Anchors are numbered row by row, so BottomLeft, 6, gives row 2 and column 0.
        var (row, column) = Math.DivRem((int)style.Anchor, 3);
        var label = LabelFor(new Wording(text, (TextAlign)column, style.Outline, style.Wraps ? room.Width / em : null));
        (label.FontSize, label.Color) = (em, style.TextColor);

        float height = MathF.Min(room.Height, label.TextSize.Y);
        // Rows 0, 1 and 2 shift the text by -1, 0 or 1 times half the spare height: text 40 high
        // in a room of 100 moves up 30 for the top row.
        var centre = new Vector2(room.Centre.X, room.Centre.Y + (row - 1) * (room.Height - height) / 2);
        // The box is shared, so it must be sized for this label just before painting.
        TextBox.Size = new Vector2(room.Width, height);
        brush.Pose = Pose.Identity with { Position = new Vector3(centre.X - picture.X / 2, picture.Y / 2 - centre.Y, 0) };
        label.Paint(brush);
    }

    public static void ForgetUnusedTexts()
    {
        foreach (var (wording, kept) in Texts)
        {
            if (kept.ShownAt != Clock.FrameCount)
                Texts.Remove(wording);
        }
    }

    private static Label LabelFor(Wording wording)
    {
        var label = Texts.TryGetValue(wording, out var kept) ? kept.Label : new Label
        {
            Owner = TextBox,
            Text = wording.WrapEms is { } ems ? Wrap(wording.Text, ems) : wording.Text,
            Align = wording.Align,
            Outline = wording.Outline,
            ShrinksToFit = true,
        };
        Texts[wording] = (label, Clock.FrameCount);
        return label;
    }

    /// <summary>
    /// Breaks greedily at spaces, keeping existing line breaks. A word wider than the limit is not
    /// split but gets a line of its own, left to ShrinksToFit.
    /// </summary>
    private static string Wrap(string text, float ems) => string.Join('\n', text.Split('\n').Select(paragraph =>
        paragraph.Split(' ').Aggregate((lines, word) =>
        {
            string longer = $"{lines[(lines.LastIndexOf('\n') + 1)..]} {word}";
            return lines + (Assets.Fonts.Own.Layout(longer, TextAlign.Left).Size.X > ems ? '\n' : ' ') + word;
        })));

    private readonly record struct Wording(string Text, TextAlign Align, Rgba? Outline, float? WrapEms);
}
