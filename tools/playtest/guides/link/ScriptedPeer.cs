using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>The other end of the link, on loopback. One process holds one game, so it speaks the bare messages.</summary>
public abstract class ScriptedPeer<TLink> : IDisposable where TLink : MessageLink
{
    protected ScriptedPeer(Rig rig, TLink link)
    {
        (Rig, Link) = (rig, link);
        link.Register(Message.Connected, Hear);
        link.Register(Message.Disconnected, Hear);
        for (short id = CustomNetworkMessages.playerIdMessage; id <= CustomNetworkMessages.connectedPlayers; id++)
            link.Register(id, Hear);
        rig.Turned += link.Poll;
    }

    public TLink Link { get; }

    public List<Message> Heard { get; } = [];

    protected Rig Rig { get; }

    public int Count(short id) => Heard.Count(message => message.Id == id);

    /// <summary>The number in the latest message of an id, if one has come.</summary>
    public int? Latest(short id) => Heard.FindLast(message => message.Id == id)?.Read<IntegerPayload>()?.Value;

    public void Dispose()
    {
        Rig.Turned -= Link.Poll;
        Link.Dispose();
        GC.SuppressFinalize(this);
    }

    protected virtual void Hear(Message message) => Heard.Add(message);
}
