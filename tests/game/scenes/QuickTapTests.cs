using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>
/// A touchpad's tap brings the press and the release before the next frame. Each control that reads the pointer by
/// itself must answer it as it answers a click whose release comes a frame later.
/// </summary>
public sealed class QuickTapTests
{
    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    private static Speaker SprintSound => SFX.ins.sprint!;

    public static TheoryData<string, bool> Controls()
    {
        var data = new TheoryData<string, bool>();
        foreach (string control in Cases.Keys)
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
        var (frontEnd, reach, answered) = Cases[control];
        using var rig = Rig.Boot(frontEnd, new RigOptions
        {
            Stored = store =>
            {
                store.SetInt("GameStartCount", 1);
                store.SetInt("SprintLessonShown", control == "sprint lesson" ? 0 : 1);
            },
        });
        rig.WaitForLoad();
        var at = reach(rig);
        Array.ForEach([SprintSound, SFX.ins.button!, SFX.ins.button1!], sound => sound.Stop());

        if (quick)
            rig.Tap(at);
        else
            rig.Click(at);

        Assert.True(answered(rig), control);
    }

    private static Dictionary<string, (string FrontEnd, Func<Rig, Vector2> Reach, Func<Rig, bool> Answered)> Cases => new()
    {
        ["tutorial close"] = ("levels", OpenTutorial("ButtonSkip"), rig =>
        {
            bool clicked = SFX.ins.button!.IsPlaying || SFX.ins.button1!.IsPlaying;
            rig.Frame();
            return clicked && Tutorial.Ins.blockButtons && Scene.FindNamed("Skipped") is { IsLive: true };
        }),
        ["tutorial sprint"] = ("classic", OpenTutorial("TutorialSprint"), rig =>
        {
            bool dashed = SprintSound.IsPlaying;
            rig.Seconds(0.3);
            return dashed && !Tutorial.Ins.isSprinting;
        }),
        ["tutorial home"] = ("developer", rig =>
        {
            var at = OpenTutorial("ButtonSkip")(rig);
            rig.Tap(at);
            return Button("EndTutorial")(rig);
        }, rig =>
        {
            rig.WaitForLoad();
            return !Tutorial.isTutorial;
        }),
        ["run sprint"] = ("levels", Playing("SprintButton", "Play"), rig =>
        {
            bool dashed = SprintSound.IsPlaying;
            rig.Seconds(0.3);
            return dashed && !Piece.isSprinting;
        }),
        ["run pause"] = ("classic", Playing("ButtonPause", "Play", "Start"), rig =>
        {
            rig.Seconds(0.5);
            return GameManager.isGamePaused && Rig.Reachable("Resume") is not null;
        }),
        ["sprint lesson"] = ("levels", rig =>
        {
            var guide = new LevelsGuide(rig);
            guide.Begin("Play");
            guide.PlayUntil(() => LevelsGuide.LessonButton is not null);
            return Rig.PointerOver(LevelsGuide.LessonButton!);
        }, rig =>
        {
            bool dashed = SprintSound.IsPlaying;
            rig.Seconds(0.3);
            return dashed && LevelsGuide.LessonButton is null && !Piece.isSprinting && !GameManager.isGamePaused;
        }),
        ["field after a pause"] = ("levels", rig =>
        {
            var guide = new LevelsGuide(rig);
            guide.Begin("Play");
            guide.PlayUntil(() => !Input.PointerHeld && Piece.rigidBody.Velocity.X > 3);
            rig.Click("ButtonPause");
            rig.Click("Resume");
            rig.Seconds(4);
            Assert.Equal(Locks.All, Piece.rigidBody.Locks);
            return Rig.OpenSpace;
        }, rig =>
        {
            rig.Frames(2);
            return Piece is { isRope: false, rigidBody: { Locks: Locks.None, Velocity.X: > 2 } };
        }),
        ["immediate-mode button"] = ("developer", rig =>
        {
            rig.Click("wrench");
            rig.Click("SignIn");
            rig.Until(() => Gui.Controls.Any(control => control.Caption == "Authenticate"));
            return Gui.Controls.First(control => control.Caption == "Authenticate").Pointer;
        }, rig => Scene.Get<MainGui>().mStatusText == "Authentication failed."),
    };

    private static Func<Rig, Vector2> Button(string name) => rig =>
    {
        rig.Until(() => Rig.Reachable(name) is not null);
        rig.Seconds(0.5);
        return Rig.PointerOver(Rig.Reachable(name)!.Owner);
    };

    private static Func<Rig, Vector2> OpenTutorial(string button) => rig =>
    {
        Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.Settings);
        rig.Until(() => !Tutorial.Ins.blockButtons);
        return Button(button)(rig);
    };

    private static Func<Rig, Vector2> Playing(string button, params string[] start) => rig =>
    {
        Array.ForEach(start, rig.Click);
        rig.Until(() => Rig.Reachable(button) is not null && !CameraManager.isStartingCounter);
        return Button(button)(rig);
    };
}
