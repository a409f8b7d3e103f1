/*
 * Declares the command line and hands its values to DesktopGame.Play, whose outcome becomes the
 * exit code: 0 after a normal end, 1 when the display or the files fail, 2 from CommandLine.Run
 * for bad arguments.
 */
using System.CommandLine;
using Frolvane.Desktop;
using Frolvane.Game.Scenes;

var frontEnd = CommandLine.FrontEndOption();
var size = CommandLine.SizeOption();
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves and shared pictures are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DesktopGame.Title),
};
dataFolder.Validators.Add(option =>
{
    // Path.GetFullPath throws on an empty path, so one is refused while parsing.
    if (option.Tokens is [{ Value: "" }])
        option.AddError("--data-dir needs a folder.");
});
// Without the option the value is null, and Play passes that on to the front end's scenes.
var shortcut = new Option<string?>("--shortcut") { Description = "Start as if from an app shortcut." }
    .AcceptOnlyFromAmong([.. Shortcut.Names]);

var command = new RootCommand("Press to throw a rope, swing, let go.") { frontEnd, dataFolder, size, shortcut };
// Runs inside CommandLine.Run, after the validators. The size alone needs OrDefault, as its option
// has no default factory.
command.SetAction(options =>
{
    try
    {
        DesktopGame.Play(
            FrontEnd.Named(options.GetRequiredValue(frontEnd)),
            Path.GetFullPath(options.GetRequiredValue(dataFolder)),
            options.GetValue(size).OrDefault(),
            options.GetValue(shortcut));
        return 0;
    }
    catch (SdlException failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
    catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The game's files could not be loaded. {failure.Message}");
        return 1;
    }
});
return CommandLine.Run(command, args);
