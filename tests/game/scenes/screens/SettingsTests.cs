/*
 * Covers the settings screens and the sharing of pictures. The constructor copies the shipped
 * assets to a temporary folder, tests edit that copy before they call Boot, and Boot points the
 * game at it. Shared pictures land in a list instead of a share sheet. The test runner makes a new
 * instance for each test case, so no edit reaches another test or the shipped files.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;
using SkiaSharp;

namespace Frolvane.Tests;

/// <summary>Languages and sharing, on a copy of the assets that a test may edit.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("frolvane-assets-").FullName;
    private readonly List<ShareRequest> shared = [];

    public SettingsTests()
    {
        string shipped = AssetFolder.BesideProgram().Root;
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(assets, Path.GetRelativePath(shipped, file)));
            // File.Copy does not make missing folders, so the subfolder has to exist first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>
    /// Runs after the test method, whose own rig is disposed of by then, so the game is done with
    /// the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Theory]
    [InlineData("levels", "Settings")]
    [InlineData("classic", "settings")]
    public void AChoiceChangesEveryCaptionAtOnceAndSurvivesARelaunch(string frontEnd, string settings)
    {
        // Every line is marked, so that even one that reads the same in both languages shows where it came from.
        string english = Path.Combine(assets, "Translator", "Localization_English.txt");
        string greek = Path.Combine(assets, "Translator", "Localization_Greek.txt");
        // Without a Greek file the English lines serve as its content. The marks alone then tell
        // whether a caption came from the Greek file.
        string[] lines = File.ReadAllLines(File.Exists(greek) ? greek : english);
        File.WriteAllText(greek, string.Join('\n', lines.Select(line => "§" + line)));
        using var rig = Boot(frontEnd);
        rig.Click(settings);
        rig.Click("Language");
        // Waits until each language has a reachable entry, because the list does not have to be
        // there right after the click.
        rig.Until(() => Translator.Languages.All(language => Rig.Reachable(language.Name) is not null));
        rig.Click("Greek");
        // Checked straight after the click, without letting time pass, which is what proves that
        // the change is immediate.
        AssertAllMarked();
        rig.Until(() => Rig.Reachable("Language") is not null);
        AssertAllMarked();
        Assert.Equal(["Ελληνικά"], Rig.Reachable("Language")!.Owner.FindAllBelow<Label>().Select(label => label.Text));
        // Starts the game again with what it has stored, so the language must come from there and
        // not from memory.
        rig.Relaunch();
        rig.WaitForLoad();
        AssertAllMarked();

        static void AssertAllMarked()
        {
            // Captions with an empty key are left out. The check that some remain matters, since
            // Assert.All passes on an empty list.
            var captions = Scene.FindAll<TextTranslator>().FindAll(caption => caption.key != "");
            Assert.NotEmpty(captions);
            Assert.All(captions, caption => Assert.StartsWith("§", caption.Owner.Get<TextVisual>().Text));
        }
    }

    [Theory]
    [InlineData("levels", "Settings")]
    [InlineData("classic", "settings")]
    public void ADoubleClickOnTheLanguageButtonChoosesNothing(string frontEnd, string settings)
    {
        using var rig = Boot(frontEnd);
        rig.Click(settings);
        rig.Click("Language");
        rig.Seconds(0.3);
        // Clicks again where the pointer already is, 0.3 seconds later. Whatever has opened there
        // by then must not take it as a choice.
        rig.Click(Input.Pointer);

        Assert.Equal("English", Translator.usedLanguage);
    }

    /// <summary>
    /// The function passed to NameOf answers whether a text can be shown: a yes gives the
    /// language's own name, a no the English one.
    /// </summary>
    [Theory]
    [InlineData("Portugese", "Português (Brasil)", "Portuguese (Brazil)")]
    [InlineData("Thai", "ไทย", "Thai")]
    public void ALanguageWithoutAFontGoesByItsEnglishName(string language, string own, string english) =>
        Assert.Equal((own, english), (LanguagePicker.NameOf(language, _ => true), LanguagePicker.NameOf(language, _ => false)));

    [Fact]
    public void TheCaptureAndTheCardReachTheShareSheetAndThePlayerIsToldWhereTheyAre()
    {
        using var rig = Boot("levels");
        var guide = new LevelsGuide(rig);
        guide.Begin("Play");
        guide.Crash();
        rig.Click("close");
        foreach (var (button, width, height) in ((string, int, int)[])[("camera", 1280, 720), ("share", 1024, 512)])
        {
            // Emptied for each button, so that a count of 1 means the picture of this click.
            shared.Clear();
            rig.Click(button);
            rig.Until(() => shared.Count == 1);
            // Reads the image's header for its size, from a copy in memory, so the file itself is
            // not held open.
            using var png = SKCodec.Create(new MemoryStream(File.ReadAllBytes(shared[0].FilePath)));
            Assert.Equal((width, height), (png.Info.Width, png.Info.Height));
            Assert.StartsWith("OMG! I made 4 Score", shared[0].Text);
            Assert.Equal(shared[0].FilePath, Scene.FindNamed("Path")!.Get<Label>().Text);
        }
        // Two files show that the second picture did not overwrite the first.
        Assert.Equal(2, Directory.GetFiles(rig.DataFolder, "*.png").Length);
        // The notice with the path has to go away by itself, as nothing is clicked here.
        rig.Until(() => Scene.FindNamed("Path") is null);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/frolvane")]
    public void TheRateButtonShowsOnlyWithALink(string link)
    {
        // With two dollar signs, single braces are plain text and only the doubled ones insert the
        // link.
        File.WriteAllText(Path.Combine(assets, "settings.json"), $$"""{ "RateLink": "{{link}}" }""");
        using var rig = Boot("levels");
        rig.Click("Settings");
        // Gives the panel time to open, since a button that is missing too early would prove
        // nothing.
        rig.Seconds(0.5);
        Assert.Equal(link != "", Rig.Reachable("star") is not null);
        if (link == "")
            return;
        rig.Click("star");
        Assert.Equal([new Uri(link)], rig.OpenedLinks);
    }

    /// <summary>
    /// The assets must be edited before this call, as the game loads during it.
    /// </summary>
    private Rig Boot(string frontEnd)
    {
        var rig = Rig.Boot(frontEnd, new RigOptions
        {
            Stored = Guide.StockUp,
            Machine = host => host with { Assets = new AssetFolder(assets), Share = shared.Add },
        });
        rig.WaitForLoad();
        return rig;
    }
}
