namespace Frolvane.Platform;

/// <summary>A way to draw: its name, and the drawing's pixels to one of the picture's along each side.</summary>
public sealed record QualityLevel(string Name, float Resolution);

/// <summary>How finely the picture is drawn. Its size, as the game sees it, is the same at every level.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } = [new("Full", 1), new("HalfRes", 0.5f)];

    public static QualityLevel Level { get; set; } = Levels[0];
}
