namespace Frolvane.Game;

/// <summary>Fades the menu music out once a mode starts.</summary>
public sealed class audio_fadeout : Component
{
    public static bool Isstartaudio = false;

    public Speaker audioSource = null!;

    protected override void OnFirstFrame() => audioSource.Volume = 0.3f;

    protected override void OnFrame()
    {
        if (!Isstartaudio)
            return;
        audioSource.Volume -= 0.1f * Clock.Delta;
        Isstartaudio = audioSource.Volume > 0;
    }
}
