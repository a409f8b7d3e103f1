/*
 * Answers the game's attempts to send mail, SMS, shares and chat messages. The composers and
 * availability checks return false through Answer, which tells the caller that nothing was opened;
 * the share panel calls return nothing and end in Ignore. Text given to CopyToClipboard is not
 * kept for PasteFromClipboard.
 */
namespace Frolvane.Game;

// Mail, SMS, the share panel and the clipboard.
public sealed partial class PluginManager
{
    /// <summary>
    /// The two four-argument forms are told apart by the last argument: a bool picks this one, a
    /// string the one with an image.
    /// </summary>
    public static bool ShowMailComposer(string toAddress, string subject, string text, bool isHTML) => Answer(false);
    public static bool ShowMailComposer(string toAddress, string subject, string text, string imageUrl) => Answer(false);
    public static bool ShowSMSComposer(string body) => Answer(false);
    public static bool ShowSMSComposer(string[] recipients, string body) => Answer(false);
    public static bool IsSMSAvailable() => Answer(false);
    public static bool IsEmailAvaileable() => Answer(false);
    public static bool ShowMailComposerWithAttachment(
        string filePathToAttachment, string attachmentMimeType, string attachmentFilename, string toAddress,
        string subject, string body, bool isHTML) => Answer(false);

    public static void OpenSharePanel(string[] items) => Ignore();
    public static void OpenSharePanel(string[] items, string mailTitle) => Ignore();
    public static void OpenSharePanel(string[] items, Vector2 position) => Ignore();
    public static void OpenSharePanel(string[] items, string mailTitle, Vector2 position) => Ignore();
    public static void OpenSharePanel(string message, Snapshot tex, string mailTitle) => Ignore();

    public static void CopyToClipboard(string text) => Ignore();
    public static string PasteFromClipboard() => Answer("");
    public static bool IsWhatsAppAvailable() => Answer(false);
    public static void SendWhatsAppMessage(string message) => Ignore();
}
