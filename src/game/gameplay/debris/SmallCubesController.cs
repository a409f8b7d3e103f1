/*
 * Copies a template into 25 cubes laid over a character's picture, colours them from that
 * character's colours and throws them as separate bodies. SetSmallCubes is the entry: it builds
 * the grid on first use through CreateSmallCubes, then places, colours and launches every cube.
 * The cubes in listSmallCubes are reused from burst to burst, so DeactiveSmallCubes only puts them
 * away, while DestroySmallCubes drops them and lets the next burst build a new grid.
 */
namespace Frolvane.Game;

/// <summary>Bursts a character's picture into a grid of cubes in the character's colours.</summary>
public sealed class SmallCubesController : Component
{
    private const int densitySmallCubes = 5;
    private const int CubeCount = densitySmallCubes * densitySmallCubes;

    /// <summary>The template of a cube, one unit wide and high.</summary>
    public SceneObject prefSmallCubes = null!;
    public SceneObject? characterRender;

    /// <summary>The cubes are grey, as large as this object's scale, and burst outwards.</summary>
    public bool isGrey;

    /// <summary>Row by row from the top.</summary>
    public readonly List<SceneObject> listSmallCubes = [];

    /// <summary>
    /// While this is set CreateSmallCubes does nothing. Only DestroySmallCubes clears it.
    /// </summary>
    private bool isInitialized;

    /// <summary>
    /// The three weights add up to 1, so white stays at 1 and black at 0.
    /// </summary>
    public static Rgba MapColorToGreyScale(Rgba color)
    {
        float grey = 0.389f * color.R + 0.1465f * color.G + 0.4645f * color.B;
        return new Rgba(grey, grey, grey);
    }

    public void SetSmallCubes(Vector2 lastVelocity, EnumCharacters choosedCharacter, SceneObject? parentCubes = null)
    {
        characterRender = parentCubes ?? characterRender;
        CreateSmallCubes();
        if (listSmallCubes.Count == 0 || !characterRender.Exists())
            return;

        // Measured again at each burst, so the spacing follows the picture's present size.
        var cell = CellOf(characterRender);
        var colors = CharactersManager.Ins.GetColors(choosedCharacter);
        const float Middle = (densitySmallCubes - 1) / 2f;
        for (int k = 0; k < CubeCount; k++)
        {
            var cube = listSmallCubes[k];
            // Index 7 gives row 1 and column 2, so its offset is (0, 1) cells: the middle column,
            // one cell above the centre.
            var (row, column) = Math.DivRem(k, densitySmallCubes);
            cube.Position = characterRender.Position + new Vector3(cell * new Vector2(column - Middle, Middle - row), 0);
            cube.SetParent(Owner);
            cube.Active = true;
            // The scale is set while the cube hangs under Owner, where a local scale of one means
            // Owner's own scale. The cube is detached at the end of the pass, so it then flies
            // free of Owner.
            if (isGrey)
                cube.LocalScale = Vector3.One;
            Launch(cube.Get<Body>(), lastVelocity);

            var look = cube.Get<Visual>();
            look.Color = isGrey ? MapColorToGreyScale(colors[k]) : colors[k];
            // A cell with no opacity is an empty part of the picture, so its cube is not drawn.
            look.Enabled = look.Alpha != 0;
            cube.SetParent(null);
        }
    }

    public void CreateSmallCubes()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        if (!characterRender.Exists())
            return;

        var cell = CellOf(characterRender);
        prefSmallCubes.Active = false;
        for (int k = 0; k < CubeCount; k++)
        {
            var cube = prefSmallCubes.Copy();
            // The template is one unit wide and high, so the cell's size serves directly as the
            // scale. A picture 2 units wide gives cubes 0.4 wide.
            cube.LocalScale = new Vector3(cell, cell.X);
            cube.SetParent(Owner);
            listSmallCubes.Add(cube);
        }
    }

    public void DeactiveSmallCubes()
    {
        foreach (var cube in listSmallCubes)
        {
            cube.Active = false;
            Still(cube.Get<Body>());
        }
    }

    /// <summary>
    /// Needed before the grid can be rebuilt, for instance to take its cube size from another
    /// picture.
    /// </summary>
    public void DestroySmallCubes()
    {
        foreach (var cube in listSmallCubes)
            cube.Destroy();
        listSmallCubes.Clear();
        isInitialized = false;
    }

    protected override void OnCreate() => prefSmallCubes.Active = false;

    private static Vector2 CellOf(SceneObject picture) =>
        (picture.Find<Visual>()?.Bounds ?? picture.Bounds).Size / densitySmallCubes;

    /// <summary>
    /// Cubes are reused, so speed left from an earlier burst has to go before the next push.
    /// </summary>
    private static void Still(Body body) => (body.Velocity, body.AngularDrag) = (Vector2.Zero, 0);

    private void Launch(Body body, Vector2 lastVelocity)
    {
        var whole = Owner.Find<Body>();
        // The cubes share the whole body's mass: 5 becomes 0.2 for each of the 25. Without a body
        // on Owner the whole counts as 1.
        body.Mass = (whole?.Mass ?? 1) / CubeCount;
        body.Drag = whole?.Drag ?? 0.1f;
        body.GravityScale = whole?.GravityScale ?? 3.5f;
        Still(body);
        body.Angle = Rng.Range(0f, 360f);
        if (isGrey)
        {
            // Scaling by mass makes the push independent of how heavy the character was. The
            // upward part runs from 0 to 800 before that scaling and is never downward.
            body.AddForce(new Vector2(Rng.Range(-300f, 300f), Rng.Range(0f, 100f) * 8) * body.Mass);
            body.AngularVelocity = Rng.Range(1f, 1000f);
        }
        else
        {
            // Each cube draws its own factor, so cubes follow the character's last direction but
            // spread out along it.
            body.AddForce(lastVelocity * Rng.Range(2f, 6f));
        }
    }
}
