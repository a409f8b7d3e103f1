/*
 * Boots the game in a chosen language and hands a `Tour` to the guide, which can call back into it
 * for each screen. `Shoot` captures a picture and checks the running texts, while `Keep` numbers
 * and writes the image. Both add to the collections that `Run` reads once the guide has finished,
 * and one faulty text is enough to fail the run.
 */
using System.Text.Json.Nodes;
using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>Saves a picture of each screen that a guide shows it, and proofreads the texts there.</summary>
public sealed class Tour(Rig rig, string folder)
{
    private readonly JsonArray screens = [];
    private readonly HashSet<string> lacking = [];
    private readonly HashSet<string> overflowing = [];

    public static bool Run(Trial trial, string folder, string? language)
    {
        Directory.CreateDirectory(folder);
        var guide = trial.Start(new RigOptions
        {
            Stored = store =>
            {
                store.SetString("Translator_UsedLanguage", language ?? "English");
                Guide.StockUp(store);
            },
        });
        Translator.Init();
        // With no language given, English is stored and this check is skipped.
        if (language is not null && Translator.usedLanguage != language)
            throw new ArgumentException($"There is no language table named \"{language}\".");

        var tour = new Tour(guide.Rig, folder);
        guide.Show(tour);
        trial.Report["screens"] = tour.screens;
        trial.Report["missingGlyphs"] = tour.lacking.Count;
        trial.Report["overflowingTexts"] = tour.overflowing.Count;
        return tour.lacking.Count + tour.overflowing.Count == 0;
    }

    /// <summary>Lets the screen settle, then takes its picture.</summary>
    public void Shoot(string name, double settle = 0.7)
    {
        rig.Seconds(settle);
        Keep(name, Screen.Capture().ToPng());
        foreach (var text in Scene.FindAll<TextVisual>().Where(text => text.IsRunning))
        {
            // The key leaves out the screen's name, so a text that recurs on later screens is
            // printed and counted once, under the first.
            string where = $"{text.Owner}: \"{text.Text.ReplaceLineEndings(" / ")}\"";
            if (text.MissingGlyphs > 0 && lacking.Add(where))
                Console.WriteLine($"missing glyph in {name}, {where}");
            if (text.Overflows && overflowing.Add(where))
                Console.WriteLine($"overflowing text in {name}, {where}");
        }
    }

    /// <summary>Adds a picture that was made some other way.</summary>
    public void Keep(string name, byte[] png)
    {
        // Adding before writing makes the count start at one: a first picture named "menu" becomes
        // 01-menu.png.
        screens.Add(name);
        File.WriteAllBytes(Path.Combine(folder, $"{screens.Count:00}-{name}.png"), png);
    }
}
