using System.Text;

namespace Frolvane.Platform;

/// <summary>Turns Arabic and Hebrew from reading order into the left-to-right order in which words are laid out.</summary>
public static class RightToLeft
{
    private const string Placeholder = "X";

    /// <summary>Reverses the words, but keeps a left-to-right phrase, or a wholly left-to-right line, in order.</summary>
    public static string ToDisplayOrder(string line)
    {
        if (!Characters.HasRightToLeft(line)) return line;
        string[] words = line.Split(' ');
        for (int start = 0, end; start < words.Length; start = end)
        {
            end = start + 1;
            if (Characters.HasRightToLeft(Letters(words[start]))) continue;
            while (end < words.Length && IsLeftToRight(words[start]) && IsLeftToRight(words[end])) end++;
            var phrase = words.AsSpan(start..end);
            TurnOuterPunctuation(phrase);
            phrase.Reverse();
        }
        Array.Reverse(words);
        return string.Join(' ', words);
    }

    private static bool IsLeftToRight(string word) =>
        Letters(word) is not ("" or Placeholder) and var letters && !Characters.HasRightToLeft(letters);

    private static string Letters(string word) => string.Concat(word.Where(char.IsLetter));

    // The punctuation round a number or a foreign phrase is the sentence's: what opens it stands at its right end and
    // what closes it at its left. The invisible mark has those words shaped from the right.
    private static void TurnOuterPunctuation(Span<string> phrase)
    {
        string opening = string.Concat(phrase[0].TakeWhile(IsSentencePunctuation));
        phrase[0] = phrase[0][opening.Length..];
        string closing = phrase[^1][^phrase[^1].Reverse().TakeWhile(IsSentencePunctuation).Count()..];
        phrase[^1] = phrase[^1][..^closing.Length];
        if (opening != "") phrase[^1] = opening + Characters.RightToLeftMark + phrase[^1];
        if (closing != "") phrase[0] += Characters.RightToLeftMark + closing;
    }

    private static bool IsSentencePunctuation(char c) => char.IsPunctuation(c) && !Characters.IsNumberSign(new Rune(c));
}
