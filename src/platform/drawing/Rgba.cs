/*
 * Holds a colour as four floats that the operators combine channel by channel, alpha included;
 * nothing here clamps, so a sum can pass 1.
 */
namespace Frolvane.Platform;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// White leaves the other colour unchanged, which makes it the neutral tint.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba operator +(Rgba a, Rgba b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
