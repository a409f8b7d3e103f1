/*
 * Keeps the duel flags, the texts and pictures of the current opponent, and references to the
 * ghosts. The three static flags are shared by the whole game and are reset by OnCreate, which
 * also puts the newest manager in Ins. Rewards and shop data are passed on to CoinsManager and
 * TozvikShop. OnFirstFrame and OnDestroyed pair the subscriptions to the game's events, whose
 * handlers here do nothing.
 */
namespace Frolvane.Game;

/// <summary>Holds the ghosts and the data of a duel. No duel service stands behind it, so most operations are empty.</summary>
public sealed class GhostManager : Component
{
    public static bool blockButtons;
    public static bool multiplayerIsActive;
    public static bool isMultiplayerShowed;

    private static GhostManager? Ins;

    public EnumCharacters ghostType;
    public int multiplayerSeed;
    public Ghost? playerRecorder;
    public Ghost ghost = null!;
    public ShowCharacter? ghostCharacter;
    public WorldText? ghostName;
    public string currentPrimaryDataMP = "";
    public string currentAdditonalDataMP = "";
    public string currentGhostNameMP = "";
    public Art? currentGhostAvatar;
    public Vector3 ghostFaceboAvatarInitScale;
    public Sprite? ghostFaceboAvatar;
    public Art? defaultFacebookAvatarSprite;

    public static GhostManager? ins => Scene.Cached(ref Ins);

    public static void HandlerVORKAInitialized() { }

    /// <summary>
    /// Sets both flags, while DisableButtons and EnableButtons change only blockButtons. A call to
    /// EnableButtons therefore lifts the block even while isMultiplayerShowed is still true.
    /// </summary>
    public void HandleDisableTouchesInGame() => isMultiplayerShowed = blockButtons = true;

    public void HandleEnableTouchesInGame() => isMultiplayerShowed = blockButtons = false;

    public void DisableButtons() => blockButtons = true;

    public void EnableButtons() => blockButtons = false;

    public void ClearMPData()
    {
        // The data texts and the seed are cleared on the shared instance, or on this one if there
        // is none. The name and avatar are cleared on this one.
        var singleton = ins ?? this;
        singleton.currentPrimaryDataMP = singleton.currentAdditonalDataMP = "";
        singleton.multiplayerSeed = 0;
        currentGhostNameMP = "";
        currentGhostAvatar = null;
    }

    /// <summary>
    /// A plain int sum past 2,147,483,647 would wrap to a negative balance, hence the clamped
    /// addition.
    /// </summary>
    public void HandleRewardEvent(int t) => CoinsManager.Coins = Maths.AddClamped(CoinsManager.Coins, t);

    public void HandlerShoppingDataUpdated(string str)
    {
        Log.Info("[DownloadCharactersData]: " + str);
        TozvikShop.ins?.UnlockCharactersWithSum(str);
    }

    public void UpdateCharactersData(string str) => Log.Info("[UpdateCharactersData]: " + str);

    public void HideGhost() { }

    public void InitMultiplayer() { }

    public void ShowMultiplayerScreen() { }

    public void HandlerPlayChallenge(
        bool isChallenged, string primaryData, string additionalData, float? score, string opponentName, Art? profilePicture)
    { }

    public void HandlerBackFromBattlesScreen() { }

    public void ReportDuelScore(int score, string primaryData, string additionalData) { }

    public void ReportHighscore(int score) { }

    public void SetGhost(EnumCharacters type) { }

    public void StartRecordingGhost() { }

    public void StopRecordingGhost() { }

    public void LoginToFacebook() { }

    protected override void OnCreate()
    {
        // Statics outlive a scene load, so values left by an earlier manager are cleared here,
        // ahead of the early return.
        blockButtons = multiplayerIsActive = isMultiplayerShowed = false;
        Ins = this;
        if (!ghostFaceboAvatar.Exists())
            return;
        ghostFaceboAvatarInitScale = ghostFaceboAvatar.Owner.LocalScale;
        defaultFacebookAvatarSprite = ghostFaceboAvatar.Art;
    }

    protected override void OnFirstFrame()
    {
        // Static events keep a reference to this object. Each line here needs its counterpart in
        // OnDestroyed, or a destroyed manager would stay subscribed.
        GameManager.EventPlayerMoving += HandleEventPlayerMoving;
        GameManager.eventEndGame += HandleeventEndGame;
        GameManager.eventStartGame += HandleeventStartGame;
        GameManager.eventCloseGameOver += HandleeventCloseGameOver;
    }

    protected override void OnDestroyed()
    {
        GameManager.EventPlayerMoving -= HandleEventPlayerMoving;
        GameManager.eventEndGame -= HandleeventEndGame;
        GameManager.eventStartGame -= HandleeventStartGame;
        GameManager.eventCloseGameOver -= HandleeventCloseGameOver;
    }

    private void HandleEventPlayerMoving() { }

    private void HandleeventEndGame() { }

    private void HandleeventStartGame() { }

    private void HandleeventCloseGameOver() { }
}
