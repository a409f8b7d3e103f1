/*
 * Plays a remote player over a real loopback connection: it joins the host, answers the handshake
 * and sends button edges as messages. Incoming messages are polled as the rig turns frames, so the
 * waits in the constructor, in each send and on leaving also keep the link running. Steering uses
 * the same planner as the local pilot, but acts through those messages instead of the pointer.
 */
using System.Net;
using Frolvane.Game;
using static Frolvane.Game.CustomNetworkMessages;

namespace Frolvane.Playtest;

/// <summary>A phone for the rig's host. Each of its actions returns once the host has received it.</summary>
public sealed class ScriptedPhone : ScriptedPeer<MessageClient>
{
    private readonly string name;
    private readonly Surroundings around = new();
    private readonly Planner planner;
    private int edgesReceived;
    private int framesFlown;

    public ScriptedPhone(Rig rig, string name)
        : base(rig, new MessageClient(Device.Network))
    {
        this.name = name;
        var players = ((Server)NetworkConnector.currentEntity!).connectedClientsInfo;
        // The players known before connecting are set aside, so that an earlier one who is already
        // ready cannot be taken for this phone.
        var earlier = players.ToHashSet();
        Link.Connect(IPAddress.Loopback, NetworkConfiguration.connectionPort);
        rig.Await(() => players[^1].isReady && !earlier.Contains(players[^1]));
        Record = players[^1];
        // The pace depends on the id, so neighbouring phones fly differently: ids 1 to 4 get 6.7,
        // 7.4, 8.1 and 6.
        planner = new Planner(around, pace: 6 + 0.7f * (Record.playerId % 4), caution: 1.1f);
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
        // Only a change is sent, as a repeated state would be no edge.
        if (down != IsHolding)
            Send(down ? buttonDownMessage : buttonUpMessage);
        IsHolding = down;
    }

    /// <summary>Steers its piece along the course. To be called before each frame.</summary>
    public void Steer()
    {
        // In each beat of six frames, frame 5 notes the hazards' places and frame 0 of the next
        // looks again and decides. That single frame between them is what hazard speeds are worked
        // out from.
        int beat = framesFlown++ % Planner.BeatFrames;
        if (Piece is not { Owner.IsLive: true } piece)
            Hold(false);
        else if (beat == Planner.BeatFrames - 1)
            around.Glance();
        else if (beat == 0)
            Hold(IsHolding ^ ShouldToggle(piece));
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

    private bool ShouldToggle(TightRopeWalker piece)
    {
        around.Look(piece.rigidBody.Position);
        // The look comes first, because the swing is read against the surroundings it fills in.
        // The button state is the phone's own.
        return planner.ShouldToggle(Swing.Of(piece, around) with { IsPressed = IsHolding });
    }

    private void Send(short edge)
    {
        // Counted before sending, so that the wait ends only on an edge that arrives afterwards.
        int before = edgesReceived;
        Link.Send(edge, new IntegerPayload(NetworkUtils.TimeStamp));
        Rig.Await(() => edgesReceived > before);
    }
}
