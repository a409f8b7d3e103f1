/*
 * Chooses a Face by trying installed families by name first and the system's own character search
 * last. Match tries the families preferred for the character's script, then AskSystem; both go
 * through Family, which keeps one Face per family name. Answers are remembered, failures as null.
 */
using System.Text;
using SkiaSharp;

namespace Frolvane.Platform;

/// <summary>Finds among the installed fonts the game's own face, and a face for each character that it lacks.</summary>
internal sealed class SystemFaces
{
    private readonly Dictionary<string, Face?> byFamily = [];
    /// <summary>
    /// Language is part of the key because a Han character gets another family under another
    /// language, so a change of Language needs no clearing here.
    /// </summary>
    private readonly Dictionary<(Rune, string Language), Face?> matches = [];
    private Face? own;

    public string Language { get; set; } = "en";

    public Face Own => own ??=
        FirstWith(new Rune('A'), ["Noto Sans", "Segoe UI", "Helvetica Neue", "Liberation Sans", "Arial", "DejaVu Sans"])
        ?? new Face(SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default);

    public Face? Match(Rune rune)
    {
        if (!matches.TryGetValue((rune, Language), out var face))
            matches[(rune, Language)] = face = FirstWith(rune, PreferredFamilies(rune)) ?? AskSystem(rune);
        return face;
    }

    // Left to itself the system often answers with a serif or a thin face.
    private string[] PreferredFamilies(Rune rune) => rune.Value switch
    {
        >= 0x0590 and <= 0x05FF => ["Noto Sans Hebrew", "Segoe UI", "Arial Hebrew"],
        >= 0x0600 and <= 0x06FF => ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"],
        >= 0x0900 and <= 0x097F => ["Noto Sans Devanagari", "Nirmala UI", "Kohinoor Devanagari"],
        >= 0x0E00 and <= 0x0E7F => ["Noto Sans Thai", "Leelawadee UI", "Thonburi"],
        >= 0x3040 and <= 0x30FF => EastAsianFamilies("ja"),
        >= 0xAC00 and <= 0xD7AF => EastAsianFamilies("ko"),
        (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) => EastAsianFamilies(Language),
        _ => [],
    };

    /// <summary>
    /// Only the first two subtags count: "zh-Hant-HK" gives the TC families, while "zh", "zh-CN"
    /// and "en" fall through to the SC ones.
    /// </summary>
    private static string[] EastAsianFamilies(string language) => language.ToLowerInvariant().Split('-') switch
    {
        ["ja", ..] => ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        ["ko", ..] => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["zh", "hant" or "tw" or "hk", ..] => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        _ => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
    };

    private Face? FirstWith(Rune rune, ReadOnlySpan<string> families)
    {
        foreach (string family in families)
            if (Family(family) is { } face && face.Has(rune)) return face;
        return null;
    }

    private Face? Family(string name)
    {
        if (byFamily.TryGetValue(name, out var face)) return face;
        var typeface = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        // An answer under another family name is a substitute, so the requested name counts as not
        // installed and null is kept for it.
        return byFamily[name] = typeface?.FamilyName == name ? new Face(typeface) : null;
    }

    private Face? AskSystem(Rune rune)
    {
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [Language], rune.Value);
        if (typeface == null) return null;
        // One Face per family, or neighbouring letters would be shaped apart and not join.
        var face = Family(typeface.FamilyName) ?? (byFamily[typeface.FamilyName] = new Face(typeface));
        // The Face kept for the family may lack the character that the system's typeface was found
        // for; that typeface then gets a Face of its own, kept only in matches.
        return face.Has(rune) ? face : new Face(typeface);
    }
}
