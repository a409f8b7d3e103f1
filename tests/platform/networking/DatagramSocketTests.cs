/*
 * Sends datagrams to a socket from itself over loopback and checks what each receive hands over,
 * and when the port is free again. Next wraps the callback of a single receive in a task that
 * gives up after ten seconds.
 */
using System.Net.Sockets;

namespace Frolvane.Tests;

public sealed class DatagramSocketTests
{
    private const int Port = 5000;

    private readonly NetworkSettings settings = NetworkSettings.Loopback(FreePort.OffsetFor(Port));

    [Fact]
    public async Task EachReceiveTakesOneDatagramAndSkipsOversizedOnes()
    {
        using var socket = new DatagramSocket(settings, Port);
        byte[][] datagrams = [[], new byte[20_000], "127.0.0.1"u8.ToArray()];
        Assert.All(datagrams, datagram => Assert.True(socket.Broadcast(datagram)));

        Assert.Equal(datagrams[0], await Next(socket));
        // The oversized datagram came second but is passed over, so the second receive yields the
        // third.
        Assert.Equal(datagrams[2], await Next(socket));
    }

    [Fact]
    public async Task ThePortIsTakenUntilItsSocketCloses()
    {
        using var log = new LogCapture();
        using (var first = new DatagramSocket(settings, Port))
        {
            // Still waiting when its socket closes. The datagram sent later must not reach it, or
            // the log would have a line.
            first.ReceiveOne(_ => Log.Info("received after closing"));
            var error = Assert.Throws<SocketException>(() => new DatagramSocket(settings, Port));
            Assert.Equal(SocketError.AddressAlreadyInUse, error.SocketErrorCode);
        }
        using var second = new DatagramSocket(settings, Port);
        second.Broadcast([1]);
        Assert.Equal([1], await Next(second));
        Assert.Empty(log.Lines);
    }

    private static Task<byte[]> Next(DatagramSocket socket)
    {
        // Continuations run elsewhere, so the test does not go on inside the socket's own
        // callback.
        var arrival = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        socket.ReceiveOne(arrival.SetResult);
        return arrival.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }
}
