namespace Frolvane.Game.Scenes;

/// <summary>The colours that a run steps through, worn by whatever shares the playfield's theme.</summary>
public static class Themes
{
    /// <summary>Needs the sprint bar of a <see cref="RunHud"/> in the same scene.</summary>
    public static ColorsManager Build(Playfield field)
    {
        // Deep, so that hazards read as deadly against the pastel sky; and no orange, which is for what a sprint can break.
        Rgba[] colors = [Rgba.Hex(0xe82a70), Rgba.Hex(0x17a87c), Rgba.Hex(0x8445e8), Rgba.Hex(0xe0322e), Rgba.Hex(0x3562e0)];
        var themes = field.Systems.Add(new ColorsManager
        {
            levelColors = colors,
            levelSliderImageColors = Array.ConvertAll(colors, color => Maths.Blend(color, Rgba.White, 0.35f)),
            obstacleMaterial = field.Theme,
        });
        field.Piece.lineControler.line.Material = field.Theme;
        field.Systems.Add(new Listen(
            () => GameManager.eventStartGame += StartOver,
            () => GameManager.eventStartGame -= StartOver));
        return themes;

        // A restart does not pass through the main menu, which is what brings the first colour back otherwise.
        void StartOver()
        {
            themes.StopRoutines();
            themes.SetInitColors();
            int entry = Array.IndexOf(colors, themes.GetColorForMode());
            field.Panels.sprintSliderImage.Color = themes.levelSliderImageColors[entry];
        }
    }
}
