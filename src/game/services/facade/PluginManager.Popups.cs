/*
 * Funnels popups and prompts into one array-taking overload per kind, which ends in Ignore, so
 * nothing is shown and no button or field event follows. The ShowZankoPrompt forms answer false.
 */
namespace Frolvane.Game;

// The system's own popups and prompts.
public sealed partial class PluginManager
{
    public static void ShowPopup(string title, string message, string button) => ShowPopup(title, message, [button]);
    public static void ShowPopup(string title, string message, string[] buttons) => Ignore();
    public static bool ShowZankoPrompt() => Answer(false);
    public static bool ShowZankoPrompt(bool now) => Answer(false);
    public static bool ShowZankoPrompt(string variant, bool now) => Answer(false);

    /// <summary>
    /// The number of input fields travels as the array's length: one here, two in the next
    /// overload.
    /// </summary>
    public static void ShowPrompt(string title, string message, string placeHolder, bool autocomplete) =>
        ShowPrompt(title, message, [placeHolder], autocomplete);

    public static void ShowPrompt(string title, string message, string placeHolder1, string placeHolder2, bool autocomplete) =>
        ShowPrompt(title, message, [placeHolder1, placeHolder2], autocomplete);

    private static void ShowPrompt(string title, string message, string[] placeHolders, bool autocomplete) => Ignore();
}
