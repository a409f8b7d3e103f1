/*
 * Sells the piece's looks and puts them on. One index ties the parts together: it addresses a
 * candy's art, its slot and its ownership key, and it is what the stored choice holds. Buy and the
 * VIP methods end in Unlock, which switches the slot's objects and records ownership, while Choose
 * dresses the piece and stores the choice. The first frame restores both from the preferences.
 */
namespace Frolvane.Game;

/// <summary>One candy's objects in the shop. The offer is its buy button, or its video button for a VIP candy.</summary>
public sealed record CandySlot(SceneObject Offer, SceneObject Play, SceneObject? Picture = null, SceneObject? Lock = null);

/// <summary>The candy shop: twelve looks for coins, ten for a video, and the one that the piece wears.</summary>
public sealed class Shop_Manager : Component
{
    public const int CandyCount = 22;
    public const int FirstVip = 12;

    private const int Price = 100;
    private const string ChoiceKey = "CurrantCandy";

    /// <summary>
    /// A key's position is the candy's index, and the key is the stored proof of ownership.
    /// Renaming one would lose purchases, and reordering them would hand players other candies.
    /// </summary>
    private static readonly string[] OwnershipKeys =
    [
        "Candy", "arrow", "Candy3", "Candy4", "Candy5", "Candy6", "Candy7", "Candy8", "Candy9", "Candy10", "Candy11", "Candy12",
        "VIPCandy1", "VIPCandy2", "VIPCandy3", "VIPCandy4", "VIPCandy5",
        "VIPCandy6", "VIPCandy7", "VIPCandy8", "VIPCandy9", "VIPCandy10",
    ];

    // The contents of the three tabs.
    public SceneObject Candybtn = null!;
    public SceneObject coinsbtn = null!;
    public SceneObject bombsbtn = null!;

    /// <summary>
    /// Must follow the same order as slots and OwnershipKeys, with an entry for each index.
    /// </summary>
    public Art[] glossy = new Art[CandyCount];
    public CandySlot[] slots = new CandySlot[CandyCount];

    /// <summary>The piece's candy.</summary>
    public Sprite sp = null!;

    /// <summary>Hidden whenever a candy is chosen.</summary>
    public SceneObject coinpopup = null!;
    public Label adtxt = null!;
    public int coin = Price;

    /// <summary>The index of the candy that the piece wears.</summary>
    public static int Chosen => Prefs.GetInt(ChoiceKey) is >= 0 and < CandyCount and var index ? index : 0;

    public void Candy() => ShowTab(Candybtn);
    public void Coins() => ShowTab(coinsbtn);
    public void Bombs() => ShowTab(bombsbtn);

    /// <summary>
    /// Method numbers start at 1 and indices at 0, so Candy1 buys index 0.
    /// </summary>
    public void Candy1() => Buy(0);
    public void Candy2() => Buy(1);
    public void Candy3() => Buy(2);
    public void Candy4() => Buy(3);
    public void Candy5() => Buy(4);
    public void Candy6() => Buy(5);
    public void Candy7() => Buy(6);
    public void Candy8() => Buy(7);
    public void Candy9() => Buy(8);
    public void Candy10() => Buy(9);
    public void Candy11() => Buy(10);
    public void Candy12() => Buy(11);

    public void Candy1Play() => Choose(0);
    public void Candy2Play() => Choose(1);
    public void Candy3Play() => Choose(2);
    public void Candy4Play() => Choose(3);
    public void Candy5Play() => Choose(4);
    public void Candy6Play() => Choose(5);
    public void Candy7Play() => Choose(6);
    public void Candy8Play() => Choose(7);
    public void Candy9Play() => Choose(8);
    public void Candy10Play() => Choose(9);
    public void Candy11Play() => Choose(10);
    public void Candy12Play() => Choose(11);

    /// <summary>
    /// Coins play no part here: the ten VIP methods go straight to Unlock with 12 to 21, the
    /// indices from FirstVip on.
    /// </summary>
    public void vipCandy1() => Unlock(12);
    public void vipCandy2() => Unlock(13);
    public void vipCandy3() => Unlock(14);
    public void vipCandy4() => Unlock(15);
    public void vipCandy5() => Unlock(16);
    public void vipCandy6() => Unlock(17);
    public void vipCandy7() => Unlock(18);
    public void vipCandy8() => Unlock(19);
    public void vipCandy9() => Unlock(20);
    public void vipCandy10() => Unlock(21);

    public void vipCandyPlay1() => Choose(12);
    public void vipCandyPlay2() => Choose(13);
    public void vipCandyPlay3() => Choose(14);
    public void vipCandyPlay4() => Choose(15);
    public void vipCandyPlay5() => Choose(16);
    public void vipCandyPlay6() => Choose(17);
    public void vipCandyPlay7() => Choose(18);
    public void vipCandyPlay8() => Choose(19);
    public void vipCandyPlay9() => Choose(20);
    public void vipCandyPlay10() => Choose(21);

    /// <summary>
    /// With coin at 100, a wallet of 99 leaves the offer showing and changes nothing else; a wallet
    /// of 100 drops to 0 and the candy is unlocked. It isn't worn yet, since that takes Choose.
    /// </summary>
    public void Buy(int index)
    {
        if (Coins_Manage.coincount < coin)
        {
            slots[index].Offer.Active = true;
            return;
        }
        coin = Price;
        Coins_Manage.coincount -= coin;
        Unlock(index);
    }

    /// <summary>
    /// Takes 0 to 21. An index outside the array throws at the first line, before it can reach the
    /// preferences.
    /// </summary>
    public void Choose(int index)
    {
        sp.Art = glossy[index];
        Prefs.SetInt(ChoiceKey, index);
        coinpopup.Active = false;
    }

    /// <summary>
    /// Ownership is read from the preferences only here; later changes reach the slot through
    /// Unlock.
    /// </summary>
    protected override void OnFirstFrame()
    {
        sp.Art = glossy[Chosen];
        for (int index = 0; index < CandyCount; index++)
        {
            if (Prefs.GetInt(OwnershipKeys[index]) == 1)
                ShowOwned(slots[index]);
        }
    }

    protected override void OnFrame() => adtxt.ShowNumber(AdMobScript.Adcount, "View ");

    /// <summary>
    /// Picture and Lock may be null, in which case only Offer and Play change.
    /// </summary>
    private static void ShowOwned(CandySlot slot)
    {
        slot.Offer.Active = false;
        slot.Play.Active = true;
        slot.Picture?.Active = true;
        slot.Lock?.Active = false;
    }

    /// <summary>
    /// Stores 1 because that is the value OnFirstFrame tests for at the next start.
    /// </summary>
    private void Unlock(int index)
    {
        ShowOwned(slots[index]);
        Prefs.SetInt(OwnershipKeys[index], 1);
    }

    /// <summary>
    /// The argument must be one of the three tab fields: the matching one opens and the others
    /// close, so a different object would close them all.
    /// </summary>
    private void ShowTab(SceneObject tab)
    {
        Candybtn.Active = tab == Candybtn;
        coinsbtn.Active = tab == coinsbtn;
        bombsbtn.Active = tab == bombsbtn;
    }
}
