using System.Net;
using Frolvane.Game;
using static Frolvane.Game.CustomNetworkMessages;

namespace Frolvane.Playtest;

/// <summary>A phone for the rig's host. Each of its actions returns once the host has received it.</summary>
public sealed class ScriptedPhone : ScriptedPeer<MessageClient>
{
    private readonly string name;
    private int edgesReceived;

    public ScriptedPhone(Rig rig, string name)
        : base(rig, new MessageClient(Device.Network))
    {
        this.name = name;
        var players = ((Server)NetworkConnector.currentEntity!).connectedClientsInfo;
        var earlier = players.ToHashSet();
        Link.Connect(IPAddress.Loopback, NetworkConfiguration.connectionPort);
        rig.Await(() => players[^1].isReady && !earlier.Contains(players[^1]));
        Record = players[^1];
        Record.onInputDown += () => edgesReceived++;
        Record.onInputUp += () => edgesReceived++;
    }

    public ClientInfo Record { get; }

    public bool IsHolding { get; private set; }

    /// <summary>The piece that it was last seated at, if any.</summary>
    public TightRopeWalker? Piece
    {
        get
        {
            foreach (var piece in PlayersManager.Ins.playPlayers)
            {
                if (piece.clientInfo == Record)
                    return piece;
            }

            return null;
        }
    }

    public void Hold(bool down)
    {
        if (down != IsHolding)
            Send(down ? buttonDownMessage : buttonUpMessage);
        IsHolding = down;
    }

    public void Leave()
    {
        Dispose();
        Rig.Await(() => !Record.isConnected);
    }

    protected override void Hear(Message message)
    {
        base.Hear(message);
        if (message.Id == Message.Connected)
            Link.Send(deviceNameMessage, new TextPayload(name));
        else if (message.Id == playerIdMessage)
            Link.Send(playerReadyMessage);
    }

    private void Send(short edge)
    {
        int before = edgesReceived;
        Link.Send(edge, new IntegerPayload(NetworkUtils.TimeStamp));
        Rig.Await(() => edgesReceived > before);
    }
}
