using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class CaptureTests : IDisposable
{
    private readonly List<ShareRequest> shared = [];
    private readonly Rig rig;

    public CaptureTests() => rig = Rig.Stage(() => new SceneObject("Share").Add<CustomButton>(), new RigOptions
    {
        Size = (160, 90),
        Machine = host => host with { Share = shared.Add, WallClock = () => new DateTime(2024, 2, 3, 9, 5, 7) },
    });

    private static CustomButton Buttons => Scene.Get<CustomButton>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CapturesAreSavedSharedAndCleared()
    {
        Prefs.SetInt("Highscore", 42);
        Buttons.ShareScreenshotWithText();
        Buttons.Screenshot();
        rig.Frame();

        string stamped = $"03-02-2024_{(OperatingSystem.IsWindows() ? "09-05-07" : "09:05:07")}_screenshot.png";
        Assert.Equal(["screenshot.png", stamped], shared.Select(sent => Path.GetRelativePath(rig.DataFolder, sent.FilePath)));
        Assert.All(shared, request => Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(request.FilePath)[1..4]));
        Assert.StartsWith("OMG! I made 42 Score", shared[0].Text);

        Buttons.Clear_SavedScreenShots();
        Assert.Empty(Directory.GetFiles(rig.DataFolder, "*.png"));
    }

    [Fact]
    public void AFailedCaptureIsLoggedAndSharesNothing()
    {
        Directory.CreateDirectory(Path.Combine(rig.DataFolder, "screenshot.png"));
        Buttons.ShareScreenshotWithText();
        rig.Frames(5);

        Assert.Empty(shared);
        Assert.Single(rig.Lines, line => line.Contains("could not be saved"));
    }
}
