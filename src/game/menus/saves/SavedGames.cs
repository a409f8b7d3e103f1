/*
 * Replaces the saved preferences with those of a downloaded payload, either completely or not at
 * all. HandleLoadCloudSuccessEvent has Checked decode and test the bytes, keeps the result in
 * Dict, and lets Apply store or delete one preference per known key. GameManager and the listeners
 * of EventGameLoaded hear of it once that is done. Most other handlers just end a request by
 * clearing the shared blockSaveAndLoad.
 */
using System.Globalization;

namespace Frolvane.Game;

/// <summary>Applies a downloaded save to the preferences. No cloud is attached, so nothing is ever uploaded.</summary>
public sealed class SavedGames : Component
{
    private const string FirstLoadingKey = "FirstLoadingSaveOccured";
    private const string UnlockedPrefix = "Unlocked: ";
    /// <summary>
    /// FirstLoadingOccured takes any other number, or none, to mean that no save was loaded yet.
    /// </summary>
    private const int Yes = 5;

    /// <summary>
    /// These keys are spelled alike in the payload and the preferences, down to the trailing space
    /// of "GameMode: ". Adding one means that a load deletes that preference whenever the payload
    /// lacks it.
    /// </summary>
    private static readonly string[] intPrefsKeys =
    [
        "CoinsTakenCounterInGames", "CURRENT_REWARD_TYPE", "MPsPlayedGameNumber", "SPIncreaseGamesNumber", "GamesPlayedToday",
        "LastGameDay", "LastScore", "LastScoreEasyMode", "BestScore", "BestScoreEasyMode", "PlayedGames", "PlayedGamesEasyMode",
        "GameMode: ", "Coins", "TwitterFollowed", "FacebookLiked", "SpendDiamondsForTry", "TapCounter", "FocusShowed",
        "TozvikShopBought", "ChoosedCharacter", "LastPlayedDay", "DayInRow", "TutorialShowed", "PlayedGamesDaily",
        "BiggerSkills", "SmallerSkills",
    ];

    /// <summary>
    /// The payload holds the bare name, while the preference has UnlockedPrefix before it.
    /// </summary>
    private static readonly string[] CharacterKeys = [.. Roster.All.Select(type => type.ToString())];

    public static bool blockSaveAndLoad;

    private static SavedGames? ins;

    public Dictionary<string, string> Dict = [];
    public bool debug;

    public static event Action? EventGameLoaded;

    public static SavedGames instance => Scene.Required(ref ins);

    public static void OnGameLoaded() => EventGameLoaded?.Invoke();

    public static byte[] Serialize(Dictionary<string, string> data) => NrbfMap.Write(data);

    /// <exception cref="InvalidDataException">The bytes are not a whole map of texts.</exception>
    public static Dictionary<string, string> Deserialize(byte[] data) => NrbfMap.Read(data);

    public void SavePrefsToCloud() { }

    public void LoadSave() { }

    public void LoadSaveOnStart() { }

    public void HandlePluginManagerIsReadyEvent() { }

    public void ShowSelectUI() => PluginManager.ShowSelectUI();

    public bool FirstLoadingOccured() => PrefsManager.GetInt(FirstLoadingKey, 0) == Yes;

    public bool AllowLoadSaveOnStartApplication()
    {
        if (debug)
            Log.Info("[AllowLoadSaveOnStartApplication]");
        // A sign of earlier play or an earlier load is enough to answer no.
        return !GameManager.MPIsGamePlayed() && GameManager.SPGetPlayedGamesNumber() <= 0 && !FirstLoadingOccured();
    }

    /// <summary>Replaces the saved part of the preferences as a whole. A bad payload is logged and changes nothing.</summary>
    public void HandleLoadCloudSuccessEvent(byte[] t)
    {
        // The request is over even if its payload is refused, so the block is lifted before the
        // check.
        blockSaveAndLoad = false;
        if (Checked(t) is not { } payload)
            return;

        // Neither key list contains this mark, so the copying below can't delete it again.
        PrefsManager.SetInt(FirstLoadingKey, Yes);
        // Apply reads Dict, so it must be set before the loops.
        Dict = payload;
        foreach (string key in intPrefsKeys)
            Apply(key, key);
        foreach (string name in CharacterKeys)
        {
            if (debug && Dict.ContainsKey(name))
                Log.Info("LOAD " + UnlockedPrefix + name);
            Apply(name, UnlockedPrefix + name);
        }
        // This call and the event come after the last write, so whoever they reach finds the new
        // preferences complete.
        GameManager.OnLoadPrefs();
        if (debug)
            Log.Info("LOAD Coins: " + CoinsManager.Coins);
        OnGameLoaded();
        Log.Info("[LOADED END]");
    }

    public void HandleLoginInGCSuccessfullEvent()
    {
        blockSaveAndLoad = false;
        AllowLoadSaveOnStartApplication();
    }

    public void HandleLoginInGCFailEvent() => blockSaveAndLoad = false;

    public void HandleSelectCloudSuccessEvent(string value) => Log.Info("HandleSelectCloudSuccessEvent, value: " + value);

    public void HandleSelectCloudFailEvent() => EndRequest(nameof(HandleSelectCloudFailEvent));

    public void HandleLoadCloudFailEvent() => EndRequest(nameof(HandleLoadCloudFailEvent));

    public void HandleSaveCloudSuccessEvent() => EndRequest(nameof(HandleSaveCloudSuccessEvent));

    public void HandleSaveCloudFailEvent() => EndRequest(nameof(HandleSaveCloudFailEvent));

    protected override void OnCreate() => ins = this;

    protected override void OnFirstFrame() => GameManager.eventEndGame += SavePrefsToCloud;

    /// <summary>
    /// The event belongs to the class GameManager, not to the scene, and would otherwise keep hold
    /// of this destroyed component.
    /// </summary>
    protected override void OnDestroyed() => GameManager.eventEndGame -= SavePrefsToCloud;

    private static void EndRequest(string outcome)
    {
        Log.Info(outcome);
        blockSaveAndLoad = false;
    }

    /// <summary>
    /// Returns null for a refused payload. A missing key is allowed, but a present one must fit an
    /// int: "12" passes, while "1.5", "" and "3000000000" refuse the whole save. Keys outside both
    /// lists are ignored.
    /// </summary>
    private static Dictionary<string, string>? Checked(byte[] bytes)
    {
        try
        {
            var payload = Deserialize(bytes);
            foreach (string key in intPrefsKeys.Concat(CharacterKeys))
            {
                if (payload.TryGetValue(key, out string? text) && !int.TryParse(text, CultureInfo.InvariantCulture, out _))
                    throw new InvalidDataException($"\"{key}\" is not an integer.");
            }
            return payload;
        }
        catch (InvalidDataException problem)
        {
            Log.Warning($"The saved game is refused: {problem.Message}");
            return null;
        }
    }

    /// <summary>
    /// A key that the payload lacks is deleted, so the result never mixes two saves. The parse
    /// can't fail after Checked, which tested the same keys under the same culture.
    /// </summary>
    private void Apply(string payloadKey, string storedKey)
    {
        if (Dict.TryGetValue(payloadKey, out string? text))
            PrefsManager.SetInt(storedKey, int.Parse(text, CultureInfo.InvariantCulture));
        else
            Prefs.Delete(storedKey);
    }
}
