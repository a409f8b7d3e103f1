/*
 * Runs the share, screenshot and link buttons against a host whose share function adds to a list
 * and whose clock stands still. Stage sets up both, so file names are predictable and nothing
 * leaves the test. Captures are written to the rig's data folder during a frame, so a test must
 * run one before it looks at the list.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class CaptureTests
{
    private readonly List<ShareRequest> shared = [];

    private static CustomButton Buttons => Scene.Get<CustomButton>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CapturesAreSavedSharedAndCleared(bool asOnWindows)
    {
        using var rig = Stage(asOnWindows);
        Prefs.SetInt("Highscore", 42);
        Buttons.ShareScreenshotWithText();
        Buttons.Screenshot();
        rig.Frame();

        // The fixed clock gives day, month, year. Windows forbids colons in file names, so hyphens
        // replace them there, also when the test merely poses as Windows.
        string stamped = $"03-02-2024_{(Device.IsWindows ? "09-05-07" : "09:05:07")}_screenshot.png";
        Assert.Equal(["screenshot.png", stamped], shared.Select(sent => Path.GetRelativePath(rig.DataFolder, sent.FilePath)));
        // Bytes 1 to 3 of a PNG file spell its name, after one non-letter byte.
        Assert.All(shared, request => Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(request.FilePath)[1..4]));
        Assert.StartsWith("OMG! I made 42 Score", shared[0].Text);

        Buttons.Clear_SavedScreenShots();
        Assert.Empty(Directory.GetFiles(rig.DataFolder, "*.png"));
    }

    /// <summary>
    /// Just http and https pass, in any letter case; a bare host name has no scheme and is refused
    /// like a file path.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void OnlyAWebAddressIsOpenedAndAnyOtherLinkIsLogged(string link, bool opens)
    {
        using var rig = Stage(asOnWindows: false);
        Buttons.Rate = link;
        Buttons.Rategame();

        Assert.Equal(opens ? [new Uri(link)] : [], rig.OpenedLinks);
        // The log line is expected exactly when the link was refused.
        Assert.Equal(!opens, rig.Lines.Any(line => line.Contains("opened")));
    }

    [Fact]
    public void AFailedCaptureIsLoggedAndSharesNothing()
    {
        using var rig = Stage(asOnWindows: false);
        // A folder that already has the file's name makes the write fail on any platform.
        Directory.CreateDirectory(Path.Combine(rig.DataFolder, "screenshot.png"));
        Buttons.ShareScreenshotWithText();
        rig.Frames(5);

        Assert.Empty(shared);
        Assert.Single(rig.Lines, line => line.Contains("could not be saved"));
    }

    private Rig Stage(bool asOnWindows) => Rig.Stage(() => new SceneObject("Share").Add<CustomButton>(), new RigOptions
    {
        Size = (160, 90),
        Machine = host => host with
        {
            Share = shared.Add,
            WallClock = () => new DateTime(2024, 2, 3, 9, 5, 7),
            IsWindows = asOnWindows || host.IsWindows,
        },
    });
}
