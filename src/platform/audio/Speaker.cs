namespace Frolvane.Platform;

/// <summary>Plays one clip of assets/sounds/. It falls silent when its object is deactivated.</summary>
public sealed class Speaker : Component
{
    private Voice voice = new();

    /// <summary>The volume of everything that is heard.</summary>
    public static float ListenerVolume
    {
        get => App.Host.Mixer.Volume;
        set => App.Host.Mixer.Volume = value;
    }

    public required string Clip { get; init; }

    public bool PlaysOnActivate { get; init; }

    public float Volume
    {
        get => voice.Volume;
        set => voice.Volume = Math.Clamp(value, 0, 1);
    }

    public float Pitch
    {
        get => voice.Pitch;
        set => voice.Pitch = value;
    }

    public bool Loop
    {
        get => voice.Loop;
        set => voice.Loop = value;
    }

    public bool IsPlaying => voice.IsPlaying;

    /// <summary>From the start, also when it is playing.</summary>
    public void Play()
    {
        if (IsRunning)
            App.Host.Mixer.Play(voice, Clip);
    }

    public void Stop() => App.Host.Mixer.Stop(voice);

    protected internal override void OnActivate()
    {
        if (PlaysOnActivate)
            Play();
    }

    protected internal override void OnDeactivate() => Stop();

    private protected override void OnCopied() => voice = new Voice { Volume = Volume, Pitch = Pitch, Loop = Loop };
}
