/*
 * Connects a message host and its clients over loopback and checks order, payload kinds,
 * connection ids, closing, failed attempts, junk and a killed process. Nothing is awaited:
 * PollUntil polls every recorded link in turn until its condition holds, and fails after ten
 * seconds. Record must therefore see a link before it can take part, and it also hands the link
 * over for disposal. The host listens before each test starts, and Join returns once both ends
 * know of the connection.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Frolvane.Tests;

public sealed class MessageLinkTests : IDisposable
{
    private const int Port = 5001;
    /// <summary>
    /// Its low byte is 1 and its high byte 4 (4 x 256 + 1), which is how the raw packets in the
    /// junk test begin.
    /// </summary>
    private const short Note = 1025;

    /// <summary>
    /// Drawn once, so that the host, its clients and the child process all land on the same port.
    /// </summary>
    private readonly int offset = FreePort.OffsetFor(Port);
    private readonly List<MessageLink> links = [];
    private readonly LogCapture log = new();
    private readonly MessageHost host;
    private readonly List<Message> atHost;

    public MessageLinkTests()
    {
        host = new MessageHost(NetworkSettings.Loopback(offset));
        atHost = Record(host);
        Assert.True(host.Listen(Port));
    }

    public void Dispose()
    {
        // Some tests have closed a link already, so disposing of one twice has to be harmless.
        links.ForEach(link => link.Dispose());
        log.Dispose();
    }

    [Fact]
    public void PayloadsArriveInOrderAndKeepTheirKind()
    {
        var (client, _) = Join();
        Payload[] sent =
        [
            Payload.Empty, new TextPayload(""), new TextPayload("Zoë"), new IntegerPayload(int.MinValue),
            .. Enumerable.Range(0, 300).Select(value => new IntegerPayload(value)),
        ];
        foreach (var payload in sent)
            client.Send(Note, payload);
        // The leading "a" puts every surrogate pair at an odd index, so a cut at an even length
        // would split one. What arrives is shorter but ends on a whole character.
        client.Send(Note, new TextPayload("a" + string.Concat(Enumerable.Repeat("😀", 100_000))));
        // Two more than the list: the connection notice at the start and the long text at the end.
        PollUntil(() => atHost.Count == sent.Length + 2);

        Assert.Equal(sent, atHost[1..^1].Select(message => message.Payload));
        Assert.Equal("a" + string.Concat(Enumerable.Repeat("😀", 63)), atHost[^1].Read<TextPayload>()?.Value);
        Assert.Null(atHost[^1].Read<IntegerPayload>());
    }

    [Fact]
    public void ClientsOnOneAddressAreToldApartAndIdsAreNotReused()
    {
        var (leaver, _) = Join();
        var (_, atStayer) = Join();
        leaver.Dispose();
        PollUntil(() => atHost.Count == 3);
        var (_, atLatecomer) = Join();
        // The latecomer gets 3 although 1 is free again, so a late message for 1 cannot reach the
        // wrong client.
        Assert.Equal([(32, 1), (32, 2), (33, 1), (32, 3)], atHost.Select(message => ((int)message.Id, message.Connection.Id)));
        Assert.All(atHost, message => Assert.Equal("127.0.0.1", message.Connection.Address));

        // Client 1 has left, and nobody else may get this one: the stayer's next message is its
        // own 2.
        host.Send(1, Note, new IntegerPayload(1));
        host.Send(2, Note, new IntegerPayload(2));
        host.SendToAll(Note);
        PollUntil(() => atStayer.Count == 3 && atLatecomer.Count == 2);
        Assert.Equal([new IntegerPayload(2), Payload.Empty], atStayer[1..].Select(message => message.Payload));
        Assert.Equal(Payload.Empty, atLatecomer[1].Payload);
    }

    [Fact]
    public void AHandlerMayCloseItsLinkWhichTellsTheOtherEndAndFreesThePort()
    {
        var (client, atClient) = Join();
        var successor = new MessageHost(NetworkSettings.Loopback(offset));
        Record(successor);
        // The port is still held by the first host, which Listen reports as false instead of
        // throwing.
        Assert.False(successor.Listen(Port));

        int calls = 0;
        host.Register(Note, _ =>
        {
            calls++;
            // Closes the link from inside its own Poll. The second message may be there already,
            // but must not be delivered any more.
            host.Dispose();
        });
        client.Send(Note);
        client.Send(Note);
        PollUntil(() => atClient[^1].Id == Message.Disconnected);

        Assert.Equal(1, calls);
        Assert.True(successor.Listen(Port));
        // Reaches the successor, which now owns the port.
        Join();
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    public void AFailedAttemptIsAnErrorWithAReason(string address)
    {
        // Leaves nobody on the port, so the attempt has to fail.
        host.Dispose();
        var client = new MessageClient(NetworkSettings.Loopback(offset));
        var atClient = Record(client);
        client.Connect(IPAddress.Parse(address), Port);
        PollUntil(() => atClient.Count > 0);

        Assert.Equal(Message.Error, Assert.Single(atClient).Id);
        // The reason names the address that was tried, in either family.
        Assert.Contains(address, atClient[0].Read<TextPayload>()?.Value);
    }

    [Fact]
    public void JunkReachesNoHandlerAndCostsOneLogLine()
    {
        var (client, _) = Join();
        var hostEndPoint = new IPEndPoint(IPAddress.Loopback, Port + offset);
        // A fixed seed, so each run sends the same bytes.
        var random = new Random(1);
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        for (int i = 0; i < 2000; i++)
        {
            // Lengths run from 0 to 59, but every hundredth datagram is 20,000 bytes long.
            var datagram = new byte[i % 100 == 99 ? 20_000 : i % 60];
            random.NextBytes(datagram);
            stranger.Send(datagram, hostEndPoint);
        }

        var rogue = new LiteNetManager(new EventBasedLiteNetListener()) { IPv6Enabled = false };
        rogue.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        // Speaks the transport properly and is let in, so its packets get as far as the reading of
        // messages, unlike the stranger's.
        var peer = rogue.Connect(hostEndPoint, "frolvane-1");
        PollUntil(() => atHost.Count == 2 && peer.ConnectionState == ConnectionState.Connected);
        // None of these may reach a handler. 32 and 33 are the ids of the link's own connection
        // notices, which a peer must not be able to send.
        byte[][] junk =
        [
            [1], [1, 4, 9], [1, 4, 0, 0], [1, 4, 1, 0], [1, 4, 2, 0xFF], [99, 0, 0], [32, 0, 0], [33, 0, 0], [34, 0, 0],
            [1, 4, 2, .. new byte[300]], [1, 4, 2, .. new byte[50_000]],
        ];
        foreach (var bytes in junk)
            peer.Send(bytes, DeliveryMethod.ReliableOrdered);
        // A well-formed message on the same ordered channel: once it is here, the junk before it
        // has been dealt with.
        peer.Send([1, 4, 0], DeliveryMethod.ReliableOrdered);
        client.Send(Note);
        PollUntil(() => atHost.Count >= 4);
        rogue.Stop();

        // Two connections and two notes. Anything more would be junk that got through.
        Assert.Equal(4, atHost.Count);
        Assert.All(atHost[2..], message => Assert.Equal((Note, Payload.Empty), (message.Id, message.Payload)));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void AKilledClientIsNoticedWhileAQuietOneStays()
    {
        var (quiet, _) = Join();
        using var child = new ChildProcess(nameof(StayConnected), $"{offset}");
        PollUntil(() => atHost.Count == 2);
        // A killed process says no goodbye, so the host has only its silence to go by.
        child.Kill();
        PollUntil(() => atHost.Count == 3);
        // Has sent no message since it joined, and must still be connected.
        quiet.Send(Note);
        PollUntil(() => atHost.Count == 4);

        Assert.Equal([(33, 2), (Note, 1)], atHost[2..].Select(message => ((int)message.Id, message.Connection.Id)));
    }

    /// <summary>
    /// Runs in the child process until it is killed. It never wakes, so the client is not disposed
    /// of and takes no leave.
    /// </summary>
    internal static void StayConnected(string offset)
    {
        using var client = new MessageClient(NetworkSettings.Loopback(int.Parse(offset)));
        client.Connect(IPAddress.Loopback, Port);
        Console.WriteLine("connecting");
        Thread.Sleep(Timeout.Infinite);
    }

    private (MessageClient Client, List<Message> Received) Join()
    {
        var client = new MessageClient(NetworkSettings.Loopback(offset));
        var received = Record(client);
        int before = atHost.Count;
        client.Connect(IPAddress.Loopback, Port);
        // Waits for both ends, as either may hear first. With the first host closed, another one
        // answers and this list does not grow, so the client's word is enough.
        PollUntil(() => received.Count > 0 && (atHost.Count > before || !host.IsActive));
        Assert.Equal(Message.Connected, received[0].Id);
        return (client, received);
    }

    private List<Message> Record(MessageLink link)
    {
        var received = new List<Message>();
        foreach (short id in new[] { Message.Connected, Message.Disconnected, Message.Error, Note })
            link.Register(id, received.Add);
        links.Add(link);
        return received;
    }

    /// <summary>
    /// ForEach throws if the list changes meanwhile, so a handler must not record a new link while
    /// it is being polled.
    /// </summary>
    private void PollUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        links.ForEach(link => link.Poll());
        return condition();
    }, 10_000));
}
