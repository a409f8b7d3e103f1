namespace Frolvane.Game;

/// <summary>Something that a sprint shatters into a grid of pooled pieces. It is whole again when next activated.</summary>
/// <param name="cover">The share of the object's box, each way, that the grid covers.</param>
/// <param name="looseSeconds">How long the pieces fly before the pool has them back.</param>
public abstract class Breakable(string poolKey, int row, int col, float cover, float looseSeconds) : Component
{
    /// <summary>The template of a piece, one unit wide and high.</summary>
    public SceneObject cube = null!;

    /// <summary>The pieces that are out of the pool for this object.</summary>
    public readonly List<SceneObject> listCubes = [];

    private GameObjPool? pool;

    protected abstract Visual? Look { get; }

    public void SetBackObstacle()
    {
        SetWhole(true);
        ReturnCubes();
    }

    protected override void OnActivate() => SetBackObstacle();

    protected override void OnDestroyed() => ReturnCubes();

    protected void Shatter()
    {
        SetWhole(false);
        ReturnCubes();
        SetupCubes();
        CallLater(nameof(ReturnCubes), looseSeconds, ReturnCubes);
    }

    private void SetWhole(bool whole)
    {
        Look?.Enabled = whole;
        Owner.Find<Collider>()?.Enabled = whole;
    }

    private void SetupCubes()
    {
        pool = GameManager.Ins.poolManager.getPool(poolKey);
        var area = (Owner.Size == default ? Vector2.One : Owner.Size) * cover;
        var cell = area / new Vector2(col, row);
        for (int i = 0; i < row * col; i++)
        {
            var piece = pool.Create(cube, Owner);
            piece.LocalScale = new Vector3(cell, 0.5f);
            piece.LocalPosition = new Vector3(new Vector2(i % col + 0.5f, i / col + 0.5f) * cell - area / 2, 0);
            piece.LocalAngle = 0;
            piece.SetParent(null);
            if (piece.Find<Body>() is { } body)
                (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
            listCubes.Add(piece);
        }
    }

    private void ReturnCubes()
    {
        CancelCall(nameof(ReturnCubes));
        foreach (var piece in listCubes)
            pool!.Destory(piece);
        listCubes.Clear();
    }
}
