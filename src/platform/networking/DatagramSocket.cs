using System.Net;
using System.Net.Sockets;

namespace Frolvane.Platform;

/// <summary>A UDP port for short announcements to everyone nearby.</summary>
public sealed class DatagramSocket : IDisposable
{
    private const int MaxBytes = 1024;

    private readonly NetworkSettings settings;
    private readonly IPEndPoint everyone;
    private readonly Socket socket;

    /// <exception cref="SocketException">With <see cref="SocketError.AddressAlreadyInUse"/> when the port is taken.</exception>
    public DatagramSocket(NetworkSettings settings, int port)
        : this(settings, port, settings.EndPoint(settings.BindAddress, port)) { }

    private DatagramSocket(NetworkSettings settings, int port, IPEndPoint local)
    {
        this.settings = settings;
        everyone = settings.BroadcastEndPoint(port);
        socket = Open(local);
    }

    /// <summary>Announces to a port without holding it.</summary>
    public static DatagramSocket ForSending(NetworkSettings settings, int port) =>
        new(settings, port, new IPEndPoint(settings.BindAddress, 0));

    /// <summary>False when the datagram could not be sent, as when the network is down.</summary>
    public bool Broadcast(ReadOnlySpan<byte> datagram)
    {
        try
        {
            socket.SendTo(datagram, everyone);
            return true;
        }
        catch (SocketException)
        {
            return BroadcastFromOwnAddress(datagram);
        }
    }

    /// <summary>Hands the next datagram to the callback on another thread. Closing the socket ends the wait silently.</summary>
    public void ReceiveOne(Action<byte[]> received) => Task.Run(async () =>
    {
        try
        {
            if (await NextDatagram() is { } datagram)
                received(datagram);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    });

    public void Dispose() => socket.Dispose();

    private static Socket Open(IPEndPoint local)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.EnableBroadcast = true;
            socket.Blocking = false;
            socket.Bind(local);
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            throw;
        }
    }

    // A network without a router has no route for a broadcast until the sender's address picks the adapter.
    private bool BroadcastFromOwnAddress(ReadOnlySpan<byte> datagram)
    {
        try
        {
            using var sender = Open(new IPEndPoint(settings.FindOwnAddress(), 0));
            sender.SendTo(datagram, everyone);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private async Task<byte[]?> NextDatagram()
    {
        // One byte more than allowed tells a datagram that was cut short from one that just fits.
        var buffer = new byte[MaxBytes + 1];
        while (true)
        {
            try
            {
                int length = (await socket.ReceiveFromAsync(buffer, new IPEndPoint(IPAddress.Any, 0))).ReceivedBytes;
                if (length <= MaxBytes)
                    return buffer[..length];
            }
            catch (SocketException error) when (error.SocketErrorCode is SocketError.MessageSize or SocketError.ConnectionReset)
            {
                // Windows reports an oversized datagram, and an earlier send that nobody heard, this way.
            }
            catch (SocketException error)
            {
                if (error.SocketErrorCode is not (SocketError.OperationAborted or SocketError.Interrupted))
                    Log.Warning("Stopped listening for datagrams: " + error.Message);
                return null;
            }
            catch (ObjectDisposedException)
            {
                return null;
            }
        }
    }
}
