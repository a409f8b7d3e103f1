namespace Frolvane.Game;

/// <summary>Asks for an interstitial each time its popup comes up.</summary>
public sealed class GameOverAds : Component
{
    protected override void OnActivate() => Scene.Get<interstial_ads>().ShowInterstial();
}
