/*
 * Shapes a word in stages over the shared list of runs: SplitIntoCharacters makes one run per
 * character, ResolveDirections settles punctuation in right-to-left words, JoinRuns merges
 * neighbours, PutInVisualOrder sorts them from left to right, and Append has HarfBuzz shape each
 * into one text blob. Directions are judged on single characters, so they must be settled before
 * joining. The list, buffer and builder are reused, so one word is shaped at a time.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Frolvane.Platform;

/// <summary>Turns a word into positioned glyphs, and remembers recent words.</summary>
internal sealed class WordShaper(SystemFaces faces)
{
    private const int MostWordsKept = 256;

    /// <summary>
    /// Keyed by text alone, so a new language makes the entries stale; FontLibrary calls Forget
    /// after setting it.
    /// </summary>
    private readonly Dictionary<string, ShapedWord> known = [];
    private readonly List<Run> runs = [];
    private HarfBuzzSharp.Buffer? buffer;
    private SKTextBlobBuilder? builder;
    private Language? language;

    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        var lookup = known.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(word, out var shaped)) return shaped;
        // Layouts may still hold the forgotten words, so their glyphs are left to the collector.
        if (known.Count >= MostWordsKept) known.Clear();
        return lookup[word] = ShapeAnew(word);
    }

    /// <summary>Drops everything that depends on the language.</summary>
    public void Forget()
    {
        known.Clear();
        language = null;
    }

    private ShapedWord ShapeAnew(ReadOnlySpan<char> word)
    {
        SplitIntoCharacters(word);
        bool rightToLeft = Characters.HasRightToLeft(word);
        if (rightToLeft) ResolveDirections();
        JoinRuns();
        if (rightToLeft) PutInVisualOrder();

        builder ??= new SKTextBlobBuilder();
        int pen = 0, missing = 0;
        foreach (var run in runs) Append(builder, word, run, ref pen, ref missing);
        return new ShapedWord(builder.Build(), (float)pen / Face.ShaperEm, missing);
    }

    // A character here is a base with its marks, which must come from one face.
    private void SplitIntoCharacters(ReadOnlySpan<char> word)
    {
        runs.Clear();
        var whole = FaceFor(word);
        for (int start = 0, length; start < word.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(word[start..]);
            var character = word.Slice(start, length);
            var first = Characters.First(character);
            var face = whole ?? FaceFor(character) ?? faces.Match(first) ?? faces.Own;
            runs.Add(new Run(start, length, first, face, Characters.IsRightToLeft(first)));
        }
    }

    /// <summary>
    /// Tries the own face, then the match for each character it lacks, and takes the first that
    /// covers the whole text; null when none does.
    /// </summary>
    private Face? FaceFor(ReadOnlySpan<char> text)
    {
        if (faces.Own.Has(text)) return faces.Own;
        foreach (var rune in text.EnumerateRunes())
            if (!faces.Own.Has(rune) && faces.Match(rune) is { } face && face.Has(text)) return face;
        return null;
    }

    // In a right-to-left word, punctuation runs left to right only inside a number or a left-to-right name.
    private void ResolveDirections()
    {
        foreach (ref var run in CollectionsMarshal.AsSpan(runs))
            run.RightToLeft |= !Rune.IsLetterOrDigit(run.First);
        for (int i = 0; i < runs.Count; i++)
        {
            if (Rune.IsLetterOrDigit(runs[i].First) || runs[i].First.Value == Characters.RightToLeftMark) continue;
            // In a Hebrew word holding "12.5" the point has digits on both sides and turns left to
            // right; in one that starts "(12%" the percent sign does so by touching the 2, while
            // the bracket, with nothing before it, stays.
            bool inside = LeadsToLeftToRight(i, -1) && LeadsToLeftToRight(i, 1);
            bool signOfNumber = Characters.IsNumberSign(runs[i].First) && (IsDigitAt(i - 1) || IsDigitAt(i + 1));
            if (inside || signOfNumber) runs[i] = runs[i] with { RightToLeft = false };
        }
    }

    private bool IsDigitAt(int index) => index >= 0 && index < runs.Count && Rune.IsDigit(runs[index].First);

    /// <summary>
    /// Looks past punctuation to the nearest letter or digit that way; a right-to-left character,
    /// the mark included, or the end of the word answers false.
    /// </summary>
    private bool LeadsToLeftToRight(int from, int step)
    {
        for (int i = from + step; i >= 0 && i < runs.Count; i += step)
        {
            if (Characters.IsRightToLeft(runs[i].First)) return false;
            if (Rune.IsLetterOrDigit(runs[i].First)) return true;
        }
        return false;
    }

    private void JoinRuns()
    {
        int count = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            // Invisible runs go only now because the right-to-left mark had to steer
            // ResolveDirections first. The gap they leave in the positions keeps the runs on
            // either side from joining.
            if (Characters.IsInvisible(run.First)) continue;
            if (count > 0 && runs[count - 1].Joined(run) is { } joined) runs[count - 1] = joined;
            else runs[count++] = run;
        }
        runs.RemoveRange(count, runs.Count - count);
    }

    private void PutInVisualOrder()
    {
        runs.Reverse();
        // Turning the whole list also turned each left-to-right stretch, so those are turned back:
        // R1 L1 L2 R2 becomes R2 L2 L1 R1, then R2 L1 L2 R1.
        for (int start = 0, end; start < runs.Count; start = end + 1)
        {
            end = start;
            while (end < runs.Count && !runs[end].RightToLeft) end++;
            runs.Reverse(start, end - start);
        }
    }

    private void Append(SKTextBlobBuilder blob, ReadOnlySpan<char> word, Run run, ref int pen, ref int missing)
    {
        buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        // The whole word is passed along with the run's range, so HarfBuzz sees the letters on
        // either side and can pick joining forms across a run's edge.
        buffer.AddUtf16(word, run.Start, run.Length);
        buffer.Direction = run.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = language ??= new Language(faces.Language);
        buffer.GuessSegmentProperties();
        run.Face.Shaping.Shape(buffer);

        // From shaper units to recording units, 64 / 4096: an advance of 2048 is half an em and
        // moves the next glyph by 32.
        const float Scale = Face.Em / Face.ShaperEm;
        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        if (glyphs.IsEmpty) return;
        var target = blob.AllocateRawPositionedRun(run.Face.Painting, glyphs.Length);
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Codepoint == 0) missing++;
            target.Glyphs[i] = (ushort)glyphs[i].Codepoint;
            // HarfBuzz counts y upwards and the canvas downwards, hence the minus.
            target.Positions[i] = new SKPoint((pen + places[i].XOffset) * Scale, -places[i].YOffset * Scale);
            pen += places[i].XAdvance;
        }
    }

    /// <summary>A stretch of a word in one face, one script and one direction.</summary>
    private record struct Run(int Start, int Length, Rune First, Face Face, bool RightToLeft)
    {
        private Script script = UnicodeFunctions.Default.GetScript(First.Value);

        private readonly bool FitsAnyScript => script == Script.Common || script == Script.Inherited;

        /// <summary>
        /// Runs merge only where they touch in the word. A character of no particular script takes
        /// its neighbour's: Latin, hyphen, Latin is one run, but Latin, hyphen, Greek splits before
        /// the Greek.
        /// </summary>
        public readonly Run? Joined(Run next) =>
            next.Start == Start + Length && next.Face == Face && next.RightToLeft == RightToLeft
            && (FitsAnyScript || next.FitsAnyScript || script == next.script)
                ? this with { Length = Length + next.Length, script = FitsAnyScript ? next.script : script }
                : null;
    }
}

/// <summary>A word's glyphs from its left end on the baseline (none when it is invisible), and its width in ems.</summary>
internal sealed record ShapedWord(SKTextBlob? Glyphs, float Width, int MissingGlyphs);
