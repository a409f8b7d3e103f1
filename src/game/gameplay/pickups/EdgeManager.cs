/*
 * While isEndGame is false, each frame calls SetObstacle, which picks a point just past the right
 * of the view and asks TakeTurn, kind by kind, whether a pickup is due there. A kind that is due
 * gets its next object from TakeNext, which also retires those left behind, and Activate switches
 * it on before it is placed. OnCreate fills the rings before anything draws from them. StartGame
 * lays the opening pickups directly, and EndGame puts the used obstacles back on the free list.
 */
namespace Frolvane.Game;

/// <summary>Lays diamonds, shape pickups and sprint groups ahead of the camera, each kind from a ring of its own.</summary>
public sealed class EdgeManager : Component
{
    private static EdgeManager? instance;

    public Camera camera = null!;
    public SceneObject? lastAddedObstacle;
    public float distance = 30;
    public int seed;
    public int seedCounter;

    // Each template is also the last object of its ring, so it has to stand in the scene.
    public SceneObject coin = null!;
    public SceneObject biggerSkill = null!;
    public SceneObject smallSkill = null!;
    public SceneObject sprintPowerPrefab = null!;
    /// <summary>
    /// These count the copies only. The template joins them, so 10 gives a ring of 11.
    /// </summary>
    public int numberCoins = 10;
    public int numberBiggerSkills = 5;
    public int numberSmallerSkills = 5;
    public int numberSprintPowers = 5;

    public readonly List<SceneObject> listObstacles = [];
    public readonly List<SceneObject> listUsedObstacles = [];
    public readonly List<SceneObject> listObstaclesCopy = [];
    public readonly List<SceneObject> coins = [];
    public readonly List<SceneObject> biggerSkills = [];
    public readonly List<SceneObject> smallerSkills = [];
    public readonly List<SceneObject> sprintPowers = [];

    private int coinsCounter, bigCounter, smallCounter, powerCounter;
    /// <summary>
    /// Where each kind was last laid by SetObstacle. They start at the origin, so the first spacing
    /// is measured from there.
    /// </summary>
    private Vector3 posLastCoins, posLastBigger, posLastSmaller, posLastSprintPower;

    public static event Action<Obstacle>? eventObstacleSpawned;

    /// <summary>A diamond was activated for a point. Moving it there is the listener's business.</summary>
    public event Action<Coin, Vector3>? CoinActivated;

    public static EdgeManager ins => Scene.Required(ref instance);

    /// <summary>
    /// Half the width of the view along X, taken as fixed instead of from the camera. The side
    /// methods use the camera's edges only for Z.
    /// </summary>
    private static float Reach => GameManager.isTVGame ? 20 : 9;

    public static void OnEventObstacleSpawned(Obstacle obstacle) => eventObstacleSpawned?.Invoke(obstacle);

    public static void HideObstacle(SceneObject obstacle)
    {
        if (!obstacle.IsLive)
            return;
        obstacle.Position = new Vector3(-500, 0, 0);
        obstacle.Active = false;
    }

    /// <summary>
    /// Example with no last obstacle, Z 0 and nothing laid yet: a camera at X 30 with a reach of 9
    /// gives a point at X 41. Diamonds, small skills and sprint groups are due there, but a bigger
    /// skill is not, since 41 is within its spacing of 67.
    /// </summary>
    public void SetObstacle()
    {
        var point = GetRightSideOfCamera();
        if (lastAddedObstacle.Exists())
        {
            var obstacle = lastAddedObstacle.Position;
            // The course already extends far enough ahead of the view.
            if (obstacle.X >= point.X + distance)
                return;
            // A distance of 0 keeps the camera's edge as the base. Otherwise the point moves to
            // the last obstacle, and the half width then carries it to that obstacle's right end.
            if (distance != 0)
                point = obstacle;
            point.X += HalfWidth(lastAddedObstacle.Get<Frame>());
        }
        point = new Vector3(point.X + 2, 0, point.Z);

        if (TakeTurn(point, ref posLastCoins, beyond: 30, spacing: 36))
            SetCoin(point);
        if (TakeTurn(point, ref posLastBigger, beyond: 40, spacing: 67))
            SetBiggerSkill(point);
        if (TakeTurn(point, ref posLastSmaller, beyond: 30, spacing: 37))
            SetSmallSkill(point);
        if (TakeTurn(point, ref posLastSprintPower, beyond: 20, spacing: 24))
            SetSprintPower(point);
    }

    public SceneObject GetCoin() => TakeNext(coins, ref coinsCounter);

    public SceneObject GetBiggerSkill() => TakeNext(biggerSkills, ref bigCounter);

    public SceneObject GetSmallerSkill() => TakeNext(smallerSkills, ref smallCounter);

    public SceneObject GetSprintPower() => TakeNext(sprintPowers, ref powerCounter);

    public void SetCoin(Vector3 point)
    {
        var diamond = Activate<Coin>(GetCoin());
        CoinActivated?.Invoke(diamond, point);
    }

    public void SetBiggerSkill(Vector3 point) => Activate<BiggerSkillOBJ>(GetBiggerSkill()).SetPos(point);

    public void SetSmallSkill(Vector3 point) => Activate<SmallSkillOBJ>(GetSmallerSkill()).SetPos(point);

    public void SetSprintPower(Vector3 point)
    {
        // The group must be active and placed before its children are switched on again. Each
        // child switches itself off when taken, so activating the group alone would not bring it
        // back.
        var group = Activate<SprintPowerParent>(GetSprintPower());
        group.SetPos(point);
        group.SprintPowerChild();
    }

