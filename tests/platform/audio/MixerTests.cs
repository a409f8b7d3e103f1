/*
 * Mixes a short sine tone into plain arrays and measures peaks, wave counts and the largest step
 * between neighbouring samples. Each test has its own mixer over a temporary folder with two
 * recipes, one playable and one faulty. Every call of Mix carries the playing voices on from where
 * the last one stopped.
 */
namespace Frolvane.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Mixer mixer;

    public MixerTests()
    {
        // One second of 440 Hz.
        File.WriteAllText(Path.Combine(folder.FullName, "tone.txt"), "peak 0.5\ntrack sine release 0.01\n  A4:9.9");
        File.WriteAllText(Path.Combine(folder.FullName, "faulty.txt"), "track kazoo");
        mixer = new Mixer(new ClipLibrary(folder.FullName));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(1, 1, 1, false, 0.5, 440)]
    [InlineData(0.5, 0.4, 1, false, 0.1, 440)]
    [InlineData(1, 0, 1, false, 0, 0)]
    [InlineData(1, 1, 1, true, 0.5, 660)]
    [InlineData(1, 1, 2, true, 0.5, 1320)]
    public void VolumePitchAndLoopShapeTheOutput(float volume, float listener, float pitch, bool loop, double peak, int waves)
    {
        var voice = new Voice { Volume = volume, Pitch = pitch, Loop = loop };
        mixer.Volume = listener;
        mixer.Play(voice, "tone");
        Assert.True(voice.IsPlaying);

        // Half a second longer than the tone, so a single voice ends while a looping one goes on:
        // 440 waves against 440 x 1.5 = 660, or 1320 at double pitch.
        float[] output = Mix(1.5);

        // Both volumes multiply the recipe's peak: 0.5 x 0.5 x 0.4 = 0.1.
        Assert.Equal(peak, output.Max(), 0.001);
        // A wave crosses zero upwards once, so the crossings count the waves.
        Assert.InRange(output.Zip(output.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), waves - 3, waves + 3);
        Assert.Equal(loop, voice.IsPlaying);
    }

    [Fact]
    public void RestartingAndStoppingDoNotClick()
    {
        var voice = new Voice();
        var output = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            mixer.Play(voice, "tone");
            // Each round is a millisecond longer and a wave lasts about 2.3, so the restarts cut
            // the tone at different points of its wave.
            output.AddRange(Mix(0.2 + i * 0.001));
        }
        Assert.True(voice.IsPlaying);
        mixer.Stop(voice);
        Assert.False(voice.IsPlaying);
        output.AddRange(Mix(0.02));

        // The tone alone moves by 0.031 a sample, and two of it overlap during a restart.
        Assert.InRange(LargestStep(output), 0.03, 0.06);
        Assert.Equal(0, Mix(0.1).Max());
    }

    [Fact]
    public void ManyVoicesAreTurnedDownNotFlattenedAndTheLevelComesBack()
    {
        for (int i = 0; i < 30; i++)
            mixer.Play(new Voice(), "tone");
        float[] loud = Mix(1.5);
        mixer.Play(new Voice(), "tone");

        Assert.InRange(loud.Max(Math.Abs), 0.9, 0.96);
        // Thirty tones in step, simply cut off at full scale, would move by up to 30 x 0.031 =
        // 0.93 a sample.
        Assert.InRange(LargestStep(loud), 0, 0.15);
        // One voice alone is back at its full 0.5, so the turning down did not outlast the crowd.
        Assert.Equal(0.5, Mix(0.1).Max(), 0.001);
    }

    [Fact]
    public void PlayingChecksTheNameButNeitherReadsTheRecipeNorAllocates()
    {
        Voice[] voices = [.. Enumerable.Range(0, 500).Select(_ => new Voice())];
        Assert.Throws<ArgumentException>(() => mixer.Play(voices[0], "absent"));
        // No exception, though the recipe cannot be parsed: Play looks only at whether the name
        // exists.
        mixer.Play(voices[0], "faulty");

        // Counts this thread alone, so work done on others does not disturb it. The voices are
        // made beforehand for the same reason.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var voice in voices)
            mixer.Play(voice, "tone");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private float[] Mix(double seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Mix(output);
        return output;
    }

    private static float LargestStep(IList<float> samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
