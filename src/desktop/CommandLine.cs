/*
 * Builds checked options and runs the parsed command, ending bad arguments in one line on the
 * error stream and exit code 2. ParseSize refuses a bad size while parsing, and a size not given
 * arrives as zeros, which OrDefault turns into 1280x720. Run invokes the command only when parsing
 * did not end in an error action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Frolvane.Game.Scenes;

namespace Frolvane.Desktop;

/// <summary>The options and the manners that the game and its playtest tool share.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;

    public static Option<string> FrontEndOption() =>
        new Option<string>("--front-end") { Description = "What to show.", DefaultValueFactory = _ => FrontEnd.All[0].Name }
            .AcceptOnlyFromAmong([.. FrontEnd.All.Select(frontEnd => frontEnd.Name)]);

    public static Option<(int Width, int Height)> SizeOption() => new("--size")
    {
        Description = "The window's size. [default: 1280x720]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Zeros can only mean that no size was given, as ParseSize accepts nothing below 320x180.
    /// </summary>
    public static (int Width, int Height) OrDefault(this (int Width, int Height) size) => size == default ? (1280, 720) : size;

    /// <summary>Runs the command, or says in one line what is wrong with the arguments.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        // The null timeout turns off the library's own handling of SIGINT and SIGTERM, which
        // leaves them to handlers such as DesktopGame's.
        if (parsed.Action is not System.CommandLine.Invocation.ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
        Console.Error.WriteLine($"{parsed.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", "")} (See --help.)");
        return BadUsage;
    }

    private static (int, int) ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // One lower-case x must part two numbers: 1280x720 passes, 1280X720 and 1280x720x2 do not.
        if (text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
            && width is >= 320 and <= 7680 && height is >= 180 and <= 4320)
            return (width, height);
        argument.AddError($"--size takes a size from 320x180 to 7680x4320, not '{text}'.");
        return default;
    }
}
