using System.Net;
using System.Net.Sockets;

namespace Frolvane.Tests;

/// <summary>Lets test runs share a machine.</summary>
internal static class FreePort
{
    /// <summary>The offset that moves a port onto one that nobody is using.</summary>
    public static int OffsetFor(int port)
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port - port;
    }
}
