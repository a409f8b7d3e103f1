namespace Frolvane.Platform;

/// <summary>
/// A component that draws while it is enabled. Under a canvas, visuals are drawn in the order of the tree; elsewhere
/// cameras draw them by <see cref="Order"/> and then from far to near.
/// </summary>
public abstract class Visual : Component
{
    private (float From, float To, float Start, float Length) fade = (1, 1, 0, 0);

    public Rgba Color { get; set; } = Rgba.White;

    public Material? Material { get; set; }

    public int Order { get; set; }

    /// <summary>Out of a canvas, drawn by each camera that sees it only after every canvas on the screen.</summary>
    public bool IsOverInterface { get; set; }

    /// <summary>When set, no other camera draws it.</summary>
    public Camera? OnlyFor { get; set; }

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>A second factor on the alpha, which only <see cref="FadeTo"/> moves.</summary>
    public float Opacity =>
        fade.Length <= 0 ? fade.To : Maths.Blend(fade.From, fade.To, (Clock.RealNow - fade.Start) / fade.Length);

    /// <summary>The upright box in the world that the visual covers.</summary>
    public virtual Rect Bounds => Owner.Bounds;

    /// <summary>The visual draws nothing further than this from its object, in world units.</summary>
    internal virtual float Reach => float.PositiveInfinity;

    /// <summary>Fades in real time, without a routine.</summary>
    public void FadeTo(float opacity, float seconds) => fade = (Opacity, opacity, Clock.RealNow, seconds);

    internal void Paint(in Brush brush)
    {
        var tint = Color * brush.Tint * (Material?.Color ?? Rgba.White) * new Rgba(1, 1, 1, Opacity);
        if (tint.A > 0)
            Paint(brush, tint);
    }

    private protected abstract void Paint(in Brush brush, Rgba tint);
}
