/*
 * Reads the table of characters and refuses it at the first mistake. Load passes the file's text
 * to Parse, which checks the header, then asks ParseEntry for one line per type in ascending order
 * and rejects missing or surplus lines. The resulting array therefore holds type i at index i,
 * which CharactersManager relies on when it indexes by type. Mistake builds each exception with
 * its line number.
 */
using System.Globalization;

namespace Frolvane.Game;

/// <summary>The roster's file, pictures and fixed roles.</summary>
public static class Roster
{
    /// <summary>
    /// Works as a count only while the values run from 0 without gaps and None comes directly after
    /// them.
    /// </summary>
    public const int Count = (int)EnumCharacters.None;
    public const EnumCharacters Default = EnumCharacters.Regular_Tozvik_Guy;
    public const EnumCharacters RandomSlot = EnumCharacters.RandomTozvikGuy;

    private const string FileName = "roster.tsv";
    private const string Header = "type\tname\tprice\tcolor\tflags";

    /// <summary>Every value but <see cref="EnumCharacters.None"/>, ascending.</summary>
    public static IReadOnlyList<EnumCharacters> All { get; } = Enum.GetValues<EnumCharacters>()[..Count];

    public static IReadOnlyList<EnumCharacters> CrossPromotion { get; } =
    [
        EnumCharacters.Ralvex, EnumCharacters.Quindle, EnumCharacters.Dorvish,
        EnumCharacters.Mekhalt, EnumCharacters.Sarnoby, EnumCharacters.GRUNDEL,
    ];

    /// <summary>
    /// The cast turns a negative value into a very large one, so one comparison checks both ends:
    /// -1 becomes 4294967295.
    /// </summary>
    public static bool Has(EnumCharacters type) => (uint)type < Count;

    public static Art ArtOf(EnumCharacters type) => Assets.Art($"characters/{(int)type:00}");

    public static CharacterInfo1[] Load() => Parse(Assets.ReadText(FileName));

    /// <exception cref="InvalidDataException">With the line of the first mistake.</exception>
    public static CharacterInfo1[] Parse(string text)
    {
        // Trailing line breaks are dropped so that they do not count as surplus lines below.
        string[] lines = text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        if (lines[0] != Header)
            throw Mistake(1, $"the first line must name the columns: {Header.Replace("\t", ", ")}");

        var entries = new List<CharacterInfo1>(Count);
        foreach (var type in All)
        {
            // Lines count from 1 and the header is the first, so with no entries yet this is 2.
            int line = entries.Count + 2;
            if (line > lines.Length)
                throw Mistake(line, $"the file ends before {type}");
            var entry = ParseEntry(lines[line - 1].Split('\t'), type, line);
            if (entry.isForLoginToFacebook && entries.Exists(other => other.isForLoginToFacebook))
                throw Mistake(line, "only one character can be flagged signin");
            entries.Add(entry);
        }
        return lines.Length == Count + 1 ? [.. entries] : throw Mistake(Count + 2, $"the roster has only {Count} characters");
    }

    private static CharacterInfo1 ParseEntry(string[] cells, EnumCharacters type, int line)
    {
        if (cells is not [var key, var name, var price, var color, var flag])
            throw Mistake(line, $"expected 5 columns separated by tabs, found {cells.Length}");
        if (key != type.ToString())
            throw Mistake(line, $"expected {type}, found \"{key}\"");
        if (string.IsNullOrWhiteSpace(name))
            throw Mistake(line, "the name is empty");
        // NumberStyles.None admits digits only, so signs, spaces and separators fail, as does a
        // number above 2147483647.
        if (!int.TryParse(price, NumberStyles.None, CultureInfo.InvariantCulture, out int diamonds))
            throw Mistake(line, $"the price \"{price}\" is not a whole number of diamonds");
        // The pattern requires # and exactly six characters, and the parse then requires them to
        // be hexadecimal: #ff8000 gives 16744448.
        if (color is not ['#', .. { Length: 6 } digits]
            || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int rgb))
            throw Mistake(line, $"the colour \"{color}\" is not of the form #rrggbb");

        // Each flag gives a character its place in the shop, so any other combination would list it twice or not at all.
        string[] allowed = CrossPromotion.Contains(type) ? ["crosspromo"]
            : type is Default or RandomSlot ? ["-"]
            : ["-", "3day", "7day", "signin"];
        if (!allowed.Contains(flag))
            throw Mistake(line, $"the flag of {type} must be {string.Join(" or ", allowed)}, not \"{flag}\"");

        return new CharacterInfo1
        {
            type = type,
            name = name,
            price = diamonds,
            mainColor = Rgba.Hex(rgb),
            isCrossPromo = flag == "crosspromo",
            isDailyBonus3Day = flag == "3day",
            isDailyBonus7Day = flag == "7day",
            isForLoginToFacebook = flag == "signin",
        };
    }

    private static InvalidDataException Mistake(int line, string what) => new($"{FileName}:{line}: {what}.");
}
