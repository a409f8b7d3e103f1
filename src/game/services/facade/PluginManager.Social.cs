/*
 * Takes logins, shares, graph requests and tweets, which end in Ignore or Answer and keep nothing,
 * and delivers deep links. For those, OnFacebookDeepLinking either calls the handlers of
 * FacebookDeepLinkingEvent or leaves the payload in FacebookDeepLinkingMessage for a later read.
 * That path uses static members only, so it needs no facade object. A late listener should
 * subscribe first and read the property afterwards; in the other order, a payload arriving in
 * between would stay unseen.
 */
namespace Frolvane.Game;

// Social networks.
public sealed partial class PluginManager
{
    /// <summary>
    /// Holds one payload at most: if "a" and then "b" arrive with no listener, only "b" is left.
    /// </summary>
    private static string _FacebookDeepLinkingMessage = "";

    /// <summary>The payload of a deep link that nobody was listening for. Reading it empties it.</summary>
    public static string FacebookDeepLinkingMessage
    {
        // Read and reset are one atomic step, so two readers cannot both get the same payload.
        // Whoever needs the value twice has to keep it.
        get => Interlocked.Exchange(ref _FacebookDeepLinkingMessage, "");
        set => _FacebookDeepLinkingMessage = value;
    }

    public static void FacebookLogin() => Ignore();
    public static void FacebookLogout() => Ignore();
    public static void FacebookLike() => Ignore();
    public static void FacebookLike(string fbPageUrl) => Ignore();
    public static void FacebookLike(PMFBSite site) => Ignore();
    public static void FacebookInvite(string subject, string inviteMessage, string inviteLink) => Ignore();
    public static void FacebookInvite(string subject, string inviteMessage, string inviteLink, List<string> userIds) =>
        Ignore();
    public static void FacebookShare(string subject, string link, string picture, string shareMessage) => Ignore();
    public static void FacebookShareWithTexture(string subject, string link, Snapshot texture, string shareMessage) => Ignore();
    public static void FacebookShareForMacOS(string shareMessage, string shareLink) => Ignore();
    public static void FacebookShareForMacOS(
        string subject, string link, string picture, string shareMessage, string redirectLink) =>
        Ignore();
    /// <summary>
    /// None of the FacebookGraphRequest forms invokes completion, so a caller must not wait for it.
    /// </summary>
    public static void FacebookGraphRequest(string path, Action<string, object> completion) => Ignore();
    public static void FacebookGraphRequest(string path, HTTPMethod method, Action<string, object> completion) => Ignore();
    public static void FacebookGraphRequest(
        string path, Dictionary<string, object> parameters, Action<string, object> completion) =>
        Ignore();
    public static void FacebookGraphRequest(
        string path, HTTPMethod method, Dictionary<string, object> parameters, Action<string, object> completion) =>
        Ignore();
    public static void FacebookAppRequest(
        string message, string[] to, string data, string title, string[] excludeIds,
        int maxRecipents, Action<string, object> completion) => Ignore();
    public static string FacebookUserId() => Answer("");
    public static string FacebookAccessToken() => Answer("");
    public static bool IsFacebookLoggedIn() => Answer(false);
    public static bool IsFacebookInitialized() => Answer(false);

    public static bool CanUserTweet() => Answer(false);
    public static void Tweet(string status) => Ignore();
    public static void Tweet(string status, string pathToImage) => Ignore();
    public static void Tweet(string status, string pathToImage, string link) => Ignore();
    public static void TweetWithTexture(string status, Snapshot texture, string link) => Ignore();
    public static void TweetWithUrlGraphic(string status, string urlToImage, string link) => Ignore();
    public static void TwitterFollow(string twitterUser) => Ignore();
    public static void CheckTwitterFollow(string twitterUser) => Ignore();

    /// <summary>Called by the native side when the app was opened through a deep link.</summary>
    public static void OnFacebookDeepLinking(string payload)
    {
        // The pattern copies the delegate into a local, so a handler removed between the test and
        // the call cannot turn it into null. A payload that is delivered is not stored as well.
        if (FacebookDeepLinkingEvent is { } listeners)
            listeners(payload);
        else
            FacebookDeepLinkingMessage = payload;
    }
}
