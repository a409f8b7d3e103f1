using System.Globalization;

namespace Frolvane.Game;

/// <summary>The game's texts, from tables in which line n of every language belongs to line n of the keys.</summary>
public static partial class Translator
{
    public const string English = "English";

    private const string LanguageKey = "Translator_UsedLanguage";

    private static string[]? keys, defaultDict, dict;
    private static bool initiated;

    public static event Action<string>? LanguageChanged;

    public static string usedLanguage { get; private set; } = English;

    /// <summary>While it is set, every string comes with its words in display order, from the left.</summary>
    public static bool rightToLeft { get; private set; }

    public static void Init()
    {
        if (initiated)
            return;
        initiated = true;
        keys = LoadDictionary("Keys");
        defaultDict = LoadDictionary(English);
        if (Prefs.Has(LanguageKey))
            UseLanguage(Prefs.GetString(LanguageKey));
        else
            UseLanguage(Device.Language);
    }

    public static void UseLanguage(CultureInfo systemLanguage) => UseLanguage(NameOf(systemLanguage));

    /// <summary>Takes a table's name or an ISO code. A language without a table gives English.</summary>
    public static void UseLanguage(string language)
    {
        language = IsoCodeToLanguageName.GetValueOrDefault(language.ToUpperInvariant(), language);
        Init();
        string[]? table = LoadDictionary(language) ?? (language == "Chinese" ? LoadDictionary("ChineseSimplified") : null);
        usedLanguage = table is null ? English : language;
        rightToLeft = usedLanguage is "Arabic" or "Hebrew";
        UseDictionary(table is null ? defaultDict : Array.ConvertAll(table, InDisplayOrder));
        Assets.Fonts.Language = TagOf(usedLanguage);
        Prefs.SetString(LanguageKey, usedLanguage);
        LanguageChanged?.Invoke(usedLanguage);
        TextTranslator.RefreshSizeForAllGroups();
    }

    /// <summary>The lines of every file whose name ends in the table's, as they are written.</summary>
    public static string[]? LoadDictionary(string name)
    {
        string[] lines =
        [
            .. Assets.List("Translator")
                .Where(path => Path.GetFileNameWithoutExtension(path).EndsWith("Localization_" + name, StringComparison.Ordinal))
                .Select(Assets.ReadText)
                .Where(text => text.Length > 0)
                .SelectMany(text => text.Split('\r', '\n')),
        ];
        return lines.Length > 0 ? lines : null;
    }

    public static void UseDictionary(string[]? _dict) => dict = _dict;

    public static int GetKeyIndex(string key)
    {
        Init();
        return keys is null ? -1 : Array.IndexOf(keys, key);
    }

    public static string GetString(string key, bool forceUpperCase = false, bool forceLowerCase = false)
    {
        int index = GetKeyIndex(key);
        string line = LineOf(dict, index) is { Length: > 0 } translated ? translated : LineOf(defaultDict, index);
        return forceUpperCase ? line.ToUpper(Device.Culture) : forceLowerCase ? line.ToLower(Device.Culture) : line;
    }

    public static string GetString(string key, string newVal, bool forUpperCase = false) =>
        InsertString(GetString(key, forUpperCase), newVal);

    public static string GetString(string key, string[] newVals, bool forUpperCase = false) =>
        GetString(key, [], newVals, forUpperCase);

    /// <summary>Each new value replaces its old one; those left over are added to the end of the sentence.</summary>
    public static string GetString(
        string key, string?[] oldVals, string[] newVals, bool forUpperCase = false, bool forceLowerCase = false)
    {
        string line = GetString(key, forUpperCase, forceLowerCase);
        for (int i = 0; i < newVals.Length; i++)
        {
            if (i >= oldVals.Length)
                line = InsertString(line, newVals[i]);
            else if (oldVals[i] is { Length: > 0 } placeholder)
                line = line.Replace(placeholder, InDisplayOrder(newVals[i]));
        }
        return line;
    }

    /// <summary>Adds a word to the end of a sentence, which in a right-to-left language is its left.</summary>
    public static string InsertString(string orginalString, string stringToInsert) =>
        rightToLeft ? InDisplayOrder(stringToInsert) + " " + orginalString : orginalString + " " + stringToInsert;

    private static string LineOf(string[]? table, int index) =>
        table is not null && (uint)index < table.Length ? table[index] : "";

    private static string InDisplayOrder(string text) => rightToLeft ? RightToLeft.ToDisplayOrder(text) : text;
}
