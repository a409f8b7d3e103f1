/*
 * Tests the binding that handles start-up, shortcuts, rewarded visits, the rate popup,
 * interstitials and remote settings. Stage builds the few objects the binding works with, and
 * tests then advance the clock or change the focus through the rig. Remote values go in through
 * Pass, which hands over a dictionary in place of a server. Many results are static fields, while
 * Ins is the current instance and changes when the scene reloads.
 */
using System.Globalization;
using Frolvane.Game;
using static Frolvane.Game.PluginManagerBinding;

namespace Frolvane.Tests;

public sealed class BindingTests
{
    [Fact]
    public void StartUpWaitsItsFullLengthThenHidesTheLoadingScreen()
    {
        using var rig = Stage();
        float initialised = 0, started = 0;
        GameManager.EventPluginManagerInitialized += () => initialised = Clock.Now;
        GameManager.EventOnLoadingHide += () => started = Clock.Now;
        rig.Seconds(6);

        Assert.InRange(initialised, 4.25, 4.32);
        // The loading screen goes half a second after initialisation, compared to two decimals.
        Assert.Equal(0.5, started - initialised, 2);
    }

    [Fact]
    public void AnEarlyShortcutBlocksTheButtonsThroughOneReloadAndRunsOnce()
    {
        using var rig = Stage();
        var first = Ins;
        first.HandleStartWithShortcutItemEvent("unknown");
        // An unknown shortcut must leave no trace. Only the one requested next blocks the buttons.
        Assert.False(GameManager.blockButtons);
        first.LaunchAPPWithMP();

        rig.Until(() => CameraMove.ins.whiteScreen.Active);
        // A new instance shows that the scene was reloaded, within 0.15 seconds of the white
        // screen.
        rig.Until(() => Ins != first, seconds: 0.15);
        // The listener has to go on the new instance, since that is the one that runs the shortcut
        // after the reload.
        var (second, ran) = (Ins, new List<string>());
        second.ShortcutRan += ran.Add;
        rig.Seconds(4.5);
        // Start-up alone takes about 4.3 seconds, so at 4.5 the buttons are still held back by the
        // shortcut.
        Assert.True(GameManager.blockButtons);
        rig.Seconds(6);

        Assert.Equal(["multiplayer"], ran);
        Assert.Same(second, Ins);
        Assert.False(GameManager.blockButtons || IsShortcutPending);
    }

    [Theory]
    [InlineData("FacebookLiked")]
    [InlineData("TwitterFollowed")]
    [InlineData("AppRated")]
    public void AVisitIsCreditedOnceAndOnlyAfterFiveSecondsAway(string key)
    {
        using var rig = Stage();
        rig.Frame();
        Action open = key == "AppRated" ? Ins.ShowRateThisApp : key == "FacebookLiked" ? Ins.FacebookLike : Ins.TwitterFollow;
        (int, int) AfterAway(double seconds)
        {
            rig.LoseFocus();
            rig.Frame(seconds);
            rig.GainFocus();
            return (Prefs.GetInt(key), Prefs.GetInt("CURRENT_REWARD_TYPE"));
        }

        open();
        Assert.Equal((0, 0), AfterAway(3));
        // The short absence used up the visit. A longer one without opening the page again earns
        // nothing.
        Assert.Equal((0, 0), AfterAway(6));
        open();
        Assert.Equal((5, 1), AfterAway(6));
        open();
        // A second full visit to the same page leaves both values as they were.
        Assert.Equal((5, 1), AfterAway(6));
        Assert.Empty(rig.OpenedLinks);
    }

    [Fact]
    public void TheRatePopupBlocksTheButtonsUntilShortlyAfterItCloses()
    {
        using var rig = Stage();
        Ins.RateThisAppOpened();
        Ins.RateThisAppFail();
        // The block outlasts the popup by about 0.3 seconds: it holds at 0.25 and is gone at 0.35.
        // A failed popup does not count as a rating.
        rig.Seconds(0.25);
        Assert.True(blockButtonsRate);
        rig.Seconds(0.1);
        Assert.False(blockButtonsRate || Ins.IsAppRated());
    }

    /// <summary>
    /// The sign of the interval is ignored, so -3 gives 3 and 6. An interval of 1 still spares the
    /// first count, and 0 turns the interstitials off.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 5 })]
    [InlineData(-3, new[] { 3, 6 })]
    [InlineData(1, new[] { 2, 3, 4, 5, 6 })]
    [InlineData(0, new int[0])]
    public void InterstitialsComeAtTheirInterval(int interval, int[] counts) =>
        Assert.Equal(counts, Enumerable.Range(1, 6).Where(count => IsInterstitialDue(count, interval)));

