/*
 * Records its object's place after each frame, oldest first, and paints the points as one strip of
 * triangles. OnAfterFrame drops stale points before it adds a new one, and Paint takes width and
 * alpha from each point's age. Deactivating empties the list, so a later start does not join up
 * with the old path.
 */
namespace Frolvane.Platform;

/// <summary>A ribbon along the way its object has just come, thinning and fading towards the tail.</summary>
public sealed class Trail : Visual
{
    private const int Capacity = 64;

    // A longer hop is a new start, not motion.
    private const float LongestHop = 3;

    private readonly List<(Vector3 Place, float Time)> points = new(Capacity);

    /// <summary>In world units, at the object.</summary>
    public float StartWidth { get; set; } = 0.8f;

    public float Seconds { get; init; } = 0.3f;

    protected internal override void OnDeactivate() => points.Clear();

    protected internal override void OnAfterFrame()
    {
        var here = Owner.Position;
        // With no points the hop counts as 1, between 0.02 and LongestHop, so the first place is
        // stored without a clear.
        float hop = points.Count == 0 ? 1 : Vector3.Distance(points[^1].Place, here);
        if (hop > LongestHop)
            points.Clear();
        // Dropping a point at Capacity makes room for the add below and bounds the stack buffers
        // in Paint at 64 centres and 378 vertices.
        while (points.Count > 0 && (points.Count == Capacity || Clock.Now - points[0].Time > Seconds))
            points.RemoveAt(0);
        if (hop > 0.02f)
            points.Add((here, Clock.Now));
    }

    private protected override void Paint(in Brush brush, Rgba tint)
    {
        if (points.Count < 2)
            return;
        // Only as many as there are, since the stack's memory is cleared first.
        Span<Vector2> centres = stackalloc Vector2[points.Count];
        for (int i = 0; i < points.Count; i++)
            centres[i] = brush.WorldToPixel(points[i].Place);
        Span<Vertex> corners = stackalloc Vertex[6 * (points.Count - 1)];
        int count = 0;
        (Vertex Left, Vertex Right) previous = default;
        for (int i = 0; i < points.Count; i++)
        {
            // The direction runs from the previous point to the next; at either end the point
            // itself replaces the missing neighbour.
            var along = centres[Math.Min(i + 1, points.Count - 1)] - centres[Math.Max(i - 1, 0)];
            float life = Math.Clamp(1 - (Clock.Now - points[i].Time) / Seconds, 0, 1);
            // The floor on the length avoids dividing by zero when neighbouring centres fall on
            // the same pixel position.
            var side = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-3f)
                * (StartWidth * life * brush.PixelsPerWorldUnit / 2);
            var color = tint with { A = tint.A * life };
            var (left, right) = (new Vertex(centres[i] + side, color), new Vertex(centres[i] - side, color));
            if (i > 0)
            {
                ReadOnlySpan<Vertex> segment = [previous.Left, previous.Right, left, previous.Right, right, left];
                segment.CopyTo(corners[count..]);
                count += segment.Length;
            }
            previous = (left, right);
        }
        brush.List.AddTriangles(default, brush.Clip, corners[..count]);
    }
}
