namespace Frolvane.Game.Scenes;

/// <summary>Plays the music between runs while sound is on, and fades it out over a run's start.</summary>
public sealed class MenuMusic(Router router) : Component
{
    private const float Volume = 0.3f;
    private const float FadePerSecond = 0.3f;

    private Speaker speaker = null!;

    protected override void OnCreate() => speaker = Owner.Add(new Speaker { Clip = "menu", Loop = true, Volume = 0 });

    protected override void OnFrame()
    {
        bool inMenus = router.Current is not (null or Router.Launch or Router.Hud);
        float step = (inMenus ? FadePerSecond : -FadePerSecond) * Clock.RealDelta;
        speaker.Volume = SFX.soundOn ? MathF.Min(speaker.Volume + step, Volume) : 0;
        if (speaker.Volume > 0 && !speaker.IsPlaying)
            speaker.Play();
        else if (speaker.Volume == 0 && speaker.IsPlaying)
            speaker.Stop();
    }
}
