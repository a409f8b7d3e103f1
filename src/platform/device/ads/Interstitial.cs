namespace Frolvane.Platform;

/// <summary>An ad between screens. It opens and closes without being seen.</summary>
public sealed class Interstitial : Ad
{
    /// <summary>Drops whatever is under way, so that no more events come.</summary>
    public void Discard() => State = AdState.Empty;

    private protected override void OnPlay() => State = AdState.Closing;
}
