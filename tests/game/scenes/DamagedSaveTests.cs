/*
 * Starts each front end from a save in which many known keys hold the same unusable value, and
 * checks that the game can still be played. A guide for the front end does the playing: it waits
 * for the load, finds the way back, plays and finds the way back again. Two sound entries lie
 * among the bad ones and have to outlast both the play and a relaunch.
 */
using System.Text.Json.Nodes;
using Frolvane.Game;

namespace Frolvane.Tests;

public class DamagedSaveTests
{
    private static readonly string[] StoredKeys =
    [
        "AppRated", "BombBlasted", "CURRENT_REWARD_TYPE", "Candy", "ChoosedCharacter", "Coins", "CoinsTakenCounterInGames",
        "CurrantCandy", "DayInRow", "FacebookLiked", "FirstLoadingSaveOccured", "GameMode: ", "GameStartCount", "Highscore",
        "Highscore1", "LastPlayedDay", "LevelUpcount1", "Levelcount1", "MPsPlayedGameNumber", "MusicCount", "NotificationOn",
        "PlayedGames", "PlayedGamesEasyMode", "Player Score1", "RopeReduceButton", "SPIncreaseGamesNumber", "SignOn",
        "SoundCount", "SoundOn", "SpendDiamondsForTry", "SprintLessonShown", "TozvikShopBought", "Translator_UsedLanguage",
        "TutorialShowed", "TwitterFollowed", "Unlocked: Regular_Tozvik_Guy", "VIPCandy1", "highScore",
    ];

    /// <summary>
    /// JSON text, not plain values: a string, an array, a negative number, both ends of the int
    /// range, and 1e40, which is too large for an int or a float.
    /// </summary>
    private static readonly string[] BadValues = ["\"../text\"", "[1.5, null]", "-7", "-2147483648", "2147483647", "1e40"];

    /// <summary>
    /// Three front ends times six values: 18 cases.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from frontEnd in (string[])["levels", "classic", "developer"]
        from value in BadValues
        select new object[] { frontEnd, value };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGamePlaysOnBadValuesAndKeepsTheGoodOnes(string frontEnd, string value)
    {
        var save = new JsonObject { ["Candy7"] = 1, ["Unlocked: Tozvine"] = 5 };
        // Parsed anew for each key, because a JsonNode can have one parent at most and adding it a
        // second time would throw.
        foreach (string key in StoredKeys)
            save[key] = JsonNode.Parse(value);
        using var guide = Guide.For(frontEnd, Rig.Boot(frontEnd, new RigOptions { SaveFile = save.ToJsonString() }));

        guide.Rig.WaitForLoad();
        Assert.True(guide.FindWayBack());
        guide.Play(25);
        Assert.True(guide.FindWayBack());

        guide.Rig.Relaunch();
        Assert.Equal(1, Prefs.GetInt("Candy7"));
        // Stored as 5 and not 1, so an unlock must not depend on the exact number.
        Assert.True(TozvikShop.IsCharacterUnlocked(EnumCharacters.Tozvine));
    }
}
