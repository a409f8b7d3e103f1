/*
 * Admits phones over a message link on the connection port while a broadcast tells them the host's
 * address, and keeps one ClientInfo per player. Initialize opens discovery and then starts
 * listening, and the game must keep calling Poll for arrived messages to reach the handlers
 * registered in StartServer. A handler finds its sender by connection id, updates that record and
 * raises an event for the game. Players on the host itself join the same list through
 * ConnectHostCrontroler and take ids from the same pool, but messages to a single client skip
 * them. Disconnect retires the records and disposes the link.
 */
using System.Globalization;
using static Frolvane.Game.NetworkConfiguration;

namespace Frolvane.Game;

/// <summary>The host's end of the link: it takes phones as controllers and keeps a record of each player.</summary>
public sealed partial class Server : NetworkEntity
{
    /// <summary>
    /// Shared by the players admitted through ConnectHostCrontroler, so these are told apart by
    /// their controller and not by connection id.
    /// </summary>
    public const int HostConnectionID = -1;

    /// <summary>In joining order. The limit is not enforced here: seating is up to the game.</summary>
    public readonly List<ClientInfo> connectedClientsInfo = [];

    public readonly int maxConnectedClients;
    public readonly bool stopBroadcastWhenFull;

    private readonly MessageHost link = new(Device.Network);
    /// <summary>
    /// Wrappers by message id, which decode the payload before they call the typed handler. The
    /// link itself only knows OnCustomMessage, which looks the wrapper up here.
    /// </summary>
    private readonly Dictionary<short, Action<Message>> _customRegisteredMessages = [];
    private readonly PlayerIdPool ids;

    public Server(int maxConnectedClients, bool stopBroadcastWhenFull, int serverId, int maxClientId)
    {
        // A maxClientId of 0 or less sets no limit of its own: 8 and 4 give 4, but 8 and 0 give 8.
        this.maxConnectedClients = maxClientId <= 0 ? maxConnectedClients : Math.Min(maxConnectedClients, maxClientId);
        this.stopBroadcastWhenFull = stopBroadcastWhenFull;
        // With serverId 0 and maxClientId 4 the pool starts with 0, followed by 1, 2 and 3 in
        // random order. A negative serverId reserves no first place.
        ids = new PlayerIdPool(serverId, maxClientId);
        NetworkLog("Server instance created");
    }

    public event Action<ClientInfo>? onClientConnected;

    public event Action<ClientInfo>? onClientNameRecieved;

    public event Action<ClientInfo>? onClientReadyRecieved;

    public event Action<ClientInfo>? onClientDisconnected;

    public event Action? onNetworkError;

    public bool IsListening => link.IsActive;

    /// <summary>
    /// Discovery comes first because opening its socket also tests whether the connection port is
    /// free. Its first announcement waits a frame, by which time StartServer has run.
    /// </summary>
    public override void Initialize()
    {
        NetworkLog("Server is initalizing...");
        if (CreateDiscoveryService())
            StartServer();
        else
            NetworkLog("Failed to start discovery service on port ", $"{discoveryPort} Aborting server startup.");
    }

    /// <summary>
    /// Ends the session as a whole: the records are retired and cleared without
    /// onClientDisconnected being raised for them.
    /// </summary>
    public override void Disconnect()
    {
        NetworkLog("Disconnecting...");
        StopDiscoveryService();
        connectedClientsInfo.ForEach(Retire);
        connectedClientsInfo.Clear();
        link.Dispose();
        NetworkLog("Disconnected...");
    }

    public override void EnteredBackground() { }

    public override void ReturnedFromBackground() { }

    public override void Poll() => link.Poll();

    /// <summary>
    /// A local player sends no ready message and so counts as ready at once. The controller is set
    /// before the event, so listeners see it in the record.
    /// </summary>
    public ClientInfo ConnectHostCrontroler(Controller controller, string name)
    {
        var player = Admit(HostConnectionID, "localhost", name);
        player.controller = controller;
        player.isReady = true;
        onClientConnected?.Invoke(player);
        NetworkLog("Server conected ", name + " as a localhost player!");
        SendPlayerCount();
        return player;
    }

    /// <summary>
    /// Does nothing if no player holds the controller. The remaining players keep their ids and
    /// ready flags, unlike after a phone's departure in OnDisconnected.
    /// </summary>
    public void DisconnectClientWithController(Controller controller)
    {
        if (connectedClientsInfo.Find(player => player.controller == controller) is not { } leaver)
            return;
        NetworkLog("Local Client disconnected!");
        Dismiss(leaver);
        SendPlayerCount();
    }

    /// <summary>The handler gets no record for an unknown sender, and neither argument for a payload of another kind.</summary>
    public void RegisterCustomMessage<T>(short id, Action<T?, ClientInfo?> handler) where T : Payload
    {
        // Add throws on an id that is already taken, so a handler must be unregistered before
        // another replaces it.
        _customRegisteredMessages.Add(id, message =>
        {
            var (payload, sender) = Read<T>(message);
            handler(payload, sender);
        });
        link.Register(id, OnCustomMessage);
    }

    public void UnregisterCustomMessage(short id)
    {
        link.Unregister(id);
        _customRegisteredMessages.Remove(id);
    }

    public void SendMessageToAllClients(short id, Payload? payload = null) => link.SendToAll(id, payload);

    public void SendMessageToClient(short id, ClientInfo player, Payload? payload = null)
    {
        // Local players have no connection on the link, so a message to one is dropped silently
        // and callers need not check.
        if (player.isNetworkClient)
            link.Send(player.connectionId, id, payload);
    }

    /// <summary>
    /// Takes the same path as a real connection, so the message must carry a connection id and an
    /// address.
    /// </summary>
    public void Fake_PlayerConnected(Message message) => OnConnected(message);

