using System.Net;
using System.Net.Sockets;
using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>Loopback ports that are this process's alone, so that runs which share a machine never meet.</summary>
internal static class PortBlock
{
    // The blocks end below 32768, from where systems hand out ports of their own accord.
    private const int FirstOffset = 5000;
    private const int Blocks = 1000;
    private const int BlockSize = 3;

    // The game opens and closes its two ports as it likes. The one after them is held until the process ends.
    private const int ClaimPort = NetworkConfiguration.connectionPort + 1;

    private static readonly UdpClient Claim = ClaimFreeBlock();

    public static int Offset => ((IPEndPoint)Claim.Client.LocalEndPoint!).Port - ClaimPort;

    private static UdpClient ClaimFreeBlock()
    {
        for (int block = 0; block < Blocks; block++)
        {
            try
            {
                return new UdpClient(new IPEndPoint(IPAddress.Loopback, ClaimPort + FirstOffset + block * BlockSize));
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
            {
                // Another run has this one.
            }
        }
        throw new IOException("No block of loopback ports is free.");
    }
}
