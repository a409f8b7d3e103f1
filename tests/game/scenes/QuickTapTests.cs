/*
 * Drives every control named in FrontEnds twice, once with a tap that begins and ends inside one
 * frame and once with a click, and demands the same outcome of both. Controls makes the theory
 * cases out of the table, and the table also says which front end to boot. Reach then plays up to
 * the moment when the control can be pressed and returns the point to press. The test silences the
 * sounds, presses, notes at once what is sounding, and judges the rest a moment later.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>
/// A touchpad's tap brings the press and the release before the next frame. Each control that reads the pointer by
/// itself must answer it as it answers a click whose release comes a frame later.
/// </summary>
public sealed class QuickTapTests
{
    /// <summary>
    /// The keys are matched again in Reach and in the final switch. The immediate-mode button is
    /// handled by the default arm of both, so a key added here without its own cases would be
    /// tested as that button.
    /// </summary>
    private static readonly Dictionary<string, string> FrontEnds = new()
    {
        ["tutorial close"] = "levels",
        ["tutorial sprint"] = "classic",
        ["tutorial home"] = "developer",
        ["run sprint"] = "levels",
        ["run pause"] = "classic",
        ["sprint lesson"] = "levels",
        ["field after a pause"] = "levels",
        ["immediate-mode button"] = "developer",
    };

    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    public static TheoryData<string, bool> Controls()
    {
        var data = new TheoryData<string, bool>();
        foreach (string control in FrontEnds.Keys)
        {
            data.Add(control, true);
            data.Add(control, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void EachControlAnswersATapWithinOneFrameAsItAnswersAClick(string control, bool quick)
    {
        var options = new RigOptions
        {
            Stored = store =>
            {
                store.SetInt("GameStartCount", 1);
                // Zero is stored for the lesson's own case, so that the lesson comes up there and
                // does not get in the way of the others.
                store.SetInt("SprintLessonShown", control == "sprint lesson" ? 0 : 1);
            },
        };
        using var rig = Rig.Boot(FrontEnds[control], options);
        rig.WaitForLoad();
        var at = Reach(rig, control);
        Speaker[] sounds = [SFX.ins.sprint!, SFX.ins.button!, SFX.ins.button1!];
        // Getting to a control may itself have pressed buttons, and a sound left over from that
        // would pass for the answer to this press.
        Array.ForEach(sounds, sound => sound.Stop());

        if (quick)
            rig.Tap(at);
        else
            rig.Click(at);

        bool clicked = sounds[1].IsPlaying || sounds[2].IsPlaying;
        bool dashed = sounds[0].IsPlaying;
        rig.Seconds(0.3);
        // The sprint cases ask for the sound and for a sprint that is over. The sound proves that
        // the press was seen and the ended sprint that the release was too. The field case does
        // the same: free locks and speed show the press, and isRope being false shows the release.
        Assert.True(control switch
        {
            "tutorial close" => clicked && Tutorial.Ins.blockButtons && Scene.FindNamed("Skipped") is { IsLive: true },
            "tutorial sprint" => dashed && !Tutorial.Ins.isSprinting,
            "tutorial home" => !Tutorial.isTutorial && rig.TryUntil(() => Rig.Reachable("Play") is not null, 5),
            "run sprint" => dashed && !Piece.isSprinting,
            "run pause" => GameManager.isGamePaused && rig.TryUntil(() => Rig.Reachable("Resume") is not null, 1),
            "sprint lesson" => dashed && !Piece.isSprinting && LevelsGuide.LessonButton is null && !GameManager.isGamePaused,
            "field after a pause" => Piece is { isRope: false, rigidBody: { Locks: Locks.None, Velocity.X: > 2 } },
            _ => Scene.Get<MainGui>().mStatusText == "Authentication failed.",
        });
    }

    private static Vector2 Reach(Rig rig, string control)
    {
        var guide = new LevelsGuide(rig);
        switch (control)
        {
            case "tutorial close":
                return OpenTutorial(rig, "ButtonSkip");
            case "tutorial sprint":
                return OpenTutorial(rig, "TutorialSprint");
            case "tutorial home":
                rig.Tap(OpenTutorial(rig, "ButtonSkip"));
                return Resting(rig, "EndTutorial");
            case "run sprint":
                guide.Begin("Play");
                return Resting(rig, "SprintButton");
            case "run pause":
                new ClassicGuide(rig).Begin("Play", "Start");
                return Resting(rig, "ButtonPause");
            case "sprint lesson":
                guide.Begin("Play");
                guide.PlayUntil(() => LevelsGuide.LessonButton is not null);
                return Rig.PointerOver(LevelsGuide.LessonButton!);
            case "field after a pause":
                guide.Begin("Play");
                // The pause is taken at a speed above 3 with nothing held, so that there is motion
                // to hand back when the piece is freed.
                guide.PlayUntil(() => !Input.PointerHeld && Piece.rigidBody.Velocity.X > 3);
                rig.Click("ButtonPause");
                rig.Click("Resume");
                rig.Seconds(4);
                // After Resume and four seconds the piece must still be locked, or the press under
                // test would have nothing to release.
                Assert.Equal(Locks.All, Piece.rigidBody.Locks);
                return Rig.OpenSpace;
            default:
                rig.Click("wrench");
                rig.Click("SignIn");
                rig.Until(() => Gui.Controls.Any(each => each.Caption == "Authenticate"));
                return Gui.Controls.First(each => each.Caption == "Authenticate").Pointer;
        }
    }

    private static Vector2 OpenTutorial(Rig rig, string button)
    {
        Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.Settings);
        // The close case expects blockButtons to be set by the press, so it must have been cleared
        // first.
        rig.Until(() => !Tutorial.Ins.blockButtons);
        return Resting(rig, button);
    }

    private static Vector2 Resting(Rig rig, string button)
    {
        rig.Until(() => Rig.Reachable(button) is not null);
        // A button can be reachable while it is still moving, so its place is read half a second
        // later.
        rig.Seconds(0.5);
        return Rig.PointerOver(Rig.Reachable(button)!.Owner);
    }
}
