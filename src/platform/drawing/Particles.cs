namespace Frolvane.Platform;

/// <summary>How a puff of particles looks and moves. Each particle draws its values from the ranges.</summary>
public sealed record ParticleStyle(Art Art, float Size)
{
    /// <summary>Particles given off at once by each play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second until stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The box around the object in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    public Rgba[] Colors { get; init; } = [Rgba.White];

    /// <summary>Particles move with the object and are measured in its units, as they must be under a canvas.</summary>
    public bool IsLocal { get; init; }
}

/// <summary>Gives off particles, on game time.</summary>
public sealed class Particles : Visual
{
    // Looks only: these draws must not disturb the shared generator.
    private static Dice dice;

    private List<Particle>? alive;
    private float owed;

    public required ParticleStyle Style { get; init; }

    public bool PlaysOnActivate { get; init; }

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = Style.Rate > 0;
        for (int i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>The particles that are out live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnActivate()
    {
        if (PlaysOnActivate)
            Play();
    }

    protected internal override void OnDeactivate()
    {
        Stop();
        alive?.Clear();
    }

    protected internal override void OnAfterFrame()
    {
        for (owed += IsEmitting ? Style.Rate * Clock.Delta : 0; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += Clock.Delta / particle.Life;
            particle.Velocity.Y -= Style.Gravity * Clock.Delta;
            particle.Place += particle.Velocity * Clock.Delta;
            particle.Angle += particle.Spin * Clock.Delta;
        }
        alive?.RemoveAll(static particle => particle.Age >= 1);
    }

    private protected override void OnCopied() => alive = null;

    private protected override void Paint(in Brush brush, Rgba tint)
    {
        if (alive is null)
            return;
        float pixels = Style.Size * (Style.IsLocal ? brush.Unit * brush.Pose.Scale.Y : brush.PixelsPerWorldUnit);
        var raster = Style.Art.At(new Vector2(Style.IsLocal ? Style.Size * brush.RasterUnit.Y : pixels));
        foreach (var particle in alive)
        {
            float left = MathF.Min(1, 2.5f * (1 - particle.Age));
            var centre = Style.IsLocal ? brush.LocalToPixel(particle.Place) : brush.WorldToPixel(new Vector3(particle.Place, 0));
            var size = new Vector2(pixels * particle.Scale * (0.4f + 0.6f * left));
            var color = particle.Color with { A = particle.Color.A * left };
            brush.StampPixels(raster, centre, size, particle.Angle, Rect.Unit, tint * color);
        }
    }

    private void Emit()
    {
        var scatter = Style.Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        float spin = dice.Range(-Style.Spin, Style.Spin);
        (alive ??= new List<Particle>(Style.Burst)).Add(new Particle
        {
            Place = scatter + (Style.IsLocal ? Vector2.Zero : Owner.Position.XY()),
            Velocity = Maths.Rotate(
                new Vector2(dice.Range(Style.Speed.Min, Style.Speed.Max), 0),
                dice.Range(Style.Direction.Min, Style.Direction.Max)),
            Life = dice.Range(Style.Life.Min, Style.Life.Max),
            Scale = dice.Range(0.6f, 1),
            Angle = spin,
            Spin = spin,
            Color = Style.Colors[dice.Range(0, Style.Colors.Length)],
        });
    }

    private struct Particle
    {
        public Vector2 Place, Velocity;
        public float Age, Life, Scale, Angle, Spin;
        public Rgba Color;
    }
}
