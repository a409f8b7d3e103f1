/*
 * Measures the rendered samples of the game's own sounds, and feeds the parser faulty recipes to
 * see that it names the file, the line and the problem. The sounds come from the folder beside the
 * test program, through a helper that the speaker tests use too.
 */
namespace Frolvane.Tests;

public class RecipeTests
{
    internal static ClipLibrary GameClips() => new(Path.Combine(AppContext.BaseDirectory, "assets", "sounds"));

    [Fact]
    public void EverySoundIsAudibleDistinctAndFreeOfClicksAtItsEnds()
    {
        var clips = GameClips();
        clips.WarmUp();
        // Holds each sound's summed squares. Two sounds with the same sum count as copies.
        var fingerprints = new HashSet<double>();

        Assert.Contains("menu", clips.Names);
        Assert.All(clips.Names, name =>
        {
            float[] samples = clips.Samples(name).ToArray();
            double energy = samples.Sum(sample => (double)sample * sample);
            // A comparison with NaN is false, so NaN fails here as well as a sample that is too
            // large.
            Assert.True(samples.All(sample => Math.Abs(sample) <= 1), "not finite, or beyond full scale");
            Assert.InRange(Math.Sqrt(energy / samples.Length), 0.015, 0.3);
            Assert.True(fingerprints.Add(energy), "the same as another sound");
            // The tune's end meets its start; an effect meets silence on both sides.
            float step = name == "menu" ? samples[0] - samples[^1] : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
            Assert.InRange(step, -0.003, 0.003);
        });
    }

    [Theory]
    [InlineData("# Nothing.", 1, "no track")]
    [InlineData("C5", 1, "track INSTRUMENT")]
    [InlineData("\npeak NaN", 2, "NaN")]
    [InlineData("track kazoo", 1, "kazoo")]
    [InlineData("track bell decay", 1, "decay")]
    [InlineData("track bell\r\n  F#4 # Fine.\r\n  C5>H5", 3, "H5")]
    [InlineData("track bell\n  C5:0", 2, "\"0\"")]
    [InlineData("track bell\n  C5\ntrack sine\n  -", 3, "no notes")]
    [InlineData("loop 8\ntrack bell\n  C5:3", 2, "divide")]
    public void AFaultyRecipeReportsItsPlace(string text, int line, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() => Recipe.Parse("boing.txt", text));

        Assert.StartsWith($"boing.txt:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
