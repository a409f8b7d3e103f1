/*
 * Plays whole rounds on the host front end, with scripted phones joining as the other players. The
 * constructor has one rig loaded before a test body runs; Join adds phones to a list that Dispose
 * empties before the rig goes. StartRound, Fly and PlayOut carry a round from the lobby through
 * the countdown to the results. The tests then compare the game's static managers and scene
 * objects with the messages that reached each phone.
 */
using System.Net.Sockets;
using Frolvane.Game;
using Frolvane.Game.Scenes;
using static Frolvane.Game.CustomNetworkMessages;

namespace Frolvane.Tests;

public sealed class HostSceneTests : IDisposable
{
    private readonly Rig rig = Rig.Boot("host");
    private readonly List<ScriptedPhone> phones = [];

    public HostSceneTests() => rig.WaitForLoad();

    private static TightRopeWalker Own => PlayersManager.Ins.player;

    private static List<SplitCameraControler> Views => CameraManager.ins.listCamerasControler;

    private static string[] RowNames => [.. Scene.FindAll<PlayerRecord>().Select(row => row.playerName.Text)];

    public void Dispose()
    {
        // Phones were built on the rig, so they are disposed while it still exists.
        phones.ForEach(phone => phone.Dispose());
        rig.Dispose();
    }

    [Fact]
    public void FourAreSeatedAndALaterPhoneWaitsUntilOneLeaves()
    {
        // Join order decides the seats: with the host in the first, these three fill the other
        // places and Late finds none. The emoji name must come back shortened on a whole emoji,
        // not in the middle of a surrogate pair.
        var (ada, _, _, late) = (Join("Ada"), Join("Bo"), Join("😀😀😀😀😀😀😀😀😀😀😀"), Join("Late"));
        Assert.Equal(["Host", "Ada", "Bo", "😀😀😀😀😀😀😀😀😀😀"], RowNames);
        Assert.False(GameManager.isGameStarted);

        StartRound();
        // Four cameras are the host and three phones. A phone that waits has no piece at all, so
        // its Piece is null here.
        Assert.Equal((4, null), (Camera.All.Count, late.Piece));
        ada.Leave();
        PlayOut();
        Assert.Equal(0, late.Count(gameStartedEvent));

        rig.Click("Lobby");
        // Back in the lobby, Ada's place is free and the waiting phone becomes ready without
        // joining again. It takes the last row, index 3, and in the next round the matching
        // playerNumber 3.
        rig.Await(() => late.Record.isReady);
        Assert.Equal("Late", RowNames[3]);
        Assert.All(Scene.FindAll<PlayerRecord>(), row => Assert.True(row.ready.Active));
        StartRound();
        Assert.Equal(3, late.Piece!.playerNumber);
    }

    [Fact]
    public void NeitherADeathNorTheHostsMouseAffectsTheOthers()
    {
        var (ada, bo) = (Join("Ada"), Join("Bo"));
        rig.Click("Start");
        rig.Until(() => CameraManager.isStartingCounter);
        // A press during the countdown must not throw a rope. It is let go again so that Bo enters
        // the round with nothing held.
        bo.Hold(true);
        Assert.False(bo.Piece!.isRope);
        bo.Hold(false);
        rig.Until(() => !CameraManager.isStartingCounter);
        rig.Frame();

        // Ada holds on until she hits the ceiling, while Bo swings.
        ada.Hold(true);
        Fly(bo, until: () => !ada.Piece!.Owner.Active);
        // Ada's view is index 1, after the host's. Waiting until its door has come down below 2.7
        // ensures the shutter is in place before the mouse is pressed over it.
        Fly(bo, until: () => Views[1].doors.door1.LocalPosition.Y < 2.7f);
        Assert.Equal([false, true, false], Views.Take(3).Select(view => view.doors.isShowed));

        // The press lands on Ada's shutter.
        rig.Press(Screen.Size * 0.8f);
        bo.Hold(true);
        // Losing focus must neither pause the round nor drop Bo's rope, since Bo's input comes
        // from a phone and not from this window.
        rig.LoseFocus();
        Assert.Equal((true, false, true), (Own.playerInitialized, Own.isRope, bo.Piece.isRope));
        Assert.False(GameManager.isGamePaused);
        bo.Hold(false);
        Assert.False(bo.Piece.isRope);
    }

