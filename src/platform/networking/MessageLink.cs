using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Frolvane.Platform;

/// <summary>What a host and a client share: reliable, ordered messages, handled on the thread that calls Poll.</summary>
public abstract class MessageLink : IDisposable
{
    private protected const string ProtocolKey = "frolvane-1";

    private const int SilenceLimitMs = 3000;
    private const int RepeatMs = 250;

    private readonly Dictionary<short, Action<Message>> handlers = [];
    private readonly Dictionary<int, NetPeer> peers = [];

    // Handlers run after the transport's own loop, so that one of them may close the link.
    private readonly Queue<Message> inbox = [];

    private int lastConnectionId;
    private SocketError lastError;
    private bool junkLogged;

    // Left alone, the transport prints a line for every stray datagram.
    static MessageLink() => NetDebug.Logger = new SilentLogger();

    private protected MessageLink(NetworkSettings settings)
    {
        Settings = settings;
        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += OnRequest;
        events.PeerConnectedEvent += OnConnected;
        events.PeerDisconnectedEvent += OnDisconnected;
        events.NetworkReceiveEvent += OnReceived;
        events.NetworkErrorEvent += OnSocketError;

        // Not the lighter manager: when both ends speak the moment they connect, it now and then loses a first message.
        Transport = new NetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = SilenceLimitMs,
            PingInterval = RepeatMs,
            ReconnectDelay = RepeatMs,
            MaxConnectAttempts = SilenceLimitMs / RepeatMs,
            // Every message fits one packet, so nobody can make this end collect a large one.
            MaxFragmentsCount = 1,
            // In microseconds. Closing the link waits this long for the receiving thread.
            ReceivePollingTime = 10_000,
        };
    }

    /// <summary>Whether the link's socket is open.</summary>
    public bool IsActive => Transport.IsRunning;

    private protected NetworkSettings Settings { get; }

    private protected NetManager Transport { get; }

    /// <summary>Replaces any earlier handler of the id.</summary>
    public void Register(short id, Action<Message> handler) => handlers[id] = handler;

    public void Unregister(short id) => handlers.Remove(id);

    /// <summary>Runs the handlers of all that has arrived. Call it every frame.</summary>
    public void Poll()
    {
        if (IsActive)
            Transport.PollEvents();
        while (inbox.TryDequeue(out var message))
            Dispatch(message);
    }

    /// <summary>Tells the other ends and frees the port. Nothing more is delivered here, not even a disconnection.</summary>
    public void Dispose()
    {
        Transport.Stop();
        peers.Clear();
        inbox.Clear();
    }

    private protected virtual void OnRequest(ConnectionRequest request) => request.RejectForce();

    private protected bool Open(int localPort) => Transport.Start(Settings.BindAddress, IPAddress.IPv6Any, localPort);

    private protected void SendToPeer(int connectionId, short id, Payload? payload)
    {
        if (!peers.TryGetValue(connectionId, out var peer))
            return;
        peer.Send(MessageFormat.Write(id, payload, stackalloc byte[MessageFormat.MaxBytes]), DeliveryMethod.ReliableOrdered);
        // Otherwise a press would wait for the transport's next tick.
        Transport.TriggerUpdate();
    }

    private protected void SendToPeers(short id, Payload? payload)
    {
        foreach (int connectionId in peers.Keys)
            SendToPeer(connectionId, id, payload);
    }

    private protected void ReportError(string reason) =>
        inbox.Enqueue(new Message(Message.Error, new TextPayload(reason), Connection.None));

    private void OnConnected(NetPeer peer)
    {
        var connection = new Connection(++lastConnectionId, peer.Address.ToString());
        peer.Tag = connection;
        peers[connection.Id] = peer;
        inbox.Enqueue(new Message(Message.Connected, Payload.Empty, connection));
    }

    private void OnDisconnected(NetPeer peer, DisconnectInfo info)
    {
        if (peer.Tag is not Connection connection)
            ReportError($"Could not connect to {peer.Address} ({info.Reason})");
        else if (peers.Remove(connection.Id))
            inbox.Enqueue(new Message(Message.Disconnected, Payload.Empty, connection));
    }

    private void OnReceived(NetPeer peer, NetPacketReader reader, byte channel, DeliveryMethod method)
    {
        if (peer.Tag is not Connection sender || !peers.ContainsKey(sender.Id))
            return;
        if (MessageFormat.Read(reader.GetRemainingBytesSpan(), sender) is { } message)
            inbox.Enqueue(message);
        else
            LogJunk(sender);
    }

    // A network that is down fails every packet in the same way.
    private void OnSocketError(IPEndPoint endPoint, SocketError error)
    {
        if (error != lastError)
            ReportError(error.ToString());
        lastError = error;
    }

    private void Dispatch(Message message)
    {
        try
        {
            if (handlers.TryGetValue(message.Id, out var handler))
                handler(message);
            else if (message.Id is not (Message.Connected or Message.Disconnected or Message.Error))
                LogJunk(message.Connection);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    private void LogJunk(Connection sender)
    {
        if (!junkLogged)
            Log.Warning($"Dropped an unknown or malformed message from {sender.Address}. Further ones are not logged.");
        junkLogged = true;
    }

    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments)
        {
        }
    }
}
