/*
 * Runs a real Server on loopback against bare MessageClients that act as phones. Start sets up the
 * server, Join connects a phone and returns it with what it hears and the ClientInfo the server
 * keeps for it, and tests then send messages by number or call the player's methods. Until turns
 * frames in which no game time passes, so timed behaviour moves on just when a test calls
 * Rig.Seconds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class ServerTests : LinkStage
{
    private Server server = null!;

    [Fact]
    public void APhoneIsGreetedNamedReadiedAndToldItsResults()
    {
        Start();
        var own = server.ConnectHostCrontroler(new ClientInfo(), "Sofa");
        var (phone, heard, player) = Join();
        Assert.Equal((0, true, false), (own.playerId, own.isReady, player.isReady));

        // The line break must come out as a space. StartsWith leaves open how much of the 100,000
        // letters is kept.
        phone.Send(1026, new TextPayload("Zoë\nerror: " + new string('x', 100_000)));
        phone.Send(1027);
        Until(() => player.isReady);
        Assert.StartsWith("Zoë error: xxx", player.name);

        // The host's own score must not reach the phone: 99 is missing from the list below.
        own.IncreaseScore(99);
        player.IncreaseScore(3);
        player.IncreaseScore(4);
        player.Ranking(1);
        player.Distance(42);
        // Serves as an end mark: once 1041 is heard, the earlier messages are in. The slice drops
        // it along with the connection message at the front.
        server.SendMessageToAllClients(1041);
        Until(() => heard[^1].Id == 1041);
        // Scores are sent as running totals, so gains of 3 and 4 arrive as 3 and 7.
        Assert.Equal(
            [(1025, player.playerId), (1090, 2), (1050, 3), (1050, 7), (1070, 1), (1080, 42)],
            heard[1..^1].Select(message => ((int)message.Id, message.Read<IntegerPayload>()!.Value)));
    }

    [Fact]
    public void TheLeaverAmongPhonesOnOneAddressGoesAndTheOthersAreRenumbered()
    {
        // The phones share the loopback address, so the server has to tell the leaver by its
        // connection.
        Start();
        server.ConnectHostCrontroler(new ClientInfo(), "Sofa");
        var (first, second, third) = (Join(), Join(), Join());
        int goodbyes = 0;
        second.Player.onControllerDisconnected += () => goodbyes++;
        third.Phone.Send(1027);
        second.Phone.Send(1030, new IntegerPayload(0));
        // The press of the second phone creates the processor object, whose removal is checked
        // after it leaves.
        Until(() => third.Player.isReady && Scene.FindNamed("!InputQueueProcessor") is not null);
        int[] ids = [0, first.Player.playerId, third.Player.playerId];

        second.Phone.Dispose();
        // The third phone joined as the fourth player, counting the host's own, and then hears
        // that three remain.
        Until(() => Numbers(third.Heard, 1090) is [4, 3]);

        Assert.Equal([first.Player, third.Player], server.connectedClientsInfo[1..]);
        Assert.Equal((1, false, false), (goodbyes, second.Player.isConnected, third.Player.isReady));
        // The remaining phone is sent its id a second time, and it is the same one.
        Assert.Equal([ids[2], ids[2]], Numbers(third.Heard, 1025));
        Assert.Null(Scene.FindNamed("!InputQueueProcessor"));
        // The freed id goes to the next phone that joins.
        Assert.Equal(second.Player.playerId, Join().Player.playerId);
    }

    [Theory]
    [InlineData(2, 4, 2, new[] { 0, 1, 2, 3 })]
    [InlineData(-1, 4, null, new[] { 0, 1, 2, 3 })]
    [InlineData(2, 0, 0, new[] { 0, 1, 2, 3 })]
    public void FourPlayersGetFourIds(int serverId, int maxClientId, int? first, int[] expected)
    {
        server = new Server(4, false, serverId, maxClientId);
        // Five players join a server for four. With a positive maxClientId the fifth shares the id
        // of the first; with zero the numbers run on to 4.
        int[] ids = [.. Enumerable.Range(0, 5).Select(_ => server.ConnectHostCrontroler(new ClientInfo(), "").playerId)];
        Assert.Equal(expected, ids[..4].Order());
        // A null means the first id is not fixed in advance, so it is compared with itself.
        Assert.Equal(first ?? ids[0], ids[0]);
        Assert.Equal(maxClientId > 0 ? ids[0] : 4, ids[4]);

        var leaver = server.connectedClientsInfo[1];
        server.DisconnectClientWithController(leaver.controller);
        Assert.Equal([ids[0], .. ids[2..]], server.connectedClientsInfo.Select(player => player.playerId));
    }

    [Fact]
    public void JunkFromOnePhoneNeitherFloodsTheLogNorStopsAnother()
    {
        Start();
        var (vandal, honest) = (Join(), Join());
        int presses = 0, releases = 0;
        honest.Player.onInputDown += () => presses++;
        honest.Player.onInputUp += () => releases++;
        using var raw = new UdpClient(AddressFamily.InterNetwork);
        // A fixed seed gives the same noise on each run.
        var random = new Random(1);
        for (int i = 0; i < 300; i++)
        {
            // Lengths run from 0 to 1196 bytes in steps of four, with the two ports taking turns.
            var noise = new byte[i * 4];
            random.NextBytes(noise);
            raw.Send(noise, Device.Network.BroadcastEndPoint(i % 2 == 0 ? DiscoveryPort : ConnectionPort));
            vandal.Phone.Send(1026, new IntegerPayload(i));
            vandal.Phone.Send(1026, new TextPayload($"name {i}"));
            vandal.Phone.Send(1030, new TextPayload("press"));
            vandal.Phone.Send(1031, new IntegerPayload(int.MinValue));
            vandal.Phone.Send((short)(2000 + i));
        }
        // Each phone sends 1027 last, so isReady shows that its earlier messages have been
        // handled.
        vandal.Phone.Send(1027);
        honest.Phone.Send(1030, new IntegerPayload(1000));
        honest.Phone.Send(1031, new IntegerPayload(1010));
        honest.Phone.Send(1027);
        Until(() => vandal.Player.isReady && honest.Player.isReady);

        // The press was held for 10 hundredths by its stamps and no game time has passed yet, so
        // the release is still pending; 0.12 seconds bring it out.
        Assert.Equal((1, 0), (presses, releases));
        Rig.Seconds(0.12);
        Assert.Equal((1, 1), (presses, releases));
        Assert.InRange(Rig.Lines.Length, 1, 80);
        Assert.NotEqual(0, Logged("supposed to be string as other message: 1030"));
    }

    [Fact]
    public void AHostStartsBesideAListeningPhoneAndAnnouncesItselfEverySecond()
    {
        // Takes the discovery port before the server starts, which must not keep the server from
        // listening.
        using var listener = new DatagramSocket(Device.Network, DiscoveryPort);
        Start();
        for (int i = 0; i < 2; i++)
        {
            byte[]? datagram = null;
            // Asked for before time moves on, so the announcement is not missed. Volatile access
            // covers a callback from another thread.
            listener.ReceiveOne(bytes => Volatile.Write(ref datagram, bytes));
            Rig.Seconds(1);
            Until(() => Volatile.Read(ref datagram) is not null);
            Assert.Equal("127.0.0.1", Encoding.ASCII.GetString(datagram!));
        }
        Join();
    }

    [Fact]
    public void ASecondHostAbortsAndAShutdownFreesPortsAndObjects()
    {
        Start();
        var (phone, heard, _) = Join();
        var rival = new Server(4, false, 0, 4);
        rival.Initialize();
        Assert.False(rival.IsListening);
        Assert.Equal((1, 1), (Logged("Is another server running in localhost?"), Logged("5000 Aborting server startup.")));

        // A press makes the processor object exist, so the shutdown has something to clear away.
        phone.Send(1030, new IntegerPayload(0));
        Until(() => Scene.FindNamed("!InputQueueProcessor") is not null);
        NetworkConnector.Disconnect();
        Until(() => heard[^1].Id == Message.Disconnected);
        Assert.Equal(1, Scene.ObjectCount);
        new DatagramSocket(Device.Network, DiscoveryPort).Dispose();
        // Start asserts IsListening, which was false for the rival while the ports were held.
        Start();
    }

    private void Start()
    {
        server = NetworkConnector.SetupAsServer(4, false, 0, 4);
        Assert.True(server.IsListening);
    }

    private (MessageClient Phone, List<Message> Heard, ClientInfo Player) Join()
    {
        var phone = new MessageClient(Device.Network);
        var heard = Watch(phone);
        phone.Connect(IPAddress.Loopback, ConnectionPort);
        // The player count arrives once the server has taken the phone in, so the last entry is
        // this phone's. Joins must therefore run one at a time.
        Until(() => Numbers(heard, 1090).Length > 0);
        return (phone, heard, server.connectedClientsInfo[^1]);
    }
}
