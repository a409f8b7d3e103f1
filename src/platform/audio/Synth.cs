/*
 * Renders a recipe in stages. Perform yields every note with its start, Render sums them, adds the
 * echo and folds the tail of a loop over its beginning. Scaling to the recipe's peak comes last,
 * since each earlier stage changes the loudness, and so track volumes matter only relative to each
 * other. RenderNote multiplies a wave by an envelope, and its noise is seeded from the note's
 * frequency, which keeps the output repeatable.
 */
namespace Frolvane.Platform;

/// <summary>Turns a recipe into samples; the same recipe always gives the same ones.</summary>
internal static class Synth
{
    private const double Rate = Mixer.SampleRate;
    /// <summary>
    /// The level treated as silence, about -54 dB: a decay falls to it, and the echo is given room
    /// until it gets there.
    /// </summary>
    private const double Faint = 0.002;
    private const double VibratoHertz = 7;
    private const double EndFadeSeconds = 0.005;
    private const double HighestPartialHertz = 12000;

    public static float[] Render(Recipe recipe)
    {
        // Kept as a list because it is gone through twice, for the length and for the sum; a lazy
        // sequence would render everything again.
        var sounds = recipe.Tracks.SelectMany(track => Perform(recipe, track)).ToList();
        var dry = new float[sounds.Max(sound => sound.Start + sound.Samples.Length)];
        foreach (var (start, samples) in sounds)
            Add(samples, dry.AsSpan(start));

        float[] clip = recipe.Echo is var (seconds, level) ? WithEcho(dry, Count(seconds), level) : dry;
        if (recipe.LoopSteps is { } steps)
            clip = Wrapped(clip, Count(steps * recipe.StepSeconds));

        float scale = (float)recipe.Peak / Math.Max(clip.Max(), -clip.Min());
        foreach (ref float sample in clip.AsSpan())
            sample *= scale;
        return clip;
    }

    private static IEnumerable<(int Start, float[] Samples)> Perform(Recipe recipe, Track track)
    {
        // A tune repeats few distinct notes, so each is worked out once.
        var rendered = new Dictionary<Note, float[]>();
        // A loop of 16 steps plays a track of 8 twice, and without a loop there is one round.
        // Parse has checked that the division comes out even, so rounding removes just the
        // floating-point error.
        double rounds = Math.Round((recipe.LoopSteps ?? track.Steps) / track.Steps);
        for (int round = 0; round < rounds; round++)
        {
            foreach (var (step, note) in track.Notes)
            {
                if (!rendered.TryGetValue(note, out float[]? samples))
                    rendered[note] = samples = RenderNote(track, note, note.Steps * recipe.StepSeconds);
                yield return (Count((round * track.Steps + step) * recipe.StepSeconds), samples);
            }
        }
    }

