namespace Frolvane.Game.Scenes;

/// <summary>The bursts, sparkles and confetti of a run.</summary>
public static class Effects
{
    /// <summary>The template of a candy breaking.</summary>
    public static SceneObject DeathBurst() => Burst(
        "Death burst",
        Flash("fx/glow", 4.5f, Rgba.White),
        Style("fx/shard", 0.55f) with
        {
            Burst = 22,
            Speed = (3, 9),
            Life = (0.7f, 1.2f),
            Gravity = 14,
            Spin = 540,
            Colors = [Palette.Raspberry, Palette.Raspberry, Palette.Cream, Palette.Orange],
        },
        Style("fx/star", 0.5f) with { Burst = 10, Speed = (4, 7), Life = (0.35f, 0.6f), Spin = 200, Colors = [Palette.Lemon] });

    /// <summary>The template of a bottle's fizz. It is spawned at the bottle's neck.</summary>
    public static SceneObject BottleBurst() => Burst(
        "Bottle burst",
        Flash("fx/ring", 1.5f, Rgba.White),
        Style("fx/dot", 0.3f) with
        {
            Burst = 14,
            Speed = (3, 7),
            Direction = (10, 120),
            Gravity = 12,
            Colors = [Palette.Orange, Palette.Lemon, Rgba.White],
        },
        Style("fx/sparkle", 0.55f) with { Burst = 5, Speed = (2, 4), Life = (0.3f, 0.5f) });

    /// <summary>The template of the points that rise from a bottle.</summary>
    public static SceneObject Points(string art)
    {
        var points = SceneObject.Template("Points");
        points.Show(art, Depth.Effects, 1.1f);
        points.Add<pluse_one_move>();
        return points;
    }

    /// <summary>Confetti over a whole canvas, from two cannons and then from above, while its object is active.</summary>
    public static SceneObject Confetti(SceneObject page)
    {
        var half = Canvas.StandardSize / 2;
        var paper = Style("fx/confetti", 64) with { IsLocal = true, Spin = 420, Colors = Palette.Sprinkles };
        var shot = paper with { Burst = 36, Speed = (700, 1750), Life = (1.4f, 2.2f), Gravity = 1200 };
        var confetti = page.Child("Confetti");
        confetti.Active = false;
        Play(confetti.Child("Left cannon", -half.X, -half.Y), shot with { Direction = (40, 80) });
        Play(confetti.Child("Right cannon", half.X, -half.Y), shot with { Direction = (100, 140) });
        Play(confetti.Child("Shower", 0, half.Y + 30), paper with
        {
            Rate = 18,
            Area = new Vector2(2 * half.X, 0),
            Speed = (160, 320),
            Direction = (250, 290),
            Life = (3, 4),
            Gravity = 30,
        });
        return confetti;
    }

    /// <summary>What the piece gives off while the shield power lasts.</summary>
    public static Particles ShieldSparkle(SceneObject piece) => piece.Child("Shield sparkle").Add(new Particles
    {
        Order = Depth.Effects,
        Style = Style("fx/sparkle", 0.55f) with
        {
            Burst = 14,
            Rate = 30,
            Area = Vector2.One,
            Speed = (0.5f, 2),
            Life = (0.3f, 0.6f),
            Colors = [Palette.Sky, Palette.Lemon, Rgba.White],
        },
    });

    /// <summary>The stars and ghosts that fill the camera's view when a bomb goes off.</summary>
    public static void BombBlast(Camera camera)
    {
        var view = new Vector2(Playfield.ViewWidth, Playfield.ViewHeight - 3);
        Tagged(TagNames.Star_partical, Style("fx/star", 0.9f) with
        {
            Burst = 44,
            Area = view,
            Speed = (2, 6),
            Life = (0.5f, 1),
            Gravity = 5,
            Spin = 300,
            Colors = Palette.Sprinkles,
        });
        Tagged(TagNames.Ghost_partical, Style("fx/ghost", 1.3f) with
        {
            Burst = 9,
            Area = view,
            Speed = (2, 3.5f),
            Direction = (70, 110),
            Life = (0.9f, 1.4f),
        });

        // Ahead of the middle, since the view moves on while they last.
        void Tagged(string tag, ParticleStyle style) =>
            camera.Owner.Child(tag, 3).Add(new Particles { Style = style, Order = Depth.Effects }).Owner.Tag = tag;
    }

    /// <summary>A ribbon and sprinkles that follow the piece. The rules switch it off and on.</summary>
    public static SceneObject CandyTrail(SceneObject piece)
    {
        var trail = new SceneObject("Candy trail") { Position = piece.Position };
        trail.Add(new particalmove { player = piece });
        trail.Add(new Trail { Color = Rgba.White, Order = Depth.Trail - 2, StartWidth = 0.75f, Seconds = 0.45f });
        trail.Add(new Trail { Color = Palette.Raspberry, Order = Depth.Trail - 1, StartWidth = 0.3f, Seconds = 0.4f });
        var sprinkles = Style("fx/dot", 0.2f) with
        {
            Rate = 22,
            Area = new Vector2(0.4f),
            Speed = (0.1f, 0.7f),
            Life = (0.35f, 0.6f),
            Gravity = 2,
            Colors = Palette.Sprinkles,
        };
        Play(trail, sprinkles).Order = Depth.Trail;
        return trail;
    }

    private static ParticleStyle Style(string art, float size) => new(Assets.Art(art), size);

    private static ParticleStyle Flash(string art, float size, Rgba color) =>
        Style(art, size) with { Burst = 1, Speed = (0, 0), Life = (0.25f, 0.25f), Colors = [color] };

    private static Particles Play(SceneObject source, ParticleStyle style) =>
        source.Add(new Particles { Style = style, Order = Depth.Effects, PlaysOnActivate = true });

    private static SceneObject Burst(string name, params ParticleStyle[] styles)
    {
        var burst = SceneObject.Template(name);
        foreach (var style in styles)
            Play(burst, style);
        burst.Add<destroy_particle>();
        return burst;
    }
}
