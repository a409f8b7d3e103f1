using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Frolvane.Platform;

/// <summary>How far the game's sockets reach. Callers name their usual ports; any shift is applied here.</summary>
public sealed record NetworkSettings
{
    private readonly bool loopbackOnly;
    private readonly int portOffset;

    private NetworkSettings(bool loopbackOnly, int portOffset) =>
        (this.loopbackOnly, this.portOffset) = (loopbackOnly, portOffset);

    public static NetworkSettings Lan { get; } = new(loopbackOnly: false, portOffset: 0);

    /// <summary>Nothing leaves the machine, and runs with different offsets do not meet.</summary>
    public static NetworkSettings Loopback(int portOffset) => new(loopbackOnly: true, portOffset);

    /// <summary>The IPv4 address that others can reach, or loopback without a network. Too slow to ask every frame.</summary>
    public IPAddress FindOwnAddress()
    {
        if (loopbackOnly)
            return IPAddress.Loopback;
        try
        {
            // The adapter with a gateway is the home network; the others tend to be virtual.
            return NetworkInterface.GetAllNetworkInterfaces()
                .Where(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
                .Select(adapter => adapter.GetIPProperties())
                .OrderByDescending(adapter => adapter.GatewayAddresses.Any(gateway => IsLanAddress(gateway.Address)))
                .SelectMany(adapter => adapter.UnicastAddresses, (_, unicast) => unicast.Address)
                .FirstOrDefault(IsLanAddress, IPAddress.Loopback);
        }
        catch (NetworkInformationException)
        {
            return IPAddress.Loopback;
        }
    }

    public IPEndPoint BroadcastEndPoint(int port) => EndPoint(loopbackOnly ? IPAddress.Loopback : IPAddress.Broadcast, port);

    internal IPAddress BindAddress => loopbackOnly ? IPAddress.Loopback : IPAddress.Any;

    internal IPEndPoint EndPoint(IPAddress address, int port) => new(address, port + portOffset);

    internal bool Reaches(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetwork && (!loopbackOnly || IPAddress.IsLoopback(address));

    private static bool IsLanAddress(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address) && !address.Equals(IPAddress.Any);
}
