namespace Frolvane.Platform;

/// <summary>The generator that the whole game shares.</summary>
public static class Rng
{
    private static Dice dice;

    public static void Seed(int seed) => dice = new Dice(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => dice.Range(min, max);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => dice.Range(min, max);
}

/// <summary>A generator of one's own (SplitMix64), for draws that must not disturb the shared one.</summary>
public struct Dice(int seed)
{
    private ulong state = (ulong)seed;

    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => Maths.Blend(min, max, (Next() >> 40) / (float)0xFFFFFF);

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
