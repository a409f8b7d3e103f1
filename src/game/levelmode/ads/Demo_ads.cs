namespace Frolvane.Game;

/// <summary>A button that shows the video for whichever reward was chosen last.</summary>
public sealed class Demo_ads : Component
{
    public void Watch_ad() => Scene.Get<AdMobScript>().UserOptToWatchAd();
}
