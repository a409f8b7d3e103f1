/*
 * Holds the game's tunables with their built-in defaults and overwrites them from a source of
 * texts by key. GetRemoteParameters goes through the keys in order: Fetch gets the text, and Read
 * parses it with the function given for that tunable. A missing or empty text leaves the tunable
 * alone. The pass runs at start-up and again on each resume, so values can change while a game is
 * under way. It also updates the cross-promotion characters and has the shop place its characters
 * again.
 */
using System.Globalization;

namespace Frolvane.Game;

// The values that remote configuration may override. They keep their values for the whole process.
public sealed partial class PluginManagerBinding
{
    private const int CrossPromotions = 6;

    public static int reward_rate_me;
    public static int GAME_GAMEOVER_TIMER = 3;
    public static int reward_video;
    public static int reward_facebook;
    public static float BRUMIK_INTERVAL_COUNTER = 0.7f;
    public static int reward_twitter;
    public static bool enable_banners_game;
    public static bool BRUMIK_SHOW_FACEBOOK_BUTTON = true;
    public static bool BRUMIK_SHOW_ICLOUD_BUTTON = true;
    public static bool showRedeemButton;
    public static bool enable_multiplayer;
    public static float ads_menu_interval_sec = 30;
    public static bool disableGameOverTimer;
    public static int GAME_OVER_MAX_VIEWS = 1;
    public static float GAME_OVER_MIN_SCORE_PERCENT_0_1 = 0.35f;
    public static int VIDEO_SAVE_ME_IN_ONE_GAME_COUNT = 1;
    public static int ads_gameover_interval = 5;
    public static int ads_multibattlepanel_interval = 5;
    public static int price_gameover_protection = 10;
    public static int intervalScoreToNextLevel = 5;
    public static int brumik_start_normal_level = 15;
    public static string? shareText;
    public static string? shareTitle;
    public static float gameOverDelay = 0.4f;

    /// <summary>
    /// Diamonds by level, counted from level 1.
    /// </summary>
    public Dictionary<int, int> diamondsForLevels = [];

    /// <summary>
    /// A level without an entry is worth its own number, so level 7 gives 7 diamonds.
    /// </summary>
    public int GetNumberDiamondsInLevel(int newLevel) => diamondsForLevels.GetValueOrDefault(newLevel, newLevel);

    public void RefreshRemoteParameters() => GetRemoteParameters();

    public void GetRemoteParameters() => GetRemoteParameters(PluginManager.GetRemoteParameter);

    /// <summary>Overwrites each tunable for which the source has a value.</summary>
    /// <exception cref="FormatException">The game-over delay is not a number. The pass ends there.</exception>
    public void GetRemoteParameters(Func<string, string?> source)
    {
        Read("REWARD_RATE_ME", ref reward_rate_me, Integer);
        Read("GAME_GAMEOVER_TIMER", ref GAME_GAMEOVER_TIMER, Integer);
        Read("REWARD_VIDEOFORCOINS", ref reward_video, Integer);
        Read("REWARD_FACEBOOK", ref reward_facebook, Integer);
        Read("BRUMIK_INTERVAL_COUNTER", ref BRUMIK_INTERVAL_COUNTER, Number);
        Read("REWARD_TWITTER", ref reward_twitter, Integer);
        Read("ENABLE_BANNERS_GAME", ref enable_banners_game, Truth);
        Read("BRUMIK_SHOW_FACEBOOK_BUTTON", ref BRUMIK_SHOW_FACEBOOK_BUTTON, Truth);
        Read("BRUMIK_SHOW_ICLOUD_BUTTON", ref BRUMIK_SHOW_ICLOUD_BUTTON, Truth);
        Read("BRUMIK_SHOW_REDEEM_BUTTON", ref showRedeemButton, Truth);
        Read("ENABLE_MULTIPLAYER", ref enable_multiplayer, Truth);
        Read("ADS_MENU_INTERVAL_SEC", ref ads_menu_interval_sec, Number);
        Read("GAME_OVER_TIMER_ENABLED", ref disableGameOverTimer, NegatedTruth);
        Read("GAME_OVER_MAX_VIEWS", ref GAME_OVER_MAX_VIEWS, Integer);
        Read("GAME_OVER_MIN_SCORE_PERCENT_0_1", ref GAME_OVER_MIN_SCORE_PERCENT_0_1, Fraction);
        Read("VIDEO_SAVE_ME_IN_ONE_GAME_COUNT", ref VIDEO_SAVE_ME_IN_ONE_GAME_COUNT, Integer);
        Read("ADS_GAMEOVER_INTERVAL", ref ads_gameover_interval, Integer);
        Read("ADS_MULTIBATTLEPANEL_INTERVAL", ref ads_multibattlepanel_interval, Integer);
        // These have no tunable to fill, so they skip Read. An empty text splits into a single
        // field, which ApplyCrossPromotion ignores.
        for (int n = 1; n <= CrossPromotions; n++)
            ApplyCrossPromotion(Fetch("CROSSPROMO_CHARACTER_" + n, logSeparator: ", "));
        Read("PRICE_GAMEOVER_PROTECTION", ref price_gameover_protection, Integer);
        Read("INTERVAL_SCORE_TO_NEXT_LEVEL", ref intervalScoreToNextLevel, Integer);
        Read("BRUMIK_START_NORMAL_LEVEL", ref brumik_start_normal_level, Integer);
        Read("VORKA_SHARE_SCORE_MESSAGE", ref shareText, text => text);
        Read("VORKA_SHARE_TITLE", ref shareTitle, text => text);
        // The one parser here that throws. The values above it are then already applied, while the
        // diamonds keep the table of the previous pass and the shop is not asked to place its
        // characters.
        Read("BRUMIK_GAMEOVER_DELAY", ref gameOverDelay, StrictNumber);
        // Emptied first, unlike the other tunables, so when the source has no text the levels go
        // back to their own numbers instead of keeping an old table.
        diamondsForLevels = [];
        Read("DIAMONS_FOR_LEVEL", ref diamondsForLevels, IntegersByPlace);
        TozvikShop.ins?.SetProperLocalPositionsForCharacters();

        void Read<T>(string key, ref T tunable, Func<string, T> parse)
        {
            // Only the presence of text is checked here. What becomes of unreadable text is up to
            // the parser.
            if (Fetch(key, logSeparator: ": ") is { Length: > 0 } text)
                tunable = parse(text);
        }

        string Fetch(string key, string logSeparator)
        {
            string text = source(key) ?? "";
            if (debug)
                Log.Info(key + logSeparator + text);
            return text;
        }
    }

