/*
 * Checks what the host's screen shows: connection toasts, a player's row in the lobby and in the
 * results, and the split views of a round. The components are wired by hand with Part, Caption and
 * View, which stand in for a built scene, and the rig then turns the frames in which toasts slide
 * and counters run. Flags of GameManager are set while the stage is being built, before the parts
 * that follow them are added.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class HostScreenTests
{
    [Fact]
    public void ToastsComeOneAfterAnother()
    {
        ConnectingPopUp toast = null!;
        using var rig = Rig.Stage(() =>
        {
            GameManager.isTVBuild = true;
            toast = Part<ConnectingPopUp>();
            (toast.connecting, toast.playerName, toast.character) = (Caption(), Part<WorldText>(), Part<ShowCharacter>());
        });
        // Both calls come in the same frame, so the second toast has to queue. The checks at 1.5,
        // 3.5 and 5.5 seconds find the first, the second and then none.
        ConnectingPopUp.ins.ShowConnectinoPopUp(default, "Bartholomews", true);
        ConnectingPopUp.ins.ShowConnectinoPopUp(default, "Ada", false);
        rig.Seconds(1.5);
        // Names are cut to ten letters, so "Bartholomews" loses its last two.
        Assert.Equal(("Bartholome", "Connected", 0), (toast.playerName.Text, toast.connecting.key, toast.Owner.Position.Y));
        rig.Seconds(2);
        Assert.Equal(("Ada", "Disconnected", 0), (toast.playerName.Text, toast.connecting.key, toast.Owner.Position.Y));
        rig.Seconds(2);
        Assert.Equal((false, -6), (toast.isShowed, toast.Owner.Position.Y));
    }

    [Fact]
    public void ARowGoesFromTheLobbyToTheResults()
    {
        using var rig = Rig.Stage(() => { });
        var row = Part<PlayerRecord>();
        row.character = Part<ShowCharacter>();
        (row.rank, row.playerName, row.score) = (Part<Label>(), Part<Label>(), Part<Label>());
        (row.highLighScores, row.highLightCharacters) = (Part<Image>(), Part<Image>());
        (row.ready, row.notReady) = (new SceneObject("ready"), new SceneObject("not ready"));
        var highlight = row.highLightCharacters.Owner;
        // Must be set before the first SetRecord: the lobby moves the highlight to -774, and the
        // results have to bring it back to this -600.
        highlight.LocalPosition = new Vector3(-600, 5, 0);

        row.SetRecord(default, "Bartholomews", 0, 0, isReady: false, areScores: false);
        Assert.Equal((-774, false, true), (highlight.LocalPosition.X, row.rank.Owner.Active, row.notReady.Active));
        row.SetRecord(default, "Bartholomews", 17, 2, isReady: true, areScores: true);
        Assert.Equal((-600, true, false), (highlight.LocalPosition.X, row.rank.Owner.Active, row.notReady.Active));
        // The rank is passed counting from zero, so 2 is shown as "3."
        Assert.Equal(("3.", "Bartholome", "17"), (row.rank.Text, row.playerName.Text, row.score.Text));
    }

    [Fact]
    public void SplitViewsCountDownOpenForTheLivingAndMakeWayForASmallerRound()
    {
        CameraManager cameras = null!;
        List<TightRopeWalker> pieces = [];
        using var rig = Rig.Stage(() =>
        {
            GameManager.isTVGame = true;
            Part<SFX>();
            // Disabled, it starts no run of its own.
            cameras = new SceneObject("Cameras").Add(new CameraManager { Enabled = false, mainCam = Part<Camera>() });
            for (int i = 0; i < 4; i++)
            {
                cameras.listCamerasControler.Add(View());
                // The pieces stand ten units apart, so a view's centre tells whose piece it
                // follows.
                var piece = new SceneObject("Piece") { Active = false, Position = new Vector3(10 * i, 2, 0) };
                pieces.Add(piece.Add(new TightRopeWalker { playerNumber = i, gainedScore = 7, rigidBody = piece.Add<Body>() }));
            }
        });
        var views = cameras.listCamerasControler;

        cameras.SetCamerasForPlayers(pieces);
        rig.Until(() => views[0].counter.Text == "2");
        // The third player drops out during the countdown, which must go on for the others.
        cameras.PlayerGameOver(pieces[2]);
        rig.Until(() => views[0].counter.Text == "GO!");
        rig.Seconds(1);
        // Doors stay shut over the dead player's view alone, with the score of 7 on show.
        Assert.Equal([false, false, true, false], views.Select(view => view.doors.isShowed));
        Assert.Equal((true, "7"), (views[2].score.Owner.Active, views[2].score.textToInsert[0]));
        // The fourth piece stands at x = 30, and its view settles 5.5 ahead of it.
        Assert.Equal(35.5f, views[3].Camera.View.Centre.X, 0.01f);

        cameras.SetCamerasForPlayers(pieces[..2]);
        rig.Frame();
        // Two players share the screen as halves of full width. Camera.All must hold just these
        // two, so the views left over from the round of four have to be gone from it.
        Assert.Equal([new Rect(0, 0, 1, 0.5f), new Rect(0, 0.5f, 1, 0.5f)], Camera.All.Select(camera => camera.Viewport));
    }

    /// <summary>
    /// Gives the component an object of its own, named after its type, so parts can be placed and
    /// switched off independently.
    /// </summary>
    private static T Part<T>(SceneObject? parent = null) where T : Component, new() =>
        new SceneObject(typeof(T).Name, parent).Add<T>();

    /// <summary>
    /// The translator shares an object with the WorldText it writes to, which is therefore added
    /// first.
    /// </summary>
    private static TextTranslator Caption() =>
        new SceneObject("Caption").Add(new WorldText { FontSize = 1 }).Owner.Add(new TextTranslator { resize = false });

    private static SplitCameraControler View()
    {
        var view = Part<SplitCameraControler>();
        var root = view.Owner;
        // Switched off before the parts are added, so the view is still incomplete but inactive
        // while it is being wired.
        root.Active = false;
        view.cameraFollow = Part<Camera>(root).Owner.Add<CameraFollow>();
        (view.titlePlayerName, view.doorsPlayerName) = (Part<WorldText>(root), Part<WorldText>(root));
        (view.staringPlayerName, view.counter) = (Part<WorldText>(root), Part<WorldText>(root));
        (view.textTapToStart, view.score) = (Part<WorldText>(root), Caption());
        // One object fills all three slots, as no assertion here tells them apart.
        view.startingShowCharacter = view.titleShowCharacter = view.doorsShowCharacter = Part<ShowCharacter>(root);
        view.doors = Part<Doors>(root);
        (view.doors.door1, view.doors.door2) = (Part<Sprite>(view.doors.Owner).Owner, Part<Sprite>(view.doors.Owner).Owner);
        view.startingPanel = Part<AnimElement>(root);
        view.barLeft = view.barRight = new SceneObject("Bar", root);
        return view;
    }
}
