/*
 * Keeps which characters are owned, which one is chosen and which model is worn in a run.
 * Ownership lives in the stored settings, one key per character, while the choice is held in
 * static fields that point at models of the strip. Unlocking writes the key and then, if asked,
 * lets the live shop refresh the random slot, the achievements and the sum it sends. Choose sets
 * the choice and calls DressForRun, which also runs at each game start so that the random slot
 * draws anew.
 */
namespace Frolvane.Game;

/// <summary>The character shop. What the player owns and has chosen holds while its panel is hidden too.</summary>
public sealed partial class TozvikShop : Component, IShowPanel, IHidePanel
{
    public const int numberCharacters = Roster.Count;
    public const string PanelName = "TozvikShop";

    /// <summary>
    /// Any other stored value counts as locked, so changing this number would lock what players
    /// already own.
    /// </summary>
    private const int Yes = 5;
    private const string ChosenKey = "ChoosedCharacter";
    private const string BoughtKey = "TozvikShopBought";

    /// <summary>
    /// Indexed by roster value, so Roster.All must be in that order. The keys contain the enum
    /// names, so renaming a member loses its stored ownership.
    /// </summary>
    private static readonly string[] UnlockedKeys = [.. Roster.All.Select(type => $"Unlocked: {type}")];

    private static readonly (EnumCharacters Owned, AchievementsType Achievement)[] CharacterAchievements =
    [
        (EnumCharacters.Tozvikosaurus, AchievementsType.UnlockTozvikosaurus),
        (EnumCharacters.Ralvex, AchievementsType.RalvexModeOn),
        (EnumCharacters.Quindle, AchievementsType.BecouseWeCan),
        (EnumCharacters.Sarnoby, AchievementsType.Tozvikman),
        (EnumCharacters.TV, AchievementsType.GetTV),
        (EnumCharacters.Tozvine, AchievementsType.GetATozvine),
    ];

    /// <summary>
    /// Null until a shop has been created. Choose sets it together with choosedCharacterNumber, and
    /// the two must stay in step.
    /// </summary>
    public static Character choosedCharacter = null!;

    /// <summary>The model worn in a run: the chosen one, or for the random slot the one that was drawn.</summary>
    public static Character randomCharacter = null!;

    public static int choosedCharacterNumber;
    public static int randomCharacterNumber;

    private static TozvikShop? Ins;
    private static int randomDraws;

    /// <summary>Only where the front end gives free characters.</summary>
    public ChangeImageByLockedCharacter? changeImageByLockedCharacter;

    public readonly List<CrossPromoCharacter> listCrossPromoCharacters =
        [.. Roster.CrossPromotion.Select(type => new CrossPromoCharacter(type))];

    public static event Action<EnumCharacters>? EventCharacterUnlocked;

    public static event Action<EnumCharacters>? EventCharacterLocked;

    public static event Action<EnumCharacters>? EventCharacterChanged;

    public static TozvikShop? ins => Scene.Cached(ref Ins);

    public static void OnCharacterUnlocked(EnumCharacters type) => EventCharacterUnlocked?.Invoke(type);

    public static void OnCharacterLocked(EnumCharacters type) => EventCharacterLocked?.Invoke(type);

    public static void OnCharacterChanged(EnumCharacters type) => EventCharacterChanged?.Invoke(type);

    /// <summary>
    /// The roster test comes first because the value may come from storage: -1, read when nothing
    /// was chosen yet, gives false instead of an index out of range.
    /// </summary>
    public static bool IsCharacterUnlocked(EnumCharacters character) =>
        Roster.Has(character) && PrefsManager.GetInt(UnlockedKeys[(int)character], 0) == Yes;

    /// <summary>
    /// The character must be in the roster, as the key is looked up without a test. Callers that
    /// unlock several pass false and refresh once at the end.
    /// </summary>
    public static void UnlockCharacter(EnumCharacters character, bool otherStuff)
    {
        PrefsManager.SetInt(UnlockedKeys[(int)character], Yes);
        if (otherStuff)
            ins?.AfterUnlockCharacters(true);
    }

