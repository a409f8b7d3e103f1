using Frolvane.Game;
using static Frolvane.Game.CustomNetworkMessages;

namespace Frolvane.Playtest;

/// <summary>A host for the rig's controller. Each of its actions returns once the controller has received it.</summary>
public sealed class ScriptedHost : ScriptedPeer<MessageHost>
{
    private int id;

    /// <summary>Announces itself until the controller has connected, and gives it an id.</summary>
    public ScriptedHost(Rig rig, int playerId = 1)
        : base(rig, new MessageHost(Device.Network))
    {
        if (!Link.Listen(NetworkConfiguration.connectionPort))
            throw new InvalidOperationException("The scripted host's port is taken.");
        using var herald = DatagramSocket.ForSending(Device.Network, NetworkConfiguration.discoveryPort);
        rig.Await(() => herald.Broadcast("127.0.0.1"u8) && Count(deviceNameMessage) > 0);
        id = playerId;
        Tell(connectedPlayers, playerId + 1);
    }

    public void Tell(short news, int? number = null)
    {
        Link.SendToAll(news, number is { } value ? new IntegerPayload(value) : null);

        // Messages keep their order, and the id is the only one that a phone answers.
        Renumber(id);
    }

    public void Renumber(int playerId)
    {
        int answers = Count(playerReadyMessage);
        Link.SendToAll(playerIdMessage, new IntegerPayload(id = playerId));
        Rig.Await(() => Count(playerReadyMessage) > answers);
    }

    public void Leave()
    {
        Dispose();
        Rig.Await(() => !NetworkConnector.client!.isConnected);
    }
}
