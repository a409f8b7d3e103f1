namespace Frolvane.Game;

/// <summary>Sends a phone's presses and releases to the host, stamped with the phone's clock.</summary>
public sealed class InputTransport : Component
{
    protected override void OnFrame()
    {
        if (NetworkConnector.currentEntity is null || !Client.isAlive)
            return;
        if (Input.PointerPressed)
            Send(CustomNetworkMessages.buttonDownMessage);
        if (Input.PointerReleased)
            Send(CustomNetworkMessages.buttonUpMessage);
    }

    private static void Send(short id) => Client.client?.Send(id, new IntegerPayload(NetworkUtils.TimeStamp));
}
