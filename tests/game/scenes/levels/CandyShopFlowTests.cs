/*
 * Walks through the candy shop of the levels front end by clicking its buttons: buying, wearing,
 * watching videos and taking coin or bomb packs. OpenShop seeds the stored balance and highest
 * balance, boots and opens the shop. The tests then read the result from the sprite on the piece,
 * the buttons within reach and the stored values.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class CandyShopFlowTests
{
    private static string Worn => Scene.FindNamed("Piece")!.Children.First(part => part.Name == "Candy").Get<Sprite>().Art!.Name;

    [Fact]
    public void ABoughtCandyIsMarkedOnceChosenAndWornAfterARelaunchWithNoPopupOpened()
    {
        // 199 coins buy one candy at 100 and leave 99, one short of a second.
        using var rig = OpenShop(coins: 199);
        rig.Click("Buy 07");
        // Buying alone does not dress the piece; it still wears 01 until Wear is clicked.
        Assert.Equal("candies/01", Worn);
        rig.Click("Buy 08");
        Assert.NotNull(Scene.FindNamed("Too few coins"));
        rig.Click("Wear 07");
        Assert.Null(Scene.FindNamed("Too few coins"));
        // The marker must hang under the same card as the Wear 07 button.
        Assert.Same(Rig.Reachable("Wear 07")!.Owner.Parent, Scene.FindNamed("Worn")!.Parent);

        rig.Relaunch();
        rig.WaitForLoad();
        // Both the choice and the 99 coins left must come back from storage.
        Assert.Equal(("candies/07", 99), (Worn, Coins_Manage.coincount));
        rig.Click("Shop");
        rig.Seconds(1);
        Assert.Equal(["Wear 07"], Offers("Wear"));
    }

    [Fact]
    public void EachVideoButtonUnlocksItsOwnCandyAndEscapeClosesTheVideoBeforeTheShop()
    {
        using var rig = OpenShop();
        rig.Click("Watch 13");
        rig.Seconds(1);
        // Closes the video after one second. The four seconds that follow would expose a reward
        // that still arrived, and no Wear button may appear.
        rig.TapKey(Keys.Back);
        rig.Seconds(4);
        Assert.Empty(Offers("Wear"));

        for (int candy = 13; candy <= 22; candy++)
        {
            // Checks all ten video candies one by one, so a button wired to a neighbour's candy
            // shows up as the wrong art.
            rig.Click($"Watch {candy}");
            rig.Click($"Wear {candy}");
            Assert.Equal($"candies/{candy}", Worn);
        }
        rig.TapKey(Keys.Back);
        rig.Frame();
        Assert.NotNull(Rig.Reachable("Play"));
    }

    // A coin pack stores the balance as the highest one even when that is lower; the video's coins do not.
    [Theory]
    [InlineData("Coins", "Video", 20, 0, 5000)]
    [InlineData("Coins", "Free 100", 100, 0, 100)]
    [InlineData("Coins", "Free 500", 500, 0, 500)]
    [InlineData("Coins", "Free 999", 999, 0, 999)]
    [InlineData("Bombs", "Free 5", 0, 5, 5000)]
    [InlineData("Bombs", "Free 10", 0, 10, 5000)]
    [InlineData("Bombs", "Free 15", 0, 15, 5000)]
    public void APackGivesWhatItsCardSays(string tab, string pack, int coins, int bombs, int highest)
    {
        using var rig = OpenShop(highest: 5000);
        rig.Click(tab);
        rig.Click(pack);
        // Leaves time for the video to run out before its 20 coins are checked; the same wait is
        // harmless for the free packs.
        rig.Seconds(4);
        // The stored highest balance starts at 5000. Free 100 pulls it down to 100, while the
        // video and the bomb packs leave it alone.
        Assert.Equal((coins, bombs, highest), (Coins_Manage.coincount, Manage_Bomb.Bombblast, Prefs.GetInt("Highscore1")));
    }

    private static IEnumerable<string> Offers(string kind) =>
        Rig.ReachableButtons.Select(button => button.Owner.Name).Where(name => name.StartsWith(kind, StringComparison.Ordinal));

    private static Rig OpenShop(int coins = 0, int highest = 0)
    {
        var rig = Rig.Boot("levels", new RigOptions
        {
            Stored = store =>
            {
                // These are the keys the game itself reads, so the values count as an earlier
                // session's savings.
                store.SetInt("Player Score1", coins);
                store.SetInt("Highscore1", highest);
            },
        });
        rig.WaitForLoad();
        rig.Click("Shop");
        return rig;
    }
}
