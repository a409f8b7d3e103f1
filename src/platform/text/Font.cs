/*
 * Places words on lines and measures them in ems, leaving glyphs to WordShaper and the choice of
 * faces to SystemFaces. Layout first has PlaceLine set each line flush left, then shifts the words
 * once the widest line is known. Both lists are scratch space that Layout empties and refills, so
 * a Font lays out one text at a time.
 */
using System.Text;

namespace Frolvane.Platform;

/// <summary>Lays text out in a bold sans, borrowing from the system's other faces whatever that one lacks.</summary>
public sealed class Font
{
    private readonly SystemFaces faces;
    private readonly WordShaper shaper;
    private readonly bool ownFaceOnly;
    private readonly List<PlacedWord> words = [];
    private readonly List<float> lineWidths = [];

    internal Font(SystemFaces faces, WordShaper shaper, bool ownFaceOnly)
    {
        this.faces = faces;
        this.shaper = shaper;
        this.ownFaceOnly = ownFaceOnly;
    }

    public bool CanDraw(int codePoint) =>
        Rune.TryCreate(codePoint, out var rune) && (faces.Own.Has(rune) || (!ownFaceOnly && faces.Match(rune) != null));

    /// <summary>Lines break at line feeds only; words go left to right as given, each in its own direction.</summary>
    public TextLayout Layout(string text, TextAlign align)
    {
        words.Clear();
        lineWidths.Clear();
        float widest = 0;
        foreach (var line in text.AsSpan().Split('\n'))
        {
            float width = PlaceLine(text.AsSpan(line), lineWidths.Count);
            lineWidths.Add(width);
            widest = MathF.Max(widest, width);
        }

        // The part of a line's spare width that goes to its left: a line of 6 ems under a widest
        // of 10 moves by 2 when centred.
        float share = align switch { TextAlign.Left => 0, TextAlign.Centre => 0.5f, _ => 1 };
        var placed = words.ToArray();
        foreach (ref var word in placed.AsSpan())
            word = word with { X = word.X + (widest - lineWidths[word.Line]) * share };
        return new TextLayout(placed, widest, lineWidths.Count, faces.Own.CapHeight);
    }

    private float PlaceLine(ReadOnlySpan<char> line, int lineIndex)
    {
        float blank = shaper.Shape(" ").Width;
        // Starts one blank left of zero because each range, even the empty one between double
        // spaces, adds a blank first; an empty line thus ends at 0.
        float x = -blank;
        foreach (var range in line.Split(' '))
        {
            x += blank;
            if (line[range].IsEmpty) continue;
            var word = shaper.Shape(line[range]);
            words.Add(new PlacedWord(word, x, lineIndex));
            x += word.Width;
        }
        return x;
    }
}
