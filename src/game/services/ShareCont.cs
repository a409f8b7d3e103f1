/*
 * Draws a card with its own camera and saves it as a PNG for other code to share. A loaded game
 * schedules a capture 0.2 seconds later, and TakeScreenShoot starts one directly. The routine
 * shows the canvas, sets the figure, deletes the old file, renders the new one and waits for its
 * length to settle. The isWritten field links this to OpenSharingMenu, which raises Shared only
 * while a finished card exists.
 */
namespace Frolvane.Game;

/// <summary>Renders the share card, the player's character and diamonds, into a picture in the data folder.</summary>
public sealed class ShareCont : Component
{
    private const int Width = 1024;
    private const int Height = 512;

    private static ShareCont? ins;

    public Figure figure = null!;
    public Label lastScore = null!;
    public Label bestScore = null!;
    public Label gamesPlayed = null!;
    public Label amountCoins = null!;
    public Canvas canvas = null!;
    public Camera screenshotCamera = null!;
    public TextTranslator? translatorLastScore;
    public TextTranslator? translatorBestScore;
    public TextTranslator? translatorGamesPlayed;
    public Snapshot? screenshot;

    /// <summary>
    /// Starts at 0, so requests in a scene's first 1.5 seconds are refused too.
    /// </summary>
    private float lastTimeOpenSharePanel;
    /// <summary>
    /// False from just before the old file is deleted until the new bytes are written, and it stays
    /// false if either step fails.
    /// </summary>
    private bool isWritten;

    /// <summary>Raised with the card's path when a request to share it is accepted, unless writing it failed.</summary>
    public event Action<string>? Shared;

    public static ShareCont Ins => Scene.Required(ref ins);

    public static string GetPathToImage() => Path.Combine(Device.DataFolder, "screenshot.png");

    public void SetParameters() => amountCoins.ShowNumber(CoinsManager.Coins);

    public void TakeScreenShoot() => StartRoutine(TakeScreenShootCoro());

    public IEnumerator<Wait> TakeScreenShootCoro()
    {
        SetParameters();
        yield return StartRoutine(TakingScreenshot2());
    }

    public void OpenSharingMenu()
    {
        // After a request accepted at 10 seconds, the next one must come later than 11.5.
        if (Clock.SinceSceneLoad <= lastTimeOpenSharePanel + 1.5f)
            return;
        Log.Info("[OpenSharingMenu]");
        Log.Info("[Share]");
        lastTimeOpenSharePanel = Clock.SinceSceneLoad;
        if (isWritten)
            Shared?.Invoke(GetPathToImage());
    }

    protected override void OnCreate()
    {
        translatorLastScore = lastScore.Owner.Find<TextTranslator>();
        translatorBestScore = bestScore.Owner.Find<TextTranslator>();
        translatorGamesPlayed = gamesPlayed.Owner.Find<TextTranslator>();
    }

    protected override void OnFirstFrame()
    {
        SwitchCard(on: false);
        // The event is static and would go on calling this component after its scene has gone, so
        // OnDestroyed must unsubscribe.
        SavedGames.EventGameLoaded += HandleGameLoaded;
    }

    protected override void OnDestroyed() => SavedGames.EventGameLoaded -= HandleGameLoaded;

    /// <summary>
    /// A missing file gives -1, which equals the starting length in TakingScreenshot2, so the wait
    /// there ends after one look.
    /// </summary>
    private static long LengthOf(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : -1;

    private void HandleGameLoaded() => CallLater(nameof(TakeScreenShoot), 0.2f, TakeScreenShoot);

    private IEnumerator<Wait> TakingScreenshot2()
    {
        canvas.Enabled = true;
        yield return Wait.EndOfFrame;

        // Without a shop or a character the figure stays as it was.
        if (TozvikShop.ins?.GetCharacter(true) is { } character)
            figure.ShowFigure(character.type);
        string path = GetPathToImage();
        isWritten = false;
        if (File.Exists(path) && !Attempt(() => File.Delete(path)))
            yield break;
        yield return Wait.EndOfFrame;

        if (!Attempt(() => Render(path)))
            yield break;
        yield return Wait.Step;

        // The file counts as complete once two looks at it find the same length.
        long length = -1, lastLength;
        // For a file of 40000 bytes the first look compares -1 with 40000 and the second finds
        // 40000 twice, so the wait takes at least 0.4 seconds.
        do
        {
            (lastLength, length) = (length, LengthOf(path));
            yield return Wait.Seconds(0.2f);
        }
        while (length != lastLength);
        SwitchCard(on: false);
    }

    private void Render(string path)
    {
        // An earlier request that has just ended may have switched the canvas off again.
        SwitchCard(on: true);
        screenshotCamera.Viewport = Rect.Unit;
        screenshot = screenshotCamera.Capture(Width, Height);
        Directory.CreateDirectory(Device.DataFolder);
        File.WriteAllBytes(path, screenshot.ToPng());
        // Must stay last, because a failed write throws past it and leaves the card unshared.
        isWritten = true;
    }

    /// <summary>
    /// Returns false on a disk or permission error, with the card already switched off, so the
    /// routine only has to stop. Other exceptions pass through.
    /// </summary>
    private bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The share card could not be saved: {problem.Message}");
            SwitchCard(on: false);
            return false;
        }
    }

    private void SwitchCard(bool on) => screenshotCamera.Enabled = canvas.Enabled = on;
}
