/*
 * Declares the static events through which the facade reports back, grouped by the delegate that
 * fixes their payload. Only PluginManager itself can raise them; other code can just subscribe and
 * unsubscribe. Being static, they exist before the facade's object is created and stay after it is
 * destroyed, so a handler remains attached, and its target stays in memory, until it is removed.
 * Nothing is replayed: a handler hears only what is raised after it subscribed.
 */
namespace Frolvane.Game;

// With no backend attached, only PluginManagerIsReadyEvent and FacebookDeepLinkingEvent are ever raised.
#pragma warning disable CS0067

public sealed partial class PluginManager
{
    /// <summary>
    /// Raised at the end of the frame by the routine that StartPluginManager starts. A handler
    /// added later in that same frame is still called; one added afterwards has missed it and
    /// should test IsPluginManagerReady, which itself creates the object when there is none yet.
    /// </summary>
    public static event PMAction? PluginManagerIsReadyEvent;
    public static event PMAction? BackFromBackgroundEvent;
    public static event PMAction? PluginManagerMakePauseEvent;
    public static event PMAction? FailToGetOfferWallPointsEvent;
    public static event PMAction? DisableAllTouchesEvent;
    public static event PMAction? EnableAllTouchesEvent;
    public static event PMAction? GetWorldRankFailEvent;
    public static event PMAction? GetBestRankFailEvent;
    public static event PMAction? CheckCloudFailEvent;
    public static event PMAction? LoadCloudFailEvent;
    public static event PMAction? SaveCloudSuccessEvent;
    public static event PMAction? SaveCloudFailEvent;
    public static event PMAction? SelectCloudFailEvent;
    public static event PMAction? StoreFailToOpenEvent;
    public static event PMAction? PopupCancelledEvent;
    public static event PMAction? PromptCancelledEvent;
    public static event PMAction? ThumbnailLoadErrorEvent;
    public static event PMAction? StartRecordingVideoEvent;
    public static event PMAction? StopRecordingVideoEvent;
    public static event PMAction? VideoManagerWasClosedEvent;
    public static event PMAction? FacebookIsInitializedEvent;
    public static event PMAction? FacebookLoginFailEvent;
    public static event PMAction? FacebookInviteCompletedEvent;
    public static event PMAction? FacebookInviteFailEvent;
    public static event PMAction? FacebookShareCompletedEvent;
    public static event PMAction? FacebookShareFailEvent;
    public static event PMAction? FacebookAppRequestCompletedEvent;
    public static event PMAction? FacebookAppRequestFailEvent;
    public static event PMAction? LaunchAfterLocalNotificationEvent;
    public static event PMAction? LaunchAfterRemoteNotificationEvent;
    public static event PMAction? RefreshConfigSuccessEvent;
    public static event PMAction? RefreshConfigFailEvent;
    public static event PMAction? RateThisAppSuccessEvent;
    public static event PMAction? RateThisAppFailEvent;
    public static event PMAction? RateThisAppWasOpenEvent;
    public static event PMAction? LaunchAfterFBNotificationEvent;

    /// <summary>
    /// Handlers of this group receive one int. GetOfferWallPoints goes through Ignore, so code that
    /// calls it must not depend on an answer arriving here.
    /// </summary>
    public static event PMActionInt? EarnPointsByOfferWallEvent;
    public static event PMActionInt? GetAllOfferWallPointsEvent;
    public static event PMActionInt? CheckCloudSuccessEvent;
    public static event PMActionInt? UploadVideoDidStartEvent;
    public static event PMActionInt? UploadVideoDidCompleteEvent;

    public static event PMActionString? StartWithShortcutItemEvent;
    public static event PMActionString? GetWorldRankSucesfullEvent;
    public static event PMActionString? GetBestRankSuccessEvent;
    public static event PMActionString? SelectCloudSuccessEvent;
    public static event PMActionString? StoreIsOpenEvent;
    public static event PMActionString? StoreWasClosedEvent;
    public static event PMActionString? PopupButtonClickEvent;
    public static event PMActionString? PromptWithOneFieldFinishedEvent;
    public static event PMActionString? TwitterFollowFailEvent;
    public static event PMActionString? TwitterFollowSuccessEvent;
    public static event PMActionString? TwitterCheckFollowFailEvent;
    /// <summary>
    /// OnFacebookDeepLinking tests this for null to choose between calling the handlers and keeping
    /// the payload in FacebookDeepLinkingMessage. Adding a handler, even one that does nothing,
    /// therefore stops payloads from being kept.
    /// </summary>
    public static event PMActionString? FacebookDeepLinkingEvent;
    public static event PMActionString? FailToGetRewardEvent;

    public static event PMActionStrings? CheckAppsInstalledEvent;

    public static event PMActionDoubleString? PromptWithTwoFieldFinishedEvent;
    public static event PMActionDoubleString? ReceivePushEvent;

    public static event PMActionTripleString? ReceivePushWithParamsEvent;
}
