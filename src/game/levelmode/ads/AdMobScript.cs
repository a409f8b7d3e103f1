/*
 * Ties a rewarded video to the reward a button asks for. Each button method passes its own name to
 * ShowVideoAds, which keeps it in RewardType and, when online, shows the video or requests one if
 * none is loaded. The Rewarded event only raises the static IsReward flag; the next OnFrame lowers
 * it and calls Reward, which picks the grant by RewardType. A closed video or a failed load leads
 * to a new request.
 */
namespace Frolvane.Game;

/// <summary>Keeps a rewarded video loaded, shows it for a reward button and grants what that button stands for.</summary>
public sealed class AdMobScript : Component
{
    /// <summary>A reward is due, and the next frame grants it.</summary>
    public static volatile bool IsReward = false;
    public static int Adcount = 5;

    public string Rewrdedadid = "";
    public string? RewardType;
    /// <summary>
    /// Follows the load events only and is not lowered when a video is shown; UserOptToWatchAd asks
    /// the video itself.
    /// </summary>
    public bool IsLoaded;
    public SceneObject continuepopup = null!;
    public SceneObject Player = null!;

    private readonly RewardedVideo rewardBasedVideo = Ads.Video;

    private static Shop_Manager Shop => Scene.Get<Shop_Manager>();

    public void VipCandy1() => ShowVideoAds(nameof(VipCandy1));
    public void VipCandy2() => ShowVideoAds(nameof(VipCandy2));
    public void VipCandy3() => ShowVideoAds(nameof(VipCandy3));
    public void VipCandy4() => ShowVideoAds(nameof(VipCandy4));
    public void VipCandy5() => ShowVideoAds(nameof(VipCandy5));
    public void VipCandy6() => ShowVideoAds(nameof(VipCandy6));
    public void VipCandy7() => ShowVideoAds(nameof(VipCandy7));
    public void VipCandy8() => ShowVideoAds(nameof(VipCandy8));
    public void VipCandy9() => ShowVideoAds(nameof(VipCandy9));
    public void VipCandy10() => ShowVideoAds(nameof(VipCandy10));
    public void ContinueGame() => ShowVideoAds(nameof(ContinueGame));
    public void Coinadd() => ShowVideoAds(nameof(Coinadd));

    public void RequestRewardBasedVideo() => rewardBasedVideo.Load(Rewrdedadid);

    public void UserOptToWatchAd()
    {
        // Without a loaded video the call only starts a load. Nothing is shown when that load
        // finishes, so the player has to ask again.
        if (rewardBasedVideo.IsLoaded)
            rewardBasedVideo.Show();
        else
            RequestRewardBasedVideo();
    }

    public void ShowVideoAds(string kind)
    {
        // Stored before the connection check and kept afterwards, so Demo_ads can later show a
        // video for the same choice.
        RewardType = kind;
        if (Device.IsOnline)
            UserOptToWatchAd();
    }

    public void Reward()
    {
        // The arms use the same nameof values that the buttons pass, so the names must match on
        // both sides. Any other kind, including the null before a first choice, grants nothing.
        Action? grant = RewardType switch
        {
            nameof(VipCandy1) => Shop.vipCandy1,
            nameof(VipCandy2) => Shop.vipCandy2,
            nameof(VipCandy3) => Shop.vipCandy3,
            nameof(VipCandy4) => Shop.vipCandy4,
            nameof(VipCandy5) => Shop.vipCandy5,
            nameof(VipCandy6) => Shop.vipCandy6,
            nameof(VipCandy7) => Shop.vipCandy7,
            nameof(VipCandy8) => Shop.vipCandy8,
            nameof(VipCandy9) => Shop.vipCandy9,
            nameof(VipCandy10) => Shop.vipCandy10,
            nameof(ContinueGame) => WtachContinuePlay,
            nameof(Coinadd) => static () => Coins_Manage.Earn(Coins_Manage.VideoReward),
            _ => null,
        };
        grant?.Invoke();
    }

    /// <summary>
    /// Continues the run without taking coins or touching comtinue. The death has already raised
    /// that to 1, so the next death makes it 2 and leads to the game-over popup.
    /// </summary>
    public void WtachContinuePlay()
    {
        continuepopup.Active = false;
        game_over.ReopenRun();
        StopRoutines();
        Player.Active = true;
        IsReward = false;
        Bomb_manager.ContinueDestory();
    }

    protected override void OnCreate()
    {
        Rewrdedadid = GameSettings.RewardedAdId;
        // A static flag outlives the component, so one left raised earlier would grant a reward on
        // the first frame here.
        IsReward = false;
        rewardBasedVideo.Loaded += HandleLoaded;
        rewardBasedVideo.FailedToLoad += HandleFailedToLoad;
        rewardBasedVideo.Opened += HandleOpened;
        rewardBasedVideo.Started += HandleStarted;
        rewardBasedVideo.Rewarded += HandleRewarded;
        rewardBasedVideo.Closed += HandleClosed;
        rewardBasedVideo.LeftApplication += HandleLeftApplication;
        // Requested only after the handlers are attached, so that the outcome of this first load
        // reaches them.
        RequestRewardBasedVideo();
    }

    protected override void OnFrame()
    {
        if (!IsReward)
            return;
        // Lowered before the grant, so one raised flag gives one call to Reward even if the grant
        // throws.
        IsReward = false;
        Reward();
    }

    protected override void OnDestroyed()
    {
        // The video is obtained from Ads and not owned by this component, so the handlers must
        // come off before it goes.
        rewardBasedVideo.Loaded -= HandleLoaded;
        rewardBasedVideo.FailedToLoad -= HandleFailedToLoad;
        rewardBasedVideo.Opened -= HandleOpened;
        rewardBasedVideo.Started -= HandleStarted;
        rewardBasedVideo.Rewarded -= HandleRewarded;
        rewardBasedVideo.Closed -= HandleClosed;
        rewardBasedVideo.LeftApplication -= HandleLeftApplication;
    }

    private void HandleLoaded()
    {
        IsLoaded = true;
        Log.Info("HandleRewardBasedVideoLoaded event received");
    }

    private void HandleFailedToLoad(string message)
    {
        IsLoaded = false;
        RequestRewardBasedVideo();
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
    }

    private void HandleOpened() => Log.Info("HandleRewardBasedVideoOpened event received");

    private void HandleStarted() => Log.Info("HandleRewardBasedVideoStarted event received");

    /// <summary>
    /// Only raises the flag, which is volatile and so can be set from another thread; the grant
    /// changes scene objects and is left to OnFrame.
    /// </summary>
    private void HandleRewarded() => IsReward = true;

    private void HandleClosed()
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        RequestRewardBasedVideo();
    }

    private void HandleLeftApplication() => Log.Info("HandleRewardBasedVideoLeftApplication event received");
}
