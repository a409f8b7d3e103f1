namespace Frolvane.Platform;

/// <summary>A place, a turn about z in degrees and a scale: a frame of reference within an outer one.</summary>
internal readonly record struct Pose(Vector3 Position, float Angle, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, 0, Vector3.One);

    /// <summary>A pose given within this frame, as the outer frame sees it.</summary>
    public Pose Carry(in Pose inner) => new(ToOuter(inner.Position), Angle + inner.Angle, Scale * inner.Scale);

    public Vector3 ToOuter(Vector3 point)
    {
        var scaled = point * Scale;
        return Position + new Vector3(Maths.Rotate(scaled.XY(), Angle), scaled.Z);
    }

    public Vector3 ToInner(Vector3 point)
    {
        var offset = point - Position;
        return Maths.Divide(new Vector3(Maths.Rotate(offset.XY(), -Angle), offset.Z), Scale);
    }

    public Rect BoxAround(Vector2 size)
    {
        var across = Maths.Rotate(new Vector2(size.X * Scale.X, 0), Angle);
        var up = Maths.Rotate(new Vector2(0, size.Y * Scale.Y), Angle);
        return Rect.Around(Position.XY(), Vector2.Abs(across) + Vector2.Abs(up));
    }
}