    public static void LockCharacter(EnumCharacters character, bool otherStuff)
    {
        PrefsManager.SetInt(UnlockedKeys[(int)character], 0);
        if (otherStuff)
            ins?.AfterLockCharacters();
    }

    public static bool AllCharactersUnlocked() => true;

    public Character GetCharacter(bool inGame) => inGame ? randomCharacter : choosedCharacter;

    public int GetCharacterPrice(EnumCharacters type) => CharactersManager.Ins.GetPriceCharacter(type);

    public bool IsTozvikShopBought() => PrefsManager.GetInt(BoughtKey, 0) == Yes;

    /// <summary>
    /// The random slot is left out, so it neither counts towards its own offer nor can be drawn by
    /// itself.
    /// </summary>
    public List<EnumCharacters> GetListUnlockedCharactersForRandom() =>
        [.. Roster.All.Where(type => type != Roster.RandomSlot && IsCharacterUnlocked(type))];

    public List<ShopItem> GetListLockedCharaters() =>
        listItems.FindAll(item => item.type != Roster.RandomSlot && !IsCharacterUnlocked(item.type));

    /// <summary>
    /// One mark per character in roster order: with four characters, of which the first and third
    /// are owned, "1010".
    /// </summary>
    public string GenerateCharactersSum() => string.Concat(Roster.All.Select(type => IsCharacterUnlocked(type) ? '1' : '0'));

    public void UnlockCharactersWithSum(string? str)
    {
        if (string.IsNullOrEmpty(str))
            return;
        // Only adds ownership: a '0' does not lock anything, and characters beyond the end of a
        // shorter string stay as they are.
        foreach (var (type, mark) in Roster.All.Zip(str))
        {
            if (mark != '0')
                UnlockCharacter(type, false);
        }
        // Passes false so that a sum just read in is not sent out again.
        AfterUnlockCharacters(false);
    }

    public void AfterUnlockCharacters(bool sendCharactersOnSerwer)
    {
        // Comes before the sum is sent, because it may change the random slot's flag, which is
        // part of the sum.
        ShowRandomCharacter();
        if (GameManager.IsPluginManagerReady())
        {
            // Goes through the whole table after each unlock, so achievements missed while the
            // plugins were not ready are caught up later.
            foreach (var (owned, achievement) in CharacterAchievements)
            {
                if (IsCharacterUnlocked(owned))
                    AchievementsManager.Ins.AchievementsUnlock(achievement);
            }
            AchievementsManager.Ins.AchievementsUnlock(AchievementsType.GetAllTozvikheroes);
        }
        if (sendCharactersOnSerwer)
            SendCharactersSum();
    }

    public void AfterLockCharacters() => ShowRandomCharacter();

    /// <summary>Gives the locked character that hangs furthest left.</summary>
    public void UnLockNewCharacter()
    {
        if (GetListLockedCharaters().Count == 0)
            return;
        // The index is read before the unlock, while this character still counts as locked. No
        // coins are taken on this path.
        var type = listItems[GetTheLeftLockedIndex()].type;
        UnlockCharacter(type, true);
        changeImageByLockedCharacter?.ChangeSprite((int)type);
        RecordPurchase();
    }

    public void IfCurrenLockedFindUnlockedCharacter()
    {
        if (!choosedCharacter.Exists())
            return;
        ShowRandomCharacter();

        // The random slot counts as owned exactly while it is on offer.
        if (IsCharacterUnlocked(choosedCharacter.type))
            return;
        // Searches in roster order, so the random slot is found first while it is on offer.
        if (listItems.Find(item => IsCharacterUnlocked(item.type)) is not { } owned)
            return;
        Choose(owned.type);
        TintPlayButton();
        OnCharacterChanged(owned.type);
    }

    public void RefreshIcloudPrefs()
    {
        foreach (string key in UnlockedKeys)
            PrefsManager.SetPrefsIntToAppleTVPrefs(key, Yes);

        // Storing the balance again tells the counters.
        int balance = CoinsManager.Coins;
        CoinsManager.Coins = balance;
    }

