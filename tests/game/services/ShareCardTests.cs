/*
 * Stages a scene with one share card and checks the picture that a loaded save leaves on disk, and
 * what a failed write leaves behind. Each test gets its own rig, built by BuildCard, and two
 * seconds pass in the constructor before it acts. The card is then driven through the game's entry
 * points or its own routine, and the paths it shares gather in one list.
 */
using Frolvane.Game;
using SkiaSharp;

namespace Frolvane.Tests;

public sealed class ShareCardTests : IDisposable
{
    private readonly Rig rig = Rig.Stage(BuildCard);
    private readonly List<string> shared = [];

    public ShareCardTests()
    {
        Card.Shared += shared.Add;
        rig.Seconds(2);
    }

    private static ShareCont Card => ShareCont.Ins;

    private static bool IsSwitchedOn => Card.canvas.Enabled || Card.screenshotCamera.Enabled;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALoadedSaveReplacesTheCardWithOneOfTheNewBalance()
    {
        string path = Path.Combine(rig.DataFolder, "screenshot.png");
        // Text that no image decoder accepts, so the decoding below succeeds only if the card has
        // replaced it.
        File.WriteAllText(path, "an earlier card");
        CoinsManager.Coins = 250;
        SavedGames.OnGameLoaded();
        rig.Until(() => IsSwitchedOn);
        rig.Until(() => !IsSwitchedOn, seconds: 0.6);

        using var png = SKCodec.Create(new MemoryStream(File.ReadAllBytes(path)));
        Assert.Equal((1024, 512, SKAlphaType.Opaque), (png.Info.Width, png.Info.Height, png.Info.AlphaType));
        Assert.Equal("250", Card.amountCoins.Text);
        // Each chunk of four bytes is one pixel. The camera's background is black, so a white one
        // shows that the label was drawn.
        Assert.Contains(Card.screenshot!.Pixels.Chunk(4), pixel => pixel is [255, 255, 255, _]);

        Card.OpenSharingMenu();
        rig.Seconds(1);
        // A second call one second after the first adds no path: the list must hold exactly one.
        Card.OpenSharingMenu();
        Assert.Equal([path], shared);
    }

    [Fact]
    public void AFailedWriteIsLoggedSwitchesTheCardOffAndSharesNothing()
    {
        // A folder at the picture's own path makes the write fail.
        Directory.CreateDirectory(ShareCont.GetPathToImage());
        var request = Card.StartRoutine(Card.TakeScreenShootCoro());
        rig.Until(() => !request.IsRunning);
        Card.OpenSharingMenu();

        Assert.False(IsSwitchedOn);
        Assert.Empty(shared);
        Assert.Contains(rig.Lines, line => line.Contains("could not be saved"));
    }

    private static void BuildCard()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOffscreen = true, Background = Rgba.Black });
        var canvas = new SceneObject("Canvas") { Size = new Vector2(1024, 512) }.Add(new Canvas { Camera = camera });
        var text = new SceneObject("Text", canvas.Owner).Add(new Label { FontSize = 100 });
        new SceneObject("Card").Add(new ShareCont
        {
            screenshotCamera = camera,
            canvas = canvas,
            amountCoins = text,
            lastScore = text,
            bestScore = text,
            gamesPlayed = text,
        });
    }
}