    public void Reset()
    {
        // This hides the used obstacles while they are still listed. The free list it extends is
        // then replaced by listObstaclesCopy, which restores that list's order and contents.
        RemoveObstacles();
        listObstacles.Clear();
        listObstacles.AddRange(listObstaclesCopy);
        // Diamonds are handed out from the start of their ring again, while the other rings carry
        // on from where they were.
        coinsCounter = 0;
    }

    public void RemoveObstacles()
    {
        listUsedObstacles.ForEach(HideObstacle);
        listObstacles.AddRange(listUsedObstacles);
        listUsedObstacles.Clear();
        lastAddedObstacle = null;
    }

    public void DeactiveObstaclesInView()
    {
        float pieceX = PlayersManager.Ins.player.Owner.Position.X;
        foreach (var obstacle in listUsedObstacles)
        {
            // An obstacle goes once the piece is beyond 2 units short of its left end: at X 50 and
            // 10 wide, from just past X 43. One without a frame is left alone, and hidden ones
            // stay in the used list.
            if (obstacle.Find<Frame>() is { } frame && pieceX > obstacle.Position.X - HalfWidth(frame) - 2)
                HideObstacle(obstacle);
        }
    }

    /// <summary>Hides the copies of everything but the diamonds.</summary>
    public void DeactiveCoins()
    {
        // The last object of each ring is the template, which keeps its state.
        foreach (var pickup in sprintPowers.SkipLast(1).Concat(biggerSkills.SkipLast(1)).Concat(smallerSkills.SkipLast(1)))
            pickup.Active = false;
    }

    public void CreateObstacles() { }

    public Vector3 GetRightSideOfCamera() => new(camera.Owner.Position.X + Reach, 0, camera.RightSide().Z);

    public Vector3 GetLeftSideOfCamera() => new(camera.Owner.Position.X - Reach, 0, camera.LeftSide().Z);

    public Vector3 GetUpSideOfCamera() => camera.TopSide() with { Y = 5 };

    public Vector3 GetDownSideOfCamera() => camera.BottomSide() with { Y = -5 };

    protected override void OnCreate()
    {
        instance = this;
        FillRing(coins, coin, numberCoins);
        FillRing(biggerSkills, biggerSkill, numberBiggerSkills);
        FillRing(smallerSkills, smallSkill, numberSmallerSkills);
        FillRing(sprintPowers, sprintPowerPrefab, numberSprintPowers);
    }

    protected override void OnFirstFrame()
    {
        GameManager.eventStartGame += StartGame;
        GameManager.eventCloseGameOver += EndGame;
        GameManager.EventChagnedSeed += HandleEventChagnedSeed;
        foreach (var diamond in coins)
            diamond.Active = false;
    }

    protected override void OnFrame()
    {
        if (!GameManager.isEndGame)
            SetObstacle();
    }

    protected override void OnDestroyed()
    {
        GameManager.eventStartGame -= StartGame;
        GameManager.eventCloseGameOver -= EndGame;
        GameManager.EventChagnedSeed -= HandleEventChagnedSeed;
    }

    private static float HalfWidth(Frame frame) => frame.bounds.Size.X / 2;

    /// <summary>
    /// The template is added after its copies, which DeactiveCoins relies on. It also keeps the
    /// ring from being empty, even with 0 copies, so TakeNext can always divide by its count.
    /// </summary>
    private static void FillRing(List<SceneObject> ring, SceneObject template, int copies)
    {
        for (int i = 0; i < copies; i++)
            ring.Add(template.Copy(template.Parent));
        ring.Add(template);
    }

    /// <summary>
    /// Both limits must be exceeded: beyond keeps the kind away from the start of the course, and
    /// spacing keeps it apart from its last one. The remembered point moves only when the turn is
    /// taken, so a refusal costs nothing and the next frame asks again.
    /// </summary>
    private static bool TakeTurn(Vector3 point, ref Vector3 last, float beyond, float spacing)
    {
        if (point.X <= beyond || Vector3.Distance(last, point) <= spacing)
            return false;
        last = point;
        return true;
    }

    private static T Activate<T>(SceneObject pickup) where T : Component
    {
        pickup.Active = true;
        return pickup.Get<T>();
    }

    /// <summary>
    /// Hands out the ring's objects in turn, with no check that the next one is free. In a ring of
    /// 11, the twelfth request gets the first object again, even if it is still in view.
    /// </summary>
    private SceneObject TakeNext(List<SceneObject> ring, ref int counter)
    {
        float behind = GetLeftSideOfCamera().X - 2;
        foreach (var pickup in ring)
        {
            // Anything more than 2 units left of the view is switched off, but this happens only
            // when its kind is next asked for.
            if (pickup.Position.X < behind)
                pickup.Active = false;
        }
        return ring[counter++ % ring.Count];
    }

    private void StartGame()
    {
        // These bypass TakeTurn, so they leave the remembered points unchanged and don't delay
        // what SetObstacle lays.
        SetCoin(new Vector3(7, 1, 0));
        SetCoin(new Vector3(17, 1.5f, 0));
        SetBiggerSkill(new Vector3(Rng.Range(150, 300), 0, 0));
        SetSmallSkill(new Vector3(Rng.Range(20, 150), 0, 0));
    }

    private void EndGame() => Reset();

    private void HandleEventChagnedSeed(int newSeed)
    {
        Rng.Seed(GameManager.seed);
        seedCounter = seed;
    }
}
