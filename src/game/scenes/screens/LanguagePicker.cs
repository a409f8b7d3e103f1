/*
 * Fills a popup with a grid of language buttons and builds the button that leads to it. A press on
 * a choice goes to its Flags component and then starts a delayed close on the popup's
 * LanguageControler, which also runs the routine that covers the grid on opening. Captions start
 * empty and get their text from LanguageName on activation, so that hidden ones cost no font
 * search.
 */
namespace Frolvane.Game.Scenes;

/// <summary>A button for every language table, and the button that leads to them.</summary>
public static class LanguagePicker
{
    private const int Columns = 5;

    /// <summary>
    /// NameOf indexes this without a check, so a language of Translator.Languages that has no entry
    /// here throws. "Portugese" is a key of its own beside "Portuguese", and its spelling must
    /// stay, as NameOf matches it too.
    /// </summary>
    private static readonly Dictionary<string, string> OwnNames = new()
    {
        ["English"] = "English",
        ["French"] = "Français",
        ["Spanish"] = "Español",
        ["Portuguese"] = "Português",
        ["Portugese"] = "Português (Brasil)",
        ["Italian"] = "Italiano",
        ["German"] = "Deutsch",
        ["ChineseSimplified"] = "简体中文",
        ["ChineseTraditional"] = "繁體中文",
        ["Dutch"] = "Nederlands",
        ["Japanese"] = "日本語",
        ["Korean"] = "한국어",
        ["Vietnamese"] = "Tiếng Việt",
        ["Russian"] = "Русский",
        ["Swedish"] = "Svenska",
        ["Danish"] = "Dansk",
        ["Finnish"] = "Suomi",
        ["Norwegian"] = "Norsk",
        ["Turkish"] = "Türkçe",
        ["Greek"] = "Ελληνικά",
        ["Indonesian"] = "Indonesia",
        ["Malay"] = "Melayu",
        ["Thai"] = "ไทย",
        ["Hindi"] = "हिन्दी",
        ["Hungarian"] = "Magyar",
        ["Polish"] = "Polski",
        ["Czech"] = "Čeština",
        ["Slovak"] = "Slovenčina",
        ["Ukrainian"] = "Українська",
        ["Croatian"] = "Hrvatski",
        ["Catalan"] = "Català",
        ["Romanian"] = "Română",
        ["Hebrew"] = "עברית",
        ["Arabic"] = "العربية",
    };

    /// <summary>Fills a popup with the languages. The cross closes it at once, and a choice a moment later.</summary>
    public static void Build(Popup popup, Action close)
    {
        var marker = popup.Add<LanguageControler>();
        var grid = popup.Column(12);
        // Rows of five, the last one shorter: 34 languages would give six full rows and one of
        // four.
        foreach (var languages in Translator.Languages.Chunk(Columns))
        {
            var row = grid.Row(14);
            foreach (var (language, _) in languages)
                Choice(row, language).Does(() => marker.RestartRoutine(nameof(CloseSoon), CloseSoon(close)));
        }
        // Created after the rows, so that it lies over them and can take the size of the filled
        // grid.
        var cover = popup.Frame.Group("Double click guard", grid.Owner.Size.X, grid.Owner.Size.Y).At(0, -20).Blocking();
        popup.Add(new WhenShown(() => marker.RestartRoutine(nameof(CoverBriefly), CoverBriefly(cover))));
        popup.Frame.Clicks = false;
        popup.CloseButton(popup.Add<BackCommand>().Back).Does(close);
    }

    /// <summary>A button that names the language in use.</summary>
    public static Ui Opener(Ui parent, Action open, float width = 520)
    {
        var button = parent.Blank("Language", Flavour.Purple, width, 120);
        button.Clicks = false;
        button.Does(button.Add<OpenLangugagePanel>().ShowLanguagePanel).Does(open);
        // The icon's middle stays 70 from the left edge, and the caption grows with the button. At
        // a width of 520 the icon ends at -153 and the 366 wide caption runs from -142 to 224.
        button.Image("icons/language", 74).At(70 - width / 2, 6);
        var names = button.Group("In use").At(41, 6);
        // All the captions share one spot, each with the Flags of its language, and FlagsCont
        // joins them once they exist.
        foreach (var (language, _) in Translator.Languages)
            Caption(names, language, 50, width - 154).Add(new Flags { language = language });
        names.Add<FlagsCont>();
        return button;
    }

    /// <summary>A language's name in its own script, or in English where no font has that script.</summary>
    public static string NameOf(string language, Func<string, bool> canDraw) =>
        canDraw(OwnNames[language]) ? OwnNames[language] : language switch
        {
            "Portugese" => "Portuguese (Brazil)",
            "ChineseSimplified" => "Chinese (Simplified)",
            "ChineseTraditional" => "Chinese (Traditional)",
            _ => language,
        };

    /// <summary>
    /// The language is handed to Flags first; the close that Build adds comes second.
    /// </summary>
    private static Ui Choice(Ui row, string language)
    {
        var button = row.Blank(language, Flavour.Blue, 300, 90);
        button.Clicks = false;
        button.Does(button.Add(new Flags { language = language }).ButtonDown);
        Caption(button, language, 38, 246).At(0, 5);
        Image face = button;
        // The plain art is kept from before the first change, so that a button can return to it
        // when another language is in use.
        var (plain, lit) = (face.Art, Assets.Art("ui/button-green"));
        button.Add(new Follow(() => face.Art = Translator.usedLanguage == language ? lit : plain));
        return button;
    }

    private static Ui Caption(Ui parent, string language, float size, float width)
    {
        var caption = parent.Text("", size, width);
        caption.Add(new LanguageName(language));
        return caption;
    }

    // A double click on the opener would otherwise choose whichever language appears under the pointer.
    private static IEnumerator<Wait> CoverBriefly(SceneObject cover)
    {
        cover.Active = true;
        yield return Wait.Seconds(0.4f);
        cover.Active = false;
    }

    /// <summary>
    /// The pause leaves the newly lit button in view before the popup goes.
    /// </summary>
    private static IEnumerator<Wait> CloseSoon(Action close)
    {
        yield return Wait.Seconds(0.3f);
        close();
    }

    /// <summary>Writes the name only once it is on show, since looking for a script's font is slow.</summary>
    private sealed class LanguageName(string language) : Component
    {
        protected override void OnActivate()
        {
            // Nothing is written during loading, so the caption stays as it was until its next
            // activation.
            if (LoadingScreen.isLoadingScreen)
                return;
            var label = Owner.Get<Label>();
            (label.Font, label.Text) = (Assets.Fonts.Named("Arial.ttf"), NameOf(language, Assets.Fonts.CanDraw));
        }
    }
}
