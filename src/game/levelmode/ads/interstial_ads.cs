/*
 * Holds one interstitial at a time and replaces it after use. OnCreate requests the first,
 * ShowInterstial shows it once loaded, and closing it or failing to load leads back to
 * RequestInterstitial. Offline, both requesting and showing stop after a log line.
 */
namespace Frolvane.Game;

/// <summary>Keeps an interstitial loaded and shows it on request.</summary>
public sealed class interstial_ads : Component
{
    public string interstitialID = "";

    private Interstitial? interstitial;

    public void RequestInterstitial()
    {
        if (!CheckConnection())
            return;
        // The old ad is discarded while the field still refers to it. The handlers are attached
        // before Load, so that its events find them.
        interstitial?.Discard();
        interstitial = new Interstitial();
        interstitial.Loaded += static () => Log.Info("HandleAdLoaded event received");
        interstitial.FailedToLoad += HandleFailedToLoad;
        interstitial.Opened += static () => Log.Info("HandleAdOpened event received");
        interstitial.Closed += HandleClosed;
        interstitial.LeftApplication += static () => Log.Info("HandleAdLeavingApplication event received");
        interstitial.Load(interstitialID);
    }

    public void ShowInterstial()
    {
        if (!CheckConnection())
            return;
        // If no ad is ready, this call shows nothing; the request only serves a later call.
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            RequestInterstitial();
    }

    protected override void OnCreate()
    {
        interstitialID = GameSettings.InterstitialAdId;
        RequestInterstitial();
    }

    protected override void OnDestroyed() => interstitial?.Discard();

    private static bool CheckConnection()
    {
        if (Device.IsOnline)
            return true;
        Log.Info("no connection");
        return false;
    }

    private void HandleFailedToLoad(string message)
    {
        RequestInterstitial();
        Log.Info("HandleFailedToReceiveAd event received with message: " + message);
    }

    private void HandleClosed()
    {
        RequestInterstitial();
        Log.Info("HandleAdClosed event received");
    }
}
