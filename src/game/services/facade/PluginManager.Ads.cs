/*
 * Takes the game's requests for banners, videos, offer walls and interactive icons without
 * displaying anything. A request passes through Ignore and a question through Answer; both touch
 * Instance and so may create the facade's object. Two members do something more: ShowVideoForCoin
 * writes a log line, and IsBackgroundAdActive is a setting kept in Prefs.
 */
namespace Frolvane.Game;

// Ads other than those of the native plugin, and cross-promotion icons.
public sealed partial class PluginManager
{
    public static void ShowAdIfPossible() => Ignore();
    public static void ShowAdIfPossible(bool rateIsAppAvailable) => Ignore();
    public static void ShowAdWithVariant(string adVariant) => Ignore();
    public static void ShowAdWithVariant(string adVariant, bool alwaysShow) => Ignore();
    public static void CacheAdWithVariant(string adVariant) => Ignore();
    public static void ShowCachedAdWithVariant(string adVariant) => Ignore();
    public static void HideBanner() => Ignore();
    public static void ShowMoreGames() => Ignore();
    public static void ShowInteractiveAd() => Ignore();
    public static void ShowInteractiveAdWithVariant(string variant) => Ignore();
    public static void HideInteractiveAd() => Ignore();
    public static void BlockAllAds() => Ignore();
    public static void UnlockAllAds() => Ignore();
    public static bool IsAnyVideoAdAvaileable(string variant) => Answer(false);
    /// <summary>
    /// The variant is not read. Once the facade has been destroyed, Instance is null and even the
    /// log line is skipped.
    /// </summary>
    public static void ShowVideoForCoin(string variant) => Instance?.showVideoForCoin();
    public static void ShowVideoForCoin(string variant, bool ignoreBlockAllAds) => Instance?.showVideoForCoin();
    public static void ShowOfferWall(string variant) => Ignore();
    public static void GetOfferWallPoints(string variant) => Ignore();

    public static void RegisterInteractiveIconPlace(int x, int y) => Ignore();
    public static void RegisterInteractiveIconPlace(int x, int y, int iconSize) => Ignore();
    public static void RegisterSceneInteractiveIcon(int iconID) => Ignore();
    public static void UnregisterInteractiveIconPlace(int x, int y, float timeToHide) => Ignore();
    public static void UnregisterSceneInteractiveIcon(int iconId, float timeToHide) => Ignore();
    public static void UnregisterAllInteractiveIconPlaces(float timeToHide) => Ignore();
    public static void UnregisterAllInteractiveIcons(float timeToHide) => Ignore();
    /// <summary>
    /// Gives -1 while the facade lives and 0 once it is gone, so test for a count above zero, not
    /// for a non-zero one.
    /// </summary>
    public static int GetAvailableIconsCount() => Answer(-1, whenGone: 0);

    public static bool IsBackgroundAdActive
    {
        // An unset key reads as 1, so the flag is true until false is stored. Neither accessor
        // touches Instance, so the setting does not depend on the facade being alive.
        get => Prefs.GetInt("PM_BACKGROUND_AD_ACTIVE", 1) == 1;
        set => Prefs.SetInt("PM_BACKGROUND_AD_ACTIVE", value ? 1 : 0);
    }

    private void showVideoForCoin() => Log.Info("PluginManager  [showVideoForCoin]");
}
