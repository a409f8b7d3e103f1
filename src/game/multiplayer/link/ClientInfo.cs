/*
 * Keeps one player's state on the host and reports score, rank and distance to that player's phone
 * through the current Server.
 */
namespace Frolvane.Game;

/// <summary>The host's record of one player, which is also the controller that a phone's presses come out of.</summary>
public sealed class ClientInfo : Controller
{
    public Controller controller;
    public int connectionId;
    public string ipAdress = "";
    public string name = "";
    public bool isReady;
    public int playerId;
    public int score;
    public bool isConnected;
    public bool isNetworkClient;
    public int userDataInt;
    public float userDataFloat;

    public ClientInfo() => controller = this;

    /// <summary>
    /// Sends the new total, not the gain: a score of 10 raised by 5 sends 15.
    /// </summary>
    public void IncreaseScore(int value)
    {
        score += value;
        Report(CustomNetworkMessages.scoreUpdateMessage, score);
    }

    public void Ranking(int value) => Report(CustomNetworkMessages.rankingPlayer, value);

    public void Distance(int value) => Report(CustomNetworkMessages.distancePlayer, value);

    /// <summary>
    /// When the current entity is not a Server the cast gives null and nothing is sent, though
    /// score has already changed.
    /// </summary>
    private void Report(short id, int value) =>
        (NetworkConnector.currentEntity as Server)?.SendMessageToClient(id, this, new IntegerPayload(value));
}
