/*
 * Passes ad requests on to the native plugin. Each public static method goes through Instance, so
 * nothing is called once the facade has been destroyed; a private instance method then names the
 * plugin method for PlatformPluginManager.
 */
using static Frolvane.Game.PlatformPluginManager;

namespace Frolvane.Game;

// The operations that reach the native ads plugin.
public sealed partial class PluginManager
{
    public static void ShowIntersitialAd() => Instance?.showIntersitialAd();
    public static void StartGame() => Instance?.startGame();
    /// <summary>
    /// With the facade gone, ?. yields null and ?? makes it false; off Android the call itself
    /// returns false.
    /// </summary>
    public static bool isRewardedVideoAvailable() => Instance?._isRewardedVideoAvailable() ?? false;
    public static void showRewardedVideo() => Instance?._showRewardedVideo();
    public static void showNewBanner() => Instance?.showBanner();

    private void showIntersitialAd() => callAndroidMethod(METHOD_SHOW_INTERSTITIAL_AD, []);
    private void startGame() => callAndroidMethod(METHOD_START_GAME, []);
    private bool _isRewardedVideoAvailable() => callAndroidReturnMethod<bool>(METHOD_ISREWARDEDVIDEOAVAILABLE, []);
    private void _showRewardedVideo() => callAndroidMethod(METHOD_SHOWREWARDEDVIDEO, []);
    private void showBanner() => callAndroidMethod(METHOD_SHOW_BANNER, []);
}
