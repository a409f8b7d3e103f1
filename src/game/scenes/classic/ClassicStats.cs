namespace Frolvane.Game.Scenes;

/// <summary>The numbers that the classic screens show, and the count of games by which characters are given.</summary>
public static class ClassicStats
{
    private const string NormalKey = "PlayedGames";
    private const string EasyKey = "PlayedGamesEasyMode";

    public static Stat Last => new("LastScore", static () => GameManager.maxGainedScore);
    public static Stat Best => new("Best", static () => GameManager.bestScore);

    public static Stat Played =>
        new("GamesPlayed", static () => Maths.AddClamped(PrefsManager.GetInt(NormalKey, 0), PrefsManager.GetInt(EasyKey, 0)));

    public static void CountGame()
    {
        string key = GameManager.gameMode == GameMode.EasyMode ? EasyKey : NormalKey;
        PrefsManager.SetInt(key, Maths.AddClamped(PrefsManager.GetInt(key, 0), 1));
    }

    /// <summary>A card with the number under its caption.</summary>
    public static Ui Tile(Ui parent, Stat stat, string art = "ui/card", float width = 290, float height = 190)
    {
        var tile = parent.Image(art, width, height).Named(stat.Key);
        tile.Label(stat.Key, 0.19f * height, width - 44, Ink.Dark).At(0, 0.27f * height);
        Label number = tile.Text("0", 0.46f * height, width - 44).At(0, -0.12f * height);
        tile.Add(new Follow(() => number.ShowNumber(stat.Value())));
        return tile;
    }
}
