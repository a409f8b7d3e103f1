namespace Frolvane.Platform;

/// <summary>One source of sound: it plays one clip at a time, and its settings may change while it does.</summary>
public sealed class Voice
{
    // Every play and stop is a new cue. Each field has one writing thread, so neither side waits for the other.
    internal volatile Lazy<float[]>? Clip;
    internal volatile int Cue;
    internal volatile int StartedCue;
    internal volatile int FinishedCue;

    public float Volume { get; set; } = 1;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Only mixing brings a clip to its end: without speakers this holds until the voice is stopped.</summary>
    public bool IsPlaying => Clip is not null && FinishedCue != Cue;
}
