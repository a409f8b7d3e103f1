namespace Frolvane.Tests;

/// <summary>The files of tests/fixtures, and damaged copies of them.</summary>
internal static class Fixtures
{
    public static byte[] Bytes(string name) => File.ReadAllBytes(PathOf(name));

    public static string[][] Rows(string name) => [.. File.ReadLines(PathOf(name)).Select(line => line.Split('\t'))];

    public static IEnumerable<byte[]> Truncations(byte[] whole) => Enumerable.Range(0, whole.Length).Select(n => whole[..n]);

    /// <summary>Copies with one to three bits flipped, the same ones every time.</summary>
    public static IEnumerable<byte[]> BitFlips(byte[] whole, int count)
    {
        var random = new Random(whole.Length);
        for (int i = 0; i < count; i++)
        {
            byte[] copy = [.. whole];
            for (int flips = random.Next(1, 4); flips > 0; flips--)
                copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
            yield return copy;
        }
    }

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "fixtures", name);
}
