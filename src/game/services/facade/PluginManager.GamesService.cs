/*
 * Takes scores, achievements, sign-in requests and saved games, and keeps none of them. Requests
 * end in Ignore and questions in Answer, so a reported achievement still reads as not reached and
 * no result event follows a save or a load.
 */
namespace Frolvane.Game;

// Leaderboards, achievements, sign-in and cloud save.
public sealed partial class PluginManager
{
    public static void ShowLeaderboard(string leaderboardId) => Ignore();
    public static void ShowLeaderboard(string leaderboardId, LeaderboardTimeScope scope) => Ignore();
    public static void ShowLeaderboards(LeaderboardTimeScope scope) => Ignore();
    public static void ReportScore(int score, string leaderboardId) => Ignore();
    public static void GetWorldRank(string leaderboard) => Ignore();
    public static void GetLeaderboardBestScore(string leaderboardId) => Ignore();
    public static void GetLeaderboardBestScore(string leaderboardId, LeaderboardTimeScope scope) => Ignore();

    public static bool IsAchievementReached(string achievementId) => Answer(false);
    public static void ReportAchievement(string achievemenetId, float percent) => Ignore();
    public static void ResetAchievements() => Ignore();
    public static void ShowAchievements() => Ignore();

    public static string GetGameCenterPlayerName() => Answer("");
    public static bool GameCenterIsSignedIn() => Answer(false);
    /// <summary>
    /// The answer turns around with the facade's life: false while it exists, true once it is gone.
    /// </summary>
    public static bool DisplayGameCenterIcon() => Answer(false, whenGone: true);
    /// <summary>
    /// This and GameCenterLogOut are instance methods, so the caller needs Instance, which is null
    /// after the facade has been destroyed.
    /// </summary>
    public void GameCenterLogIn() => Ignore();
    public void GameCenterLogOut() => Ignore();

    public static void CheckCloudSaves() => Ignore();
    public static void ShowSelectUI() => Ignore();
    public static void SaveGame(string fileName, byte[] data) => Ignore();
    public static void SaveGame(string fileName, byte[] data, byte[] texture) => Ignore();
    public static void LoadGameData(string fileName) => Ignore();
}