    /// <summary>
    /// Unreadable text gives 0, which replaces the default: "abc" for GAME_OVER_MAX_VIEWS makes it
    /// 0, not 1.
    /// </summary>
    private static int Integer(string text) => int.TryParse(text, Device.Culture, out int value) ? value : 0;

    /// <summary>
    /// Uses the device's culture, which decides whether a comma or a point marks the decimals.
    /// </summary>
    private static float Number(string text) => NumberIn(Device.Culture, text) ?? 0;

    private static float StrictNumber(string text) =>
        NumberIn(Device.Culture, text) ?? throw new FormatException($"The remote value \"{text}\" is not a number.");

    /// <summary>
    /// Reads "0,35" and "0.35" alike on any device by turning commas into points. The result is
    /// kept within 0 and 1, so "1.5" becomes 1.
    /// </summary>
    private static float Fraction(string text) =>
        Math.Clamp(NumberIn(CultureInfo.InvariantCulture, text.Replace(',', '.')) ?? 0, 0, 1);

    /// <summary>
    /// Null for text that is no number and for NaN or infinity, which a huge value such as "1e99"
    /// parses to. The callers choose between 0 and an exception.
    /// </summary>
    private static float? NumberIn(CultureInfo culture, string text) =>
        float.TryParse(text, culture, out float value) && float.IsFinite(value) ? value : null;

    /// <summary>
    /// Accepts "true" and "false" in any letter case. Anything else, even "1", counts as false.
    /// </summary>
    private static bool Truth(string text) => bool.TryParse(text, out bool value) && value;

    /// <summary>
    /// Not the same as negating Truth: unreadable text gives false here too. Only a clear "false"
    /// for GAME_OVER_TIMER_ENABLED disables the timer.
    /// </summary>
    private static bool NegatedTruth(string text) => bool.TryParse(text, out bool value) && !value;

    /// <summary>
    /// The position is the level: "5;8;12" gives 5 for level 1, 8 for level 2 and 12 for level 3.
    /// An empty field, as after a trailing semicolon, gives 0 for its level.
    /// </summary>
    private static Dictionary<int, int> IntegersByPlace(string text) =>
        text.Split(';').Index().ToDictionary(field => field.Index + 1, field => Integer(field.Item));

    private void ApplyCrossPromotion(string text)
    {
        // Expects name, app id and activation, in that order. Further fields are ignored, and a
        // shorter text, a missing shop or an unknown name changes nothing.
        if (text.Split(';') is not [var name, var appId, var activated, ..]
            || TozvikShop.ins?.GetCrossPromoCharacter(name) is not { } record)
            return;
        (record.appID, record.isActivated) = (appId, Truth(activated));
        if (debug)
            record.Print();
    }
}
