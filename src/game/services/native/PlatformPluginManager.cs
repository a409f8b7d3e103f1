/*
 * Bridges the game to the Android ads plugin by method name. Once injectAndroid has run, callers
 * pass one of the METHOD_ constants to callAndroidMethod, or to callAndroidReturnMethod when they
 * need the answer. Each entry point ends up checking the platform, so callers need no check of
 * their own.
 */
namespace Frolvane.Game;

/// <summary>Calls the native ads plugin, through a fresh proxy each time. Off Android it does nothing.</summary>
public static class PlatformPluginManager
{
    /// <summary>
    /// The string is what reaches the proxy as the method name, so it must match the plugin's
    /// spelling; the constant's own name matters only to C# code.
    /// </summary>
    public const string METHOD_SHARE = "share";
    public const string METHOD_TOAST = "toast";
    public const string METHOD_SHOW_INTERSTITIAL_AD = "showInterstitialAd";
    public const string METHOD_START_GAME = "onStartGame";
    public const string METHOD_LOAD_INTERSTITIAL_AD = "loadInterstitialAd";
    public const string METHOD_LOAD_BANNER_AD = "loadBannerAd";
    public const string METHOD_SHOW_BANNER = "showBanner";
    public const string METHOD_THROWS_EXCEPTION = "throwsException";
    public const string METHOD_RESET_PLAY_DATA = "resetPlayData";
    public const string METHOD_ONRESUME = "onResume";
    public const string METHOD_ONPUASE = "onPause";
    public const string METHOD_ONDESTORY = "onDestroy";
    public const string METHOD_ISREWARDEDVIDEOAVAILABLE = "isRewardedVideoAvailable";
    public const string METHOD_SHOWREWARDEDVIDEO = "showRewardedVideo";
    public const string METHOD_REQUESTREWARDEDVIDEO = "requestRewardedVideo";
    public const string METHOD_DEBUG = "debug";

    private const string ProxyClass = "frolvane.android.AdsProxy";

    /// <summary>Hands the plugin the activity, which it needs before any other call.</summary>
    public static void injectAndroid()
    {
        if (!Device.IsAndroid)
            return;
        // The three handles are released in reverse order when the method ends, even if inject
        // throws.
        using var shell = Native.OpenClass(Native.ShellClass);
        using var activity = shell.ReadObject(Native.ActivityField);
        using var proxy = Native.Construct(ProxyClass);
        proxy.Call("inject", activity);
    }

    /// <summary>
    /// Asks for an object and drops it, so the platform check and the release of the proxy stay in
    /// one method.
    /// </summary>
    public static void callAndroidMethod(string methodName, object[] args) => callAndroidReturnMethod<object>(methodName, args);

    public static T? callAndroidReturnMethod<T>(string methodName, object[] args)
    {
        // Off Android the result is T's default: false for a bool, null for a reference type. A
        // bool caller cannot tell that from a real false.
        if (!Device.IsAndroid)
            return default;
        using var proxy = Native.Construct(ProxyClass);
        return proxy.Call<T>(methodName, args);
    }
}
