/*
 * Passes reward codes, more games, leaderboards, achievements and scores on to PluginManager, and
 * picks the board by game mode in one place so that showing and reporting agree.
 */
namespace Frolvane.Game;

/// <summary>The leaderboards. A value's name is its id at the games service.</summary>
public enum GCLeaderBoards { GC_NORMAL_LBOARD, GC_EASY_LBOARD }

// The games-service and store buttons.
public sealed partial class PluginManagerBinding
{
    public void GetRewardForCode()
    {
        Log.Info("[GetRewardForCode]");
        if (GameManager.IsPluginManagerReady())
            PluginManager.GetRewardForCode();
    }

    public void ShowMoreGames()
    {
        Log.Info("[ShowMoreGames]");
        PluginManager.ShowMoreGames();
    }

    public void ShowLeaderboardsGC()
    {
        Log.Info("[ShowLeaderboards]");
        PluginManager.ShowLeaderboard(LeaderboardOf(GameManager.gameMode));
    }

    public void ShowAchievementsGC()
    {
        Log.Info("[ShowAchievementsGC]");
        PluginManager.ShowAchievements();
    }

    public void ReportScoreGC(int score, GameMode mode)
    {
        Log.Info($"[ReportScoreGC] score: {score} , mode: {mode}");
        // A score reported before the services are ready is dropped, not queued.
        if (GameManager.IsPluginManagerReady())
            PluginManager.ReportScore(score, LeaderboardOf(mode));
    }

    /// <summary>
    /// Multiplayer shares the normal board, and any further mode lands on the easy one. Renaming an
    /// enum value would change the id that is sent.
    /// </summary>
    private static string LeaderboardOf(GameMode mode) => mode is GameMode.Normal or GameMode.Multiplayer
        ? nameof(GCLeaderBoards.GC_NORMAL_LBOARD)
        : nameof(GCLeaderBoards.GC_EASY_LBOARD);
}
