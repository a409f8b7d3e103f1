/*
 * Compares the translation tables among the assets with the list of keys, line by line, since a
 * line belongs to the key in the same position. Faults from the different tables are gathered and
 * reported together.
 */
using System.Text.RegularExpressions;
using Frolvane.Game;

namespace Frolvane.Tests;

public class TranslationTableTests
{
    [Fact]
    public void EveryTableIsInLineWithTheKeys()
    {
        using var rig = Rig.Stage(() => { });
        string[] keys = Lines("Keys"), english = Lines("English");
        Assert.Distinct(keys);

        var faults = new List<string>();
        foreach (string path in Assets.List("Translator").Where(path => path.Contains("Localization_")))
        {
            // The part after the last underscore: Localization_German.txt gives German.
            string name = Path.GetFileNameWithoutExtension(path).Split('_')[^1];
            string[] lines = Lines(name);
            if (name != "Keys" && !Translator.Languages.Any(language => language.Name == name))
                faults.Add($"{name} is no known language");
            if (lines.Length != keys.Length)
                faults.Add($"{name} has {lines.Length} lines for {keys.Length} keys");
            // Zip stops at the shortest of the three, so surplus lines show up only in the count
            // above.
            foreach (var (key, original, line) in keys.Zip(english, lines))
            {
                if (line.Trim() == "")
                    faults.Add($"{name}: {key} is empty");
                // Every capital X is replaced, also one inside a word.
                if (name != "Keys" && Regex.Count(original, @"\bX\b") is > 0 and var wanted && line.Count('X') != wanted)
                    faults.Add($"{name}: {key} needs {wanted} X, as the placeholder");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Drops one empty line at the end, which a closing line break leaves behind and which would
    /// otherwise count as a line without a key.
    /// </summary>
    private static string[] Lines(string table) => Translator.LoadDictionary(table)! switch
    {
        [.. var lines, ""] => lines,
        var lines => lines,
    };
}
