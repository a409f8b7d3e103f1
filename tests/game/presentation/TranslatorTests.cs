/*
 * Tests the choice of language, the lookup of lines and the fitting of captions, with a few short
 * tables in place of the game's own. Stage writes these tables into the host's data folder and
 * sets the system culture before anything is built. Caption puts a translated text of a given box
 * on a canvas or into the world. Most tests then change the key or the language and read the text
 * or its font size.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Brumik;
using Frolvane.Game;

namespace Frolvane.Tests;

public class TranslatorTests
{
    /// <summary>
    /// Lines are parted by | and stand in the order of Keys. Several tables are short or have an
    /// empty line, so that the fallback to English is used. The order of the entries counts too:
    /// the test of fitting captions walks it backwards, leaves out Keys and so ends on English.
    /// </summary>
    private static readonly Dictionary<string, string> Tables = new()
    {
        ["Keys"] = "Short|Five|Far",
        ["English"] = "Hi|aaa aaa aaa aaa aaa|You flew X metres without touching a single obstacle",
        ["Italian"] = "Precipitevolissimevolmente|",
        ["German"] = "Hallo|Donaudampfschifffahrtsgesellschaft mit Kapitän|Du bist X Meter weit geflogen, ohne anzustoßen",
        ["Portugese"] = "Oi",
        ["Norwegian"] = "Hei",
        ["ChineseSimplified"] = "你好|设置|你飞了X米，没有碰到任何障碍物",
        ["ChineseTraditional"] = "你好",
        ["Hebrew"] = "שלום|אחת שתיים|עפת X מטר בלי לגעת באף מכשול",
    };

    /// <summary>
    /// A code, a name without a table of its own and a language without any table. The last falls
    /// back to English, which also has to leave rightToLeft off.
    /// </summary>
    [Theory]
    [InlineData("it", "Italian", "Precipitevolissimevolmente")]
    [InlineData("Chinese", "Chinese", "你好")]
    [InlineData("Arabic", "English", "Hi")]
    public void AChoiceIsResolvedAndKeptEvenOnATurkishSystem(string asked, string used, string line)
    {
        using var rig = Stage(() => { }, system: "tr-TR");
        Translator.UseLanguage(asked);
        rig.Relaunch();
        Assert.Equal((line, used, false), (Translator.GetString("Short"), Translator.usedLanguage, Translator.rightToLeft));
    }

    /// <summary>
    /// A region can decide (zh-CN against zh-TW) or be passed over (de-AT). Swahili has no table
    /// and the empty name is the invariant culture, so both end in English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("pt-BR", "Portugese")]
    [InlineData("nn-NO", "Norwegian")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("sw-KE", "English")]
    [InlineData("", "English")]
    public void AFreshInstallSpeaksTheSystemsLanguage(string system, string used)
    {
        using var rig = Stage(Translator.Init, system);
        Assert.Equal(used, Prefs.GetString("Translator_UsedLanguage"));
    }

    [Fact]
    public void MissingLinesFallBackToEnglishAndWordsAreFilledIn()
    {
        using var rig = Stage(() => Translator.UseLanguage("Italian"));
        // The Italian table has this line, but it is empty, so the fallback goes line by line and
        // not by whole table.
        Assert.Equal("AAA AAA AAA AAA AAA", Translator.GetString("Five", true, true));
        // The Italian table stops before this line. X becomes 5, and "!", the value beyond the two
        // words, is put at the end after a space; "?" does not appear.
        Assert.Equal(
            "You flew 5 metres without touching a single obstacle !",
            Translator.GetString("Far", ["X", ""], ["5", "?", "!"]));
        // Keys are matched by case: "far" is not "Far", and an unknown key gives an empty text.
        Assert.Equal("", Translator.GetString("far"));
    }

    [Fact]
    public void WordsWrapGreedilyAndAnOwedRefreshRunsOnActivation()
    {
        using var rig = Stage(() => { });
        var (caption, label) = Caption("Short", new Vector2(180, 400));
        caption.Owner.Active = false;
        caption.SetKey("Five");
        // While inactive the caption keeps its old text; the new key takes effect on activation,
        // without a frame in between.
        Assert.Equal("Hi", label.Text);
        caption.Owner.Active = true;
        Assert.Equal("aaa aaa\naaa aaa\naaa", label.Text);
    }

    [Fact]
    public void CaptionsFitInEveryLanguageAndGetTheirSizeBack()
    {
        using var rig = Stage(() => { });
        // Three keys, four boxes, wrapping or not, and world or canvas make 48 captions. ToList
        // builds them once; a lazy query would make new ones at each use.
        var texts = (
            from key in new[] { "Short", "Five", "Far" }
            from box in new Vector2[] { new(90, 300), new(200, 100), new(333, 50), new(700, 30) }
            from wraps in new[] { false, true }
            from inWorld in new[] { false, true }
            select Caption(key, box, wraps, inWorld).Text).ToList();
        var atFirst = texts.ConvertAll(text => (text.Text, text.FontSize));
        // Backwards from Hebrew to English, without Keys. Ending on the language the captions
        // began with is what allows the comparison with atFirst.
        foreach (string language in Tables.Keys.Reverse().SkipLast(1))
        {
            Translator.UseLanguage(language);
            Assert.All(texts, text => Assert.False(text.Overflows, $"{language}: {text.Text}"));
        }
        Assert.Equal(atFirst, texts.ConvertAll(text => (text.Text, text.FontSize)));
    }

    [Fact]
    public void AGroupSharesItsSmallestSizeAndGrowsBack()
    {
        using var rig = Stage(() => { });
        var first = Caption("Short", new Vector2(200, 60), tag: "row");
        var second = Caption("Far", new Vector2(200, 60), tag: "row");
        Assert.Equal(second.Text.FontSize, first.Text.FontSize);
        // The upper bound of 25 is well below the 40 a caption starts with, so the long text did
        // shrink and took its neighbour along.
        Assert.InRange(first.Text.FontSize, 1, 25);
        second.Caption.SetKey("Short");
        // Both return to 40, so the group has to start from the original size and not from the
        // shrunken one.
        Assert.Equal((40f, 40f), (first.Text.FontSize, second.Text.FontSize));
    }

    [Fact]
    public void AWrappedRightToLeftSentenceReadsFromTheTopRight()
    {
        using var rig = Stage(() => { }, system: "he-IL");
        var (caption, label) = Caption("", new Vector2(220, 400));
        // Within a line the words are stored from left to right as drawn. Reversing them line by
        // line, and keeping the lines from top to bottom, gives the order in which Hebrew is read.
        string AsRead() => string.Join(' ', label.Text.Split('\n').SelectMany(line => line.Split(' ').Reverse()));

        // Here the value comes before the word it replaces, the other way round from GetString.
        caption.SetKey("Far", "125", "X");
        // Guards the comparison below: on a single line the order of the lines would go unchecked.
        Assert.Contains('\n', label.Text);
        Assert.Equal("עפת 125 מטר בלי לגעת באף מכשול", AsRead());
        caption.SetKey("Five", "3");
        Assert.Equal("אחת שתיים 3", AsRead());
    }

    [Fact]
    public void AWorldTextIsBoundedByItsParentsPicture()
    {
        using var rig = Stage(() => { });
        var plate = new SceneObject("plate") { Size = new Vector2(4, 1), LocalAngle = 30 }.Add<Sprite>().Owner;
        var text = new SceneObject("text", plate) { LocalScale = new Vector3(0.5f) }.Add(new WorldText { FontSize = 1 });
        var mode = TextTranslator.ResizeMode.BoundingRenderer;
        text.Owner.Add(new TextTranslator { key = "Far", resizeMode = mode, margin = 0.1f });
        // The margin is a share of the plate's width on both sides: 4 · (1 - 2 · 0.1) = 3.2, and
        // at the text's scale of 0.5 that is 6.4 in its own units. The tilt of 30 degrees must not
        // change the measure.
        Assert.Equal(6.4f, text.TextSize.X, 0.01f);
    }

    [Fact]
    public void TheEnglishAndTheOtherListSwapWithTheLanguage()
    {
        using var rig = Stage(() => { });
        SceneObject english = new("english"), other = new("other");
        // The empty slot in the list has to be passed over.
        new SceneObject("switch").Add(new TextControl { listAngTexts = [null, english], listOtherTexts = [other] });
        Assert.Equal((true, false), (english.Active, other.Active));
        Translator.UseLanguage("de");
        Assert.Equal((false, true), (english.Active, other.Active));
    }

    [Fact]
    public void NothingKeepsTheCaptionsOfAnEarlierSceneAlive()
    {
        using var rig = Stage(() => { });
        var caption = WeakCaption();
        Scene.Load(0);
        rig.Frames(2);
        GC.Collect();
        Assert.False(caption.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test still holds the caption
    /// when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakCaption() => new(Caption("Short", new Vector2(200, 60)).Text.Owner);

    private static (TextTranslator Caption, TextVisual Text) Caption(
        string key, Vector2 box, bool wraps = true, bool inWorld = false, string tag = "")
    {
        // A world text gets no canvas and so stands in the scene without a parent.
        var canvas = inWorld ? null : new SceneObject("canvas") { Size = Canvas.StandardSize }.Add<Canvas>().Owner;
        var owner = new SceneObject("caption", canvas) { Size = box };
        var text = owner.Add<TextVisual>(inWorld ? new WorldText { FontSize = 40 } : new Label { FontSize = 40 });
        var wrapMode = wraps ? TextTranslator.WrapMode.WrapAllowed : TextTranslator.WrapMode.WrapNotAllowed;
        var caption = new TextTranslator { key = key, tag = tag, wrapMode = wrapMode, width = box.X, height = box.Y };
        return (owner.Add(caption), text);
    }

    private static Rig Stage(Action build, string system = "en-US") => Rig.Stage(build, new RigOptions
    {
        Machine = host =>
        {
            Directory.CreateDirectory(Path.Combine(host.DataFolder, "sounds"));
            var folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "Translator"));
            // The line breaks are those of Windows, so a reader that split at \n alone would leave
            // a \r on the lines.
            foreach (var (name, lines) in Tables)
                File.WriteAllText(Path.Combine(folder.FullName, $"Localization_{name}.txt"), lines.Replace("|", "\r\n"));
            var culture = CultureInfo.GetCultureInfo(system);
            return host with { Assets = new AssetFolder(host.DataFolder), Culture = culture, Language = culture };
        },
    });
}
