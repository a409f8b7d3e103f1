/*
 * Holds the one active NetworkEntity, a Server or a Client, and drives it from a scene object that
 * survives loads. The setup methods put up that object, disconnect the earlier entity and
 * initialize the new one. Each frame OnFrame runs the actions queued by CallInMainThread and then
 * polls the entity. Presses that reach a Server go through InputDownRecieved and InputUpRecieved
 * to the player's ClientInfo.
 */
namespace Frolvane.Game;

/// <summary>Owns this device's end of the LAN link across scene loads, and brings its work onto the main thread.</summary>
public sealed class NetworkConnector : Component
{
    /// <summary>
    /// Disconnect leaves this in place. The setup methods replace it, and OnDestroyed clears it.
    /// </summary>
    public static NetworkEntity? currentEntity;

    /// <summary>For a window that shares its desktop with the other end: losing focus is not going to the background.</summary>
    public static bool IgnoresFocus;

    private static Action? connectToServerCall;
    private static NetworkConnector? instance;

    public static Client? client => currentEntity as Client;

    public static Server SetupAsServer(int maxConnectedClients, bool stopBroadcastWhenFull, int serverId, int maxClientId)
    {
        PutUpNetworkObject();
        var server = new Server(maxConnectedClients, stopBroadcastWhenFull, serverId, maxClientId);
        server.RegisterCustomMessage<IntegerPayload>(CustomNetworkMessages.buttonDownMessage, InputDownRecieved);
        server.RegisterCustomMessage<IntegerPayload>(CustomNetworkMessages.buttonUpMessage, InputUpRecieved);
        // An earlier end would otherwise keep the ports for ever.
        Disconnect();
        currentEntity = server;
        server.Initialize();
        return server;
    }

    public static Client SetupAsClient(bool stopListeningOnServerFound, bool connectAutomatically)
    {
        PutUpNetworkObject();
        var phone = new Client(stopListeningOnServerFound, connectAutomatically);
        if (currentEntity is not null)
        {
            // The old entity must let go of the discovery port first. A new client that finds the
            // port taken assumes a host on this device and connects to localhost.
            Disconnect();
            NetworkUtils.NetworkLog("WARNING: The client is setuped but it's again called to init");
            currentEntity = null;
        }
        phone.Initialize();
        currentEntity = phone;
        return phone;
    }

    public static void Disconnect() => currentEntity?.Disconnect();

    /// <summary>Runs the action in the next frame. Safe from any thread.</summary>
    public static void CallInMainThread(Action action)
    {
        // Swaps in a longer list only if nobody changed it meanwhile. If two threads both read
        // null, the first stores A; the second fails, reads A again and stores A + B, so neither
        // action is lost.
        Action? seen;
        do
            seen = Volatile.Read(ref connectToServerCall);
        while (!ReferenceEquals(Interlocked.CompareExchange(ref connectToServerCall, seen + action, seen), seen));
    }

    /// <summary>
    /// A message without a payload gives an immediate press. One with a time goes through the timed
    /// replay in Controller.
    /// </summary>
    public static void InputDownRecieved(IntegerPayload? message, ClientInfo? player)
    {
        if (player is null)
            LogMissingPlayer();
        else if (message is null)
            player.InputDown();
        else
            player.InputDown(message.Value);
    }

    public static void InputUpRecieved(IntegerPayload? message, ClientInfo? player)
    {
        if (player is null)
            LogMissingPlayer();
        else if (message is null)
            player.InputUp();
        else
            player.InputUp(message.Value);
    }

    protected override void OnCreate()
    {
        // A second connector, such as one from a newly loaded scene, removes itself and leaves the
        // running link alone.
        if (instance is not null && instance != this)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.SurvivesLoads = true;
        PluginManager.BackFromBackgroundEvent += LogReturn;
    }

    protected override void OnFrame()
    {
        if (instance != this)
            return;
        // The whole list is taken at once, so an action queued while these run waits for the next
        // frame. Polling comes after, and so uses an entity that an action has just set up.
        Interlocked.Exchange(ref connectToServerCall, null)?.Invoke();
        currentEntity?.Poll();
    }

    protected override void OnSuspend(bool suspended)
    {
        if (IgnoresFocus)
            return;
        if (suspended)
            currentEntity?.EnteredBackground();
        else
            currentEntity?.ReturnedFromBackground();
    }

    protected override void OnDestroyed()
    {
        // A duplicate being destroyed must not disconnect the entity that the real instance
        // drives.
        if (instance != this)
            return;
        PluginManager.BackFromBackgroundEvent -= LogReturn;
        Disconnect();
        currentEntity = null;
        instance = null;
    }

    private static void PutUpNetworkObject()
    {
        instance ??= new SceneObject("!Network").Add<NetworkConnector>();
        // Added only if missing, since two transports would send each press twice.
        if (instance.Owner.Find<InputTransport>() is null)
            instance.Owner.Add<InputTransport>();
    }

    private static void LogMissingPlayer() => NetworkUtils.NetworkLog("ERROR: Client is null");

    private static void LogReturn() => NetworkUtils.NetworkLog("PLUGIN MANAGER BACK FROM BACKGROUND EVENT");
}
