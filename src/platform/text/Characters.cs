using System.Globalization;
using System.Text;

namespace Frolvane.Platform;

/// <summary>What layout needs to know about single characters.</summary>
internal static class Characters
{
    public const char RightToLeftMark = '\u200F';

    public static Rune First(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var rune, out _);
        return rune;
    }

    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format || IsVariationSelector(rune);

    /// <summary>Digits are not, in any script: a number always runs left to right.</summary>
    public static bool IsRightToLeft(Rune rune) =>
        rune.Value is RightToLeftMark or (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC)
        && !Rune.IsDigit(rune);

    public static bool HasRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (IsRightToLeft(rune)) return true;
        return false;
    }

    /// <summary>A sign that is read as a part of the number it touches.</summary>
    public static bool IsNumberSign(Rune rune) =>
        rune.Value is '%' or '+' or '#' or '°' || Rune.GetUnicodeCategory(rune) == UnicodeCategory.CurrencySymbol;

    private static bool IsVariationSelector(Rune rune) => rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
