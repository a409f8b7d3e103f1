using System.Net;

namespace Frolvane.Platform;

/// <summary>The end of a message link that connects to a host. Each attempt takes a new client.</summary>
public sealed class MessageClient(NetworkSettings settings) : MessageLink(settings)
{
    /// <summary>A later poll brings the connected notification or, within a few seconds, the error one.</summary>
    public void Connect(IPAddress address, int port)
    {
        if (!Settings.Reaches(address))
            ReportError($"{address} is out of reach");
        else if (!Open(localPort: 0))
            ReportError("Could not open a socket");
        else
            Transport.Connect(Settings.EndPoint(address, port), ProtocolKey);
    }

    /// <summary>Does nothing unless connected. No payload is an empty one.</summary>
    public void Send(short id, Payload? payload = null) => SendToPeers(id, payload);
}
