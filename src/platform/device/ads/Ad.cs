namespace Frolvane.Platform;

public enum AdState { Empty, Loading, Ready, Opening, Playing, Closing }

/// <summary>An ad that is loaded, shown once and closed.</summary>
public abstract class Ad
{
    // Callers ask again as soon as a load fails; an instant failure would have them ask every frame.
    private const double OfflineTimeout = 30;

    private double? failsAt;
    private bool hadFocus;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Closed;

    /// <summary>The player went to another program while the ad showed.</summary>
    public event Action? LeftApplication;

    public AdState State { get; private protected set; }

    public bool IsLoaded => State == AdState.Ready;

    public bool IsShowing => State is AdState.Opening or AdState.Playing or AdState.Closing;

    /// <summary>Any unit id will do.</summary>
    public void Load(string unitId)
    {
        if (IsShowing)
            return;
        State = AdState.Loading;
        failsAt = Device.IsOnline ? null : Clock.ExactReal + OfflineTimeout;
        Ads.Watch(this);
    }

    public void Show()
    {
        if (!IsLoaded)
            return;
        State = AdState.Opening;
        hadFocus = Input.HasFocus;
        Ads.Watch(this);
        OnShow();
    }

    internal void Advance()
    {
        switch (State)
        {
            case AdState.Loading when failsAt is null:
                State = AdState.Ready;
                Loaded?.Invoke();
                break;
            case AdState.Loading when Clock.ExactReal >= failsAt:
                State = AdState.Empty;
                FailedToLoad?.Invoke("The network cannot be reached.");
                break;
            case AdState.Opening:
                State = AdState.Playing;
                Opened?.Invoke();
                OnOpened();
                break;
            case AdState.Playing:
                if (hadFocus && !Input.HasFocus)
                    LeftApplication?.Invoke();
                hadFocus = Input.HasFocus;
                OnPlay();
                break;
            case AdState.Closing:
                State = AdState.Empty;
                OnClosed();
                Closed?.Invoke();
                break;
        }
    }

    private protected virtual void OnShow() { }

    private protected virtual void OnOpened() { }

    /// <summary>Every frame until the ad moves on to closing.</summary>
    private protected abstract void OnPlay();

    private protected virtual void OnClosed() { }
}
