/*
 * Ties the plugin to the life of this component: OnCreate runs the start-up sequence, and
 * OnSuspend forwards each change of state. The calls go through PlatformPluginManager, so off
 * Android just the log lines remain.
 */
using static Frolvane.Game.PlatformPluginManager;

namespace Frolvane.Game;

/// <summary>Starts the native ads plugin and tells it of every pause and resume.</summary>
public sealed class PluginsBinding : Component
{
    protected override void OnCreate()
    {
        Log.Info("PluginsBinding awake....");
        InitPluginBinding();
    }

    protected override void OnSuspend(bool suspended)
    {
        string method = suspended ? METHOD_ONPUASE : METHOD_ONRESUME;
        Log.Info("OnApplicationPause: " + suspended);
        Log.Info(method);
        callAndroidMethod(method, []);
    }

    private static void InitPluginBinding()
    {
        // Must stay first, because the calls below need the activity it hands over.
        injectAndroid();
        callAndroidMethod(METHOD_RESET_PLAY_DATA, []);
        callAndroidMethod(METHOD_LOAD_INTERSTITIAL_AD, []);
        callAndroidMethod(METHOD_LOAD_BANNER_AD, []);
        callAndroidMethod(METHOD_REQUESTREWARDEDVIDEO, []);
    }
}
