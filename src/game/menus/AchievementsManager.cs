/*
 * Gives the goal number for an achievement type and counts the player's taps in tapCounter. From
 * its first frame until it is destroyed, the component also listens for the start of a game; the
 * handler calls two GameManager getters for the numbers of games played and drops their results.
 */
namespace Frolvane.Game;

/// <summary>The achievements' goals, and where to report one as reached. No service receives the reports.</summary>
public sealed class AchievementsManager : Component
{
    private static AchievementsManager? ins;

    public int tapCounter;

    /// <summary>
    /// The field is passed by reference, so that Scene.Required can fill it; nothing else in this
    /// class assigns it.
    /// </summary>
    public static AchievementsManager Ins => Scene.Required(ref ins);

    /// <summary>
    /// Win500MPGames gives 500, for example, and Get5DiamondsInRow gives 5. A type without an arm
    /// falls through to 0, so a new type needs an arm of its own.
    /// </summary>
    public static int Amount(AchievementsType type) => type switch
    {
        AchievementsType.WinFirstMPGame => 1,
        AchievementsType.Invite5FacebookFriends or AchievementsType.Get5DiamondsInRow => 5,
        AchievementsType.Win10MPGames or AchievementsType.Enter10RandomGame or AchievementsType.Get10DiamondsOneGame => 10,
        AchievementsType.Play20FacebookFriends => 20,
        AchievementsType.Play50MPGames or AchievementsType.Win50MPGames or AchievementsType.Play50InOneDay => 50,
        AchievementsType.Play1GameFor1Minute => 60,
        AchievementsType.Spend80DiamondsForExtraTry => 80,
        AchievementsType.Play100GamesTotal or AchievementsType.Get100DiamondsInTotal => 100,
        AchievementsType.Play150MPGames => 150,
        AchievementsType.Play300MPGames => 300,
        AchievementsType.Win500MPGames or AchievementsType.Play500GamesTotal => 500,
        AchievementsType.Play1000MPGames or AchievementsType.Win1000MPGames => 1000,
        AchievementsType.Tap1000Times or AchievementsType.Play1000GamesTotal => 1000,
        AchievementsType.Tap10000Times => 10000,
        AchievementsType.Tap100000Times => 100000,
        _ => 0,
    };

    public void AchievementsUnlock(AchievementsType achiev) { }

    public void AchievementsMultiplayerWinGame() { }

    public void AchievementsUnlockIOS(AchievementsType achiev, float percent) { }

    public void AchievementsUnlockPercten(AchievementsType achiev, float percent) { }

    public void LoadFromPrefs() { }

    public void SaveToPrefs() { }

    protected override void OnFirstFrame() => GameManager.eventStartGame += HandleEventStartGame;

    protected override void OnFrame()
    {
        // Counts releases, not presses, so a held pointer adds one only when it goes up.
        if (Input.PointerReleased)
            tapCounter++;
    }

    /// <summary>
    /// The event is static and would otherwise keep this component reachable and go on calling it
    /// after its destruction.
    /// </summary>
    protected override void OnDestroyed() => GameManager.eventStartGame -= HandleEventStartGame;

    private void HandleEventStartGame() => _ = (GameManager.SPGetPlayedGamesNumber(), GameManager.MPGetGamesPlayedNumber());
}