    [Fact]
    public void LeaversAndIdlersCountAsDeadOnceAndSeatsOutliveRenumbering()
    {
        var (early, crasher, runner) = (Join("Early"), Join("Crasher"), Join("Runner"));
        rig.Click("Start");
        rig.Until(() => CameraManager.isStartingCounter);
        // Early leaves during the countdown and Crasher only after dying, which covers a leaver
        // who never played and one already counted as dead.
        early.Leave();
        rig.Until(() => !CameraManager.isStartingCounter);
        rig.Frame();

        crasher.Hold(true);
        Fly(runner, until: () => !crasher.Piece!.Owner.Active);
        crasher.Leave();
        // Two killed means Crasher's death and departure count once together. With two phones
        // gone, Runner's record moves up from id 3 to 1, yet the piece keeps seat number 3, so
        // input must not be matched to a piece by the record's id.
        Assert.Equal((2, 1, 3), (PlayersManager.Ins.playersKilled, runner.Record.playerId, runner.Piece!.playerNumber));

        Fly(runner, until: () => runner.Piece.gainedScore > 0);
        runner.Hold(false);
        rig.Until(() => Rig.Reachable("Lobby") is not null);
        rig.Await(() => runner.Count(gameEndedEvent) > 0);
        // Those who left keep their rows in the results. Runner, the one flown to a score, comes
        // first, and the ranking sent to that phone is 0, so ranks count from zero.
        Assert.Equal(["Runner", "Host", "Early", "Crasher"], RowNames);
        Assert.Equal((1, 0), (runner.Count(playerDiedEvent), runner.Latest(rankingPlayer)));
        Assert.All([scoreUpdateMessage, distancePlayer], id => Assert.Equal(runner.Piece.gainedScore, runner.Latest(id)));
    }

    [Fact]
    public void AStragglerHasCeilingFloorAndMarkersHoweverFarTheLeaderIs()
    {
        var straggler = Join("Straggler");
        StartRound();
        // Without its collider the host's piece can be moved by hand through everything, 1 unit a
        // frame up to x = 599, while the straggler stays far behind.
        Own.Owner.Get<Collider>().Enabled = false;
        for (int x = 0; x < 600; x++)
        {
            Own.Owner.Position = new Vector3(x, 0, 0);
            rig.Frame();
        }

        foreach (var view in Camera.All.Select(camera => camera.View))
        {
            // Steps through each camera's visible width 1 unit at a time and casts a ray of length
            // 5 up and down from y = -1. A gap in ceiling or floor around either player leaves a
            // ray without a hit.
            for (float x = view.Min.X; x < view.Max.X; x++)
            {
                foreach (var way in (Vector2[])[Vector2.UnitY, -Vector2.UnitY])
                    Assert.NotNull(Physics.CastRay(new Vector2(x, -1), way, 5, Layers.Only(LayerNames.Edge)));
            }
        }

        Fly(straggler, until: () => straggler.Piece!.gainedScore > 0);
        // The straggler's first score must be exactly 1: the first marker is still there, and the
        // leader's distance has not been credited to this player.
        Assert.Equal(1, straggler.Piece!.gainedScore);
    }

    [Fact]
    public void TheSceneryOfEachHalfScreenKeepsItsSpacingAndWrapsOutOfSightAtTwiceADashsPace()
    {
        var scenery = new SceneryWatch(rig);
        var other = Join("Other");
        StartRound();
        Own.Owner.Get<Collider>().Enabled = false;
        for (int frame = 0; frame < 600; frame++)
        {
            // Half a unit a frame for 600 frames carries the host 300 units, enough for the
            // scenery to wrap at least ten times.
            Own.Owner.Position = new Vector3(Own.Owner.Position.X + 0.5f, 0, 0);
            other.Steer();
            rig.Frame();
        }

        Assert.True(scenery.Wraps >= 10, $"{scenery.Wraps} wraps");
        // With two players each view must be twice Playfield.ViewWidth wide, within 0.01.
        Assert.All(Camera.All, camera => Assert.Equal(2 * Playfield.ViewWidth, camera.View.Width, 0.01f));
    }

