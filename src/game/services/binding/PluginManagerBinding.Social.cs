/*
 * Opens a page to like, follow or rate, and stores a credit for it in the prefs. Opening a page
 * sets its wait flag and notes the real time. When the game resumes, OnSuspend calls CreditVisit,
 * which credits a visit that was long enough and clears the flags. A rating can also be credited
 * through RateThisAppSuccess, and both ways end in Credit.
 */
namespace Frolvane.Game;

// Like, follow and rate. Each is credited once, when the player comes back after long enough on its page.
public sealed partial class PluginManagerBinding
{
    private const string LikedKey = "FacebookLiked";
    private const string FollowedKey = "TwitterFollowed";
    private const string RatedKey = "AppRated";
    private const string RatePanel = "RateMe";
    /// <summary>
    /// The number stored for a credited action. Any other number, such as the default 0, reads as
    /// not credited, so changing it would forget the credits already saved.
    /// </summary>
    private const int Credited = 5;
    private const float ShortestVisit = 5;

    private bool waitForLike;
    private bool waitForFollow;
    private bool waitForRateMe;
    /// <summary>
    /// One time serves all three waits, so opening a second page restarts the count for the first.
    /// </summary>
    private float waitForLikeFollowTime;

    public bool IsAppRated() => IsCredited(RatedKey);

    public bool IsFacebookLiked() => IsCredited(LikedKey);

    public bool IsTwitterFollowed() => IsCredited(FollowedKey);

    public void FacebookLike()
    {
        Log.Info("[FacebookLike]");
        RestartRoutine(nameof(OpenFacebookPage), OpenFacebookPage());
    }

    public void TwitterFollow()
    {
        Log.Info("[TwitterFollow]");
        RestartRoutine(nameof(OpenTwitterPage), OpenTwitterPage());
    }

    public void ShowRateThisApp()
    {
        Log.Info("[ShowRateThisApp]");
        if (!GameManager.IsPluginManagerReady())
            return;
        // The review page opens directly when there is no reward, on that TestFlight client, or
        // when the remote switch is TRUE in any letter case. The reward is 0 until configuration
        // sets it, so this is the default way.
        if (reward_rate_me == 0 || GameManager.isTestFlightClientAppleTV
            || PluginManager.GetRemoteParameter("PM_RATE_ME_DISABLE").Equals("TRUE", StringComparison.OrdinalIgnoreCase))
            OpenRateSide();
        else
            PluginManager.ShowRateThisApp();
    }

    public void OpenRateSide()
    {
        AwaitReturn(ref waitForRateMe);
        // A local app id wins, and the one in the settings file is used only when it is empty.
        string appId = PluginManager.GetLocalParameter("appId");
        PluginManager.DisplayAppReviewPage(appId.Length > 0 ? appId : GameSettings.StoreId);
    }

    public void RateThisAppOpened()
    {
        Log.Info("[RateThisAppOpened]");
        // Stays set until 0.3 seconds after CloseRatePopup.
        blockButtonsRate = true;
        PanelManager.ShowPanelAsPopUp(RatePanel);
    }

    public void RateThisAppSuccess()
    {
        Log.Info("[RateThisAppSuccess]");
        RateDone();
    }

    public void RateThisAppFail()
    {
        Log.Info("[RateThisAppFail]");
        CloseRatePopup();
    }

    private static bool IsCredited(string key) => PrefsManager.GetInt(key, 0) == Credited;

    private static void UnblockButtonsAfterRateMe() => blockButtonsRate = false;

    private static void FacebookLiked() => CreditPage(LikedKey);

    private static void TwitterFollowed() => CreditPage(FollowedKey);

    private static void CreditPage(string key)
    {
        Log.Info($"[{key}]");
        if (!IsCredited(key))
            Credit(key);
    }

    private static void Credit(string key)
    {
        // Stored first, so the reward refresh and the cloud save after it already see the credit.
        PrefsManager.SetInt(key, Credited);
        ButtonsMenuManager.ChangeCurrentRewardType();
        SavedGames.instance.SavePrefsToCloud();
        SFX.ins.PlaySound(Sounds.Ding);
        GameManager.OnRefreshSocial();
    }

    private IEnumerator<Wait> OpenFacebookPage()
    {
        AwaitReturn(ref waitForLike);
        yield return Wait.EndOfFrame;
        // Marked again because a frame has passed: the visit is timed from the opening of the
        // link, and a resume in between would have cleared the flag.
        AwaitReturn(ref waitForLike);
        Device.OpenLink(GameSettings.FacebookLink);
    }

    private IEnumerator<Wait> OpenTwitterPage()
    {
        AwaitReturn(ref waitForFollow);
        yield return Wait.EndOfFrame;
        AwaitReturn(ref waitForFollow);
        Device.OpenLink(GameSettings.TwitterLink);
    }

    private void AwaitReturn(ref bool waiting) => (waiting, waitForLikeFollowTime) = (true, Clock.RealNow);

    private void CreditVisit()
    {
        // A page opened at 100 seconds earns nothing on a return at 105 and is credited from just
        // after that.
        if (Clock.RealNow > waitForLikeFollowTime + ShortestVisit)
        {
            // One return credits one action at most, with like before follow and follow before
            // rate.
            if (waitForLike)
                FacebookLiked();
            else if (waitForFollow)
                TwitterFollowed();
            else if (waitForRateMe)
                RateDone();
        }
        // Even a short visit uses up the wait, so the player has to open the page again.
        waitForRateMe = waitForLike = waitForFollow = false;
    }

    private void RateDone()
    {
        // Cleared here as well, since a success reported by the service would otherwise be handled
        // a second time on the next resume.
        waitForRateMe = false;
        CloseRatePopup();
        if (!IsAppRated())
            Credit(RatedKey);
    }

    private void CloseRatePopup()
    {
        CallLater(nameof(UnblockButtonsAfterRateMe), 0.3f, UnblockButtonsAfterRateMe);
        PanelManager.HidePopUp(RatePanel);
    }
}
