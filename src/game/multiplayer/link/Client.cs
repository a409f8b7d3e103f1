/*
 * Opens a MessageClient to a host and raises an event for each kind of message it handles.
 * Initialize starts discovery, ConnectToServer registers the handlers and connects, OnConnected
 * sends the device name, and OnPlayerId answers the assigned ID with a ready message. Game events
 * then switch isAlive, which InputTransport reads before it sends presses. NetworkConnector calls
 * Poll each frame. A loss goes through OnLost to Disconnect, which also empties the host list, so
 * ConnectIfAvalible then has to go back to discovery.
 */
namespace Frolvane.Game;

/// <summary>A phone's end of the link: it connects to a host and turns the host's messages into events.</summary>
public sealed partial class Client(bool stopListeningOnServerFound, bool connectAutomatically) : NetworkEntity
{
    /// <summary>
    /// Static so that InputTransport can send through it. It is null before the first attempt and
    /// after Disconnect.
    /// </summary>
    public static MessageClient? client;

    /// <summary>This phone's player takes part in a running game.</summary>
    public static bool isAlive;

    public readonly List<ServerInfo> _avalibleServers = [];
    /// <summary>
    /// Connecting automatically implies stopping at the first host: the arguments (false, true)
    /// make both fields true.
    /// </summary>
    public readonly bool stopListeningOnServerFound = stopListeningOnServerFound || connectAutomatically;
    public readonly bool connectAutomatically = connectAutomatically;
    public ServerInfo? currentConnectedServer;

    /// <summary>Set from the start of an attempt, before the host has answered.</summary>
    public bool isConnected;

    public event Action? onServerFound;

    public event Action? onConnected;

    public event Action<IntegerPayload>? onPlayerIdMessageRecieved;

    public event Action? onGameStartedRecieved;

    public event Action? onGameEndedRecieved;

    public event Action? onPlayerDiedRecieved;

    /// <summary>The connection ended or the attempt failed. <see cref="ConnectIfAvalible"/> looks for a host again.</summary>
    public event Action? onDisconnected;

    public event Action<int>? onScoreReceived;

    public event Action<int>? onRankReceived;

    public event Action<int>? onDistanceReceived;

    public event Action<int>? onConnectedPlayersReceived;

    public override void Initialize()
    {
        NetworkLog("Client is initalizing...");
        CreateDiscoveryService();
    }

    public override void Poll() => client?.Poll();

    /// <summary>
    /// True only when this call began an attempt. It also returns false while isConnected is set,
    /// and then starts discovery if that is not running.
    /// </summary>
    public bool ConnectIfAvalible()
    {
        if (_avalibleServers.Count > 0 && !isConnected)
        {
            ConnectToServer(_avalibleServers[0]);
            return true;
        }
        if (!isDiscoveryClientRunning)
            CreateDiscoveryService();
        return false;
    }

    public void ConnectToServer(ServerInfo host)
    {
        // Parsed first, so a bad address throws while the old connection is still untouched.
        var address = NetworkUtils.FindAddress(host.ipAdress)
            ?? throw new ArgumentException($"\"{host.ipAdress}\" is not an IPv4 address.", nameof(host));
        client?.Dispose();
        client = new MessageClient(Device.Network);
        isConnected = true;
        // Handlers go in before Connect, so no message can arrive ahead of its handler.
        RegisterHandlers(client);
        NetworkLog("Connecting to server on ", $"{address}:{NetworkConfiguration.connectionPort}");
        currentConnectedServer = host;
        client.Connect(address, NetworkConfiguration.connectionPort);
    }

    public override void Disconnect()
    {
        NetworkLog("Client disconnecting");
        // _wasDiscoveryServiceRunning is cleared too, or ReturnedFromBackground would restart
        // discovery after the link was given up.
        isConnected = isAlive = _wasDiscoveryServiceRunning = false;
        StopDiscoveryService();
        if (client is not null)
        {
            NetworkLog("Shutting down client");
            client.Dispose();
            client = null;
        }
        NetworkLog("Shutting down Network");
        NetworkLog("Disconnected");
        _avalibleServers.Clear();
        currentConnectedServer = null;
    }

    /// <summary>
    /// Null means the payload was not an integer. That is logged here, and both callers then drop
    /// the message.
    /// </summary>
    private static IntegerPayload? ReadInteger(Message message, string logText)
    {
        var payload = message.Read<IntegerPayload>();
        if (payload is null)
            NetworkLog("ERROR: Recieved message that supposed to be integer as other message: ", $"{message.Id}");
        else
            NetworkLog(logText, $"{payload.Value}");
        return payload;
    }

    private static void OnNumber(Message message, Action<int>? listeners)
    {
        if (ReadInteger(message, "Recieved score: ") is { } number)
            listeners?.Invoke(number.Value);
    }

    private static void OnGameEvent(string logText, bool alive, Action? listeners)
    {
        NetworkLog(logText);
        // Set before the listeners run, so they and InputTransport agree on whether presses are
        // sent.
        isAlive = alive;
        listeners?.Invoke();
    }

    private void RegisterHandlers(MessageClient link)
    {
        link.Register(Message.Connected, _ => OnConnected());
        link.Register(Message.Disconnected, _ => OnLost("Disconnected"));
        link.Register(Message.Error, m => OnLost("ERROR: Network error: ", m.Read<TextPayload>()?.Value ?? "_unknown_"));
        link.Register(CustomNetworkMessages.playerIdMessage, OnPlayerId);
        // The lambda reads the event field when the message arrives, so listeners added after
        // registration are called too.
        link.Register(CustomNetworkMessages.gameStartedEvent, _ => OnGameEvent("Game started", true, onGameStartedRecieved));
        link.Register(CustomNetworkMessages.gameEndedEvent, _ => OnGameEvent("Game ended", false, onGameEndedRecieved));
        link.Register(CustomNetworkMessages.playerDiedEvent, _ => OnGameEvent("You died", false, onPlayerDiedRecieved));
        link.Register(CustomNetworkMessages.scoreUpdateMessage, m => OnNumber(m, onScoreReceived));
        link.Register(CustomNetworkMessages.rankingPlayer, m => OnNumber(m, onRankReceived));
        link.Register(CustomNetworkMessages.distancePlayer, m => OnNumber(m, onDistanceReceived));
        link.Register(CustomNetworkMessages.connectedPlayers, m => OnNumber(m, onConnectedPlayersReceived));
    }

    private void OnConnected()
    {
        NetworkLog("Connected to server");
        // A listener may call Disconnect, which sets client to null, hence the conditional send
        // after it.
        onConnected?.Invoke();
        client?.Send(CustomNetworkMessages.deviceNameMessage, new TextPayload(Hardware.Name));
    }

    private void OnLost(string logText, string reason = "")
    {
        NetworkLog(logText, reason);
        // Disconnect has to come first. A listener may start a new attempt at once, and a later
        // Disconnect would tear that attempt down.
        Disconnect();
        onDisconnected?.Invoke();
    }

    private void OnPlayerId(Message message)
    {
        if (ReadInteger(message, "Recieved player ID: ") is not { } id)
            return;
        // Listeners get the ID before the host is told that this player is ready. An unreadable ID
        // sends no ready message.
        onPlayerIdMessageRecieved?.Invoke(id);
        client?.Send(CustomNetworkMessages.playerReadyMessage);
    }
}
