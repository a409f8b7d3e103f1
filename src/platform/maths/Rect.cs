/*
 * Keeps a box as a corner and a size, and works out the far corner and centre on request. Between
 * subtracts its corners unsorted, so swapped ones give a negative size.
 */
namespace Frolvane.Platform;

/// <summary>An upright box, from its corner with the smallest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Low edges count as inside and high ones as outside, so adjoining boxes don't both claim a
    /// border point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to min stops a negative size: spans 0..1 and 2..3 give X 2, width
        // 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
