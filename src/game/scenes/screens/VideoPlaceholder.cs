/*
 * Mirrors the state of Ads.Video on a veil with a bar and a countdown; the close button is the
 * only thing here that acts on the video.
 */
namespace Frolvane.Game.Scenes;

/// <summary>What shows in place of a rewarded video. Closing it early gives nothing.</summary>
public static class VideoPlaceholder
{
    public static void Build(Playfield field)
    {
        var screen = field.Screen("Video", Sheet.Notices);
        var page = screen.Veil("Placeholder", Palette.Plum).Hidden();
        page.Image("ui/rays", 900).Tinted(Palette.Grape).At(0, 130).Add<rotatebg>();
        page.Image("icons/gift", 280).Tinted(Palette.Lemon).At(0, 130);
        page.Label("VideoStandIn", 56, 1500).At(0, -150);
        page.Bar(900, 56, Palette.Mint, out var fill).At(0, -270);
        Label seconds = page.Text("", 64, 100).At(520, -270);
        page.IconButton("close", Ads.Video.Close, Flavour.Pink, 110).Named("CloseVideo").At(850, 440).OnBackKey();
        // This sits on the screen because the page starts hidden, and from there could not bring
        // itself back.
        screen.Add(new Follow(() =>
        {
            page.Owner.Active = Ads.Video.IsShowing;
            fill.Fill = 1 - Ads.Video.SecondsLeft / RewardedVideo.Length;
            // Rounded up, so that 0.2 seconds left still reads 1.
            seconds.ShowNumber((int)MathF.Ceiling(Ads.Video.SecondsLeft));
        }));
    }
}
