namespace Frolvane.Game;

/// <summary>One end of the LAN link: the host or a phone.</summary>
public abstract class NetworkEntity
{
    protected DatagramSocket? discoveryClient;

    public abstract void Initialize();

    public abstract void Disconnect();

    public abstract void EnteredBackground();

    public abstract void ReturnedFromBackground();

    /// <summary>Handles the messages that have arrived.</summary>
    public abstract void Poll();

    protected static void NetworkLog(string message, string detail = "") => NetworkUtils.NetworkLog(message, detail);
}
