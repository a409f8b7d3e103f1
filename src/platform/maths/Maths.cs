namespace Frolvane.Platform;

/// <summary>What System.Numerics lacks. Angles are degrees, and every blend clamps its fraction to 0..1.</summary>
public static class Maths
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>A sum that stops at the ends of the range instead of wrapping, for counts read from storage.</summary>
    public static int AddClamped(int a, int b) => int.CreateSaturating((long)a + b);

    public static float Blend(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Math.Clamp(t, 0, 1));

    public static Rgba Blend(Rgba from, Rgba to, float t) =>
        new(Blend(from.R, to.R, t), Blend(from.G, to.G, t), Blend(from.B, to.B, t), Blend(from.A, to.A, t));

    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        if (degrees == 0)
            return vector;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The turn about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The inverse of <see cref="FromEuler"/>, with each angle in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q) => new(
        WrapToCircle(MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1))),
        WrapToCircle(MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y))),
        WrapToCircle(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));

    /// <summary>A frame of a critically damped spring that trails its target by <paramref name="lag"/> seconds.</summary>
    public static Vector3 Spring(Vector3 position, Vector3 target, ref Vector3 velocity, float lag)
    {
        float stiffness = 2 / MathF.Max(lag, 1e-4f);
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        var offset = position - target;
        var pull = (velocity + stiffness * offset) * Clock.Delta;
        velocity = (velocity - stiffness * pull) * decay;
        return target + (offset + pull) * decay;
    }

    /// <summary>Per component; what a scale of 0 has flattened comes back as 0.</summary>
    internal static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private static float WrapToCircle(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
