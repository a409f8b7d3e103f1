/*
 * Answers GameManager's events for the pieces. A run start goes through StartGame to
 * StartGamePlayerNumber, which seats one piece in playPlayers, starts it and then gives it a
 * camera; input is passed on by place in players. PlayerGameOver counts the deaths and at the last
 * one calls PlayersDead, which tells GameManager and hides the cameras after a short delay.
 * playersKilled has to be 0 again before play goes on, which StartGame, ContinueGame and
 * CloseGameOver see to.
 */
namespace Frolvane.Game;

/// <summary>Holds the pieces: starts them, hands each its input, keeps their scores and knows which one leads.</summary>
public sealed class PlayersManager : Component
{
    private static PlayersManager? ins;

    /// <summary>Every piece, by player number. It begins with <see cref="player"/>; a split screen adds the others.</summary>
    public readonly List<TightRopeWalker> players = [];

    /// <summary>The pieces of this run. Those seated in the frame in which the run starts get a view of their own.</summary>
    public readonly List<TightRopeWalker> playPlayers = [];

    public TightRopeWalker player = null!;
    public int playersNumber = 2;
    public int playersKilled;

    public static PlayersManager Ins => Scene.Required(ref ins);

    public void StartGame()
    {
        playersKilled = 0;
        StartGamePlayerNumber();
    }

    public void StartGamePlayerNumber()
    {
        // Empties the seats of the last run, so any further piece has to be seated after this, and
        // playersNumber raised with it, or PlayerGameOver would end the run at the first death.
        playersNumber = 1;
        playPlayers.Clear();
        playPlayers.Add(player);
        player.clientInfo = null;
        player.Owner.Active = true;
        GameManager.lastScore = GameManager.maxGainedScore = 0;
        player.StartGame();
        CameraManager.ins.SetCamerasForPlayers(playPlayers);
    }

    public void ActionDown(int playerNumber) => players[playerNumber].OnInputDown();

    public void ActionUp(int playerNumber) => players[playerNumber].OnInputUp();

    public void ContinueGame()
    {
        playersKilled = 0;
        if (!GameManager.isTVGame)
            player.ContinueGame();
    }

    public void CloseGameOver()
    {
        playersKilled = 0;
        ResetPlayersOnInitPositions();
    }

    public void ResetPlayersOnInitPositions()
    {
        // A run can end before one has begun, and until then playersNumber counts more pieces than there are.
        foreach (var piece in players.Take(playersNumber))
            piece.ResetPlayers();
    }

    public void DeactivePlayers()
    {
        foreach (var piece in players)
            piece.Owner.Active = false;
    }

    public TightRopeWalker GetPlayerMaxOnRightSide()
    {
        var leader = player;
        if (!GameManager.isTVGame)
            return leader;
        // Only a strictly greater X takes the lead, so on a tie the piece met earlier keeps it:
        // with X at 4, 9 and 9, the second one leads.
        foreach (var piece in players)
        {
            if (piece.Owner.Position.X > leader.Owner.Position.X)
                leader = piece;
        }
        return leader;
    }

    public int GetNumberPlayers() => playPlayers.Count;

    public List<TightRopeWalker> GetPlayedPlayers() => playPlayers;

    public void PlayerGameOver(TightRopeWalker player)
    {
        // Equality holds for one death only: with three players the third calls PlayersDead, and a
        // fourth count would not call it again.
        if (++playersKilled == playersNumber)
            PlayersDead();
    }

    public void PlayersDead()
    {
        GameManager.OnPlayerDead();
        RestartRoutine(nameof(GameOverCoro), GameOverCoro());
    }

    /// <summary>False while another piece hangs from the same body.</summary>
    public bool TryDestoryConnectedRigidBody(TightRopeWalker player) =>
        player.distanceJoint is not { Enabled: true, Other: var body } || !body.Exists()
        || !players.Exists(piece => piece != player && piece.distanceJoint.Enabled && piece.distanceJoint.Other == body);

    public void CreatePlayers() { }

    /// <summary>
    /// Place 0 is where ActionDown(0) and ActionUp(0) look, so the main piece goes in front of any
    /// already added.
    /// </summary>
    protected override void OnCreate() => players.Insert(0, player);

    protected override void OnFirstFrame()
    {
        // These events are static, so each subscription here needs its match in OnDestroyed;
        // otherwise a destroyed manager would still be called.
        GameManager.eventStartGame += StartGame;
        GameManager.eventActionDown += ActionDown;
        GameManager.eventActionUp += ActionUp;
        GameManager.EventOnContinueGame += ContinueGame;
        GameManager.eventCloseGameOver += CloseGameOver;
        GameManager.eventEndGame += HandleeventEndGame;
        GameManager.eventGainedScore += HandleeventGainedScore;
    }

    protected override void OnDestroyed()
    {
        GameManager.eventStartGame -= StartGame;
        GameManager.eventActionDown -= ActionDown;
        GameManager.eventActionUp -= ActionUp;
        GameManager.EventOnContinueGame -= ContinueGame;
        GameManager.eventCloseGameOver -= CloseGameOver;
        GameManager.eventEndGame -= HandleeventEndGame;
        GameManager.eventGainedScore -= HandleeventGainedScore;
    }

    private void HandleeventEndGame() => DeactivePlayers();

    /// <summary>
    /// Any piece can raise maxGainedScore, but lastScore and bestScore follow player 0 alone: if
    /// player 1 reaches 9 and player 0 reaches 7, the maximum is 9 and the last score 7.
    /// </summary>
    private void HandleeventGainedScore(int score, TightRopeWalker player)
    {
        player.SetScore(score);
        GameManager.maxGainedScore = Math.Max(GameManager.maxGainedScore, score);
        if (player.playerNumber != 0)
            return;
        GameManager.lastScore = score;
        GameManager.bestScore = Math.Max(GameManager.bestScore, score);
    }

    /// <summary>
    /// Hides the cameras after 0.4 seconds, or after 0.9 in a TV game, where the pause panel is
    /// closed first.
    /// </summary>
    private static IEnumerator<Wait> GameOverCoro()
    {
        yield return Wait.Seconds(0.4f);
        if (GameManager.isTVGame)
        {
            yield return Wait.Seconds(0.5f);
            PanelManager.HidePanel(PauseControler.PausePanel);
        }
        CameraManager.ins.HidePlayersCameras();
    }
}
