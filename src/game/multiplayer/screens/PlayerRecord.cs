/*
 * Fills one row from the values given to SetRecord, with score and rank for the results or without
 * them for the lobby.
 */
namespace Frolvane.Game;

/// <summary>A player's row in the host's lobby and results.</summary>
public sealed class PlayerRecord : Component
{
    private const float HighlightXWithoutScores = -774;

    public ShowCharacter character = null!;
    public Label rank = null!;
    public Label playerName = null!;
    public Label score = null!;
    public int playerNameLenght = 10;
    public Image highLighScores = null!;
    public Image highLightCharacters = null!;
    public SceneObject ready = null!;
    public SceneObject notReady = null!;

    private Vector3? highlightRest;

    /// <summary>The rank counts from 0.</summary>
    public void SetRecord(EnumCharacters type, string name, int score, int rank, bool isReady, bool areScores)
    {
        var highlight = highLightCharacters.Owner;
        // Read only on the first call, before the highlight is moved, so that a row used without
        // scores can later return to its designed place.
        var rest = highlightRest ??= highlight.LocalPosition;
        character.ActiveCharacter(type);
        playerName.Text = Tools.TrimmString(name, playerNameLenght);
        if (GameManager.isLocalizations)
            Translator.ValidateText(playerName);
        ready.Active = isReady;
        notReady.Active = !isReady;

        this.rank.Owner.Active = highLighScores.Owner.Active = areScores;
        // Without scores only X changes; Y and Z stay.
        highlight.LocalPosition = areScores ? rest : highlight.LocalPosition with { X = HighlightXWithoutScores };
        if (!areScores)
            return;
        this.score.ShowNumber(score);
        // Rank 0 is shown as "1.".
        this.rank.ShowNumber(rank + 1, suffix: ".");
    }
}
