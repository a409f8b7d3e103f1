/*
 * Checks the character table, the order of the shop, the slot lookup and the container that shows
 * models. Parsing and lookup tests need just an empty rig for the assets, while the order and
 * container tests open a whole shop through ShopStage. Edits to the table are made through Open's
 * edit callback, before the CharactersManager receives it.
 */
using Frolvane.Game;
using static Frolvane.Game.EnumCharacters;

namespace Frolvane.Tests;

public sealed class RosterTests
{
    [Theory]
    [InlineData("type\tname", "kind\tname", 1)]
    [InlineData("BatTozvik\t", "Ralvex\t", 2)]
    [InlineData("Crumbs\t", "", 2)]
    [InlineData("Crumbs\t", "Crumbs\t-", 2)]
    [InlineData("\t#", "\t", 2)]
    [InlineData("\t-", "\t5day", 2)]
    [InlineData("crosspromo", "-", 3)]
    [InlineData("\t-", "\tsignin", 4)]
    [InlineData("\nGRUNDEL", "", 53)]
    public void AMistakeIsRefusedWithItsLine(string sound, string spoilt, int line)
    {
        using var rig = Rig.Stage(() => { });
        // Replace changes every match in the table, yet the message must name the one line given.
        // The last row drops a line break and a name, which runs one entry on to the line before
        // it.
        string text = Assets.ReadText("roster.tsv").Replace(sound, spoilt);

        Assert.StartsWith($"roster.tsv:{line}: ", Assert.Throws<InvalidDataException>(() => Roster.Parse(text)).Message);
    }

    [Fact]
    public void EveryCharacterShattersIntoAMostlySolidMosaic()
    {
        using var rig = Rig.Stage(() => { });

        var roster = Roster.Load();
        Assert.All(roster, entry => Assert.InRange(entry.colors.Count(color => color.A == 1), 12, 25));
        var (corner, belly) = (roster[(int)Roster.Default].colors[0], roster[(int)Roster.Default].colors[11]);
        // The corner cell lies outside the figure and must stay transparent, while cell 11 must
        // keep its bright green.
        Assert.Equal(0, corner.A);
        Assert.True(belly.G > 0.8f, "the outline and the eyes must not darken a cell");
    }

    [Fact]
    public void TheShopOrderListsEachCharacterOnceInItsGroup()
    {
        using var rig = ShopStage.Open(edit: roster =>
        {
            // Equal prices leave the middle of the list to fall back on enum order, and the single
            // price of 1 lifts TV out of it.
            foreach (var entry in roster)
                entry.price = 100;
            roster[(int)TV].price = 1;
            roster[(int)BatTozvik].isDailyBonus7Day = roster[(int)Tozvine].isDailyBonus3Day = true;
            roster[(int)Toznight].isForLoginToFacebook = true;
        });
        ShopStage.Shop.GetCrossPromoCharacter("Sarnoby")!.isActivated = true;
        ShopStage.Shop.GetCrossPromoCharacter(Quindle)!.isActivated = true;
        var manager = CharactersManager.Ins;
        var order = manager.GetOrderCharacters();

        // Sorting the order must give back the full roster, so no character is missing or listed
        // twice.
        Assert.Equal(Roster.All, order.Order());
        Assert.Equal([RandomTozvikGuy, Regular_Tozvik_Guy, Quindle, Sarnoby, Toznight, TV], order[..6]);
        Assert.Equal(order[6..^6].Order(), order[6..^6]);
        Assert.Equal([Tozvine, BatTozvik, GRUNDEL, Mekhalt, Dorvish, Ralvex], order[^6..]);
        // Ralvex is last, and asking for the next one stays there instead of wrapping round.
        Assert.Equal(Ralvex, manager.GetNextCharacter(Ralvex));
        Assert.Equal(RandomTozvikGuy, manager.GetPreviosCharacter(None));
        Assert.Equal(Roster.All[^1], manager.GetCharacterForPlayerdID(Roster.Count + (int)RandomTozvikGuy));
    }

    /// <summary>
    /// The index wraps at the entry count less three: 57 in 53 entries is 57 % 50 = 7, and 7 in 4
    /// entries is 7 % 1 = 0. With three entries or fewer nothing is left to wrap around, and 7
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(53, 57, 7)]
    [InlineData(4, 7, 0)]
    [InlineData(3, 7, 7)]
    [InlineData(2, 7, 7)]
    [InlineData(0, 7, 7)]
    public void ATvSlotWrapsAroundAllButTheLastThreeEntriesOfALongerTable(int entries, int i, int type)
    {
        using var rig = Rig.Stage(() => { });
        var manager = new CharactersManager(Roster.Load()[..entries]);

        Assert.Equal((EnumCharacters)type, manager.GetCharacterType(i));
    }

    [Fact]
    public void AContainerMakesEachModelOnceAndALookStaysWithItsModel()
    {
        using var rig = ShopStage.Open();
        var container = CharactersManager.Ins.listMediumCharacters;
        container.modelTemplate!.Get<Picture>().Material = new Material();

        // TV comes twice but must be made once, so two children remain and the first is active.
        foreach (var type in new[] { TV, Tozvine, TV })
            container.ActiveCharacter(type);
        // Darkens TV alone. Tozvine staying white shows that the models do not share the
        // template's material.
        container.showedCharacter!.SetDarkView();
        Assert.Equal([true, false], container.Owner.Children.Select(model => model.Active));
        Assert.Equal([Rgba.Black, Rgba.White], container.Owner.Children.Select(model => model.Get<Picture>().Material!.Color));

        container.ActiveCharacter(None);
        Assert.DoesNotContain(container.Owner.Children, model => model.Active);
        // None hides the models but does not forget which was shown last.
        Assert.Equal(TV, container.showedCharacter.type);
        var copy = CharactersManager.Ins.GetNewCharacterOfType(Tozvine, true)!.Owner;
        Assert.Equal(("characters/45", true), (copy.Get<Picture>().Art!.Name, copy.IsLive));
    }
}
