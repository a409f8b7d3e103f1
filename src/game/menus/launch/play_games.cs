namespace Frolvane.Game;

/// <summary>A plain start button, which is silent and never blocked.</summary>
public sealed class play_games : Component
{
    public void playgame()
    {
        GameController.Ins.StartSinglePlayerGame();
        DifficultyControll.Instance?.RefreshEdgeNumbers();
    }
}
