/*
 * Checks which recording a requested sound plays, and that the sound and music switches keep their
 * state over a relaunch. Speakers are named by their clip, and Play turns a run of requests into a
 * line of clip names, with "-" for silence. The tests compare such lines, or the state of the
 * switched objects, before and after the sound is turned off or the game relaunched.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public class SoundTests
{
    [Fact]
    public void RecordingsAlternateAndResumeWhereTheyStoppedAfterSilence()
    {
        using var rig = Rig.Stage(() => new SceneObject("SFX").Add(new SFX
        {
            button = Source("button"),
            button1 = Source("button1"),
            jump1 = Source("jump1"),
            jump2 = Source("jump2"),
            jump3 = Source("jump3"),
        }));
        // The choice of clip depends on the requests before it: the third Button, after a Missile
        // without a speaker, gives button and not button1. Adding, dropping or moving a request
        // can therefore change later expectations too.
        Assert.Equal("button1 button - button", Play(Sounds.Button, Sounds.Button, Sounds.Missile, Sounds.Button));
        Assert.Equal("jump2 jump3", Play(Sounds.jump, Sounds.jump));
        SFX.ins.TurnOnSound(false);
        Assert.Equal("-", Play(Sounds.jump));
        SFX.ins.TurnOnSound(true);
        Assert.Equal("jump3 jump1 button1", Play(Sounds.jump, Sounds.jump, Sounds.Button));

        // The silence has to be stored, as it is checked after the relaunch.
        SFX.ins.TurnOnSound(false);
        rig.Relaunch();
        Assert.Equal("-", Play(Sounds.Button));
    }

    [Fact]
    public void TheLevelModeSwitchesAreIndependentAndSurviveARelaunch()
    {
        // Assigned in the builder, and State reads the variable on each call, so it looks at the
        // switches that were built last.
        SoundManager switches = null!;
        using var rig = Rig.Stage(() => switches = new SceneObject("switches").Add(new SoundManager
        {
            S_SoundImg = Icon(),
            P_Soundimg = Icon(),
            M_MusicImg = Icon(),
            P_MusicImg = Icon(),
            Sound = new SceneObject("sound"),
            Music = new SceneObject("music"),
            Sounds = [Source("coin"), Source("bomb"), Source("bottle")],
        }));
        (bool, float, bool) State() => (switches.Sound.Active, switches.Sounds[2].Volume, switches.Music.Active);

        switches.SoundOnOff();
        rig.Relaunch();
        Assert.Equal((false, 0f, true), State());
        switches.SoundOnOff();
        switches.MusicOnOff();
        rig.Relaunch();
        // Once sound is back on, the bottle has its own volume of 0.15, not 0 and not 1.
        Assert.Equal((true, 0.15f, false), State());
    }

    private static SceneObject Icon() => new SceneObject("icon").Add<Image>().Owner;

    private static Speaker Source(string clip) => new SceneObject(clip).Add(new Speaker { Clip = clip });

    /// <summary>
    /// Join draws the results one by one, so a clip is started, noted and stopped before the next
    /// request. Without the Stop, a second clip would make SingleOrDefault throw, as it does when
    /// one request starts two speakers.
    /// </summary>
    private static string Play(params Sounds[] sounds) => string.Join(' ', sounds.Select(sound =>
    {
        SFX.ins.PlaySound(sound);
        var playing = Scene.FindAll<Speaker>().SingleOrDefault(speaker => speaker.IsPlaying);
        playing?.Stop();
        return playing?.Clip ?? "-";
    }));
}
