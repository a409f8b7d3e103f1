/*
 * Opens the rating link and shares screen captures. Both share buttons start a routine that waits
 * for the end of the frame, writes the capture as a PNG in the data folder through
 * Save_Screenshot, and passes its path to the share sheet. File work runs inside TryInDataFolder,
 * which turns a disk failure into a log line and false, so a failed save ends the routine without
 * sharing.
 */
using System.Globalization;

namespace Frolvane.Game;

/// <summary>The rate link, and the buttons that capture the screen and hand the picture to the share sheet.</summary>
public sealed class CustomButton : Component
{
    public string ScreenshotName = "screenshot.png";
    public string Rate = GameSettings.RateLink;

    /// <summary>The last text that was shared.</summary>
    public string text = "";

    public int width => Screen.Width;

    public int height => Screen.Height;

    public string Boast(int score) =>
        FormattableString.Invariant($"OMG! I made {score} Score in #Frolvane ! Can you beat my score?{Rate}");

    public void Rategame() => Device.OpenLink(Rate);

    public void ShareScreenshotWithText() => StartRoutine(delayedShare());

    public void Screenshot() => StartRoutine(GetScreenshot());

    /// <summary>
    /// Takes the PNG files at the folder's top level, whoever wrote them. The first one that cannot
    /// be deleted ends the loop, and the rest stay.
    /// </summary>
    public void Clear_SavedScreenShots() => TryInDataFolder("The saved pictures could not be deleted", () =>
    {
        foreach (string file in Directory.GetFiles(Device.DataFolder, "*.png"))
            File.Delete(file);
    });

    /// <summary>The path of the picture, or none when it could not be written.</summary>
    private static string? Save_Screenshot(string name)
    {
        string path = Path.Combine(Device.DataFolder, name);
        bool saved = TryInDataFolder("The picture could not be saved", () =>
        {
            File.Delete(path);
            File.WriteAllBytes(path, Screen.Capture().ToPng());
        });
        return saved ? path : null;
    }

    private static bool TryInDataFolder(string failure, Action work)
    {
        try
        {
            // Does nothing when the folder exists, and spares the work below an exception when it
            // does not.
            Directory.CreateDirectory(Device.DataFolder);
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{failure}: {exception.Message}");
            return false;
        }
    }

    private IEnumerator<Wait> delayedShare()
    {
        yield return Wait.EndOfFrame;
        if (Save_Screenshot(ScreenshotName) is not { } path)
            yield break;
        text = Boast(Prefs.GetInt("highScore", Prefs.GetInt("Highscore")));
        Device.Share(new ShareRequest(text, path));
    }

    private IEnumerator<Wait> GetScreenshot()
    {
        yield return Wait.EndOfFrame;
        // The invariant culture guarantees colons here, which the replacement below relies on:
        // 14:07:09 becomes 14-07-09. Two captures within one second get the same name, so the
        // later replaces the earlier.
        string stamp = Device.Now.ToString("dd-MM-yyyy_HH:mm:ss", CultureInfo.InvariantCulture);

        // Windows refuses a colon in a file's name.
        if (Device.IsWindows)
            stamp = stamp.Replace(':', '-');
        if (Save_Screenshot($"{stamp}_{ScreenshotName}") is { } path)
            Device.Share(new ShareRequest("Test text", path) { Subject = "Test subject.", ChooserTitle = "Select sharing app" });
    }
}
