/*
 * Covers the candy shop together with its coins, bombs and advertising. Stage builds the shop and
 * ad scripts, fills the preference store first if asked, and keeps the scripts in fields for the
 * tests. Purchases are checked across a relaunch, so they must come from the store and not from
 * memory. Videos run in real seconds while game time stands still, so the tests compare both.
 */
using Frolvane.Game;
using static Frolvane.Tests.Props;

namespace Frolvane.Tests;

public class CandyShopTests
{
    private Shop_Manager shop = null!;
    private AdMobScript videos = null!;
    /// <summary>
    /// The host reads this field through a closure, so a test can cut or restore the network while
    /// the rig runs.
    /// </summary>
    private bool online = true;

    /// <summary>
    /// 99 coins buy nothing and stay; 100 are just enough and leave none.
    /// </summary>
    [Theory]
    [InlineData(99, false, 99)]
    [InlineData(100, true, 0)]
    public void ACandyCostsExactlyAHundredAndStaysOwned(int coins, bool bought, int left)
    {
        using var rig = Stage(store => store.SetInt("Player Score1", coins));
        shop.Candy2();
        rig.Frame();
        rig.Relaunch();
        rig.Frame();
        Assert.Equal((left, bought ? 1 : 0), (Coins_Manage.coincount, Prefs.GetInt("arrow")));
        Assert.Equal((bought, !bought), (shop.slots[1].Play.Active, shop.slots[1].Offer.Active));
    }

    /// <summary>
    /// Numbers outside the candy list, whether too high or negative, fall back to candy 0.
    /// </summary>
    [Theory]
    [InlineData(14, 14)]
    [InlineData(22, 0)]
    [InlineData(-1, 0)]
    public void ThePieceWearsTheStoredCandyOrTheFirst(int stored, int worn)
    {
        using var rig = Stage(store => store.SetInt("CurrantCandy", stored));
        Assert.Same(shop.glossy[worn], shop.sp.Art);
    }

    [Fact]
    public void BombsSurviveARelaunchAndAnEmptyStockClearsNothing()
    {
        // The stored count is negative on purpose. Five bombs bought on top must give five uses,
        // not -3 + 5 = 2, so a negative stock counts as empty.
        using var rig = Stage(store => store.SetInt("BombBlasted", -3));
        New<Manage_Bomb>().Fivebomb();
        rig.Relaunch();
        var button = New<Bomb_manager>();
        for (int press = 1; press <= 6; press++)
        {
            // A new obstacle for each press shows whether that press cleared something; the sixth
            // finds no bomb left.
            var obstacle = Trigger(tag: TagNames.Obstacle);
            button.Bottleshoot();
            Assert.Equal(press <= 5, obstacle.IsDoomed);
        }
    }

    [Fact]
    public void WipingTheStoreIsNotUndoneByTheNextFrame()
    {
        using var rig = Stage(store => store.SetInt("Player Score1", 500));
        new Button_manager().pref();
        // The frame gives the coin counter a chance to write its 500 back, which must not happen.
        rig.Frame();
        Assert.Equal(0, Prefs.GetInt("Player Score1"));
    }

    [Fact]
    public void AVideoStopsGameTimeForThreeSecondsAndPaysOnlyWhenWatchedToItsEnd()
    {
        using var rig = Stage();
        float before = Clock.Now;
        videos.VipCandy3();
        rig.Seconds(2.9);
        Assert.Equal(0.1, Ads.Video.SecondsLeft, 3);
        Assert.Equal(before, Clock.Now);
        // Closing with 0.1 seconds left forfeits the candy but lets game time run again.
        Ads.Video.Close();
        rig.Seconds(1);
        Assert.True(Clock.Now > before);
        Assert.False(shop.slots[14].Play.Active);

        videos.VipCandy3();
        rig.Seconds(3.1);
        Assert.True(shop.slots[14].Play.Active);
        Assert.Equal(1, Prefs.GetInt("VIPCandy3"));
    }

    [Fact]
    public void AfterReloadsOnlyTheLivingScriptsHearOfAds()
    {
        using var rig = Stage();
        New<GameOverAds>();
        Assert.DoesNotContain("HandleAdOpened event received", rig.Lines);
        // The reload discards the scripts of the first scene. If their handlers stayed subscribed,
        // the closing lines below would be logged more than once.
        Scene.Load(0);
        rig.Frames(5);
        Assert.DoesNotContain("HandleAdClosed event received", rig.Lines);

        New<GameOverAds>();
        videos.Coinadd();
        rig.Seconds(4);
        Assert.Equal(20, Coins_Manage.coincount);
        Assert.Single(rig.Lines, "HandleRewardBasedVideoClosed event received");
        Assert.Single(rig.Lines, "HandleAdClosed event received");
    }

    [Fact]
    public void OfflineNothingShowsAndTheLogStaysQuietUntilTheNetworkIsBack()
    {
        online = false;
        using var rig = Stage();
        videos.Coinadd();
        New<Demo_ads>().Watch_ad();
        // Two requests and 31 seconds without a network may leave only one failure line in the
        // log.
        rig.Seconds(31);
        Assert.Equal(0, Coins_Manage.coincount);
        Assert.Single(rig.Lines, line => line.Contains("FailedToLoad"));

        online = true;
        videos.Coinadd();
        rig.Frame();
        Assert.True(videos.IsLoaded);
    }

    private Rig Stage(Action<PreferenceStore>? stored = null)
    {
        var rig = Rig.Stage(() =>
        {
            Empty().Add(new Coins_Manage { text = New<Label>(), outtxt = New<Label>() });
            shop = Empty().Add(new Shop_Manager { sp = New<Sprite>(), adtxt = New<Label>(), coinpopup = Empty() });
            for (int i = 0; i < Shop_Manager.CandyCount; i++)
                (shop.glossy[i], shop.slots[i]) = (Roster.ArtOf((EnumCharacters)i), new(Empty(), Empty(active: false)));
            videos = New<AdMobScript>();
            New<interstial_ads>();
        }, new RigOptions { Stored = stored, Machine = host => host with { IsOnline = () => online } });
        // One frame runs before the rig is handed over, so the scripts have had a first update
        // when a test begins.
        rig.Frame();
        return rig;
    }
}
