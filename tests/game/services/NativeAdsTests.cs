/*
 * Checks which calls reach the Android advertising plugin, and in what order. RecordingBridge
 * takes the place of the Android side and logs each opening, call and release, and the tests
 * compare that log as a whole. Injection holds the steps of start-up, and Calls spells out the
 * steps of ordinary calls, each with a proxy of its own. The bridge is new for each test, so logs
 * do not mix.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class NativeAdsTests
{
    /// <summary>
    /// A plus opens a handle and a minus releases it. Release runs in reverse order, so the
    /// activity is still open while it is injected.
    /// </summary>
    private static readonly string[] Injection =
        ["+Shell", "+currentActivity", "+AdsProxy", "inject(currentActivity)", "-AdsProxy", "-currentActivity", "-Shell"];

    private readonly RecordingBridge bridge = new();

    [Fact]
    public void ThePluginIsInjectedPreloadedAndToldOfPauses()
    {
        using var rig = Rig.Stage(AddBinding, bridge.Android);
        rig.Frame();
        rig.LoseFocus();
        rig.GainFocus();

        string[] calls =
            Calls("resetPlayData", "loadInterstitialAd", "loadBannerAd", "requestRewardedVideo", "onPause", "onResume");
        // The whole log is compared, so an extra call or a handle left open fails as well.
        Assert.Equal([.. Injection, .. calls], bridge.Steps);
    }

    [Fact]
    public void AFailedInjectionReleasesEverythingAndPreloadsNothing()
    {
        bridge.FailingMethod = "inject";
        using var rig = Rig.Stage(AddBinding, bridge.Android with { ToleratesErrors = true });

        // The log ends with the releases: the failed injection still closes its three handles, and
        // no advertisement is loaded.
        Assert.Equal(Injection, bridge.Steps);
        Assert.Single(rig.Errors);
    }

    [Fact]
    public void TheFacadeUsesAFreshProxyForEachCallUntilItIsGone()
    {
        // Makes this one call throw, to see what happens to its proxy.
        bridge.FailingMethod = "showBanner";
        using var rig = Rig.Stage(() => { }, bridge.Android);
        PluginManager.ShowIntersitialAd();
        PluginManager.StartGame();
        Assert.True(PluginManager.isRewardedVideoAvailable());
        PluginManager.showRewardedVideo();
        // The error reaches the caller, yet the log expected below has the proxy released after
        // showBanner too.
        Assert.Throws<InvalidOperationException>(PluginManager.showNewBanner);

        Scene.Load(0);
        rig.Frame();
        // The bridge would still throw on this call, so a quiet return shows that it was not
        // reached.
        PluginManager.showNewBanner();
        Assert.False(PluginManager.isRewardedVideoAvailable());

        Assert.Equal(
            Calls("showInterstitialAd", "onStartGame", "isRewardedVideoAvailable", "showRewardedVideo", "showBanner"),
            bridge.Steps);
    }

    [Fact]
    public void OffAndroidNothingIsCalled()
    {
        // The bridge is present but the machine is not marked as Android, so an empty log is due
        // to that check and not to a missing bridge.
        using var rig = Rig.Stage(AddBinding, new RigOptions { Machine = host => host with { Native = bridge } });
        rig.Frame();
        rig.LoseFocus();

        Assert.False(PluginManager.isRewardedVideoAvailable());
        Assert.Empty(bridge.Steps);
        // The pause is still handled and logged here, only without a call to the plugin.
        Assert.Equal(["PluginsBinding awake....", "OnApplicationPause: True", "onPause"], rig.Lines);
    }

    [Fact]
    public void EachButtonOfTheAdsScreenLogsItselfAndTwoReachThePlugin()
    {
        using var rig = Rig.Stage(() => new SceneObject("Ads").Add<QuelpADTest>(), bridge.Android);
        rig.Frame();
        // Copied to a list first, since the controls may be drawn anew while the buttons are
        // clicked.
        var buttons = Gui.Controls.ToList();
        buttons.ForEach(button => rig.Click(button.Pointer));

        Assert.Equal(["ad interstital init", .. buttons.Select(button => button.Caption)], rig.Lines);
        // The two loads come from start-up. Only the last two calls come from buttons, although
        // each button logs its caption.
        string[] calls = Calls("loadInterstitialAd", "loadBannerAd", "showBanner", "showInterstitialAd");
        Assert.Equal([.. Injection, .. calls], bridge.Steps);
    }

    private static void AddBinding() => new SceneObject("Plugins").Add<PluginsBinding>();

    /// <summary>
    /// Turns each name into three steps, so "onPause" becomes "+AdsProxy", "onPause()",
    /// "-AdsProxy".
    /// </summary>
    private static string[] Calls(params string[] methods) =>
        [.. methods.SelectMany(method => new[] { "+AdsProxy", method + "()", "-AdsProxy" })];
}
