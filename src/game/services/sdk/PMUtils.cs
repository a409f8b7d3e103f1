/*
 * Offers helpers that keep no state of their own: waits written as iterators, makers of one-colour
 * styles and pictures, conversions from screen fractions to pixels, and short forms of the Scene
 * calls. The waits do nothing until something steps through them.
 */
namespace Frolvane.Game;

/// <summary>Small helpers of the services: waits, plain styles and pictures, screen fractions and scene loading.</summary>
public static class PMUtils
{
    public static IEnumerator<Wait> WaitForFrames(int waitFrames)
    {
        for (int i = 0; i < waitFrames; i++)
            yield return Wait.EndOfFrame;
    }

    public static IEnumerator<Wait> WaitForSecondsRealTime(float waitSeconds)
    {
        // Read when the iterator is first advanced, not when the method is called, so the wait
        // counts from there.
        float start = Clock.RealNow;
        while (Clock.RealNow - start < waitSeconds)
            yield return Wait.Frame;
    }

    public static GuiStyle CreateStyle(Rgba color, Rgba textColor, float alpha, GuiAnchor alignment) =>
        new() { Background = color with { A = alpha }, TextColor = textColor, Anchor = alignment };

    public static Snapshot CreateColorTexture(int width, int height, Rgba color)
    {
        // Channels run from 0 to 1, and values outside are clamped: 0.5 becomes 128, 1.2 becomes
        // 255.
        byte[] pixel = Array.ConvertAll([color.R, color.G, color.B, color.A], c => byte.CreateSaturating(MathF.Round(c * 255)));
        return new Snapshot(width, height, [.. Enumerable.Repeat(pixel, width * height).SelectMany(bytes => bytes)]);
    }

    public static Snapshot CreateColorTexture(int width, int height, Rgba color, float alpha) =>
        CreateColorTexture(width, height, color with { A = alpha });

    /// <summary>
    /// The cast drops the fraction, so half of 1125 pixels is 562.
    /// </summary>
    public static int GetPixelWidth(float screenWidthPortion) => (int)(Screen.Width * screenWidthPortion);

    public static int GetPixelHeight(float screenHeightPortion) => (int)(Screen.Height * screenHeightPortion);

    public static void ClearEditorConsole() { }

    public static void LoadScene(int index) => Scene.Load(index);

    public static void LoadScene(string sceneName) => Scene.Load(sceneName);

    public static string GetLoadedSceneName() => Scene.Name;

    public static void ReloadScene() => Scene.Load(Scene.Name);
}
