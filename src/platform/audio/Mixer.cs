namespace Frolvane.Platform;

/// <summary>Sums the playing voices into one mono signal. The game's thread plays and stops; the audio thread mixes.</summary>
public sealed class Mixer(ClipLibrary clips)
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 128;
    private const int BlockSize = 64;
    private const float Ceiling = 0.95f;
    private const float FadePerBlock = 0.25f;
    private const float RecoveryPerBlock = 0.004f;

    private readonly Voice?[] waiting = new Voice?[MaxVoices];
    private int nextToDrop;

    // A restarted voice takes a second channel while its first fades out.
    private readonly Channel[] channels = new Channel[2 * MaxVoices];
    private float[] ready = new float[BlockSize];
    private float[] ahead = new float[BlockSize];
    private int handedOut = BlockSize;
    private float limiterGain = 1;

    /// <summary>The listener's volume, over all voices.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Plays a clip from its start, in place of whatever the voice was playing.</summary>
    public void Play(Voice voice, string clip)
    {
        voice.Clip = clips.Find(clip);
        Interlocked.Increment(ref voice.Cue);
        if (IndexOfWaiting(voice) >= 0)
            return;

        int slot = IndexOfWaiting(null);
        // The list fills up when nothing mixes; it must not keep every voice of every scene alive then.
        if (slot < 0)
            slot = nextToDrop = (nextToDrop + 1) % MaxVoices;
        if (Interlocked.Exchange(ref waiting[slot], voice) is { } dropped)
            Stop(dropped);
    }

    public void Stop(Voice voice)
    {
        voice.Clip = null;
        Interlocked.Increment(ref voice.Cue);
    }

    /// <summary>Overwrites <paramref name="output"/> with the next samples, none of them beyond full scale.</summary>
    public void Mix(Span<float> output)
    {
        for (int i = 0; i < waiting.Length; i++)
        {
            if (Interlocked.Exchange(ref waiting[i], null) is { } voice)
                Start(voice);
        }

        foreach (ref float sample in output)
        {
            if (handedOut == BlockSize)
                MixBlock();
            sample = ready[handedOut++];
        }
    }

    private int IndexOfWaiting(Voice? voice)
    {
        for (int i = 0; i < waiting.Length; i++)
        {
            if (Volatile.Read(ref waiting[i]) == voice)
                return i;
        }
        return -1;
    }

    private void Start(Voice voice)
    {
        int cue = voice.Cue;
        if (voice.Clip is not { } clip || voice.StartedCue == cue)
            return;
        voice.StartedCue = cue;

        int free = Array.FindIndex(channels, static channel => channel.Voice is null);
        if (free >= 0 && Load(clip) is { } samples)
            channels[free] = new Channel { Voice = voice, Cue = cue, Samples = samples, Gain = GainOf(voice) };
        else
            voice.FinishedCue = cue;
    }

    private static float[]? Load(Lazy<float[]> clip)
    {
        try
        {
            return clip.Value;
        }
        catch (Exception exception)
        {
            // Thrown on into the device's callback, it would end the process.
            Log.Fault(exception);
            return null;
        }
    }

    private float GainOf(Voice voice) => Math.Max(0, voice.Volume * Volume);

    private void MixBlock()
    {
        (ready, ahead) = (ahead, ready);
        handedOut = 0;
        Array.Clear(ahead);
        foreach (ref var channel in channels.AsSpan())
        {
            if (channel.Voice is { } voice && !AddAhead(ref channel, voice))
                channel = default;
        }

        // Mixing a block ahead lets the gain slide down before a peak arrives, so no wave is ever flattened.
        float gain = Math.Min(limiterGain + RecoveryPerBlock, Math.Min(SafeGain(ready), SafeGain(ahead)));
        for (int i = 0; i < BlockSize; i++)
            ready[i] *= float.Lerp(limiterGain, gain, (float)i / BlockSize);
        limiterGain = gain;
    }

    /// <summary>Answers whether the channel has more to play.</summary>
    private bool AddAhead(ref Channel channel, Voice voice)
    {
        bool replaced = voice.Cue != channel.Cue;
        float gain = Math.Clamp(replaced ? 0 : GainOf(voice), channel.Gain - FadePerBlock, channel.Gain + FadePerBlock);
        float speed = Math.Max(0, voice.Pitch);
        float[] samples = channel.Samples;
        for (int i = 0; i < BlockSize; i++)
        {
            if (channel.Position >= samples.Length)
            {
                if (!voice.Loop)
                {
                    if (!replaced)
                        voice.FinishedCue = channel.Cue;
                    return false;
                }
                channel.Position %= samples.Length;
            }
            int at = (int)channel.Position;
            float sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(channel.Position - at));
            ahead[i] += sample * float.Lerp(channel.Gain, gain, (float)i / BlockSize);
            channel.Position += speed;
        }
        channel.Gain = gain;
        return !replaced || gain > 0;
    }

    private static float SafeGain(float[] block)
    {
        float peak = Ceiling;
        foreach (float sample in block)
            peak = Math.Max(peak, Math.Abs(sample));
        return Ceiling / peak;
    }

    private struct Channel
    {
        public Voice? Voice;
        public int Cue;
        public float[] Samples;
        public double Position;
        public float Gain;
    }
}
