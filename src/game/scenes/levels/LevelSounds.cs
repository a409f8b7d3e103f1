/*
 * Creates the speakers of the level mode under one "Sound" object and its looping tune on a
 * "Music" object, then gives both to a SoundManager. SettingsSwitches and PauseSwitches each build
 * a pair of buttons over that one manager, so both popups show the same state. The effects have a
 * second switch in SFX, which ToggleSound and Reconcile keep in step with the manager's.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The level mode's own sounds and its music, and the switches that two of its popups show.</summary>
public sealed class LevelSounds
{
    private readonly SoundManager switches;

    public LevelSounds(SceneObject systems)
    {
        var (sounds, music) = (systems.Child("Sound"), systems.Child("Music"));
        Finish = Clip("finish");
        Bomb = Clip("bomb");
        var tune = music.Add(new Speaker { Clip = "menu", Loop = true, PlaysOnActivate = true });
        systems.Add(new audio_fadeout { audioSource = tune });
        // A fade that a reload cut short would go on, and silence the start menu.
        systems.Add(new WhenShown(static () => audio_fadeout.Isstartaudio = false));
        switches = systems.Child("Switches").Add(new SoundManager
        {
            Sound = sounds,
            Music = music,
            Sounds =
            [
                Clip("bottle", TagNames.Bottle_Sound), Clip("shield", TagNames.Shild_Sound), Clip("coin", TagNames.CoinSound),
            ],
        });
        // The plain and the P fields hold the same pictures, as do the M and PM ones below, so the
        // two popups look alike.
        switches.on = switches.P_on = Assets.Art("icons/sound-on");
        switches.off = switches.P_off = Assets.Art("icons/sound-off");
        switches.M_on = switches.PM_on = Assets.Art("icons/music-on");
        switches.M_off = switches.PM_off = Assets.Art("icons/music-off");
        switches.Owner.Add(new WhenShown(Reconcile));

        // Each clip gets an object of its own under the sound object. The three in the manager's
        // list carry a tag, while Finish and Bomb are reached through their properties.
        Speaker Clip(string name, string tag = "") =>
            new SceneObject(name, sounds) { Tag = tag }.Add(new Speaker { Clip = name });
    }

    public Speaker Finish { get; }

    public Speaker Bomb { get; }

    public void SettingsSwitches(Ui row) => (switches.S_SoundImg, switches.M_MusicImg) = Switches(row);

    public void PauseSwitches(Ui row) => (switches.P_Soundimg, switches.P_MusicImg) = Switches(row);

    /// <summary>
    /// IsSound and IsMusic are true when the sound or music is off, despite their names, which is
    /// why they serve as isOff here.
    /// </summary>
    private (SceneObject Sound, SceneObject Music) Switches(Ui row) =>
        (Switch(row, "Sound", "sound-on", ToggleSound, () => switches.IsSound),
         Switch(row, "Music", "music-on", switches.MusicOnOff, () => switches.IsMusic));

    private static SceneObject Switch(Ui row, string key, string icon, Action toggle, Func<bool> isOff)
    {
        var button = row.IconButton(icon, toggle).Named(key).Captioned(key, 200, Ink.Dark);
        var (face, on, off) = (button.Get<Image>(), Assets.Art("ui/button-blue"), Assets.Art("ui/button-white"));
        button.Add(new Follow(() => face.Art = isOff() ? off : on));
        // SoundManager gets the button's first child as the picture to work on. Anything put on
        // the button ahead of it would be taken for that picture.
        return button.Owner.Children[0];
    }

    private void ToggleSound()
    {
        // Flipped first, so that the line below passes on the new state: IsSound is then true for
        // off, and SFX is told false.
        switches.SoundOnOff();
        SFX.ins.TurnOnSound(!switches.IsSound);
    }

    // Other front ends set only the effects' switch. Where the two disagree, silence wins.
    private void Reconcile()
    {
        // SFX has to refresh its switch before soundOn is read below. If the manager is off, the
        // effects go off; if only the effects are off, the manager is flipped off; if both are on,
        // nothing changes.
        SFX.ins.CheckIfSoundsOn();
        if (switches.IsSound)
            SFX.ins.TurnOnSound(false);
        else if (!SFX.soundOn)
            switches.SoundOnOff();
    }
}
