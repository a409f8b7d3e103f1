using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Frolvane.Game;

// How phones learn where the host is.
public sealed partial class Server
{
    private const float AnnouncementInterval = 1;

    private AsynchronousProcessor? _asynchronousProcessor;

    private static DatagramSocket OpenDiscoverySocket()
    {
        // Another host on this machine shows in the connection port, which it always holds.
        new DatagramSocket(Device.Network, NetworkConfiguration.connectionPort).Dispose();
        try
        {
            return new DatagramSocket(Device.Network, NetworkConfiguration.discoveryPort);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            // So this is a controller on the same machine, waiting to hear from a host.
            return DatagramSocket.ForSending(Device.Network, NetworkConfiguration.discoveryPort);
        }
    }

    private bool CreateDiscoveryService()
    {
        try
        {
            discoveryClient ??= OpenDiscoverySocket();
        }
        catch (SocketException error)
        {
            NetworkLog("ERROR: Error while creating a server: ", error.Message);
            if (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
                NetworkLog("ERROR: Address already in use. Is another server running in localhost?");
            else
                NetworkLog("ERROR: Unsupported error: ", $"{(int)error.SocketErrorCode}");
            return false;
        }
        _asynchronousProcessor ??= NetworkUtils.CreateProcessor("!ServerBroadcastProcessor");
        _asynchronousProcessor.RestartRoutine(nameof(Announce), Announce());
        return true;
    }

    private void StopDiscoveryService()
    {
        if (discoveryClient is null)
            NetworkLog("WARNING: The discovery client has been shut down before disconnect!");
        discoveryClient?.Dispose();
        discoveryClient = null;
        _asynchronousProcessor?.Dismiss();
        _asynchronousProcessor = null;
    }

    private IEnumerator<Wait> Announce()
    {
        // A phone connects as soon as it hears, so the first announcement waits until the host listens.
        yield return Wait.Frame;
        IPAddress? address = null;
        while (discoveryClient is { } socket)
        {
            address ??= Device.Network.FindOwnAddress();
            // Looking the address up is slow, so it is done again only while there seems to be no network.
            if (!socket.Broadcast(Encoding.ASCII.GetBytes(address.ToString())) || IPAddress.IsLoopback(address))
                address = null;
            yield return Wait.Seconds(AnnouncementInterval);
        }
        NetworkLog("WARNINING: Stopped Broadcast of server discovery data");
    }
}
