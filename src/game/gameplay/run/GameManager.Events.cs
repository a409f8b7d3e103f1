/*
 * Static events tie the parts of the game together, each raised through a method here. Several
 * raisers also change the run's flags, so callers must go through them. Most set the flags first,
 * so listeners see the new state, but OnStartGame sets its main ones afterwards. A listener has to
 * unsubscribe when it is destroyed, because static events keep hold of it.
 */
namespace Frolvane.Game;

// The event bus. Each raiser brings the run's state up to date whether or not anyone listens.
public sealed partial class GameManager
{
    public static event Action<GameMode>? EventChangeMode;
    public static event Action<int>? EventChagnedSeed;
    public static event Action? EventPluginManagerInitialized;
    public static event Action? EventMultiplayerInitialized;
    public static event Action? EventHighScoreGained;
    public static event Action? EventPlayerMoving;
    public static event Action? EventPlayerDead;
    public static event Action? EventOnContinueGame;
    public static event Action? eventStartGame;
    public static event Action? EventSavePrefs;
    public static event Action? EventLoadPrefs;
    public static event Action? eventEndGame;
    public static event Action? eventCloseGameOver;
#pragma warning disable CS0067 // Never raised: a pause works through isGamePaused.
    public static event Action? EventPause;
    public static event Action? EventUnpause;
#pragma warning restore CS0067
    public static event Action? EventOnLoadingHide;
    public static event Action? EventRefreshSocial;
    public static event Action<int>? eventNextLevel;
    public static event Action<float>? eventLineLenghtChanged;
    public static event Action<int>? eventActionDown;
    public static event Action<int>? eventActionUp;
    public static event Action<int, TightRopeWalker>? eventGainedScore;

    public static void OnChangedMode(GameMode newMode) => EventChangeMode?.Invoke(newMode);

    public static void OnChagnedSeed(int newSeed)
    {
        // Stored first, so a listener gets the same value from the field as from the argument.
        seed = newSeed;
        EventChagnedSeed?.Invoke(newSeed);
    }

    public static void OnPluginManagerInitialize() => EventPluginManagerInitialized?.Invoke();

    public static void OnMultiplayerInitialized()
    {
        Log.Info("[OnMultiplayerInitialized]");
        EventMultiplayerInitialized?.Invoke();
    }

    public static void OnHighScoreGained() => EventHighScoreGained?.Invoke();

    public static void OnPlayerMoving()
    {
        playersDeads = false;
        // Notes the coins held as play begins, before listeners can change them.
        CoinsManager.coinsOnStartGame = CoinsManager.Coins;
        isPlayerMoving = true;
        EventPlayerMoving?.Invoke();
    }

    public static void OnPlayerDead()
    {
        lastScore = -1;
        // Banks the run's coins before listeners are told, so the total they read already includes
        // them.
        CoinsManager.AddCoinsTakenInGameToCoins();
        isPlayerMoving = false;
        playersDeads = true;
        EventPlayerDead?.Invoke();
    }

    public static void OnContinueGame()
    {
        playersDeads = false;
        EventOnContinueGame?.Invoke();
    }

    /// <summary>Listeners still see the previous run's flags.</summary>
    public static void OnStartGame()
    {
        playersDeads = false;
        eventStartGame?.Invoke();
        // Still false while the listeners ran, so a line length change raised by one of them after
        // an ended run is dropped by OnLineLenghtChange. If a listener throws, the run stays
        // marked as not started.
        isGameStarted = true;
        isEndGame = false;
        level = 1;
        isPlayerMoving = false;
    }

    public static void OnSavePrefs() => EventSavePrefs?.Invoke();

    public static void OnLoadPrefs() => EventLoadPrefs?.Invoke();

    /// <summary>
    /// The reverse of OnStartGame: the flags change first, so listeners already find the run over.
    /// </summary>
    public static void OnEndGame()
    {
        isEndGame = true;
        isGameStarted = false;
        eventEndGame?.Invoke();
    }

    public static void OnCloseGameOver() => eventCloseGameOver?.Invoke();

    public static void OnLoadingHide()
    {
        Log.Info("[OnLoadingHide]");
        EventOnLoadingHide?.Invoke();
    }

    public static void OnRefreshSocial() => EventRefreshSocial?.Invoke();

    /// <summary>
    /// The parameter hides the static level, which is only passed on here and not changed.
    /// </summary>
    public static void OnNextLevel(int level) => eventNextLevel?.Invoke(level);

    public static void OnLineLenghtChange(float deltaLenght)
    {
        // Length changes outside a run are dropped.
        if (isGameStarted)
            eventLineLenghtChanged?.Invoke(deltaLenght);
    }

    public static void OnActionDown(int playerNumber) => eventActionDown?.Invoke(playerNumber);

    public static void OnActionUp(int playerNumber) => eventActionUp?.Invoke(playerNumber);

    public static void OnGainedScore(int score, TightRopeWalker player) => eventGainedScore?.Invoke(score, player);
}
