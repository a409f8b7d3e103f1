/*
 * Draws a grid of ad buttons with a message line below and passes clicks on to the native plugin.
 * OnFirstFrame calls injectAndroid before it asks for an interstitial and a banner to be loaded.
 * OnGui then goes through the Buttons table, logs the caption of a clicked row and calls its
 * method.
 */
using static Frolvane.Game.PlatformPluginManager;

namespace Frolvane.Game;

/// <summary>A developer's screen for trying the native ads plugin by hand.</summary>
public sealed class QuelpADTest : Component
{
    /// <summary>
    /// Left and Top are fractions of the screen: at 1000 by 2000, a row with 0.55 and 0.4 starts at
    /// 550, 800 and measures 350 by 300. A null Method means that a click is only logged.
    /// </summary>
    private static readonly (string Caption, float Left, float Top, string? Method)[] Buttons =
    [
        ("Request\nBanner", 0.1f, 0.05f, METHOD_SHOW_BANNER),
        ("Destroy\nBanner", 0.1f, 0.225f, null),
        ("Request\nInterstitial", 0.1f, 0.4f, null),
        ("Show\nInterstitial", 0.1f, 0.575f, METHOD_SHOW_INTERSTITIAL_AD),
        ("Destroy\nInterstitial", 0.1f, 0.75f, null),
        ("Request Native\nExpress Ad", 0.55f, 0.05f, null),
        ("Destroy Native\nExpress Ad", 0.55f, 0.225f, null),
        ("Request\nRewarded Video", 0.55f, 0.4f, null),
        ("Show\nRewarded Video", 0.55f, 0.575f, null),
    ];

    public static string OutputMessage { private get; set; } = "";

    protected override void OnFirstFrame()
    {
        Log.Info("ad interstital init");
        injectAndroid();
        callAndroidMethod(METHOD_LOAD_INTERSTITIAL_AD, []);
        callAndroidMethod(METHOD_LOAD_BANNER_AD, []);
    }

    protected override void OnGui()
    {
        float width = Screen.Width, height = Screen.Height;
        Gui.Skin = Gui.Skin with { Button = Gui.Skin.Button with { FontSize = (int)(width * 0.035f) } };
        foreach (var (caption, left, top, method) in Buttons)
        {
            if (!Gui.Button(new Rect(width * left, height * top, width * 0.35f, height * 0.15f), caption))
                continue;
            Log.Info(caption);
            if (method is not null)
                callAndroidMethod(method, []);
        }
        Gui.Label(new Rect(width * 0.55f, height * 0.925f, width * 0.35f, height * 0.05f), OutputMessage);
    }
}