    [Fact]
    public void APressWhoseReleaseComesEarlyHoldsTheRopeForItsOwnLengthAmidJunk()
    {
        var (honest, vandal) = (Join("Honest"), Join("Vandal"));
        StartRound();
        rig.ForgetLines();
        using var raw = new UdpClient(AddressFamily.InterNetwork);
        // Each pass sends four kinds of junk: a raw datagram of 0 to 995 bytes, alternating
        // between ports 5000 and 5001, a huge name, a button press with a text payload, and a
        // message id from 2000 to 2199.
        for (int i = 0; i < 200; i++)
        {
            raw.Send(new byte[i * 5], Device.Network.BroadcastEndPoint(5000 + i % 2));
            vandal.Link.Send(deviceNameMessage, new TextPayload(i + new string('ю', 100_000)));
            vandal.Link.Send(buttonDownMessage, new TextPayload("press"));
            vandal.Link.Send((short)(2000 + i));
        }

        // Press and release are sent back to back with stamps 24 apart. The rope must last for
        // that difference, not for the gap between arrivals: still held after 13 frames, gone
        // after 15.
        honest.Link.Send(buttonDownMessage, new IntegerPayload(1000));
        honest.Link.Send(buttonUpMessage, new IntegerPayload(1024));
        // The new name is sent last, so once it shows the press and release before it have
        // arrived. The vandal's name beginning with 199 likewise marks the last pass of junk.
        honest.Link.Send(deviceNameMessage, new TextPayload("Done"));
        rig.Await(() => honest.Record.name == "Done" && vandal.Record.name.StartsWith("199"));

        rig.Frames(13);
        Assert.True(honest.Piece!.isRope);
        rig.Frames(2);
        Assert.Equal((false, true), (honest.Piece.isRope, honest.Piece.Owner.Active));
        // Junk has to leave some trace in the log, but at most 60 lines for hundreds of bad
        // messages.
        Assert.InRange(rig.Lines.Length, 1, 60);

        // Two arrivals, and no toast for each new name.
        rig.Seconds(3);
        Assert.False(ConnectingPopUp.ins.isShowed);
    }

    [Fact]
    public void ARoundGivenUpFromThePauseLeavesNoPhoneBoundToItsOldSeat()
    {
        var (first, second) = (Join("First"), Join("Second"));
        StartRound();
        rig.TapKey(InputsManager.Ins.buttonPause);
        rig.Click("Menu");
        rig.Click("Lobby");
        rig.Await(() => second.Count(gameEndedEvent) == 1);

        // The seats shift when First leaves and Third joins. Second's press must then move
        // Second's new piece and not Third's, which would happen if a phone stayed tied to its
        // seat from the abandoned round.
        first.Leave();
        var third = Join("Third");
        StartRound();
        second.Hold(true);
        Assert.Equal((true, false), (second.Piece!.isRope, third.Piece!.isRope));
    }

    [Fact]
    public void AHostWhosePortIsTakenSaysSoAndPlaysAloneOnTheWholeScreen()
    {
        // The running host holds the port itself, so it disconnects first. The rival then keeps
        // the port through the relaunch and until the test ends.
        NetworkConnector.Disconnect();
        using var rival = new DatagramSocket(Device.Network, NetworkConfiguration.connectionPort);
        rig.Relaunch();
        rig.WaitForLoad();
        Assert.Equal("CannotHost", Scene.Get<Lobby>().Advice.key);

        StartRound();
        Assert.Equal(Rect.Unit, Assert.Single(Camera.All).Viewport);
        PlayOut();
        Assert.Equal(["Host"], RowNames);
    }

    private ScriptedPhone Join(string name)
    {
        phones.Add(new ScriptedPhone(rig, name));
        return phones[^1];
    }

    private void StartRound()
    {
        // The started flag alone is not enough, because presses are ignored during the countdown.
        // One more frame lets the round act on its end.
        rig.Click("Start");
        rig.Until(() => GameManager.isGameStarted && !CameraManager.isStartingCounter);
        rig.Frame();
    }

    private void Fly(ScriptedPhone phone, Func<bool> until) => rig.Until(() =>
    {
        // Steering sits inside the condition, so the phone gets a fresh input each time the
        // condition is checked.
        phone.Steer();
        return until();
    });

    private void PlayOut()
    {
        rig.Click(Rig.OpenSpace);
        rig.Until(() => Rig.Reachable("Lobby") is not null);
    }
}
