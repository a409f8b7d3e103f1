namespace Frolvane.Game.Scenes;

/// <summary>The colours that a run steps through, worn by whatever shares the playfield's theme.</summary>
public static class Themes
{
    /// <summary>Needs the sprint bar of a <see cref="RunHud"/> in the same scene.</summary>
    public static ColorsManager Build(Playfield field)
    {
        Rgba[] colors = [Palette.Raspberry, Palette.Mint, Palette.Grape, Palette.Orange, Palette.Sky];
        var themes = field.Systems.Add(new ColorsManager
        {
            levelColors = colors,
            levelSliderImageColors = Array.ConvertAll(colors, color => Maths.Blend(color, Rgba.White, 0.15f)),
            obstacleMaterial = field.Theme,
        });
        field.Piece.lineControler.line.Material = field.Theme;
        field.Systems.Add(new Listen(() => GameManager.eventStartGame += StartOver, () => GameManager.eventStartGame -= StartOver));
        return themes;

        // A restart does not pass through the main menu, which is what brings the first colour back otherwise.
        void StartOver()
        {
            themes.StopRoutines();
            themes.SetInitColors();
            field.Panels.sprintSliderImage.Color = themes.levelSliderImageColors[Array.IndexOf(colors, themes.GetColorForMode())];
        }
    }
}
