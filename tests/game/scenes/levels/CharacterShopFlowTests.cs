/*
 * Checks the character shop and the diamond balance of the levels front end, from purchase to what
 * the piece wears after a reload or relaunch. The static properties look up the live shop, player
 * and counter at each use, because a reload replaces those objects; they need a booted rig. Boot
 * starts a game with optional stored preferences, and Reload goes through the game's own menu
 * action instead of a new launch.
 */
using Frolvane.Game;
using static Frolvane.Game.EnumCharacters;

namespace Frolvane.Tests;

public sealed class CharacterShopFlowTests
{
    private static int Price => Shop.GetCharacterPrice(TV);

    private static TozvikShop Shop => TozvikShop.ins!;

    private static EnumCharacters Worn => PlayersManager.Ins.player.playerCharacter.showedCharacter!.type;

    private static string ShownBalance => Scene.Get<CoinsText>().coinsText.Get<Label>().Text;

    [Fact]
    public void ACharacterBoughtForExactlyItsPriceIsWornFromTheFirstFrameOfTheNextLaunch()
    {
        using var rig = Boot();
        // Set after Boot because Price asks the shop in the running scene.
        CoinsManager.Coins = Price;
        rig.Click("Characters");
        rig.RollTo(TV);
        // White marks a price the player can pay; the test for one diamond less expects another
        // colour.
        Assert.Equal(Rgba.White, Shop.unlockPrice.Color);
        rig.Click("Unlock");
        rig.Click("Play");
        rig.Until(() => Rig.Reachable("Endless") is not null);
        Assert.Equal((TV, "0"), (Worn, ShownBalance));

        rig.Relaunch();
        // Does not wait for the load to finish: the character must be right on the first frame
        // after the player manager exists, without a flash of the default one.
        rig.Until(() => Scene.Find<PlayersManager>() is not null);
        rig.Frame();
        Assert.Equal((TV, 0), (Worn, CoinsManager.Coins));
    }

    [Fact]
    public void OneDiamondShortThePriceIsDimmedAndBuysNothingAndEscapeLeadsBack()
    {
        using var rig = Boot();
        // One below the price is the nearest balance that must still be refused, leaving coins,
        // lock and costume as they were.
        CoinsManager.Coins = Price - 1;
        rig.Click("Characters");
        rig.RollTo(TV);
        Assert.NotEqual(Rgba.White, Shop.unlockPrice.Color);
        rig.Click("Unlock");
        Assert.Equal((Price - 1, false, Roster.Default), (CoinsManager.Coins, TozvikShop.IsCharacterUnlocked(TV), Worn));

        rig.TapKey(Keys.Back);
        // Reopens the shop at once, while the way back may still be under way. The menu must be
        // out of reach immediately, and after three seconds the shop must have settled on the
        // default character.
        rig.Click("Characters");
        Assert.Null(Rig.Reachable("Endless"));
        rig.Seconds(3);
        Assert.Equal(CharactersManager.Ins.GetName(Roster.Default), Shop.characterName.Text);
        Assert.NotNull(Rig.Reachable("Play"));
    }

    [Fact]
    public void DraggingToTheRandomSlotDressesThePieceAsAnOwnedCharacterThatVariesAcrossReloads()
    {
        // Stores TV as already unlocked, so the random slot has two owned characters to choose
        // from.
        using var rig = Boot(store => store.SetInt($"Unlocked: {TV}", 5));
        rig.Click("Characters");
        rig.Seconds(1);
        rig.Press(Screen.Size / 2);
        // Drags from the middle to 80 percent of the width, which brings the random slot to the
        // centre.
        rig.MoveTo(Screen.Size * new Vector2(0.8f, 0.5f));
        rig.Release();
        rig.Click("Play");
        Assert.Equal(Roster.RandomSlot, Shop.GetCharacter(false).type);

        var worn = new HashSet<EnumCharacters>();
        for (int load = 0; load < 8; load++)
        {
            Reload(rig);
            worn.Add(Worn);
        }
        // Eight loads must show both owned characters and no locked one. Sorting makes the order
        // in which they turned up irrelevant.
        Assert.Equal([Roster.Default, TV], worn.Order());
    }

    [Fact]
    public void ADailyBonusOfferHasItsDaysInsideTheSentence()
    {
        using var rig = Boot();
        rig.Click("Characters");
        rig.Seconds(1);
        var buttons = Scene.Get<ShopButtons>();
        buttons.ActiveDay3Free();
        Assert.Equal("Play 3 days in a row", buttons.textDailyBonusCharacters!.translatedText);
    }

    [Fact]
    public void TheClockPaysAfterFiveMinutesWhateverTheScreenAndThroughAReload()
    {
        using var rig = Boot();
        rig.Seconds(150);
        Reload(rig);
        rig.Click("Characters");
        // The first 150 seconds must survive the reload. Payment is then due at about 300; a clock
        // that began again would pay at 450, past the 320 that this limit allows.
        rig.Until(() => CoinsManager.Coins > 0, 170);
        Assert.InRange(Clock.RealNow, 300, 308);

        rig.Click("back");
        // Gives the counter time to count up to the 10 just earned.
        rig.Seconds(1);
        Assert.Equal("10", ShownBalance);
    }

    [Fact]
    public void ACounterHiddenInTheMiddleOfItsCountComesBackWithTheBalance()
    {
        using var rig = Boot();
        var counter = Scene.Get<CoinsText>();
        CoinsManager.Coins = 500;
        rig.Frames(3);
        // Three frames in, the label is still counting towards 500. Hiding it interrupts the
        // count, and showing it must set the full balance at once, as no frame runs before the
        // check.
        counter.Owner.Active = false;
        counter.Owner.Active = true;
        Assert.Equal("500", ShownBalance);
    }

    private static Rig Boot(Action<PreferenceStore>? stored = null)
    {
        var rig = Rig.Boot("levels", new RigOptions { Stored = stored });
        rig.WaitForLoad();
        return rig;
    }

    private static void Reload(Rig rig)
    {
        Scene.Get<Button_manager>().MenuOpen();
        rig.WaitForLoad();
    }
}
