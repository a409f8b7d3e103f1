namespace Frolvane.Game.Scenes;

/// <summary>The deadly parts that formations are made of. Heights are measured from the middle of the corridor.</summary>
public sealed class Hazards(Material theme)
{
    public const int Ceiling = 1;
    public const int Floor = -1;

    private const float HalfCorridor = (Playfield.CeilingY - Playfield.FloorY) / 2;

    // The tips of the spikes do not kill, so that a near miss is a miss.
    private const float Mercy = 0.3f;

    private static readonly Vector2 Wafer = new(1.1f, 2.2f);

    public SceneObject Crumb { get; } = Debris("Crumb", Palette.Orange);
    public SceneObject Scrap { get; } = Debris("Scrap", Palette.Plum);

    /// <summary>A block that stands on the floor or hangs from the ceiling.</summary>
    /// <param name="reach">How far it sticks out at most.</param>
    /// <param name="easing">How much less it sticks out in the easy layout.</param>
    public SceneObject Pillar(SceneObject parent, int side, float x, float reach, float easing = 1.1f, float width = 1.4f)
    {
        // Its far end stays hidden behind the edge.
        float length = reach + 0.7f;
        var pillar = Block(parent, x, side * (HalfCorridor - reach + length / 2), width, length);
        return Eased(pillar, side * easing);
    }

    /// <summary>A pillar that draws back as far as the easy layout has it, and comes out again.</summary>
    public void Piston(SceneObject parent, int side, float reach, float stroke, float seconds) =>
        Slide<ObstacleAnimUpDown>(Pillar(parent, side, 0, reach, stroke), new Vector2(0, stroke), side, seconds);

    public SceneObject Block(SceneObject parent, float x, float y, float width, float height)
    {
        var block = parent.Child("Block", x, y);
        block.Show("world/block-plain", Depth.Hazards, width, height).Material = theme;
        Arm(block, () => Collider.Box(width - Mercy, height - Mercy));
        return block;
    }

    public static SceneObject Ball(SceneObject parent, float x, float y, float size)
    {
        var ball = parent.Child("Spike ball", x, y);
        ball.Show("world/spike-ball", Depth.Hazards + 1, size);
        Arm(ball, () => Collider.Circle(0.36f * size));
        return ball;
    }

    public SceneObject Breakable(SceneObject parent, float y)
    {
        var block = parent.Child("Breakable", 0, y);
        var look = block.Show("world/block-breakable", Depth.Hazards, Wafer.X, Wafer.Y);
        var grip = Arm(block, () => Collider.Box(Wafer.X - Mercy / 2, Wafer.Y - Mercy / 2));
        block.Add(new ObstacleCube { cube = Crumb });
        block.Add(new GripWhileWhole { look = look, grip = grip });
        return block;
    }

    public void Missile(SceneObject parent, float x, float y)
    {
        var rocket = parent.Child("Missile", x, y);
        rocket.Layer = LayerNames.Missile;
        rocket.Add(Collider.Box(1.3f, 0.5f)).Meets = Layers.Only(LayerNames.Player);
        var missile = rocket.Add(new Missile
        {
            cube = Scrap,
            spriteRenderer = rocket.Show("world/missile", Depth.Hazards + 2, 1.8f),
            tr = rocket.Add(new Trail { Color = Palette.Orange, Order = Depth.Hazards + 1, StartWidth = 0.5f, Seconds = 0.8f }),
        });
        rocket.Add<DeactiveWhenInvicible>();
        rocket.Add(new MissileFlight { missile = missile, pad = rocket.LocalPosition });
    }

    /// <summary>The easy layout has the part this much higher.</summary>
    public static SceneObject Eased(SceneObject part, float lift)
    {
        part.Add(new EasyModeMover { translate = Vector3.UnitY * lift });
        return part;
    }

    /// <summary>Puts an eased part on a track of its own.</summary>
    /// <param name="side">Where the track lies: 0 around the part, 1 from it upwards, -1 from it downwards.</param>
    public static void Slide<TMotion>(SceneObject part, Vector2 travel, int side, float seconds)
        where TMotion : ObstacleAnim, new()
    {
        var middle = part.LocalPosition.XY() + side * travel / 2;
        var track = part.Parent!.Child("Track", middle.X, middle.Y);
        var frame = track.Add(new Frame { bounds = Rect.Around(Vector2.Zero, part.Size + travel) });
        track.Add<PatrolWaypoint>();
        part.SetParent(track);
        part.Add(new TMotion { frame = frame, animTime = seconds });
    }

    // The piece dies on one layer and the rope holds on another, so a hazard has its shape twice.
    private static SceneObject Arm(SceneObject hazard, Func<Collider> shape)
    {
        hazard.Layer = LayerNames.Obstacle1;
        hazard.Add(shape()).Meets = Layers.Only(LayerNames.Player, LayerNames.Coin);
        var grip = new SceneObject("Grip", hazard) { Layer = LayerNames.Obstacle };
        grip.Add(shape()).Meets = Layers.AllBut(LayerNames.Player);
        grip.Add(new Body { IsKinematic = true });
        return grip;
    }

    private static SceneObject Debris(string name, Rgba color)
    {
        var bit = SceneObject.Template(name);
        bit.Show("fx/cube", Depth.Effects, 1).Color = color;
        Pieces.MakeDebris(bit).GravityScale = 2;
        bit.Add<Scatter>();
        return bit;
    }

    /// <summary>Leaves the rope nothing to hold on to where a block has been shattered.</summary>
    private sealed class GripWhileWhole : Component
    {
        public Visual look = null!;
        public SceneObject grip = null!;

        protected override void OnStep() => grip.Active = look.Enabled;
    }

    /// <summary>Flings a shatter piece the way of the sprint that broke it off.</summary>
    private sealed class Scatter : Component
    {
        private bool isFlung;

        protected override void OnActivate() => isFlung = false;

        protected override void OnStep()
        {
            if (isFlung)
                return;
            isFlung = true;
            var body = Owner.Get<Body>();
            body.Velocity = new Vector2(Rng.Range(4f, 19f), Rng.Range(-3f, 8f));
            body.AngularVelocity = Rng.Range(-500f, 500f);
        }
    }
}
