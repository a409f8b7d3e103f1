/*
 * Answers requests for store pages, rating and installed apps without opening or checking
 * anything: requests end in Ignore, and questions get a fixed answer.
 */
namespace Frolvane.Game;

// Store pages, rating and other installed apps.
public sealed partial class PluginManager
{
    public static void DisplayAppInStore(string appId) => Ignore();
    public static void DisplayAppInStore(string appId, string banner) => Ignore();
    public static void DisplayAppReviewPage(string appId) => Ignore();
    public static bool CanShowRateThisApp() => Answer(false);
    public static void ShowRateThisApp() => Ignore();
    public static void CloseRateThisApp() => Ignore();
    public static string GetAppLink() => Answer("");
    public static void GetRewardForCode() => Ignore();
    public static void ShowUpdatePopup() => Ignore();

    /// <summary>
    /// The ids are not looked up, and CheckAppsInstalledEvent does not follow.
    /// </summary>
    public static void CheckThatAppsAreInstalled(string[] appIds) => Ignore();
    public static bool AppIsInstalled(string appId) => Answer(false);
}
