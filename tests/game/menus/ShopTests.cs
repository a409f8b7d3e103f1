/*
 * Checks how the shop resolves, sells and gives away characters, reading the outcome from the shop
 * itself, the saved preferences and the coin balance. A test first calls Open, which stages a
 * stored choice, some owned characters or an edited roster, and works on the shop until that rig
 * is disposed. Tests that scroll or read the buttons send BroadcastShowPanel beforehand, and
 * GameManager.OnStartGame begins a further run on the same stage.
 */
using Frolvane.Game;
using static Frolvane.Game.EnumCharacters;
using static Frolvane.Tests.ShopStage;

namespace Frolvane.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Passes over the first three children and joins the names of the active rest in child order,
    /// so "" means nothing is on offer and two buttons at once would show up as two names.
    /// </summary>
    private static string OfferedButtons =>
        string.Join(' ', Shop.Owner.Children.Skip(3).Where(b => b.Active).Select(b => b.Name));

    /// <summary>
    /// With TV alone owned, a locked choice (Tozvine) and numbers outside the roster (Roster.Count,
    /// int.MinValue) must all fall back to Regular_Tozvik_Guy.
    /// </summary>
    [Theory]
    [InlineData((int)TV, TV)]
    [InlineData((int)Tozvine, Regular_Tozvik_Guy)]
    [InlineData(Roster.Count, Regular_Tozvik_Guy)]
    [InlineData(int.MinValue, Regular_Tozvik_Guy)]
    public void TheStoredChoiceHoldsFromCreationAndOpeningTheShopKeepsIt(int stored, EnumCharacters expected)
    {
        using var rig = Open(stored, owned: [TV]);
        Assert.Equal(expected, Shop.GetCharacter(true).type);

        Shop.Owner.BroadcastShowPanel();
        rig.Frames(3);
        // The saved number itself is repaired: int.MinValue reads back as that of
        // Regular_Tozvik_Guy.
        Assert.Equal((int)expected, Prefs.GetInt("ChoosedCharacter"));
        Assert.Equal(CharactersManager.Ins.GetName(expected), Shop.characterName.Text);
    }

    [Fact]
    public void BuyingTakesExactlyThePriceAndOffersTheRandomSlot()
    {
        using var rig = Open(edit: roster => roster[(int)TV].price = 1500);
        Shop.Owner.BroadcastShowPanel();
        ScrollTo(rig, TV);
        Assert.Equal(("1,500", "Unlock"), (Shop.unlockPrice.Text, OfferedButtons));

        // One coin short of the price, Unlock must leave the coins, the lock and the hidden random
        // slot as they were.
        CoinsManager.Coins = 1499;
        Shop.Unlock();
        Assert.Equal((1499, false), (CoinsManager.Coins, TozvikShop.IsCharacterUnlocked(TV)));
        Assert.False(Shop.listItems[(int)RandomTozvikGuy].Owner.Active);

        CoinsManager.Coins = 1500;
        Shop.Unlock();
        rig.Frame();
        Assert.Equal((0, TV, "Play"), (CoinsManager.Coins, Shop.GetCharacter(true).type, OfferedButtons));
        ScrollTo(rig, RandomTozvikGuy);
        Assert.Equal(RandomTozvikGuy, Shop.GetCharacter(false).type);
    }

    [Fact]
    public void EachKindOfLockedCharacterShowsItsOwnButtonAndTheScanAllocatesNothing()
    {
        using var rig = Open(edit: roster =>
        {
            roster[(int)TV].isDailyBonus3Day = roster[(int)Tozvine].isDailyBonus7Day = true;
            roster[(int)Toznight].isForLoginToFacebook = true;
        });
        Shop.GetCrossPromoCharacter(Quindle)!.isActivated = true;
        Shop.Owner.BroadcastShowPanel();

        (EnumCharacters, string)[] offers =
        [
            (TV, "DailyBonus"), (Ralvex, ""), (Tozvine, "DailyBonus"),
            (Toznight, "SignIn"), (Quindle, "GetFree"), (Tozvank, "Unlock"),
        ];
        foreach (var (type, button) in offers)
        {
            ScrollTo(rig, type);
            rig.Seconds(0.5);
            Assert.Equal(button, OfferedButtons);
            Assert.Equal(type == Ralvex, Shop.FingGuiCharater(type)!.comingSoonParent.IsLive);
        }

        // Measured after the scrolling above, so that first-time work is already done; the counter
        // covers this thread, on which the frames are turned.
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Regular_Tozvik_Guy, Shop.GetCharacter(false).type);
    }

    [Fact]
    public void FreeCharactersComeInShopOrderThoughTheShopWasNeverShown()
    {
        using var rig = Open();
        Shop.Owner.Active = false;

        foreach (var type in CharactersManager.Ins.GetOrderCharacters().Skip(2))
        {
            Assert.False(TozvikShop.IsCharacterUnlocked(type));
            Shop.UnLockNewCharacter();
            Assert.True(TozvikShop.IsCharacterUnlocked(type));
        }
        // With nothing left to give, a further call must do no harm.
        Shop.UnLockNewCharacter();
        Assert.Equal(new string('1', Roster.Count), Shop.GenerateCharactersSum());
    }

    [Fact]
    public void TheRandomSlotWearsAnOwnedCharacterWhateverTheSharedGeneratorHolds()
    {
        using var rig = Open((int)RandomTozvikGuy, owned: [RandomTozvikGuy, TV, Tozvine]);
        var worn = new HashSet<EnumCharacters>();
        for (int run = 0; run < 30; run++)
        {
            // The same seed before each run would repeat one pick 30 times if the slot drew from
            // the shared generator, and the set would then hold one character instead of three.
            Rng.Seed(1);
            GameManager.OnStartGame();
            worn.Add(Shop.GetCharacter(true).type);
        }
        Assert.Equal([Regular_Tozvik_Guy, Tozvine, TV], worn.Order());

        Prefs.DeleteAll();
        GameManager.OnStartGame();
        Assert.Equal(Regular_Tozvik_Guy, Shop.GetCharacter(true).type);
    }

    [Fact]
    public void ASumOnlyAddsCharactersAndALockedChoiceIsRepaired()
    {
        using var rig = Open((int)Ralvex, owned: [Ralvex]);

        // The string is Roster.Count + 3 long: it has a letter in third place and three ones past
        // the last character, and Ralvex, owned before, must stay unlocked.
        Shop.UnlockCharactersWithSum("10x" + new string('0', Roster.Count - 3) + "111");
        Assert.Equal([BatTozvik, Ralvex, Captain_Tozvikmerica, Regular_Tozvik_Guy], Shop.GetListUnlockedCharactersForRandom());

        TozvikShop.LockCharacter(Ralvex, true);
        Shop.IfCurrenLockedFindUnlockedCharacter();
        // The repair lands on the first character of the list asserted above.
        Assert.Equal(BatTozvik, Shop.GetCharacter(true).type);
    }
}
