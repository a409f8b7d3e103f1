namespace Frolvane.Game;

/// <summary>The tiles of the level and endless modes: gentle ones first, and a finish line when the bar is full.</summary>
public sealed class Tile_manager() : TileStrip(fewestTemplates: EarlyTemplates + 2)
{
    /// <summary>Where the strip begins again for a restarted run or the next level.</summary>
    public const float RestartX = 8;

    private const int EarlyTemplates = 5;
    private const int FinishTile = 3;

    public static float swpanX = -10;

    /// <summary>The template of the finish line.</summary>
    public SceneObject ADD = null!;

    protected override ref float NextX => ref swpanX;

    protected override (int Low, int High) Choice => liner_control.levelupcount switch
    {
        <= 5 when Button_manager.PlaylevelGame => (0, EarlyTemplates),
        <= 10 when Button_manager.PlaylevelGame => (EarlyTemplates, tileprefeb.Length),
        _ => base.Choice,
    };

    /// <summary>Puts a finish line in place of a tile that is still out of sight.</summary>
    public void OnDestr()
    {
        ADD.CopyAt(activetile[FinishTile].Position, Owner.Angle);
        activetile[FinishTile].Active = false;
    }

    public void TileDelete() => activetile[0].Destroy();
}
