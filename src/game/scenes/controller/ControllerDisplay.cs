/*
 * Drives the phone's page from the events of a network client. OnCreate sets up the client,
 * subscribes to it and shows the unlinked state. A player id marks the link as made, round events
 * switch between standing and seat, and a disconnect returns to searching and tries again. The
 * fields isLinked and isInRound decide which of these changes may alter the page.
 */
namespace Frolvane.Game.Scenes;

/// <summary>Starts the phone's end of the link, keeps it looking for a host, and shows what it hears.</summary>
public sealed class ControllerDisplay : Component
{
    private const float PressedScale = 0.9f;

    private readonly CharactersManager roster = new(Roster.Load());
    private Client phone = null!;
    private bool isLinked;
    private bool isInRound;
    private int playerId;

    public required TextTranslator State { get; init; }

    public required Image Face { get; init; }

    public required SceneObject Rays { get; init; }

    public required SceneObject Searching { get; init; }

    public required ShowCharacter Character { get; init; }

    public required Label Players { get; init; }

    /// <summary>Holds the score and the rank, from a round's start until the host goes.</summary>
    public required SceneObject Standing { get; init; }

    public required Label Score { get; init; }

    public required Label Rank { get; init; }

    protected override void OnCreate()
    {
        NetworkConnector.IgnoresFocus = true;
        phone = NetworkConnector.SetupAsClient(stopListeningOnServerFound: true, connectAutomatically: true);
        phone.onPlayerIdMessageRecieved += OnPlayerId;
        phone.onConnectedPlayersReceived += count => Players.ShowNumber(count);
        phone.onScoreReceived += score => Score.ShowNumber(score);
        // Ranks arrive counted from zero, so 0 is shown as "1.".
        phone.onRankReceived += rank => Rank.ShowNumber(rank + 1, suffix: ".");
        phone.onGameStartedRecieved += OnRoundStarted;
        phone.onPlayerDiedRecieved += () => State.SetKey("YouAreOut");
        phone.onGameEndedRecieved += OnRoundEnded;
        phone.onDisconnected += OnLost;
        ShowLink(false);
    }

    protected override void OnFrame()
    {
        // A held pointer shrinks the face to 0.9. Otherwise it rests at 1 when linked, and swells
        // between 0.97 and 1.03 while searching.
        float size = Input.PointerHeld ? PressedScale : isLinked ? 1 : 1 + 0.03f * MathF.Sin(4 * Clock.RealNow);
        // Moves part of the way to the target each frame: half at 60 frames a second, and all of
        // it from a thirtieth of a second on, where the cap prevents overshooting.
        Face.Owner.LocalScale = new Vector3(Maths.Blend(Face.Owner.LocalScale.X, size, MathF.Min(1, 30 * Clock.RealDelta)));
        Rays.Active = Client.isAlive;
    }

    private void OnPlayerId(IntegerPayload id)
    {
        // The new id is kept even during a round, since OnRoundEnded shows the seat from it.
        playerId = id.Value;
        ShowLink(true);

        // Ids change when somebody leaves, but a piece keeps its looks until the round is over.
        if (!isInRound)
            ShowSeat();
    }

    private void OnRoundStarted()
    {
        isInRound = Standing.Active = true;
        State.SetKey("HoldToSwing");
    }

    private void OnRoundEnded()
    {
        isInRound = false;
        ShowSeat();
    }

    private void OnLost()
    {
        // An attempt that nobody answered is no news.
        if (isLinked)
            State.SetKey("HostGone");
        ShowLink(false);
        phone.ConnectIfAvalible();
    }

    private void ShowLink(bool linked)
    {
        isLinked = Character.Owner.Active = Players.Owner.Parent!.Active = linked;
        Searching.Active = !linked;
        if (linked)
            return;
        // Losing the link also ends the round here, or the id received on the next link would not
        // bring up a seat.
        isInRound = Standing.Active = false;
        Face.Color = Palette.Sky;
    }

    private void ShowSeat()
    {
        // Ids count from zero, so an id equal to the number of seats is the first without one.
        State.SetKey(playerId < HostScene.Seats ? "WaitingForStart" : "WaitingForSeat");
        var type = roster.GetCharacterForPlayerdID(playerId);
        Character.ActiveCharacter(type);
        Face.Color = Palette.Pastel(roster.GetMainColor(type));
    }
}
