/*
 * Keeps the run's state in static fields, which the rest of the game reads directly and the event
 * methods update. Because statics survive a scene load, OnCreate and OnFirstFrame put the run
 * flags back to their idle values each time a new hub appears. The play counters and the streak of
 * days live in the stored preferences and are read afresh on each call.
 */
namespace Frolvane.Game;

/// <summary>The hub of the game: the state of the run, which outlives scene loads, and the stored play counters.</summary>
public sealed partial class GameManager : Component
{
    private const string SinglePlayerGamesKey = "SPIncreaseGamesNumber";
    private const string MultiplayerGamesKey = "MPsPlayedGameNumber";
    private const string LastPlayedDayKey = "LastPlayedDay";
    private const string DayInRowKey = "DayInRow";

    public static int level = 1;
    /// <summary>
    /// True until OnStartGame, so pieces treat no contact as deadly before the first run.
    /// </summary>
    public static bool isEndGame = true;
    public static bool isGameStarted;
    public static bool isPlayerMoving;
    public static GameMode gameMode;
    public static int seed;
    public static bool isGamePaused;
    public static bool isFastDevice;
    public static bool turnOnScorePlacer = true;
    public static bool isTVGame;
    public static bool isButtonStartGame;
    public static bool isTVBuild;
    public static bool isLocalizations = true;
    public static bool isTestFlightClientAppleTV;
    public static bool blockButtons;
    public static bool playersDeads;
    public static int bestScore;
    public static int lastScore;
    public static int maxGainedScore;

    private static GameManager? ins;

    public readonly PoolManager<string> poolManager = new();

    public static GameManager Ins => Scene.Required(ref ins);

    /// <summary>
    /// A single raised flag is enough to block the buttons, so each owner must lower its own.
    /// </summary>
    public static bool IsButtonsBlocked() =>
        GhostManager.blockButtons
        || PluginManagerBinding.blockButtonsRate || PluginManagerBinding.blockButtonsVideo || PluginManagerBinding.blockButtonsPM
        || blockButtons || CameraManager.isStartingCounter || LoadingScreen.isLoadingScreen;

    public static bool IsInternet() => Device.IsOnline;

    public static bool IsInReview() => false;

    public static bool IsPluginManagerReady() => PluginManager.IsPluginManagerReady;

    /// <summary>
    /// Reads the stored count, adds one and writes it back. A missing entry counts as zero, so the
    /// first game stores 1.
    /// </summary>
    public static void SPIncreaseGamesNumber() =>
        PrefsManager.SetInt(SinglePlayerGamesKey, Maths.AddClamped(SPGetPlayedGamesNumber(), 1));

    public static int SPGetPlayedGamesNumber() => PrefsManager.GetInt(SinglePlayerGamesKey, 0);

    public static void MPIncreaseGamesNumber() =>
        PrefsManager.SetInt(MultiplayerGamesKey, Maths.AddClamped(MPGetGamesPlayedNumber(), 1));

    public static int MPGetGamesPlayedNumber() => PrefsManager.GetInt(MultiplayerGamesKey, 0);

    public static bool MPIsGamePlayed() => MPGetGamesPlayedNumber() > 0;

    public static void TryIncreaseDayInRow()
    {
        var today = Device.Now;
        int lastPlayed = PrefsManager.GetInt(LastPlayedDayKey, 0);
        // A second call on the same day leaves the streak alone.
        if (lastPlayed == today.DayOfYear)
            return;
        // Taking the day before from the calendar carries a streak over New Year: on 1 January it
        // gives 365 or 366, as stored the day before. A missing entry is 0, which matches no day,
        // so the first streak is 1.
        bool playedYesterday = lastPlayed == today.AddDays(-1).DayOfYear;
        PrefsManager.SetInt(DayInRowKey, playedYesterday ? Maths.AddClamped(GetPlayedDayInRow(), 1) : 1);
        PrefsManager.SetInt(LastPlayedDayKey, today.DayOfYear);
    }

    public static int GetPlayedDayInRow() => PrefsManager.GetInt(DayInRowKey, 0);

    /// <summary>
    /// Rises by 0.05 a level: level 1 gives 1, level 11 gives 1.5, and from level 31 it stays at
    /// 2.5.
    /// </summary>
    public static float GetLevelMultipler() => MathF.Min(level / 20f + 0.95f, 2.5f);

    public void HandleEventPlayerMoving() => CancelCall(nameof(CanvasesTurnOff));

    public void HandleEventPause() => CanvasesTurnOn();

    public void HandleEventUnpause() { }

    public void CanvasesTurnOff() { }

    public void CanvasesTurnOn() { }

    protected override void OnCreate()
    {
        ins = this;
        playersDeads = isGamePaused = isPlayerMoving = false;
        isEndGame = true;
        Log.Info($"[SystemInfo.processorCount]: {Device.ProcessorCount}");
        // Three or more processors count as fast, which turns on panel animations, gliding edges
        // and the cubes at a crash.
        PanelManager.animationsOn = isFastDevice = Device.ProcessorCount > 2;
    }

    protected override void OnFirstFrame()
    {
        isGameStarted = false;
        Device.SleepTimeout = 120;
        level = 1;
        Clock.Scale = 1;
        // The event is static, so OnDestroyed has to remove this, or a destroyed hub would still
        // be called.
        EventPlayerMoving += HandleEventPlayerMoving;
    }

    protected override void OnFrame()
    {
        // Holding space in a development build wipes the stored preferences, counters and streak
        // included, on every frame it is held.
        if (Device.IsDevelopment && Input.KeyHeld(Keys.Space))
            Prefs.DeleteAll();
    }

    protected override void OnDestroyed() => EventPlayerMoving -= HandleEventPlayerMoving;
}
