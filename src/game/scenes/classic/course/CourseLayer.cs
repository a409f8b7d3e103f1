namespace Frolvane.Game.Scenes;

/// <summary>Keeps the plan's obstacles and markers around every piece of a run, and takes back those left behind.</summary>
/// <param name="tiers">The parents of what each tier adds, from the first tier on.</param>
public sealed class CourseLayer(CoursePlan plan, SceneObject[] tiers, IEnumerable<TextScore> markers, EdgeManager spawner)
    : Component
{
    private const float MiddleY = (Playfield.CeilingY + Playfield.FloorY) / 2;

    // Wide enough for the half-height views of two players.
    private const float Behind = 21;
    private const float SplitAhead = 29;

    // Just out of view, since a score decides how an obstacle is laid and should do so as late as it can.
    private const float Ahead = 20;

    private const float ClearedAhead = 14;

    private readonly PoolManager<SceneObject> pools = new();
    private readonly Stack<TextScore> freeMarkers = new(markers);
    private readonly List<(int Score, TextScore Marker)> posts = [];
    private readonly List<(int Score, SceneObject Template, Formation Formation)> laid = [];
    private int foremost;
    private bool isHeld;

    /// <summary>The most markers that stand around one piece.</summary>
    public static int MarkersPerPiece => (int)((Behind + SplitAhead) / CoursePlan.Spacing) + 3;

    private static List<TightRopeWalker> RunningPieces => PlayersManager.Ins.GetPlayedPlayers();

    private static bool IsPlayHeld =>
        GameManager.isGamePaused || !GameManager.isPlayerMoving
        || RunningPieces.Exists(static piece => piece.isPaused && piece.Owner.IsLive);

    /// <summary>Takes away the hazards around a piece. The others stand still until its next throw.</summary>
    public void ClearAround(TightRopeWalker piece)
    {
        for (int i = laid.Count - 1; i >= 0; i--)
        {
            float ahead = CoursePlan.PlaceOf(laid[i].Score) - piece.Owner.Position.X;
            // A missile may have flown anywhere.
            if (ahead is > -Behind and < ClearedAhead || laid[i].Formation.HasMissile)
                TakeBack(i);
        }
    }

    protected override void OnCreate()
    {
        foreach (var obstacle in plan.Obstacles)
            pools.getPool(obstacle).Stock(obstacle, 2);
        foreach (var extra in plan.Extras)
            pools.getPool(extra).Stock(extra, 5);
        GameManager.eventStartGame += Clear;
        GameManager.eventCloseGameOver += Clear;
        GameManager.EventOnContinueGame += ClearForContinue;
    }

    // A moving block or a sprint can press a piece that does not die through the ceiling or the floor.
    protected override void OnStep()
    {
        foreach (var piece in RunningPieces)
        {
            var body = piece.rigidBody;
            if (body.Position.Y is >= Playfield.FloorY and <= Playfield.CeilingY || !piece.Owner.IsLive)
                continue;
            body.Position = body.Position with { Y = Math.Clamp(body.Position.Y, Playfield.FloorY, Playfield.CeilingY) };
            body.Velocity = body.Velocity with { Y = 0 };
        }
    }

    protected override void OnFrame()
    {
        if (Tutorial.isTutorial)
            Clear();
        if (Tutorial.isTutorial || !GameManager.isGameStarted)
            return;
        TakeBackDistant();
        foreach (var piece in RunningPieces)
        {
            var (first, last) = ScoresAround(piece);
            for (int score = Math.Max(1, first); score <= last; score++)
                Lay(score);
        }
        Move();
    }

    protected override void OnDestroyed()
    {
        GameManager.eventStartGame -= Clear;
        GameManager.eventCloseGameOver -= Clear;
        GameManager.EventOnContinueGame -= ClearForContinue;
    }

    private static (int First, int Last) ScoresAround(TightRopeWalker piece)
    {
        float x = piece.Owner.Position.X;
        return (CoursePlan.ScoreAt(x - Behind) + 1, CoursePlan.ScoreAt(x + (GameManager.isTVGame ? SplitAhead : Ahead)));
    }

    // One more is kept on either side than is laid, or a piece that swings to and fro would have it laid again and again.
    private static bool IsWanted(int score)
    {
        foreach (var piece in RunningPieces)
        {
            var (first, last) = ScoresAround(piece);
            if (score >= first - 1 && score <= last + 1)
                return true;
        }
        return false;
    }

    private void Lay(int score)
    {
        foreach (var post in posts)
        {
            if (post.Score == score)
                return;
        }
        var obstacle = Lay(score, plan.ObstacleAt(score, GameManager.seed), Owner);
        if (score > foremost)
            (foremost, spawner.lastAddedObstacle) = (score, obstacle);
        for (int tier = 1; tier <= tiers.Length; tier++)
        {
            if (plan.ExtraAt(score, GameManager.seed, tier) is { } extra)
                Lay(score, extra, tiers[tier - 1]);
        }

        var marker = freeMarkers.Pop();
        marker.Owner.Position = obstacle.Position;
        marker.Owner.Active = true;
        marker.InitTextScore(score);
        marker.DeactiveHighScoreParts();
        marker.scorePlacer.StartScorePlacer();
        posts.Add((score, marker));
    }

    private SceneObject Lay(int score, SceneObject template, SceneObject parent)
    {
        var item = pools.Create(template, template, null);
        item.Position = new Vector3(CoursePlan.PlaceOf(score), MiddleY, 0);
        var formation = item.Get<Formation>();
        formation.Begin();
        if (isHeld)
            formation.Hold();
        item.SetParent(parent);
        laid.Add((score, template, formation));
        return item;
    }

    // Left to itself an obstacle ends its leg during a pause, and could come to rest on the held piece.
    private void Move()
    {
        bool wasHeld = isHeld;
        isHeld = IsPlayHeld;
        foreach (var (_, _, formation) in laid)
        {
            if (isHeld && !wasHeld)
                formation.Hold();
            else if (!isHeld && wasHeld)
                formation.Resume();
            if (!isHeld)
                formation.Advance(RunningPieces);
        }
    }

    private void TakeBackDistant()
    {
        for (int i = posts.Count - 1; i >= 0; i--)
        {
            if (!IsWanted(posts[i].Score))
                TakeBackPost(i);
        }
    }

    private void TakeBackPost(int index)
    {
        var (score, marker) = posts[index];
        posts.RemoveAt(index);
        marker.Owner.Active = false;
        freeMarkers.Push(marker);
        for (int i = laid.Count - 1; i >= 0; i--)
        {
            if (laid[i].Score == score)
                TakeBack(i);
        }
    }

    private void TakeBack(int index)
    {
        var (_, template, formation) = laid[index];
        laid.RemoveAt(index);
        pools.Destory(template, formation.Owner);
    }

    private void ClearForContinue() => ClearAround(PlayersManager.Ins.player);

    private void Clear()
    {
        while (posts.Count > 0)
            TakeBackPost(posts.Count - 1);
        (foremost, spawner.lastAddedObstacle) = (0, null);
    }
}