    public CrossPromoCharacter? GetCrossPromoCharacter(EnumCharacters type)
    {
        foreach (var record in listCrossPromoCharacters)
        {
            if (record.type == type)
                return record;
        }
        return null;
    }

    public CrossPromoCharacter? GetCrossPromoCharacter(string stringType) =>
        listCrossPromoCharacters.Find(record => record.stringType == stringType);

    public bool IsCrossPromoCharacter(EnumCharacters type) => GetCrossPromoCharacter(type) is not null;

    /// <summary>
    /// During review no promotion counts as activated, yet its character is still a promotion one,
    /// so it appears dark and without a button.
    /// </summary>
    public bool IsCrossPromoActivated(EnumCharacters type) =>
        !GameManager.IsInReview() && GetCrossPromoCharacter(type) is { isActivated: true };

    public string GetAppIdForFreeCharacter(EnumCharacters type) => GetCrossPromoCharacter(type)?.appID ?? "";

    public void SetCharactForRandom() { }

    public void TryGetForFreeCharacter(EnumCharacters type) { }

    public void CheckIfFreeCharactersAppsInstaled() { }

    public void ReportUnlockSkinsByGames() { }

    // Everything is ready on creation, because a panel that starts hidden gets no first frame until it is shown.
    protected override void OnCreate()
    {
        Ins = this;
        // Guarantees one owned character to fall back on. Ins is set first so that the refresh
        // finds this shop; the slots do not exist yet, so ShowRandomCharacter returns at once.
        UnlockCharacter(Roster.Default, true);
        CreateItems();
        BuildSlider();

        var stored = (EnumCharacters)PrefsManager.GetInt(ChosenKey, -1);
        // Needs the models that CreateItems collected. A missing, unknown or locked stored value
        // falls back to the default, which is then written back.
        Choose(IsCharacterUnlocked(stored) ? stored : Roster.Default);
        PrefsManager.SetInt(ChosenKey, choosedCharacterNumber);
        GameManager.eventStartGame += DressForRun;
    }

    /// <summary>
    /// Raised after creation, so components that subscribe while being created hear of the first
    /// choice too.
    /// </summary>
    protected override void OnFirstFrame() => OnCharacterChanged(choosedCharacter.type);

    /// <summary>
    /// The event is static, so without this it would keep the destroyed shop alive and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroyed() => GameManager.eventStartGame -= DressForRun;

    private static void RecordPurchase()
    {
        SavedGames.instance.SavePrefsToCloud();
        PrefsManager.SetInt(BoughtKey, Yes);
    }

    private void SendCharactersSum() => GhostManager.ins?.UpdateCharactersData(GenerateCharactersSum());

    /// <summary>
    /// Neither stores the choice nor raises the event; callers do what they need of that. The type
    /// must be a valid roster value.
    /// </summary>
    private void Choose(EnumCharacters type)
    {
        choosedCharacter = listCharacters[(int)type];
        choosedCharacterNumber = (int)type;
        DressForRun();
    }

    private void DressForRun()
    {
        // With an ordinary choice both numbers are equal. With the random slot they differ, and
        // each call draws again, so the model may change from run to run.
        randomCharacterNumber = choosedCharacter.type == Roster.RandomSlot ? (int)DrawOwnedCharacter() : choosedCharacterNumber;
        randomCharacter = listCharacters[randomCharacterNumber];
    }

    /// <summary>
    /// The seed is the time in milliseconds plus a counter, so two draws within the same
    /// millisecond still get different seeds.
    /// </summary>
    private EnumCharacters DrawOwnedCharacter()
    {
        // Not the shared generator, which the edge strips seed alike after every reload.
        var dice = new Dice((int)(Device.Now.Ticks / TimeSpan.TicksPerMillisecond) + randomDraws++);
        var owned = GetListUnlockedCharactersForRandom();
        // With nothing owned there is no valid index to draw, so the default character is used.
        return owned.Count == 0 ? Roster.Default : owned[dice.Range(0, owned.Count)];
    }
}
