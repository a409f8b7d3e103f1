using static Frolvane.Game.Scenes.Hazards;

namespace Frolvane.Game.Scenes;

/// <summary>What stands at each marker of the course. It depends on the marker's score and the level's seed alone.</summary>
public sealed class CoursePlan
{
    public const float FirstX = MarkerRow.FirstX;
    public const float Spacing = MarkerRow.Spacing;
    public const int Tiers = 5;

    private const int ScoresPerTier = 30;
    private const int GentleScores = 5;
    private const int GentleObstacles = 5;
    private const int FirstMissileScore = 10;
    private const float Between = Spacing / 2;

    // The spawner lays pickups two units past an obstacle's frame, which with this one is halfway to the next.
    private static readonly Rect Room =
        Rect.Around(Vector2.Zero, new Vector2(Spacing - 4, Playfield.CeilingY - Playfield.FloorY));

    private readonly SceneObject[][] extras;

    public CoursePlan(Hazards hazards)
    {
        // The gentle ones first and the missile last. Their number is prime, so that any stride deals each once.
        Obstacles =
        [
            Obstacle(ObstacleTypes.OnlyOne, o => hazards.Piston(o, Floor, reach: 3.6f, stroke: 1.5f, seconds: 1.2f)),
            Obstacle(ObstacleTypes.OnlyOne, o => hazards.Piston(o, Ceiling, reach: 3.5f, stroke: 1.5f, seconds: 1.2f)),
            Obstacle(ObstacleTypes.Simple, o =>
            {
                hazards.Piston(o, Ceiling, reach: 2.2f, stroke: 1, seconds: 0.9f);
                hazards.Piston(o, Floor, reach: 2.2f, stroke: 1, seconds: 0.9f);
            }),
            Obstacle(ObstacleTypes.OnlyOne, o =>
            {
                Eased(hazards.Breakable(o, -1.7f), -1.3f);
                Eased(hazards.Breakable(o, -3.8f), -1.3f);
            }),
            Obstacle(ObstacleTypes.InAir, o =>
                Slide<ObstacleAnimLeftRight>(Eased(hazards.Block(o, 0, -2, 3, 1), -0.9f), new Vector2(2.4f, 0), 0, 1.3f)),
            Obstacle(ObstacleTypes.Simple, o => Gate(o, above: 1.3f, below: 2.9f)),
            Obstacle(ObstacleTypes.Simple, o => Gate(o, above: 2.9f, below: 1.3f)),
            Obstacle(ObstacleTypes.Labirynt, o => Slalom(o, first: Floor)),
            Obstacle(ObstacleTypes.Labirynt, o => Slalom(o, first: Ceiling)),
            Obstacle(ObstacleTypes.InAir, o =>
                Slide<ObstacleAnimLeftRight>(Eased(Ball(o, 0, 1.8f, 1.7f), 0.9f), new Vector2(3, 0), 0, 1.4f)),
            Obstacle(ObstacleTypes.InTheMiddle, o =>
                Slide<ObstacleAnimUpDown>(Eased(hazards.Block(o, 0, 0, 1.3f, 1.3f), -2), new Vector2(0, 4), 0, 2.2f)),
            Obstacle(ObstacleTypes.InTheMiddle, o => Eased(hazards.Breakable(o, 0.9f), 1.4f)),
            Obstacle(ObstacleTypes.None, o => hazards.Missile(o, 4.5f, -0.8f)),
        ];

        // Stumps between the obstacles, then a ball on one of them, then a higher floor and a lower ceiling.
        extras =
        [
            [Extra(o => hazards.Pillar(o, Floor, Between, reach: 1.7f, easing: 0.6f, width: 2))],
            [Extra(o => hazards.Pillar(o, Ceiling, Between, reach: 1.7f, easing: 0.6f, width: 2))],
            [
                Extra(o => Eased(Ball(o, Between, Floor * 2.4f, 1.3f), Floor * 0.6f)),
                Extra(o => Eased(Ball(o, Between, Ceiling * 2.4f, 1.3f), Ceiling * 0.6f)),
            ],
            [Extra(o => Ledge(o, Floor))],
            [Extra(o => Ledge(o, Ceiling))],
        ];

        void Gate(SceneObject o, float above, float below)
        {
            hazards.Pillar(o, Ceiling, 0, above, easing: above / 3);
            hazards.Pillar(o, Floor, 0, below, easing: below / 3);
        }

        void Ledge(SceneObject o, int side) =>
            hazards.Pillar(o, side, 0, reach: 0.9f, easing: 0.3f, width: Spacing).Get<Visual>().Order = Depth.Edges - 1;

        void Slalom(SceneObject o, int first)
        {
            hazards.Pillar(o, first, -2.2f, reach: 3);
            hazards.Pillar(o, -first, 2.2f, reach: 3);
        }
    }

    /// <summary>Templates, like <see cref="Extras"/>.</summary>
    public IReadOnlyList<SceneObject> Obstacles { get; }

    public IEnumerable<SceneObject> Extras => extras.SelectMany(variants => variants);

    public static float PlaceOf(int score) => FirstX + Spacing * (score - 1);

    /// <summary>The score of the last marker at or before an x.</summary>
    public static int ScoreAt(float x) => (int)MathF.Floor((x - FirstX) / Spacing) + 1;

    /// <summary>Dealt like a pack of cards, so that every kind comes soon and none comes often.</summary>
    public SceneObject ObstacleAt(int score, int seed)
    {
        bool isGentle = score <= GentleScores;
        int count = isGentle ? GentleObstacles : Obstacles.Count;
        var (pack, card) = isGentle ? (-1, score) : Math.DivRem(score - GentleScores - 1, count);
        var dice = DiceFor(pack, seed);
        int drawn = (dice.Range(0, count) + card * dice.Range(2, count - 1)) % count;
        return Obstacles[drawn == Obstacles.Count - 1 && score < FirstMissileScore ? 0 : drawn];
    }

    /// <summary>
    /// What a tier adds. It begins out of sight of the marker that switches it on, so that nothing springs up before a piece
    /// and a tier that is left on does not touch the start of the next run.
    /// </summary>
    public SceneObject? ExtraAt(int score, int seed, int tier)
    {
        var variants = extras[tier - 1];
        return score < tier * ScoresPerTier + 2 ? null : variants[DiceFor(score, seed).Range(0, variants.Length)];
    }

    private static Dice DiceFor(int place, int seed) => new(unchecked(seed * 7919 + place));

    private static SceneObject Obstacle(ObstacleTypes type, Action<SceneObject> fill)
    {
        var obstacle = Extra(fill);
        obstacle.Name = $"Obstacle {type}";
        obstacle.Add(new Obstacle { type = type });
        obstacle.Add(new Frame { bounds = Room });
        return obstacle;
    }

    private static SceneObject Extra(Action<SceneObject> fill)
    {
        var formation = SceneObject.Template("Extra");
        fill(formation);
        formation.Add<Formation>();
        return formation;
    }
}
