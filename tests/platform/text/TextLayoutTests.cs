/*
 * Checks the text layout and the right-to-left reordering with real fonts. Nearly all cases lay
 * text out through the library's own font and then compare sizes, counts of missing glyphs or the
 * picture itself. For pictures, Ink paints a layout into a bitmap and returns the points it covers
 * in ems, the unit that layout sizes use too, so tests can compare ink with sizes directly. The
 * reordering test works on plain strings and draws nothing.
 */
using SkiaSharp;

namespace Frolvane.Tests;

public class TextLayoutTests
{
    private const int PixelsPerEm = 40;

    /// <summary>
    /// xUnit builds a new instance for each test case, so a language set here by one test does not
    /// reach the next.
    /// </summary>
    private readonly FontLibrary fonts = new();

    [Theory]
    [InlineData("Điểm Ελληνικά Рекорд")]
    [InlineData("النتيجة: 25! שלום, (עולם)")]
    [InlineData("फिर से खेलें। แตะเพื่อเล่น")]
    [InlineData("タップして開始 点击开始 시작")]
    [InlineData("a\r\n\tb\u200F\u200D\uFE0F")]
    public void EveryScriptFindsItsGlyphs(string text)
    {
        Assert.True(fonts.CanDraw(text));
        Assert.Equal(0, Layout(text).MissingGlyphs);
    }

    [Fact]
    public void WhatAFontLacksIsReported()
    {
        Assert.False(fonts.Own.CanDraw('語'));
        Assert.True(fonts.Named("Arial.ttf").CanDraw('語'));
        Assert.False(fonts.CanDraw("a\U0010FFFF"));
        // Each missing character is a surrogate pair of two chars but counts once, hence 2 and not
        // 4.
        Assert.Equal(2, Layout("a\U0010FFFF b\U0010FFFF").MissingGlyphs);
    }

    [Fact]
    public void LinesAlignWithinTheWidestAndCapitalsSitInTheMiddle()
    {
        var wide = Layout("HHH HHH").Size;
        foreach (var (align, share) in new[] { (TextAlign.Left, 0), (TextAlign.Centre, 0.5f), (TextAlign.Right, 1) })
        {
            var layout = fonts.Own.Layout("H\nHHH HHH", align);
            Assert.Equal(wide with { Y = 2 * wide.Y }, layout.Size);
            var ink = Ink(layout).Where(point => point.Y < wide.Y).ToList();
            float letter = Layout("H").Size.X;
            // An H is symmetrical, so its mean ink lies half a letter from its left edge. Aligned
            // right, the share is 1 and the mean falls at the full width less half a letter.
            Assert.Equal((wide.X - letter) * share + letter / 2, ink.Average(point => point.X), 0.05);
            Assert.Equal(wide.Y / 2, (ink.Min(point => point.Y) + ink.Max(point => point.Y)) / 2, 0.05);
        }
    }

    [Fact]
    public void ArabicLettersJoin() => Assert.True(Layout("ببب").Size.X < 0.8f * 3 * Layout("ب").Size.X);

    // The expected picture is put together from single characters, set from the left.
    [Theory]
    [InlineData("ב-1.7!", "!1.7-ב")]
    [InlineData("(בWi)", "(Wiב)")]
    [InlineData("ב10%", "10%ב")]
    public void ARightToLeftWordKeepsItsNumbersAndNamesReadable(string word, string leftToRight)
    {
        // The pen position in ems. Each character's ink is moved right by the widths of those
        // before it.
        float x = 0;
        var expected = new List<Vector2>();
        foreach (var layout in leftToRight.Select(character => Layout(character.ToString())))
        {
            expected.AddRange(Ink(layout).Select(point => point + new Vector2(x, 0)));
            x += layout.Size.X;
        }
        // The tolerance of 0.12 em is 4.8 pixels at 40 pixels per em.
        Assert.All(Ink(Layout(word)), point => Assert.Contains(expected, other => Vector2.Distance(point, other) < 0.12f));
    }

    [Fact]
    public void HanCharactersFollowTheLanguage()
    {
        fonts.Language = "ja";
        var japanese = Ink(Layout("直"));
        fonts.Language = "zh-Hans";
        Assert.NotEqual(japanese, Ink(Layout("直")));
    }

    /// <summary>
    /// Words change places while the characters within each stay in order. Where a Latin word
    /// touches a sign, the expected text has a right-to-left mark between them. A line without
    /// right-to-left letters comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("אב גד הו!", "הו! גד אב")]
    [InlineData("אב Big Rope גד", "גד Big Rope אב")]
    [InlineData("אב X Rope 5 7 גד", "גד 7 5 Rope X אב")]
    [InlineData("אב X!", "X\u200F! אב")]
    [InlineData("אב (Big Rope).", "Big\u200F). (\u200FRope אב")]
    [InlineData("من Big Rope؟", "Big\u200F؟ Rope من")]
    [InlineData("אב 50%", "50% אב")]
    [InlineData("Level 5!", "Level 5!")]
    public void ReadingOrderBecomesDisplayOrder(string line, string expected) =>
        Assert.Equal(expected, RightToLeft.ToDisplayOrder(line));

    private TextLayout Layout(string text) => fonts.Own.Layout(text, TextAlign.Left);

    private static List<Vector2> Ink(TextLayout layout)
    {
        // The cast cuts off fractions, so the extra pixel keeps the last, partly covered column
        // and row.
        using var bitmap = new SKBitmap((int)(layout.Size.X * PixelsPerEm) + 1, (int)(layout.Size.Y * PixelsPerEm) + 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        layout.Paint(canvas, PixelsPerEm, SKColors.White, SKColors.Black, 0);
        // Pixels run row by row, so the remainder gives the column and the quotient the row. In a
        // bitmap 81 wide, index 170 is column 8 of row 2, or (0.2, 0.05) em.
        var ink = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127)
            .Select(pixel => new Vector2(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width) / PixelsPerEm).ToList();
        Assert.NotEmpty(ink);
        return ink;
    }
}
