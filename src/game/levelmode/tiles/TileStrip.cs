namespace Frolvane.Game;

/// <summary>Keeps a row of tiles ahead of the piece, never drawing the same template twice running.</summary>
/// <param name="fewestTemplates">With fewer, some range of templates would leave no choice.</param>
public abstract class TileStrip(int fewestTemplates) : Component
{
    private const float StartX = -5;
    private const int RunwayTiles = 2;

    public SceneObject player_transform = null!;
    public float tilelenth = 20;
    public int animtilesOnscreen = 7;
    public float safezon = 20;

    /// <summary>The placed tiles, oldest first.</summary>
    public readonly List<SceneObject> activetile = [];

    private int lastprefebindex;

    // Not the shared generator, which the edge strips seed alike after every launch and reload.
    private Dice dice;

    public SceneObject[] tileprefeb
    {
        get;
        set => field = value.Length >= fewestTemplates
            ? value
            : throw new InvalidDataException($"The strip needs at least {fewestTemplates} tiles, but there are {value.Length}.");
    } = [];

    protected abstract ref float NextX { get; }

    /// <summary>The templates to draw from now, the upper end excluded.</summary>
    protected virtual (int Low, int High) Choice => (0, tileprefeb.Length);

    protected override void OnFirstFrame()
    {
        dice = new Dice(GameManager.seed + (int)(Device.Now.Ticks / TimeSpan.TicksPerMillisecond));
        NextX = StartX;
        for (int i = 0; i < animtilesOnscreen; i++)
            Place(i < RunwayTiles ? 0 : DrawIndex());
    }

    protected override void OnFrame()
    {
        if (player_transform.Position.X - safezon <= NextX - tilelenth * animtilesOnscreen)
            return;
        Place(DrawIndex());
        activetile[0].Destroy();
        activetile.RemoveAt(0);
    }

    private void Place(int index)
    {
        activetile.Add(tileprefeb[index].CopyAt(new Vector3(NextX, 0, 0), parent: Owner));
        NextX += tilelenth;
    }

    private int DrawIndex()
    {
        var (low, high) = Choice;
        int index = lastprefebindex;
        while (index == lastprefebindex)
            index = dice.Range(low, high);
        return lastprefebindex = index;
    }
}