    /// <summary>
    /// Numbers follow the culture: "0,5" is a half in German, but 5 in English, where the comma
    /// only groups digits. Text that does not parse gives a default, such as 10 for an empty price
    /// or 0 for 2147483648, which is one above the largest int. The percentage is capped, so 1.7
    /// becomes 1. Switches ignore case and outer spaces but know only true and false, so "off"
    /// leaves the timer on.
    /// </summary>
    [Theory]
    [InlineData("en-US", "PRICE_GAMEOVER_PROTECTION", " -12 ", nameof(price_gameover_protection), -12)]
    [InlineData("en-US", "PRICE_GAMEOVER_PROTECTION", "", nameof(price_gameover_protection), 10)]
    [InlineData("en-US", "INTERVAL_SCORE_TO_NEXT_LEVEL", "2147483648", nameof(intervalScoreToNextLevel), 0)]
    [InlineData("de-DE", "BRUMIK_INTERVAL_COUNTER", "0,5", nameof(BRUMIK_INTERVAL_COUNTER), 0.5f)]
    [InlineData("en-US", "BRUMIK_INTERVAL_COUNTER", "0,5", nameof(BRUMIK_INTERVAL_COUNTER), 5f)]
    [InlineData("en-US", "ADS_MENU_INTERVAL_SEC", "NaN", nameof(ads_menu_interval_sec), 0f)]
    [InlineData("de-DE", "GAME_OVER_MIN_SCORE_PERCENT_0_1", "0,5", nameof(GAME_OVER_MIN_SCORE_PERCENT_0_1), 0.5f)]
    [InlineData("en-US", "GAME_OVER_MIN_SCORE_PERCENT_0_1", "1.7", nameof(GAME_OVER_MIN_SCORE_PERCENT_0_1), 1f)]
    [InlineData("en-US", "GAME_OVER_TIMER_ENABLED", "FALSE", nameof(disableGameOverTimer), true)]
    [InlineData("en-US", "GAME_OVER_TIMER_ENABLED", "off", nameof(disableGameOverTimer), false)]
    [InlineData("en-US", "ENABLE_MULTIPLAYER", " True ", nameof(enable_multiplayer), true)]
    [InlineData("en-US", "BRUMIK_SHOW_ICLOUD_BUTTON", "yes", nameof(BRUMIK_SHOW_ICLOUD_BUTTON), false)]
    public void RemoteValuesAreParsedByTheirRules(string culture, string key, string text, string field, object expected)
    {
        using var rig = Stage(new RigOptions { Machine = host => host with { Culture = new CultureInfo(culture) } });
        Pass(new() { [key] = text });
        // Finds the static field by name. The boxed values must agree in type too, hence 5f for a
        // float field.
        Assert.Equal(expected, typeof(PluginManagerBinding).GetField(field)!.GetValue(null));
    }

    [Fact]
    public void EachPassReplacesTheLevelMapUnlessABadDelayEndsItFirst()
    {
        using var rig = Stage();
        Pass(new() { ["DIAMONS_FOR_LEVEL"] = "5;;7", ["CROSSPROMO_CHARACTER_1"] = "Ralvex;only two" });
        // The title is taken over before the bad delay throws. The level map comes later in the
        // pass, so the one from the first pass stays.
        Assert.Throws<FormatException>(() => Pass(new() { ["VORKA_SHARE_TITLE"] = "Hi", ["BRUMIK_GAMEOVER_DELAY"] = "soon" }));

        Assert.Equal(("Hi", 0.4f), (shareTitle, gameOverDelay));
        // The empty entry in "5;;7" counts as 0 and keeps its place, so 7 belongs to level 3.
        // Level 4 lies beyond the map and gives 4.
        Assert.Equal([5, 0, 7, 4], Enumerable.Range(1, 4).Select(Ins.GetNumberDiamondsInLevel));
        Ins.RefreshRemoteParameters();
        Assert.Empty(Ins.diamondsForLevels);
    }

    /// <summary>
    /// A key that is not in the dictionary yields null, which stands for a value the server did not
    /// send.
    /// </summary>
    private static void Pass(Dictionary<string, string> remote) => Ins.GetRemoteParameters(remote.GetValueOrDefault);

    private static Rig Stage(RigOptions? options = null) => Rig.Stage(() =>
    {
        var services = new SceneObject("Services");
        services.Add<PluginManagerBinding>();
        services.Add<SavedGames>();
        services.Add<SFX>();
        // One sprite serves as both doors, as no test here looks at how they move.
        var door = new SceneObject("Door").Add<Sprite>().Owner;
        new SceneObject("Camera").Add(new CameraMove
        {
            Enabled = false,
            doors = new SceneObject("Doors").Add(new Doors { door1 = door, door2 = door }),
            whiteScreen = new SceneObject("White") { Active = false },
        });
    }, options);
}
