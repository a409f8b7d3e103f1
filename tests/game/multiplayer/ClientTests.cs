/*
 * Runs the phone's side of the multiplayer link over loopback against a bare MessageHost.
 * StartHost opens the host and gathers what reaches it in atHost, Announce broadcasts discovery
 * texts, and SetupAsClient creates the phone under test. Since the network takes real time, a test
 * waits with the inherited Until for a message or state before it asserts on it.
 */
using System.Text;
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class ClientTests : LinkStage
{
    private MessageHost host = null!;
    private List<Message> atHost = [];

    [Theory]
    [InlineData("192.168.1.20", true, "192.168.1.20")]
    [InlineData("host 10.0.0.7 ready", true, "10.0.0.7")]
    [InlineData("1.2.3.4.example.org", true, "1.2.3.4")]
    [InlineData("010.0.0.09", true, "10.0.0.9")]
    [InlineData("256.1.1.1", true, null)]
    [InlineData("1.2.3", false, null)]
    [InlineData("", false, null)]
    public void OnlyAValidDottedQuadIsAnAddress(string text, bool looksLikeOne, string? address) =>
        Assert.Equal((looksLikeOne, address), (NetworkUtils.IsIpAdress(text), NetworkUtils.FindAddress(text)?.ToString()));

    [Fact]
    public void APhoneAnswersTheHostAndPressesOnlyWhileAlive()
    {
        StartHost();
        // Holds the discovery port before the phone starts. Nothing is announced in this test, yet
        // the phone must connect, under the name Localhost.
        using var hostsOwn = new DatagramSocket(Device.Network, DiscoveryPort);
        var phone = NetworkConnector.SetupAsClient(true, true);
        var told = new List<string>();
        phone.onPlayerIdMessageRecieved += id => told.Add($"id {id.Value}");
        phone.onGameStartedRecieved += () => told.Add("started");
        phone.onPlayerDiedRecieved += () => told.Add("died");
        phone.onGameEndedRecieved += () => told.Add("ended");
        phone.onScoreReceived += value => told.Add($"score {value}");
        phone.onRankReceived += value => told.Add($"rank {value}");
        phone.onDistanceReceived += value => told.Add($"distance {value}");
        phone.onConnectedPlayersReceived += value => told.Add($"players {value}");
        Until(() => atHost.Count == 2);
        Assert.Equal((1026, "Localhost"), (atHost[1].Id, phone.currentConnectedServer?.name));
        // A click before message 1040 must send nothing; the list of ids at the end would show it.
        Rig.Click(Rig.OpenSpace);

        host.SendToAll(1040);
        Until(() => Client.isAlive);
        Rig.Press();
        Rig.Frames(29);
        Rig.Release();
        // Down and up follow each other without a Frames call between them, and must still arrive
        // as 1030 and then 1031.
        Input.Post(new InputEvent(InputKind.PointerDown, Rig.OpenSpace));
        Rig.Release();

        // Text where a number belongs: no score may be reported, and the 200 messages may leave at
        // most 20 log lines.
        for (int i = 0; i < 200; i++)
            host.SendToAll(1050, new TextPayload("many"));
        // The payload is the id modulo 100, so 1050 carries 50 and 1070 carries 70, and a value
        // handed to the wrong event would be noticed.
        foreach (short id in new short[] { 1050, 1070, 1080, 1090, 1042, 1041 })
            host.SendToAll(id, new IntegerPayload(id % 100));
        Until(() => told.Contains("ended"));
        Rig.Click(Rig.OpenSpace);
        host.SendToAll(1025, new IntegerPayload(3));
        Until(() => atHost[^1].Id == 1027);

        Assert.Equal(["started", "score 50", "rank 70", "distance 80", "players 90", "died", "ended", "id 3"], told);
        Assert.Equal([1030, 1031, 1030, 1031, 1027], atHost[2..].Select(message => (int)message.Id));
        // The stamps count hundredths of a second, so the press lasted half a second, with one
        // hundredth either way for rounding.
        Assert.InRange(Numbers(atHost, 1031)[0] - Numbers(atHost, 1030)[0], 49, 51);
        Assert.InRange(Logged("supposed to be integer as other message: 1050"), 1, 20);
    }

    [Fact]
    public void APhoneListensThroughJunkAndFindsARestartedHost()
    {
        var phone = NetworkConnector.SetupAsClient(true, true);
        // Without this handler the second life would not be joined, as nothing else in the test
        // asks for a new connection.
        phone.onDisconnected += () => phone.ConnectIfAvalible();
        for (int life = 0; life < 2; life++)
        {
            StartHost();
            Announce([.. Enumerable.Repeat("999.1.1.1 localhost", 100), "", "tv 127.0.0.1 ready"]);
            Until(() => atHost.Count == 2);
            Assert.Equal(new ServerInfo("127.0.0.1", "Apple TV"), phone.currentConnectedServer);
            host.SendToAll(1040);
            Until(() => Client.isAlive);

            // The disposed host stays among the peers of LinkStage, so it is still polled by Until
            // and disposed again at the end.
            host.Dispose();
            Until(() => phone.isDiscoveryClientRunning);
            Assert.Equal((false, false, 0), (phone.isConnected, Client.isAlive, phone._avalibleServers.Count));
        }
        // Two lives of 102 datagrams may leave no more than 20 lines.
        Assert.InRange(Logged("recieved discovery data"), 1, 20);
    }

    [Fact]
    public void APhoneThatChoosesForItselfListsEachHostOnce()
    {
        StartHost();
        var phone = NetworkConnector.SetupAsClient(false, false);
        Announce("127.0.0.1", "127.0.0.1", "127.0.0.2");
        Until(() => phone._avalibleServers.Count == 2);
        Assert.Equal(["127.0.0.1", "127.0.0.2"], phone._avalibleServers.Select(found => found.ipAdress));
        Assert.False(phone.isConnected);

        Assert.True(phone.ConnectIfAvalible());
        // The second call is refused because the first has already begun to connect.
        Assert.False(phone.ConnectIfAvalible());
        Until(() => atHost.Count == 2);
        // Setting up a new client must drop the old connection, which the host sees as
        // Disconnected.
        NetworkConnector.SetupAsClient(false, false);
        Until(() => atHost[^1].Id == Message.Disconnected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePortIsGivenUpInTheBackgroundUnlessFocusIsIgnored(bool ignoresFocus)
    {
        NetworkConnector.IgnoresFocus = ignoresFocus;
        var phone = NetworkConnector.SetupAsClient(true, false);
        Rig.Frame();
        Rig.LoseFocus();
        Assert.Equal(ignoresFocus, phone.isDiscoveryClientRunning);
        Rig.GainFocus();
        // Whether the port was kept or given up, the phone must hear announcements once focus is
        // back.
        Announce("127.0.0.1");
        Until(() => phone._avalibleServers.Count == 1);
    }

    [Fact]
    public void OneConnectorRunsPostedWorkInOrderInTheNextFrame()
    {
        new SceneObject("first").Add<NetworkConnector>();
        var second = new SceneObject("second").Add<NetworkConnector>();
        var done = new List<int>();
        int posted = 0;
        // The inner action is posted while the queue is being run, so it has to wait for the
        // following frame: 3 is missing after the first one.
        NetworkConnector.CallInMainThread(() => NetworkConnector.CallInMainThread(() => done.Add(3)));
        NetworkConnector.CallInMainThread(() => done.Add(1));
        // The increment is not synchronised, so 500 comes out reliably because the actions run one
        // after another on the main thread, though they are posted from several.
        Parallel.For(0, 500, _ => NetworkConnector.CallInMainThread(() => posted++));
        NetworkConnector.CallInMainThread(() => done.Add(2));
        Rig.Frame();
        Assert.Equal([1, 2], done);
        Rig.Frame();
        Assert.Equal((3, 500, false), (done[^1], posted, second.Exists()));
    }

    private static void Announce(params string[] texts)
    {
        using var sender = DatagramSocket.ForSending(Device.Network, DiscoveryPort);
        Assert.All(texts, text => Assert.True(sender.Broadcast(Encoding.ASCII.GetBytes(text))));
    }

    /// <summary>
    /// Replaces atHost with a fresh list, so indexes count from the newest host's first message.
    /// Tests must call this before they use host.
    /// </summary>
    private void StartHost()
    {
        host = new MessageHost(Device.Network);
        atHost = Watch(host);
        Assert.True(host.Listen(ConnectionPort));
    }
}
