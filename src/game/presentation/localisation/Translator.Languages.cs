/*
 * Relates table names, ISO codes and the cultures a device reports. Languages is the source:
 * IsoCodeToLanguageName is built from it, NameOf turns a culture into a table name by a few
 * patterns and then that dictionary, and TagOf gives the fonts the first code listed for a name.
 */
using System.Globalization;

namespace Frolvane.Game;

// Which table belongs to which code.
public static partial class Translator
{
    /// <summary>Every table's name with its ISO codes, the main one first.</summary>
    public static IReadOnlyList<(string Name, string[] Codes)> Languages { get; } =
    [
        ("English", ["EN", "US", "EN-GB", "EN-AU", "EN-CA", "EN-IN"]),
        ("French", ["FR", "FR-CA"]),
        ("Spanish", ["ES", "ES-MX"]),
        ("Portuguese", ["PT"]),
        ("Portugese", ["PT-BR"]), // Brazilian Portuguese
        ("Italian", ["IT"]),
        ("German", ["DE"]),
        ("ChineseSimplified", ["ZH", "ZH-HANS", "ZH-HK"]),
        ("ChineseTraditional", ["ZH-HANT"]),
        ("Dutch", ["NL"]),
        ("Japanese", ["JA"]),
        ("Korean", ["KO"]),
        ("Vietnamese", ["VI"]),
        ("Russian", ["RU"]),
        ("Swedish", ["SV"]),
        ("Danish", ["DA"]),
        ("Finnish", ["FI"]),
        ("Norwegian", ["NB"]),
        ("Turkish", ["TR"]),
        ("Greek", ["EL"]),
        ("Indonesian", ["ID"]),
        ("Malay", ["MS"]),
        ("Thai", ["TH"]),
        ("Hindi", ["HI"]),
        ("Hungarian", ["HU"]),
        ("Polish", ["PL"]),
        ("Czech", ["CS"]),
        ("Slovak", ["SK"]),
        ("Ukrainian", ["UK"]),
        ("Croatian", ["HR"]),
        ("Catalan", ["CA"]),
        ("Romanian", ["RO"]),
        ("Hebrew", ["HE"]),
        ("Arabic", ["AR"]),
    ];

    /// <summary>
    /// Codes must be upper case, as lookups use upper-cased text, and unique over the whole list,
    /// as ToDictionary throws on a duplicate. This must stay below Languages, because static
    /// initialisers run in textual order.
    /// </summary>
    public static IReadOnlyDictionary<string, string> IsoCodeToLanguageName { get; } =
        Languages.SelectMany(language => language.Codes, (language, code) => (code, language.Name)).ToDictionary();

    /// <summary>
    /// Arms are tried from the top, so the regional ones must precede the lookup. ZH-TW gives
    /// ChineseTraditional and PT-BR gives Portugese, while FR-CH reaches the last arm, which looks
    /// up FR alone; an unknown language gives English.
    /// </summary>
    private static string NameOf(CultureInfo culture) => culture.Name.ToUpperInvariant().Split('-') switch
    {
        ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
        ["PT", .., "BR"] => "Portugese",
        ["NO" or "NN", ..] => "Norwegian",
        var parts => IsoCodeToLanguageName.GetValueOrDefault(parts[0], English),
    };

    // The fonts need it to choose among the regional forms of Han characters; their default is the simplified one.
    private static string TagOf(string name) =>
        Languages.FirstOrDefault(language => language.Name == name).Codes?[0].ToLowerInvariant() ?? "en";
}