    public void Fake_PlayerDisconnected(Message message) => OnDisconnected(message);

    /// <summary>
    /// Leaves the list alone, because Disconnect calls it from ForEach, which throws if the list
    /// changes under it.
    /// </summary>
    private static void Retire(ClientInfo player)
    {
        player.isConnected = false;
        player.StopReplay();
        player.controller.StopReplay();
    }

    private void StartServer()
    {
        // The handlers are in place before Listen, so that an early connection finds them.
        link.Register(Message.Connected, OnConnected);
        link.Register(Message.Error, OnError);
        link.Register(Message.Disconnected, OnDisconnected);
        link.Register(CustomNetworkMessages.playerReadyMessage, OnReady);
        link.Register(CustomNetworkMessages.deviceNameMessage, OnName);
        if (!link.Listen(connectionPort))
        {
            NetworkLog($"ERROR: Could not listen on port {connectionPort}. Aborting server startup.");
            // Without this the broadcast would go on inviting phones to a host that does not
            // listen.
            StopDiscoveryService();
            return;
        }
        NetworkLog($"Network Server is listening on port: {connectionPort}",
            $" for maximum of {maxConnectedClients} connected clients.");
    }

    private void OnConnected(Message message)
    {
        var (connectionId, address) = message.Connection;
        // The connection id serves as the name until the phone sends its own in OnName.
        var player = Admit(connectionId, address, connectionId.ToString(CultureInfo.InvariantCulture));
        // Must be set before the event and SendPlayerId, since SendMessageToClient skips players
        // without it.
        player.isNetworkClient = true;
        NetworkLog("Client connected from: ", address);
        onClientConnected?.Invoke(player);
        SendPlayerId(player);
        SendPlayerCount();
    }

    private void OnName(Message message)
    {
        if (Read<TextPayload>(message) is not ({ } text, { } player))
            return;
        // A line break in a name would forge log lines and spill out of the labels.
        player.name = string.Concat(text.Value.Select(letter => char.IsControl(letter) ? ' ' : letter));
        NetworkLog("Recieved client name: ", player.name + " From " + player.ipAdress);
        onClientNameRecieved?.Invoke(player);
    }

    private void OnReady(Message message)
    {
        // A payload of another kind also leaves Sender null, so this one test covers both
        // failures.
        if (Read<EmptyPayload>(message).Sender is not { } player)
            return;
        player.isReady = true;
        NetworkLog("Recieved client ready: ", player.ipAdress);
        onClientReadyRecieved?.Invoke(player);
    }

    private void OnDisconnected(Message message)
    {
        if (SenderOf(message) is not { } leaver)
        {
            LinkLog.Warning("Client disconnectd, but wasn't registered in the first place");
            return;
        }
        NetworkLog("Client disconnected!");
        Dismiss(leaver);
        // Ids follow the place in the list. Dismiss has moved the leaver's id to the end of the
        // pool: if 2 leaves a pool of 0, 2, 1, 3, it becomes 0, 1, 3, 2, and the players with 0
        // and 1 keep their ids. Without a pool, later players move down by one. The remaining
        // players must report ready again.
        for (int i = 0; i < connectedClientsInfo.Count; i++)
        {
            var player = connectedClientsInfo[i];
            player.playerId = ids.IdAt(i);
            player.isReady = false;
            SendPlayerId(player);
        }
        SendPlayerCount();
    }

    private void OnError(Message message)
    {
        NetworkLog("ERROR: Network error: ");
        onNetworkError?.Invoke();
    }

    private void OnCustomMessage(Message message)
    {
        if (_customRegisteredMessages.TryGetValue(message.Id, out var handler))
            handler(message);
        else
            NetworkLog("WARNING: Can't interpret incoming message");
    }

    private (T? Payload, ClientInfo? Sender) Read<T>(Message message) where T : Payload
    {
        // DecodeMessage has already logged the failure, so the callers can return quietly.
        if (NetworkUtils.DecodeMessage<T>(message) is not { } payload)
            return default;
        var sender = SenderOf(message);
        if (sender is null)
            NetworkLog("ERROR: Recieved a message, but can't find any client that supports this message");
        return (payload, sender);
    }

    // Not by address: several controllers can share one.
    private ClientInfo? SenderOf(Message message) =>
        connectedClientsInfo.Find(player => player.connectionId == message.Connection.Id);

    /// <summary>
    /// The id is chosen before the record joins the list, so the count is the newcomer's place:
    /// with two players present, the third id in the pool.
    /// </summary>
    private ClientInfo Admit(int connectionId, string address, string name)
    {
        var player = new ClientInfo
        {
            connectionId = connectionId,
            ipAdress = address,
            name = name,
            isConnected = true,
            playerId = ids.IdAfter(connectedClientsInfo),
        };
        connectedClientsInfo.Add(player);
        return player;
    }

    /// <summary>
    /// Listeners run after the removal, so they see the list without the player, while the record
    /// still holds its id. That id returns to the pool last.
    /// </summary>
    private void Dismiss(ClientInfo player)
    {
        Retire(player);
        player.ControllerDisconnected();
        connectedClientsInfo.Remove(player);
        onClientDisconnected?.Invoke(player);
        ids.GiveBack(player.playerId);
    }

    private void SendPlayerId(ClientInfo player) =>
        SendMessageToClient(CustomNetworkMessages.playerIdMessage, player, new IntegerPayload(player.playerId));

    /// <summary>
    /// Counts local players as well, though only phones are told.
    /// </summary>
    private void SendPlayerCount() =>
        SendMessageToAllClients(CustomNetworkMessages.connectedPlayers, new IntegerPayload(connectedClientsInfo.Count));
}