    private static float[] RenderNote(Track track, Note note, double held)
    {
        // An attack of 0.003 with a decay of 0.5 lasts 0.503 seconds however long the note is
        // held.
        double seconds = track.Decay is { } decay ? track.Attack + decay : held + track.Release;
        var samples = new float[Count(seconds)];
        var partials = PartialsOf(track.Instrument);
        var noise = new BandNoise((int)note.From, track.Width);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = i / Rate;
            // The slide moves by equal ratios, so halfway from 220 to 880 Hz it is at 440, and it
            // rests on the final pitch once the held time is over. Vibrato swings that many
            // semitones to either side.
            double hertz = note.From * Math.Pow(note.To / note.From, Math.Min(1, time / held))
                * Math.Pow(2, track.Vibrato / 12 * Math.Sin(Math.Tau * VibratoHertz * time));
            double wave = track.Instrument switch
            {
                Instrument.Noise => noise.Hiss(hertz),
                Instrument.Claps => noise.Claps(hertz),
                _ => Tone(partials, phase, hertz, time),
            };
            // A decay starts when the attack ends and reaches Faint after ring seconds; otherwise
            // the level stays full until the release begins.
            double fall = track.Decay is { } ring
                ? Math.Pow(Faint, Math.Max(0, time - track.Attack) / ring)
                : Ease((seconds - time) / track.Release);
            // The last factor brings the final 5 milliseconds down to zero, as a decay alone would
            // stop at Faint and could click.
            double envelope = Ease(time / track.Attack) * fall * Ease((seconds - time) / EndFadeSeconds);
            samples[i] = (float)(wave * envelope * track.Volume);
            // Summed sample by sample because the pitch moves; multiplying the current frequency
            // by the time would make the wave jump.
            phase += Math.Tau * hertz / Rate;
        }
        return samples;
    }

    /// <summary>Each partial's frequency over the note's, its level, and how fast it dies away (per second).</summary>
    private static (double Ratio, double Level, double Damping)[] PartialsOf(Instrument instrument) => instrument switch
    {
        Instrument.Triangle => [(1, 1, 0), (3, -1 / 9.0, 0), (5, 1 / 25.0, 0), (7, -1 / 49.0, 0)],
        Instrument.Marimba => [(1, 1, 0), (4, 0.3, 35), (9.9, 0.08, 90)],
        Instrument.Bell => [(1, 1, 0), (2, 0.25, 5), (2.76, 0.14, 14), (5.4, 0.07, 35)],
        Instrument.Pluck => [(1, 1, 0), (2, 0.55, 7), (3, 0.32, 14), (4, 0.18, 24), (5, 0.1, 36), (6, 0.05, 50)],
        Instrument.Brass => [(1, 1, 0), (2, 0.6, 0), (3, 0.4, 1), (4, 0.2, 2), (5, 0.1, 3), (6, 0.05, 4)],
        _ => [(1, 1, 0)],
    };

    private static double Tone((double Ratio, double Level, double Damping)[] partials, double phase, double hertz, double time)
    {
        double sum = 0;
        foreach (var (ratio, level, damping) in partials)
        {
            // Shrill partials are faded, not cut, so that a glide does not click as one crosses the limit.
            double audible = Ease((HighestPartialHertz - hertz * ratio) / 3000);
            sum += audible * level * Math.Exp(-damping * time) * Math.Sin(phase * ratio);
        }
        return sum;
    }

    private static float[] WithEcho(float[] dry, int delay, double level)
    {
        // The number of repeats after which the level is no more than Faint: at 0.5 the logarithm
        // is 8.97, so 9.
        int repeats = (int)Math.Ceiling(Math.Log(Faint, level));
        var wet = new float[dry.Length + repeats * delay];
        dry.CopyTo(wet, 0);
        float dulled = 0;
        for (int i = delay; i < wet.Length; i++)
        {
            // Reads samples that already hold earlier echoes, so one forward pass makes all the
            // repeats. The lerp is a low-pass filter, which dulls each repeat further.
            dulled = float.Lerp(dulled, wet[i - delay], 0.45f);
            wet[i] += dulled * (float)level;
        }
        return wet;
    }

    /// <summary>What rings past the end of a loop sounds over its start, which hides the seam.</summary>
    private static float[] Wrapped(float[] clip, int length)
    {
        var loop = new float[length];
        // A clip of 2.5 loop lengths is laid down in three pieces, while a shorter clip leaves
        // silence up to the loop's end.
        for (int start = 0; start < clip.Length; start += length)
            Add(clip.AsSpan(start, Math.Min(length, clip.Length - start)), loop);
        return loop;
    }

    private static void Add(ReadOnlySpan<float> samples, Span<float> into)
    {
        for (int i = 0; i < samples.Length; i++)
            into[i] += samples[i];
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// A smooth step from 0 to 1 that is flat at both ends, so fades begin and end without a
    /// corner; 0.25 gives about 0.156.
    /// </summary>
    private static double Ease(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);

    /// <summary>Noise in a band around a frequency, about as loud as a tone whatever the band.</summary>
    private sealed class BandNoise(int seed, double width)
    {
        private const double ClapsPerSecond = 28;
        private const double ClapSeconds = 0.009;

        private readonly Random random = new(seed);
        private double band, low, softened, clap;

        public double Hiss(double hertz) => Filter(White(), hertz);

        public double Claps(double hertz)
        {
            // Each clap dies to about a third in 9 milliseconds.
            clap *= 1 - 1 / (ClapSeconds * Rate);
            // Claps start at random moments, 28 a second on average, with a strength from 1 up to
            // 2.
            if (random.NextDouble() < ClapsPerSecond / Rate)
                clap = 1 + random.NextDouble();
            return Filter(White() * clap, hertz);
        }

        private double White() => 2 * random.NextDouble() - 1;

        // A state-variable filter, which stays stable while its frequency glides.
        private double Filter(double input, double hertz)
        {
            // The cap keeps the tangent well away from half the sample rate, where it grows
            // without bound.
            double g = Math.Tan(Math.PI * Math.Min(hertz, HighestPartialHertz) / Rate);
            double output = (band + g * (input - low)) / (1 + g * (g + width));
            band = 2 * output - band;
            low += 2 * g * output;
            softened = double.Lerp(softened, output, Math.Min(1, 3 * g));
            // The power let through grows with g / width, so the root of the inverse evens out the
            // loudness.
            return softened * Math.Sqrt(width / g);
        }
    }
}
