/*
 * Runs the controller scene against a scripted host over the network, and checks both directions:
 * what the host tells must appear on the display, and what is pressed in the window must reach the
 * host as messages. The constructor boots the scene and waits for its load before it looks up the
 * display. Hosts come and go within a test, and the scene has to find each of them by itself.
 */
using System.Net.Sockets;
using Frolvane.Game.Scenes;
using static Frolvane.Game.CustomNetworkMessages;

namespace Frolvane.Tests;

public sealed class ControllerSceneTests : IDisposable
{
    private readonly Rig rig = Rig.Boot("controller");
    private readonly ControllerDisplay display;

    public ControllerSceneTests()
    {
        rig.WaitForLoad();
        display = Scene.Get<ControllerDisplay>();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ItShowsHowTheRoundGoesAndFindsAHostThatCameBack()
    {
        // The other end may be the window in front.
        rig.LoseFocus();
        using (var host = new ScriptedHost(rig, playerId: 4))
        {
            Assert.Equal("WaitingForSeat", display.State.key);
            host.Renumber(2);
            var character = display.Character.currentActivated;
            host.Tell(gameStartedEvent);
            host.Tell(scoreUpdateMessage, 12);
            host.Tell(rankingPlayer, 1);
            host.Renumber(1);
            // Ranks are sent counting from zero, so 1 is shown as second place. The new number
            // given during the round must not change the character until the round has ended.
            Assert.Equal(("HoldToSwing", "12", "2."), (display.State.key, display.Score.Text, display.Rank.Text));
            Assert.Equal(character, display.Character.currentActivated);

            host.Tell(playerDiedEvent);
            Assert.Equal("YouAreOut", display.State.key);
            host.Tell(gameEndedEvent);
            Assert.Equal(("WaitingForStart", true), (display.State.key, display.Standing.Active));
            Assert.NotEqual(character, display.Character.currentActivated);
            host.Leave();
        }

        Assert.Equal(("HostGone", false), (display.State.key, display.Standing.Active));
        using var again = new ScriptedHost(rig);
        Assert.Equal("WaitingForStart", display.State.key);
    }

    [Fact]
    public void TheWholeWindowIsTheButtonWhateverJunkCameBefore()
    {
        using var vandal = new UdpClient(AddressFamily.InterNetwork);
        // Half of the datagrams are text with an impossible address, the others zeros of growing
        // length, up to 1791 bytes. They are sent before there is any host to find.
        for (int i = 0; i < 200; i++)
            vandal.Send(i % 2 == 0 ? "999.1.1.1 example.org"u8 : new byte[i * 9], Device.Network.BroadcastEndPoint(5000));
        using var host = new ScriptedHost(rig);
        for (int i = 0; i < 200; i++)
        {
            // Sends text where a score is a number, and then ids from 2000 to 2199.
            host.Link.SendToAll(scoreUpdateMessage, new TextPayload("many"));
            host.Link.SendToAll((short)(2000 + i));
        }

        host.Tell(gameStartedEvent);
        host.Heard.Clear();
        rig.Click(Vector2.Zero);
        rig.Click(Screen.Size / 2);
        rig.Tap(Screen.Size / 3);
        rig.Press(Screen.Size);
        rig.LoseFocus();

        // Two clicks, a tap and a press cut short by the lost focus make four pairs of 1030 and
        // 1031, which is eight messages.
        rig.Await(() => host.Heard.Count == 8);
        Assert.Equal([1030, 1031, 1030, 1031, 1030, 1031, 1030, 1031], host.Heard.Select(message => message.Id));
        // Hundreds of junk messages must not each leave a line in the log.
        Assert.InRange(rig.Lines.Length, 1, 80);
    }
}
