/*
 * Plays the game's effects through a real SDL device whose output goes to a file path instead of a
 * sound card. One test gives it a pipe and reads the samples back to measure their peaks, and the
 * other gives it a path that cannot be opened. The settings travel as SDL hints, which Open must
 * set before the device is opened.
 */
using System.IO.Pipes;
using System.Runtime.InteropServices;
using Frolvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Frolvane.Tests;

public sealed class SpeakersTests : IDisposable
{
    private readonly ClipLibrary clips = RecipeTests.GameClips();
    /// <summary>
    /// SDL's disk driver writes the samples to a file, a timescale of 0 removes its waiting, and
    /// F32 lets the test read the bytes as floats.
    /// </summary>
    private readonly Dictionary<string, string> hints = new()
    {
        ["SDL_AUDIO_DRIVER"] = "disk",
        ["SDL_AUDIO_DISK_TIMESCALE"] = "0",
        ["SDL_AUDIO_FORMAT"] = "F32",
    };

    public void Dispose()
    {
        // Hints belong to the whole process, so later tests would open the disk driver too.
        foreach (string hint in hints.Keys)
            SDL_ResetHint(hint);
    }

    [Fact]
    public void EveryEffectReachesTheDeviceAndAllTogetherDoNotClip()
    {
        // The driver writes into a pipe, so it runs exactly as fast as the test listens.
        using var pipe = new AnonymousPipeServerStream(PipeDirection.In);
        var mixer = new Mixer(clips);
        using var speakers = Open(mixer, "/dev/fd/" + pipe.GetClientHandleAsString());
        // Only after Open, since the path leads to this handle and is of no use once it is closed.
        pipe.DisposeLocalCopyOfClientHandle();
        try
        {
            Assert.NotNull(speakers);
            string[] effects = [.. clips.Names.Where(name => name != "menu")];
            Assert.All(effects, name => Assert.InRange(PeakOf(name), 0.1, 0.99));
            Assert.InRange(PeakOf(effects), 0.8, 0.99);
        }
        finally
        {
            // The device cannot close while it is stuck writing to a full pipe.
            pipe.Close();
        }

        float PeakOf(params string[] names)
        {
            Voice[] voices = [.. names.Select(_ => new Voice())];
            foreach (var (voice, name) in voices.Zip(names))
                mixer.Play(voice, name);

            // Longer than all that can be under way between the mixer and this end of the pipe.
            var heard = new float[2 * Mixer.SampleRate];
            float peak = 0;
            for (int round = 0; round < 20; round++)
            {
                // Asked before reading, so the round that returns has read a full buffer after the
                // voices ended. Asked afterwards, the last sound could still be in the pipe.
                bool finished = !voices.Any(voice => voice.IsPlaying);
                pipe.ReadExactly(MemoryMarshal.AsBytes(heard.AsSpan()));
                peak = Math.Max(peak, Math.Max(heard.Max(), -heard.Min()));
                if (finished)
                    return peak;
            }
            throw new InvalidOperationException("The sound never ended.");
        }
    }

    [Fact]
    public void ADeviceThatWillNotOpenCostsOneLogLine()
    {
        var lines = new List<string>();
        Log.Written += lines.Add;
        // Nothing can exist below /dev/null, as it is not a folder, so opening the output fails.
        using var speakers = Open(new Mixer(clips), "/dev/null/unwritable");
        Log.Written -= lines.Add;

        Assert.Null(speakers);
        Assert.Single(lines);
    }

    private Speakers? Open(Mixer mixer, string outputFile)
    {
        hints["SDL_AUDIO_DISK_OUTPUT_FILE"] = outputFile;
        // The override priority makes these values win over environment variables of the same
        // names.
        foreach (var (hint, value) in hints)
            SDL_SetHintWithPriority(hint, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return Speakers.Open(mixer);
    }
}
