using LiteNetLib;

namespace Frolvane.Platform;

/// <summary>The end of a message link that any number of clients connect to.</summary>
public sealed class MessageHost(NetworkSettings settings) : MessageLink(settings)
{
    /// <summary>False when the port could not be opened.</summary>
    public bool Listen(int port) => Open(Settings.EndPoint(Settings.BindAddress, port).Port);

    /// <summary>Does nothing when the connection has gone. No payload is an empty one.</summary>
    public void Send(int connectionId, short id, Payload? payload = null) => SendToPeer(connectionId, id, payload);

    public void SendToAll(short id, Payload? payload = null) => SendToPeers(id, payload);

    private protected override void OnRequest(ConnectionRequest request)
    {
        if (request.Data.TryGetString(out string key) && key == ProtocolKey)
            request.Accept();
        else
            request.RejectForce();
    }
}
