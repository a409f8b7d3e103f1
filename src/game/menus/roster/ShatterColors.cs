namespace Frolvane.Game;

/// <summary>Reduces a character's picture to a five by five mosaic, row by row from the top.</summary>
internal static class ShatterColors
{
    private const int Cells = 5;
    private const int SamplesPerCell = 6;
    private const int Samples = Cells * SamplesPerCell;
    private const float LeastCover = 0.35f;

    private static readonly Rgba Outline = Rgba.Hex(0x4a1d4f);

    public static Rgba[] Of(Art art)
    {
        var samples = art.Sample(Samples);
        var sums = new Vector4[Cells * Cells];
        float[] cover = new float[sums.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Samples);
            int cell = row / SamplesPerCell * Cells + column / SamplesPerCell;
            var (r, g, b, alpha) = samples[i];

            // The thick outline would muddy every cell, so a sample counts by how unlike the outline it is.
            float unlike = new Vector3(r - Outline.R, g - Outline.G, b - Outline.B).LengthSquared();
            sums[cell] += new Vector4(r, g, b, 1) * alpha * (0.002f + MathF.Min(unlike * unlike, 0.2f));
            cover[cell] += alpha / (SamplesPerCell * SamplesPerCell);
        }

        // A hole keeps a light colour, because the grey shatter shows every piece.
        return
        [
            .. sums.Select((sum, cell) => cover[cell] < LeastCover
                ? new Rgba(0.8f, 0.8f, 0.8f, 0)
                : new Rgba(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W)),
        ];
    }
}
