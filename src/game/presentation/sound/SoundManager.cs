/*
 * Keeps a number for sound and one for music, each 0 for on and 1 for off, and derives flags,
 * icons, volumes and active objects from them. OnCreate loads both numbers; SoundOnOff and
 * MusicOnOff flip, apply and store them. The flags are inverted, so IsSound and IsMusic are true
 * when silent.
 */
namespace Frolvane.Game;

/// <summary>The level mode's sound and music switches with their icons. It is independent of <see cref="SFX"/>.</summary>
public sealed class SoundManager : Component
{
    private const int StoredOn = 0;
    private const int StoredOff = 1;

    private static readonly float[] Volumes = [0.8f, 1, 0.15f];

    public SceneObject S_SoundImg = null!, P_Soundimg = null!;
    public Art? on, off, P_on, P_off;

    /// <summary>True while sound is off.</summary>
    public bool IsSound;

    public int SoundCount;
    public SceneObject Sound = null!;
    /// <summary>
    /// Needs at least as many speakers as Volumes has entries, as ApplySound indexes them in step;
    /// further ones keep their volume. Within this class the name means this array, not the enum.
    /// </summary>
    public Speaker[] Sounds = [];

    public SceneObject M_MusicImg = null!, P_MusicImg = null!;
    public Art? M_on, M_off, PM_on, PM_off;

    /// <summary>True while music is off.</summary>
    public bool IsMusic;

    public int MusicCount;
    public SceneObject Music = null!;

    public void SoundOnOff()
    {
        // IsSound true means off at present, so the switch goes to StoredOn.
        SoundCount = IsSound ? StoredOn : StoredOff;
        ApplySound();
        Prefs.SetInt("SoundCount", SoundCount);
    }

    public void MusicOnOff()
    {
        MusicCount = IsMusic ? StoredOn : StoredOff;
        ApplyMusic();
        Prefs.SetInt("MusicCount", MusicCount);
    }

    public void AwakeMusicOff()
    {
        MusicCount = Prefs.GetInt("MusicCount");
        // Any other stored number leaves the scene's own settings untouched.
        if (MusicCount is StoredOn or StoredOff)
            ApplyMusic();
    }

    protected override void OnCreate()
    {
        SoundCount = Prefs.GetInt("SoundCount");
        if (SoundCount is StoredOn or StoredOff)
            ApplySound();
        AwakeMusicOff();
    }

    private void ApplySound()
    {
        IsSound = SoundCount == StoredOff;
        S_SoundImg.Get<Image>().Art = IsSound ? off : on;
        P_Soundimg.Get<Image>().Art = IsSound ? P_off : P_on;
        for (int i = 0; i < Volumes.Length; i++)
            Sounds[i].Volume = IsSound ? 0 : Volumes[i];
        Sound.Active = !IsSound;
    }

    private void ApplyMusic()
    {
        IsMusic = MusicCount == StoredOff;
        M_MusicImg.Get<Image>().Art = IsMusic ? M_off : M_on;
        P_MusicImg.Get<Image>().Art = IsMusic ? PM_off : PM_on;
        Music.Active = !IsMusic;
    }
}
