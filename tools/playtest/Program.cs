/*
 * Command line of the playtest tool, with one verb for each kind of trial. Verb builds each
 * command from the shared front-end and seed options and the verb's own ones. When a verb is
 * chosen, its action opens a Trial, names the verb in the report and lets Conclude run the work.
 * The result of Conclude becomes the exit code.
 */
using System.CommandLine;
using Frolvane.Desktop;
using Frolvane.Game.Scenes;
using Frolvane.Playtest;

var frontEnd = CommandLine.FrontEndOption();
var size = CommandLine.SizeOption();
var seed = new Option<int>("--seed") { Description = "Seeds the player and the level." };
var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
var language = new Option<string?>("--language") { Description = "A language table's name.", HelpName = "NAME" };
var frames = new Option<int>("--frames") { Required = true };
// Without the option, autoplay gets 12 levels.
var levels = new Option<int>("--levels") { Description = "Plays levels 1 to N.", HelpName = "N", DefaultValueFactory = _ => 12 };
var minutes = new Option<int>("--minutes") { Description = "Of game time.", Required = true };

return CommandLine.Run(new RootCommand("Plays Frolvane without a person. The last line is a JSON report.")
{
    Verb("tour", "Visits every screen and saves a PNG of each.", [folder, language, size],
        (trial, given) => Tour.Run(trial, given.GetRequiredValue(folder), given.GetValue(language))),
    Verb("autoplay", "A pilot plays the levels or the classic course, each press and each gap lasting 80 ms or more.", [levels],
        (trial, given) => Autoplay.Run(trial, given.GetValue(levels))),
    Verb("monkey", "Bursts of random input, after each of which there must be a way back to a swing.", [frames],
        (trial, given) => Monkey.Run(trial, given.GetValue(frames))),
    Verb("bench", "Times a played run in a window, against a floor drawn straight through SDL.", [size],
        (trial, _) => Bench.Run(trial)),
    Verb("soak", "Plays lap after lap and watches for anything that grows.", [minutes],
        (trial, given) => Soak.Run(trial, given.GetValue(minutes))),
}, args);

Command Verb(string name, string description, Option[] options, Func<Trial, ParseResult, bool> run)
{
    // The same option objects serve several verbs, and the actions read values back through those
    // objects.
    var verb = new Command(name, description) { frontEnd, seed };
    Array.ForEach(options, verb.Add);
    verb.SetAction(given =>
    {
        var chosen = FrontEnd.Named(given.GetRequiredValue(frontEnd));
        // Verbs that do not list the size option read its default value here, which OrDefault
        // turns into a size.
        using var trial = new Trial(chosen, given.GetValue(seed), given.GetValue(size).OrDefault());
        trial.Report["verb"] = name;
        // The exit code is 0 on success and 1 otherwise. The trial is disposed only after Conclude
        // has returned.
        return trial.Conclude(() => run(trial, given)) ? 0 : 1;
    });
    return verb;
}
