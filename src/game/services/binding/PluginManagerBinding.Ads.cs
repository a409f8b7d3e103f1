/*
 * Decides when an interstitial may appear and answers the rewarded video's callbacks. Menu ads are
 * paced by the time since the last interstitial, while game overs and battle panels advance one
 * shared counter, each with its own interval. Both ways end in ShowInterstitial, which shows an ad
 * that CacheAds requested earlier and restarts the menu's wait. HandleEndOfAdEvent then requests
 * both variants again.
 */
namespace Frolvane.Game;

// Interstitial pacing, banners and rewarded videos.
public sealed partial class PluginManagerBinding
{
    private const string MainMenuAd = "MAIN_MENU_AD";
    private const string GameOverAd = "GAMEOVER_AD";

    public static bool showGameOverAds;

    /// <summary>
    /// Counted in seconds since the scene loaded and starting at 0, so a new scene also has to wait
    /// out the menu interval before its first menu ad.
    /// </summary>
    private float lastTimeAdsShowed;
    /// <summary>
    /// Advances only while interstitials are allowed, so a game over without ads does not bring the
    /// next one closer.
    /// </summary>
    private int gameOver_interstitial_counter;

    /// <summary>
    /// A waiting shortcut holds interstitials back until Schedule clears its flag.
    /// </summary>
    private static bool AreInterstitialsAllowed =>
        PluginManager.IsFunctionalityEnable(PMFunctionality.interestitials) && !IsShortcutPending && !GameManager.IsInReview();

    public static bool IsFunctionalityEnabledVIDEO() => PluginManager.IsFunctionalityEnable(PMFunctionality.videos);

    public static bool IsFunctionalityEnabledMOREGAMES() =>
        Device.IsDevelopment || PluginManager.IsFunctionalityEnable(PMFunctionality.more_games);

    /// <summary>Every so many game overs bring an interstitial, but never the first.</summary>
    public static bool IsInterstitialDue(int count, int interval) => count >= 2 && interval != 0 && count % interval == 0;

    public bool IsInterstitialsEnabled() => !GhostManager.multiplayerIsActive && AreInterstitialsAllowed;

    public void CacheAds()
    {
        if (!GameManager.IsPluginManagerReady())
            return;
        Log.Info("[CacheAds]");
        PluginManager.CacheAdWithVariant(MainMenuAd);
        PluginManager.CacheAdWithVariant(GameOverAd);
    }

    public void ShowMainMenuAd()
    {
        if (!GameManager.IsPluginManagerReady())
            return;
        bool enabled = IsInterstitialsEnabled();
        Log.Info($"[ShowMainMenuAd]: enabled {enabled},lastTimeOpenAds: {lastTimeAdsShowed}"
            + $",interval: {ads_menu_interval_sec},current time: {Clock.SinceSceneLoad}");
        if (enabled && Clock.SinceSceneLoad > lastTimeAdsShowed + ads_menu_interval_sec)
            ShowInterstitial(MainMenuAd);
    }

    public void TryShowGameOverAd()
    {
        if (GameManager.IsPluginManagerReady() && IsInterstitialsEnabled())
            CountGameOver(ads_gameover_interval);
    }

    public void TryMPBattlePanelAd() => RestartRoutine(nameof(TryMPBattlePanelAdCoro), TryMPBattlePanelAdCoro());

    public void HandleEndOfAdEvent() => CacheAds();

    public void ShowBanner()
    {
        Log.Info("[ShowBanner1]");
        if (GameManager.IsPluginManagerReady())
            PluginManager.IsFunctionalityEnable(PMFunctionality.banners);
        RestartRoutine(nameof(ShowBannerCoro), ShowBannerCoro());
    }

    public void HideBannder()
    {
        Log.Info("HideBanner");
        StopRoutine(nameof(ShowBannerCoro));
        if (GameManager.IsPluginManagerReady())
            PluginManager.HideBanner();
    }

    public void HandlerBanners() { }

    public void FailWhileWatchingVideo() => ApologiseForVideo("NoVideo");

    public void VideoWatchingCanceled() => ApologiseForVideo("CanceledVideo");

    public void HandleGetRewardSuccessEvent(string t, int k)
    {
        // The reward is the second argument; the first is not read. The coins are changed before
        // the save so that the cloud copy includes them.
        CoinsManager.Coins = Maths.AddClamped(CoinsManager.Coins, k);
        SavedGames.instance.SavePrefsToCloud();
    }

    /// <summary>
    /// Full volume and the cleared video block come before the popup, so neither outlasts a video
    /// that failed or was cancelled.
    /// </summary>
    private static void ApologiseForVideo(string messageKey)
    {
        Speaker.ListenerVolume = 1;
        blockButtonsVideo = false;
        PluginManager.ShowPopup(
            Translator.GetString("Sorry", forceUpperCase: true),
            Translator.GetString(messageKey),
            Translator.GetString("ButtonOK", forceUpperCase: true));
    }

    private static IEnumerator<Wait> ShowBannerCoro()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Step;
    }

    private IEnumerator<Wait> TryMPBattlePanelAdCoro()
    {
        yield return Wait.Seconds(0.3f);
        // Asks AreInterstitialsAllowed and not IsInterstitialsEnabled, because the latter refuses
        // while multiplayer is active and this ad belongs to a multiplayer panel.
        if (GameManager.IsPluginManagerReady() && AreInterstitialsAllowed)
            CountGameOver(ads_multibattlepanel_interval);
    }

    private void CountGameOver(int interval)
    {
        // The counter rises even when no ad is due. With an interval of 5 the ads come at 5, 10
        // and 15; with 1 they start at the second count; 0 turns them off without a division by
        // zero.
        if (IsInterstitialDue(++gameOver_interstitial_counter, interval))
            ShowInterstitial(GameOverAd);
    }

    private void ShowInterstitial(string variant)
    {
        Log.Info("[ShowInterstitials]");
        PluginManager.ShowCachedAdWithVariant(variant);
        // Game-over ads set this too, so they also push the next menu ad back.
        lastTimeAdsShowed = Clock.SinceSceneLoad;
    }
}
