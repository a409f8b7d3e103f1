namespace Frolvane.Platform;

/// <summary>A video that pays when watched to its end. Game time stands still while the scene draws its placeholder.</summary>
public sealed class RewardedVideo : Ad
{
    public const float Length = 3;

    private double endsAt;

    internal RewardedVideo() { }

    public event Action? Started;

    public event Action? Rewarded;

    /// <summary>In real time.</summary>
    public float SecondsLeft => IsShowing ? (float)Math.Max(0, endsAt - Clock.ExactReal) : 0;

    /// <summary>Ends the video early, without a reward.</summary>
    public void Close()
    {
        if (IsShowing)
            State = AdState.Closing;
    }

    private protected override void OnShow()
    {
        endsAt = Clock.ExactReal + Length;
        Clock.Hold();
    }

    private protected override void OnOpened() => Started?.Invoke();

    private protected override void OnPlay()
    {
        if (SecondsLeft > 0)
            return;
        State = AdState.Closing;
        Rewarded?.Invoke();
    }

    private protected override void OnClosed() => Clock.Release();
}
