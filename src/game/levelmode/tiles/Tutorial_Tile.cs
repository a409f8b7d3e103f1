namespace Frolvane.Game;

/// <summary>The tutorial's tiles: any template, and no finish line.</summary>
public sealed class Tutorial_Tile() : TileStrip(fewestTemplates: 2)
{
    public static float swpanX = -10;

    protected override ref float NextX => ref swpanX;
}
