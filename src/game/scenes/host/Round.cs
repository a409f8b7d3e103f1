namespace Frolvane.Game.Scenes;

/// <summary>Seats the lobby's players, binds each piece to its controller, and tells the phones how it goes.</summary>
public sealed class Round(Playfield playfield, Lobby lobby) : Component
{
    private const int NameLength = 15;

    // Half the distance between two seats, so that any number of them is centred on a lone piece's place.
    private const float SeatRise = 0.9f;

    private readonly List<TightRopeWalker> alive = [];

    public required SceneObject ResultsPage { get; init; }

    public required PlayerRecord[] ResultRows { get; init; }

    private List<TightRopeWalker> Seated => playfield.Players.playPlayers;

    public void Start()
    {
        lobby.Page.Active = false;
        playfield.Controller.StartAppleTvGame();
    }

    public void BackToLobby() => (ResultsPage.Active, lobby.Page.Active) = (false, true);

    // After the players' manager, whose handlers seat the first piece and note the scores.
    protected override void OnFirstFrame()
    {
        GameManager.eventStartGame += SeatPlayers;
        GameManager.eventGainedScore += OnScored;
        GameManager.eventEndGame += OnEnded;
        foreach (var piece in playfield.Players.players)
            piece.Died += () => OnDied(piece);
    }

    protected override void OnDestroyed()
    {
        GameManager.eventStartGame -= SeatPlayers;
        GameManager.eventGainedScore -= OnScored;
        GameManager.eventEndGame -= OnEnded;
    }

    private static bool IsMoving(TightRopeWalker piece) => piece.playerInitialized && !piece.isPaused;

    private void SeatPlayers()
    {
        lobby.Page.Active = ResultsPage.Active = false;
        List<ClientInfo> records = [.. lobby.Seated];
        Seated.Clear();
        playfield.Players.playersNumber = records.Count;
        foreach (var (piece, record) in playfield.Players.players.Zip(records))
        {
            Seated.Add(piece);
            (piece.clientInfo, piece.name) = (record, Tools.TrimmString(record.name, NameLength));
            piece.initPostition = Pieces.Start + Vector3.UnitY * SeatRise * (records.Count - 1);
            piece.Owner.Active = true;
            piece.StartGame();
            record.onControllerDisconnected += piece.OnControllerDisconnected;
            record.IncreaseScore(-record.score);
            record.Ranking(0);
            Tell(piece, CustomNetworkMessages.gameStartedEvent);
        }

        alive.AddRange(Seated);
        SplitViews.Prepare(playfield.Cameras, Seated);
        RestartRoutine(nameof(Referee), Referee());
    }

    private IEnumerator<Wait> Referee()
    {
        do
            yield return Wait.Frame;
        while (CameraManager.isStartingCounter);

        // Not before, or a phone could throw during the countdown.
        foreach (var piece in alive)
        {
            piece.clientInfo!.onInputDown += piece.OnInputDown;
            piece.clientInfo.onInputUp += piece.OnInputUp;
            playfield.Cameras.listCamerasControler[piece.playerNumber].textTapToStart.Owner.Active = true;
        }

        // A moment after the last death the main camera takes the picture back, behind its shutter.
        while (!playfield.Camera.Enabled)
            yield return Wait.Frame;
        playfield.Controller.EndGame();
    }

    private void OnScored(int score, TightRopeWalker piece)
    {
        piece.clientInfo!.IncreaseScore(score - piece.clientInfo.score);
        SendRanks();
    }

    private void OnDied(TightRopeWalker piece)
    {
        bool wasMoving = IsMoving(piece);
        if (!alive.Remove(piece))
            return;

        // All pieces share the flag, and a crash has just cleared it.
        TightRopeWalker.isGame = true;
        piece.Owner.Active = false;
        piece.clientInfo!.Distance(piece.gainedScore);
        Tell(piece, CustomNetworkMessages.playerDiedEvent);
        playfield.Cameras.PlayerGameOver(piece);
        playfield.Players.PlayerGameOver(piece);

        // Nobody waits for those who are still hanging where they were.
        if (wasMoving && !alive.Exists(IsMoving))
        {
            foreach (var idler in alive.ToArray())
                idler.OnControllerDisconnected();
        }
    }

    private void OnEnded()
    {
        StopRoutine(nameof(Referee));

        // Some are left when the round was given up from the pause menu.
        alive.ForEach(piece => piece.UnbindController());
        alive.Clear();
        SendRanks();
        Seated.ForEach(piece => Tell(piece, CustomNetworkMessages.gameEndedEvent));
        SplitViews.PutAway(playfield.Cameras);
        ShowResults();
    }

    private void ShowResults()
    {
        foreach (var row in ResultRows)
            row.Owner.Active = false;
        foreach (var (row, piece) in ResultRows.Zip(Seated.OrderBy(RankOf)))
        {
            row.Owner.Active = true;
            int rank = RankOf(piece);
            row.SetRecord(piece.displayedCharacter, piece.name, piece.gainedScore, rank, isReady: true, areScores: true);
        }

        ResultsPage.Active = true;
        SFX.ins.PlaySound(Sounds.aplaus);
    }

    /// <summary>From 0. Equal scores share a rank.</summary>
    private int RankOf(TightRopeWalker piece) => Seated.Count(other => other.gainedScore > piece.gainedScore);

    private void SendRanks() => Seated.ForEach(piece => piece.clientInfo!.Ranking(RankOf(piece)));

    private void Tell(TightRopeWalker piece, short news) => lobby.Server.SendMessageToClient(news, piece.clientInfo!);
}
