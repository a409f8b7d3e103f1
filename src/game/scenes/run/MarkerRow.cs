namespace Frolvane.Game.Scenes;

/// <summary>Lays the markers out for each run, and moves each that has been left behind to the far end of the row.</summary>
public sealed class MarkerRow(List<TextScore> markers, PlayersManager players) : Component
{
    public const float FirstX = 21.5f;
    public const float Spacing = 10;

    private const float StandingY = Playfield.FloorY + 1.15f;

    // From a piece, beyond the sides of the widest view.
    private const float Behind = 15;
    private const float Ahead = 28;

    private bool runHasStarted;

    /// <summary>The score of the rearmost marker.</summary>
    private int first = 1;

    private static float PlaceOf(int score) => FirstX + Spacing * (score - 1);

    protected override void OnCreate() => GameManager.eventStartGame += NoteStart;

    protected override void OnDestroyed() => GameManager.eventStartGame -= NoteStart;

    protected override void OnFrame()
    {
        if (runHasStarted)
            LayOut();
        if (GameManager.isEndGame)
            return;

        float leader = players.GetPlayerMaxOnRightSide().Owner.Position.X;
        if (PlaceOf(first) < RearmostX(leader) - Behind || PlaceOf(first + markers.Count) < leader + Ahead)
            Ready(first++ + markers.Count);
    }

    // The scores manager hides the markers on this same event, so they are laid only afterwards.
    private void NoteStart() => runHasStarted = true;

    private void LayOut()
    {
        (runHasStarted, first) = (false, 1);
        DifficultyControll.Instance?.RefreshEdgeNumbers();
        for (int score = 1; score <= markers.Count; score++)
            Ready(score);
    }

    private void Ready(int score)
    {
        var marker = markers[score % markers.Count];
        var place = new Vector3(PlaceOf(score), StandingY, 0);
        marker.Owner.Position = place;
        marker.Owner.Active = true;
        marker.DeactiveHighScoreParts();
        marker.InitTextScore(score);
        marker.scorePlacer.Owner.Active = false;
        marker.ScorePlaced(place);
    }

    private float RearmostX(float leader)
    {
        float rearmost = leader;
        foreach (var piece in players.playPlayers)
        {
            if (piece.Owner.IsLive)
                rearmost = MathF.Min(rearmost, piece.Owner.Position.X);
        }
        return rearmost;
    }
}
