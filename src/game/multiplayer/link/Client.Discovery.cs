/*
 * Listens on the discovery port for a host's datagrams and turns each new address into a
 * ServerInfo, then into a connection if connectAutomatically is set. OnDatagram parses on the
 * socket's thread and hands the address through NetworkConnector.CallInMainThread to
 * OnAnnouncement, so the server list grows on the main thread. ReceiveOne takes one datagram, so a
 * path that wants more calls Listen again.
 */
using System.Net.Sockets;
using System.Text;

namespace Frolvane.Game;

// How a phone finds a host.
public sealed partial class Client
{
    public bool isDiscoveryClientRunning;

    private bool _wasDiscoveryServiceRunning;

    public bool CreateDiscoveryService()
    {
        NetworkLog("Creating discovery service");
        try
        {
            // If the constructor throws, the assignment does not happen, so discoveryClient stays
            // null and a later call tries again.
            if (discoveryClient is null)
                Listen(discoveryClient = new DatagramSocket(Device.Network, NetworkConfiguration.discoveryPort));
            isDiscoveryClientRunning = true;
        }
        catch (SocketException error)
        {
            NetworkLog("ERROR: Error while creating a discovery client: ", error.Message);
            if (error.SocketErrorCode != SocketError.AddressAlreadyInUse)
                NetworkLog("Can't find server because of socket exception!");
            else if (!isConnected)
                ConnectToLocalhost();
        }
        return true;
    }

    public void StopDiscoveryService()
    {
        NetworkLog("Stopping discovery service");
        discoveryClient?.Dispose();
        discoveryClient = null;
        isDiscoveryClientRunning = false;
    }

    public override void EnteredBackground()
    {
        // Read before StopDiscoveryService clears the flag, or discovery would not restart on
        // return.
        _wasDiscoveryServiceRunning = isDiscoveryClientRunning;
        StopDiscoveryService();
    }

    public override void ReturnedFromBackground()
    {
        if (_wasDiscoveryServiceRunning)
            CreateDiscoveryService();
    }

    private void ConnectToLocalhost()
    {
        NetworkLog("Socket is already in use on this device, so the server is probably running on localhost."
            + " Connecting to localhost");
        ConnectToServer(new ServerInfo("127.0.0.1", "Localhost"));
    }

    private void Listen(DatagramSocket socket) => socket.ReceiveOne(datagram => OnDatagram(socket, datagram));

    // On the socket's thread, where junk is dropped as fast as it comes.
    private void OnDatagram(DatagramSocket socket, byte[] datagram)
    {
        NetworkLog("Client has recieved discovery data");
        if (NetworkUtils.FindAddress(Encoding.ASCII.GetString(datagram))?.ToString() is not { } address)
        {
            Listen(socket);
            return;
        }
        NetworkLog("Received ip adress: ", address);
        NetworkConnector.CallInMainThread(() => OnAnnouncement(socket, address));
    }

    private void OnAnnouncement(DatagramSocket socket, string address)
    {
        // Discovery may have been stopped or restarted since this call was queued, so an
        // announcement from an old socket is dropped.
        if (socket != discoveryClient)
        {
            NetworkLog("Critical error! Client is null while recieving data!");
            return;
        }
        bool isNew = !_avalibleServers.Exists(known => known.ipAdress == address);
        // A known address leaves the socket listening, even with stopListeningOnServerFound set.
        if (isNew && stopListeningOnServerFound)
            StopDiscoveryService();
        else
            Listen(socket);
        if (!isNew)
            return;

        var host = new ServerInfo(address, "Apple TV");
        // The host is listed before the listeners run, so one of them may already connect to it.
        // That is why isConnected is checked after the event.
        _avalibleServers.Add(host);
        onServerFound?.Invoke();
        if (connectAutomatically && !isConnected)
            ConnectToServer(host);
    }
}
