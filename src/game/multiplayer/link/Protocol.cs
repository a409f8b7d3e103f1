namespace Frolvane.Game;

/// <summary>The UDP ports of the LAN link.</summary>
public static class NetworkConfiguration
{
    public const int discoveryPort = 5000;
    public const int connectionPort = 5001;
}

/// <summary>The ids of the messages between host and phone.</summary>
public static class CustomNetworkMessages
{
    // From phone to host.
    public const short deviceNameMessage = 1026;
    public const short playerReadyMessage = 1027;
    public const short buttonDownMessage = 1030;
    public const short buttonUpMessage = 1031;

    // From host to phone.
    public const short playerIdMessage = 1025;
    public const short gameStartedEvent = 1040;
    public const short gameEndedEvent = 1041;
    public const short playerDiedEvent = 1042;
    public const short scoreUpdateMessage = 1050;
    public const short rankingPlayer = 1070;
    public const short distancePlayer = 1080;
    public const short connectedPlayers = 1090;
}

/// <summary>A host that a phone has found.</summary>
public sealed record ServerInfo(string ipAdress, string name);
