/*
 * Decides whether a text keeps its own font or takes the fallback. ValidateText remembers the font
 * an object came with, has ValidateFont test it against the table in use and FirstMissing against
 * the text itself, and changes font and size together when the choice changes. Verdicts on tables
 * are cached by font and language, so a table is not scanned again for the same pair.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Frolvane.Game;

// Whether a text's font can draw the language in use, and the switch to the fallback when it cannot.
public static partial class Translator
{
    /// <summary>
    /// A font that lacks only this sign still passes for a table, but a text that contains the sign
    /// fails the stricter check in ValidateText.
    /// </summary>
    private const int Apostrophe = '\u2019';

    private static readonly Dictionary<Font, float> fontSpecificScales = [];
    private static readonly Dictionary<FontLanguagePair, bool> fontOverride = [];

    // Weak, so that an entry goes with its scene.
    private static readonly ConditionalWeakTable<SceneObject, Font> customFonts = [];

    private static Font defaultFont => Assets.Fonts.Named("Arial.ttf");

    public static void SetFontSpecificScale(Font font, float scale = 1) => fontSpecificScales[font] = scale;

    public static float GetFontSpecificScale(Font font) => fontSpecificScales.GetValueOrDefault(font, 1);

    public static bool ValidateFont(Font font, string language, string[]? dictionary)
    {
        // This answer is not cached, so the font is still tested once a table is there.
        if (dictionary is null)
            return true;
        var pair = new FontLanguagePair(font, language);
        if (fontOverride.TryGetValue(pair, out bool lacking))
            return !lacking;
        foreach (string line in dictionary)
        {
            if (FirstMissing(font, line, excused: Apostrophe) is not { } missing)
                continue;
            Log.Info($"missing character : {missing} using arial");
            lacking = true;
        }
        fontOverride[pair] = lacking;
        return !lacking;
    }

    /// <summary>Gives the text its own font if that can draw the language and the text, and the fallback otherwise.</summary>
    public static void ValidateText(TextVisual text, float defaultFontScale = 1, Font? defaultFont = null)
    {
        // Only the first font seen is stored, so a fallback set below is not taken for the
        // object's own font on a later call.
        var own = customFonts.GetOrAdd(text.Owner, text.Font);
        float scale = GetFontSpecificScale(own);
        bool ownWillDo = ValidateFont(own, usedLanguage, dict) && FirstMissing(own, text.Text) is null;
        var font = ownWillDo ? own : defaultFont ?? Translator.defaultFont;
        // Leaving here when the font stays the same also keeps the size from being rescaled twice.
        if (text.Font == font)
            return;
        text.Font = font;
        // The two formulas undo each other: with an own scale of 1.25 and a default of 1, size 20
        // becomes 16 in the fallback and 20 again on return.
        float size = ownWillDo ? scale * text.FontSize / defaultFontScale : text.FontSize * defaultFontScale / scale;
        text.FontSize = text is Label ? MathF.Truncate(size) : size;
    }

    private static Rune? FirstMissing(Font font, string text, int? excused = null)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value != excused && !font.CanDraw(character.Value))
                return character;
        }
        return null;
    }

    private readonly record struct FontLanguagePair(Font font, string language);
}
