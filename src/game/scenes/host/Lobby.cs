using System.Globalization;

namespace Frolvane.Game.Scenes;

/// <summary>Opens the host's end of the link, and keeps the lobby's rows and the toasts in step with who is there.</summary>
public sealed class Lobby : Component
{
    // A phone may send its name any number of times.
    private readonly HashSet<ClientInfo> greeted = [];

    public required SceneObject Page { get; init; }

    public required PlayerRecord[] Rows { get; init; }

    public required TextTranslator Advice { get; init; }

    /// <summary>Says how many phones have no seat.</summary>
    public required TextTranslator Queue { get; init; }

    public Server Server { get; private set; } = null!;

    /// <summary>The players who have a seat: those who came first.</summary>
    public IEnumerable<ClientInfo> Seated => Server.connectedClientsInfo.Take(HostScene.Seats);

    protected override void OnFirstFrame()
    {
        // Without a pool an id is a place in the list, from which a phone can tell that it has no seat.
        Server = NetworkConnector.SetupAsServer(HostScene.Seats, stopBroadcastWhenFull: false, serverId: 0, maxClientId: 0);
        Server.onClientConnected += _ => Refresh();
        Server.onClientReadyRecieved += _ => Refresh();
        Server.onClientNameRecieved += OnNamed;
        Server.onClientDisconnected += OnLeft;
        Server.ConnectHostCrontroler(new ClientInfo(), Translator.GetString("Host"));
        if (!Server.IsListening)
            Advice.SetKey("CannotHost");
    }

    private static EnumCharacters CharacterOf(ClientInfo player) =>
        CharactersManager.Ins.GetCharacterForPlayerdID(player.playerId);

    private void OnNamed(ClientInfo player)
    {
        if (greeted.Add(player))
            ConnectingPopUp.ins.ShowConnectinoPopUp(CharacterOf(player), player.name, connection: true);
        Refresh();
    }

    private void OnLeft(ClientInfo player)
    {
        if (greeted.Remove(player))
            ConnectingPopUp.ins.ShowConnectinoPopUp(CharacterOf(player), player.name, connection: false);

        // The others are renumbered once this event is over.
        NetworkConnector.CallInMainThread(Refresh);
    }

    private void Refresh()
    {
        var players = Server.connectedClientsInfo;
        for (int i = 0; i < Rows.Length; i++)
        {
            Rows[i].Owner.Active = i < players.Count;
            if (players.ElementAtOrDefault(i) is not { } player)
                continue;

            // Renumbering leaves the host's own record not ready, and no phone answers for it.
            bool isReady = player.isReady || !player.isNetworkClient;
            Rows[i].SetRecord(CharacterOf(player), player.name, score: 0, rank: i, isReady, areScores: false);
        }

        Queue.Owner.Active = players.Count > Rows.Length;
        Queue.SetKey("WaitingX", (players.Count - Rows.Length).ToString(CultureInfo.InvariantCulture), "X");
    }
}
