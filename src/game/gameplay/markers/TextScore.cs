/*
 * Runs one score marker through its life: readied, placed, taken, and readied again. InitTextScore
 * makes it transparent, the first obstacle spawned beyond it starts the ScorePlacer's scan, and
 * that probe calls ScorePlaced to set the height and reveal it. When the player enters, OnEnter
 * reports the score and Take recolours the marker, raises the level if due and pays for a new
 * best. The flags isPlaced and isTaken keep each stage from repeating.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>A numbered marker along the course. Passing it scores, and may raise the level or the difficulty.</summary>
public sealed class TextScore : Component
{
    private const int NewBestBonus = 10;

    public WorldText text = null!;
    public WorldText highscore = null!;
    public WorldText textCoinForHighScore = null!;
    public Sprite imageCoin = null!;
    public SceneObject particleHighScore = null!;
    public ScorePlacer scorePlacer = null!;
    public int score;
    /// <summary>
    /// Both flags start true, so a marker ignores obstacles and cannot be taken until InitTextScore
    /// clears them.
    /// </summary>
    public bool isTaken = true;
    public bool isPlaced = true;

    /// <summary>
    /// The two lists run in parallel: a part and its starting place share one index.
    /// </summary>
    private List<Body> listParts = [];
    private List<Vector3> listInitPartsLocalPosition = [];
    /// <summary>
    /// The text's colour before any tint. It has to be remembered because Tint overwrites
    /// text.Color.
    /// </summary>
    private Rgba? startColor;

    private Rgba StartColor => startColor ??= text.Color;

    /// <summary>Readies the marker for a new score. It stays unseen until it is placed.</summary>
    public void InitTextScore(int newScore)
    {
        isPlaced = isTaken = false;
        score = newScore;
        Tint(StartColor with { A = 0 });
        text.ShowNumber(score);
        ShowBonus(false);
        SetIfBestScore();
        Owner.Name = "score";
        // The probe switches itself off after each placing, so it must be woken for the next.
        scorePlacer.Owner.Active = true;
    }

    public void SetIfBestScore()
    {
        // With a best score of 41, only the marker for 42 shows the bonus.
        if (score == GameManager.bestScore + 1 && !GameManager.isTVGame)
            ShowBonus(true);
    }

    public void ScorePlaced(Vector3 pos)
    {
        isPlaced = true;
        Owner.Position = pos;
        Tint(StartColor);
        // The diamond stays faint at 0.2 until Take brings it to full opacity.
        StartRoutine(Animator.ChangeAlphaImage(imageCoin, 0.2f, 0));
    }

    public void StartDelay() => DeactiveHighScoreParts();

    public void DeactiveHighScoreParts() => ResetParts(active: false);

    protected override void OnFirstFrame()
    {
        GameManager.eventNextLevel += HandleeventNextLevel;
        EdgeManager.eventObstacleSpawned += HandleeventObstacleSpawned;
        // Must come before the reset below, which works through these lists.
        if (listParts.Count == 0)
            InitParticleParts();
        DeactiveHighScoreParts();
        startColor ??= text.Color;
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Layer != LayerNames.Player)
            return;
        GameManager.OnGainedScore(score, other.Owner.Get<TightRopeWalker>());
        // Scores 30 to 150 in steps of 30 select levels 1 to 5.
        if (score is 30 or 60 or 90 or 120 or 150)
            DifficultyControll.Instance?.ChangeEdgeNumbers((DifficultyControll.Level)(score / 30));
        // The score is reported on every entry of the player, but the rewards come once for each
        // InitTextScore.
        if (!isTaken)
            Take();
    }

    protected override void OnDestroyed()
    {
        GameManager.eventNextLevel -= HandleeventNextLevel;
        EdgeManager.eventObstacleSpawned -= HandleeventObstacleSpawned;
    }

    private void Take()
    {
        isTaken = true;
        Tint(ColorsManager.ins.GetCurrentColorForScores());
        StartRoutine(Animator.ChangeAlphaImage(imageCoin, 1, 0.3f));
        // At level 2 with an interval of 10, the marker for 20 raises the level to 3. The level
        // goes up before OnNextLevel, so listeners find the new value.
        if (score == GameManager.level * PluginManagerBinding.intervalScoreToNextLevel)
        {
            GameManager.level++;
            Log.Info($"GameManager.level{GameManager.level}");
            GameManager.OnNextLevel(GameManager.level);
        }
        // The visible bonus label is what marks this as the new best, as set by SetIfBestScore.
        if (!GameManager.isTVGame && highscore.Owner.IsLive)
            PayNewBest();
        SFX.ins.PlaySound(Sounds.Level);
    }

    private void PayNewBest()
    {
        SFX.ins.PlaySound(Sounds.Highscore);
        CoinsManager.coinsTakenInGame += NewBestBonus;
        // The counter shows the diamonds held at the start plus those taken in the run: 100 and 10
        // give 110.
        int diamonds = Maths.AddClamped(CoinsManager.coinsOnStartGame, CoinsManager.coinsTakenInGame);
        GUIManager.Ins.coinsText.HandleCoinsChanged(diamonds);
        GameManager.OnHighScoreGained();
        ActiveHighScoreParts();
        // The push must follow the reset in ActiveHighScoreParts, which clears speed and gravity.
        AddForceTpHighScoreParts();
    }

    private void HandleeventNextLevel(int level)
    {
        // Markers not yet taken keep their own colour.
        if (isTaken)
            Tint(ColorsManager.ins.GetCurrentColorForScores());
    }

    private void HandleeventObstacleSpawned(Obstacle obstacle)
    {
        // Waits for an obstacle further along the course than this marker.
        if (isPlaced || isTaken || obstacle.Owner.Position.X <= Owner.Position.X)
            return;
        // Set when the scan starts, not when it ends, so later obstacles do not start it over.
        isPlaced = true;
        if (GameManager.turnOnScorePlacer)
            scorePlacer.StartScorePlacer();
    }

    private void Tint(Rgba color) => text.Color = highscore.Color = textCoinForHighScore.Color = color;

    private void ShowBonus(bool shown) =>
        highscore.Owner.Active = imageCoin.Owner.Active = textCoinForHighScore.Owner.Active = shown;

    private void InitParticleParts()
    {
        // Inactive parts must be included, since a reset may switch them off.
        listParts = particleHighScore.FindAllBelow<Body>(includeInactive: true);
        listInitPartsLocalPosition = listParts.ConvertAll(static part => part.Owner.LocalPosition);
    }

    private void ActiveHighScoreParts()
    {
        Log.Info("ActiveHighScoreParts");
        ResetParts(active: true);
    }

    private void AddForceTpHighScoreParts()
    {
        foreach (var part in listParts)
        {
            part.AddForce(new Vector2(Rng.Range(-5f, 5f), Rng.Range(0f, 5f)));
            part.GravityScale = 2;
        }
    }

    /// <summary>
    /// Returns each part to its starting place, at rest and without gravity, then shows or hides
    /// it.
    /// </summary>
    private void ResetParts(bool active)
    {
        particleHighScore.Active = active;
        for (int i = 0; i < listParts.Count; i++)
        {
            var part = listParts[i];
            (part.Velocity, part.AngularVelocity, part.GravityScale) = (Vector2.Zero, 0, 0);
            (part.Owner.LocalPosition, part.Angle) = (listInitPartsLocalPosition[i], 0);
            part.Owner.Active = active;
        }
    }
}
