/*
 * Builds the shop popup once, while the scene is made, and leaves its behaviour to components and
 * callbacks. Build first puts Shop_Manager and Manage_Bomb on the field's systems, since the tabs
 * and cards bind to them, then lays out a header row above three tabs that share one spot. The
 * candy tab fills shop.slots and shop.glossy under the same index, and the pack tabs draw their
 * cards with Pack. Balances and the worn candy are static state, which Follow callbacks copy to
 * the display.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The popup with the piece's candies, and the packs of coins and bombs.</summary>
public static class CandyShop
{
    private const string Coin = "pickups/coin";
    private const string Bomb = "pickups/bomb";
    private const int Columns = 4;

    /// <summary>
    /// The pitch of the grid, not the size of a card: cards are drawn 10 units smaller both ways,
    /// 186 by 206, which leaves the gaps between them.
    /// </summary>
    private static readonly Vector2 Cell = new(196, 216);
    private static readonly Vector2 Shelves = new(1620, 3 * Cell.Y);

    /// <summary>The shop's rules stand outside the popup, so the stored candy is worn before it is ever opened.</summary>
    public static Popup Build(Playfield field, Ui screen, Coins_Manage wallet, AdMobScript ads, Action close)
    {
        var shop = field.Systems.Add(new Shop_Manager { sp = field.Candy });
        var bombs = field.Systems.Add<Manage_Bomb>();
        var popup = screen.Popup("Shop");

        var top = popup.Row(40);
        wallet.outtxt = top.Counter(Coin);
        top.Tabs(330, ("Candies", "candies/01", shop.Candy), ("Coins", Coin, shop.Coins), ("Bombs", Bomb, shop.Bombs));
        Label stock = top.Counter(Bomb);
        top.Add(new Follow(() => stock.ShowNumber(Manage_Bomb.Bombblast)));

        // A plain group does not arrange its children, so the three tabs lie over each other in
        // its middle. The two rows start hidden, leaving the candies as the tab seen first.
        var shelves = popup.Group("Shelves", Shelves.X, Shelves.Y);
        shop.Candybtn = Candies(shelves.Group("Candy tab"), shop, ads);
        shop.coinsbtn = CoinPacks(shelves.Row(36).Hidden(), shop, wallet, ads);
        shop.bombsbtn = BombPacks(shelves.Row(36).Hidden(), bombs);
        // The cards made above already refer to this notice, but read shop.coinpopup only when
        // pressed, so it may be set after them.
        shop.coinpopup = TooFewCoins(popup.Frame);
        popup.CloseButton(close);
        return popup;
    }

    private static Ui Candies(Ui tab, Shop_Manager shop, AdMobScript ads)
    {
        // In the order of the VIP candies: entry 0 belongs to index Shop_Manager.FirstVip. There
        // must be an entry for each candy from there up to CandyCount, or the lookup below throws.
        Action[] videos =
        [
            ads.VipCandy1, ads.VipCandy2, ads.VipCandy3, ads.VipCandy4, ads.VipCandy5,
            ads.VipCandy6, ads.VipCandy7, ads.VipCandy8, ads.VipCandy9, ads.VipCandy10,
        ];
        // Each block is 4 * 196 = 784 wide, so side is (1620 - 784) / 2 = 418. The outer edges
        // then fall at 418 + 392 = 810, flush with the shelves, and 52 units stay free in the
        // middle.
        float side = (Shelves.X - Columns * Cell.X) / 2;
        var forCoins = tab.Group("For coins").At(-side, 0);
        var forVideos = tab.Group("For videos").At(side, 0);
        // The sign is two cells wide, and cell 0.5 centres it between the first two columns of the
        // top row.
        VipSign(Place(forVideos.Image("ui/plate", 2 * Cell.X - 10, Cell.Y - 10), 0.5f));

        for (int index = 0; index < Shop_Manager.CandyCount; index++)
        {
            // Negative for the candies sold for coins, otherwise the candy's place among the VIP
            // ones.
            int vip = index - Shop_Manager.FirstVip;
            var card = (vip < 0 ? forCoins : forVideos).Image("ui/card", Cell.X - 10, Cell.Y - 10);
            if (vip >= 0)
                card.Add<Try_Candy>();
            // VIP cards begin at cell 2 because the sign takes cells 0 and 1. The slot is stored
            // under the overall index, whichever block the card is in.
            shop.slots[index] = Candy(Place(card, vip < 0 ? index : vip + 2), shop, index, vip < 0 ? null : videos[vip]);
        }
        return tab;

        // Turns a cell number, counted from the top left, into a position about the block's
        // middle. Cell 5 is column 1 of row 1, so x is (1 - 1.5) * 196 = -98 and y is 0. The cast
        // drops the fraction before the division, which keeps cell 0.5 in row 0.
        static Ui Place(Ui card, float cell) =>
            card.At((cell % Columns - (Columns - 1) / 2f) * Cell.X, (1 - (int)cell / Columns) * Cell.Y);
    }

    private static void VipSign(Ui sign)
    {
        sign.Image("pickups/crown", 84).At(0, 56);
        sign.Label("Vip", 42, 340).At(0, -4).Tinted(Palette.Lemon);
        sign.Label("VipHint", 24, 340, lines: 2).At(0, -58);
    }

    /// <summary>
    /// A null video makes a candy for coins, with a price button; otherwise the same place holds a
    /// button that runs the video callback.
    /// </summary>
    private static CandySlot Candy(Ui card, Shop_Manager shop, int index, Action? video)
    {
        const float Width = 156, Height = 64, ButtonY = -62;
        // Art and button names count from 1 with two digits: index 0 is "01".
        string number = $"{index + 1:00}", art = $"candies/{number}";
        shop.glossy[index] = Assets.Art(art);

        // The first candy is worn from the start, so it has no lock even while it is for sale.
        var picture = card.Image(art, 124).At(0, 34);
        var padlock = index == 0 ? null : card.Image("icons/lock", 46).At(62, 70);

        var offer = video is null
            ? card.PriceButton($"Buy {number}", Coin, shop.coin, Buy, CanAfford, Width, Height)
            : Glyph($"Watch {number}", Flavour.Purple, "icons/video", video);
        // Lies exactly where the offer does and starts hidden. Both go into the slot, and they
        // would overlap if shown together.
        var play = Glyph($"Wear {number}", Flavour.Blue, "icons/play", () => shop.Choose(index)).Hidden();
        var tick = card.Blank("Worn", Flavour.Green, 56, 56).At(-64, 74);
        tick.Image("icons/check", 36).At(0, 3);

        Image face = card;
        var (plain, gold) = (face.Art, Assets.Art("ui/card-gold"));
        // The inner assignment also yields the value tested, so the tick and the gold card cannot
        // disagree about which candy is worn.
        card.Add(new Follow(() => face.Art = (tick.Owner.Active = Shop_Manager.Chosen == index) ? gold : plain));
        return new CandySlot(offer.At(0, ButtonY), play.At(0, ButtonY), picture, padlock?.Owner);

        bool CanAfford() => Coins_Manage.coincount >= shop.coin;

        void Buy()
        {
            // The balance is tested before shop.Buy runs, so the notice speaks for the coins held
            // at the press. Holding exactly the price is enough. shop.Buy is called in either
            // case.
            shop.coinpopup.Active = !CanAfford();
            shop.Buy(index);
        }

        Ui Glyph(string name, Flavour flavour, string icon, Action action)
        {
            var button = card.Blank(name, flavour, Width, Height).Does(action);
            button.Image(icon, 42).At(0, 3);
            return button;
        }
    }

    private static Ui CoinPacks(Ui row, Shop_Manager shop, Coins_Manage wallet, AdMobScript ads)
    {
        var video = Pack(row, Coin, Coins_Manage.VideoReward, 1);
        video.Button("Video", ads.Coinadd, Flavour.Purple, "icons/video", 310, 104).At(0, -190);
        shop.adtxt = video.Text("", 30, 300, Ink.Dark).At(0, 226);
        FreePack(row, Coin, 100, 2, wallet.tenCoin);
        FreePack(row, Coin, 500, 3, wallet.FiveCoin);
        FreePack(row, Coin, 999, 4, wallet.moreCoin);
        return row;
    }

    private static Ui BombPacks(Ui row, Manage_Bomb bombs)
    {
        FreePack(row, Bomb, 5, 2, bombs.Fivebomb);
        FreePack(row, Bomb, 10, 3, bombs.tenbomb);
        FreePack(row, Bomb, 15, 4, bombs.morebomb);
        return row;
    }

    /// <summary>
    /// The amount is merely printed and put in the button's name. What is given is up to the
    /// callback, so the two have to be changed together.
    /// </summary>
    private static void FreePack(Ui row, string art, int amount, int rows, Action give) =>
        Pack(row, art, amount, rows).Button("Free", give, icon: "icons/gift", width: 310, height: 104)
            .Named($"Free {amount}").At(0, -190);

    /// <param name="rows">The height of the pyramid of pictures on the card.</param>
    private static Ui Pack(Ui row, string art, int amount, int rows)
    {
        var card = row.Image("ui/card", 370, 560);
        card.Image("ui/rays", 360).At(0, 90);
        // Pictures overlap by 0.3 of their width, and item is chosen so that the bottom row is
        // exactly size wide. For 3 rows, size is 250, item 250 / 2.4 = 104.2 and step 72.9; the
        // row spans 104.2 + 2 * 72.9 = 250.
        float size = 130 + 40 * rows, item = size / (0.3f + 0.7f * rows), step = 0.7f * item;
        for (int level = 0; level < rows; level++)
        {
            // Level 0 is the tip with one picture, and each level below has one more. Level 2
            // places its three at -1, 0 and 1 steps.
            for (int i = 0; i <= level; i++)
                card.Image(art, item).At((i - level / 2f) * step, 96 + ((rows - 1) / 2f - level) * 0.8f * step);
        }
        card.Text($"+{amount}", 76, 300).At(0, -78);
        return card;
    }

    private static Ui TooFewCoins(Ui frame)
    {
        var notice = frame.Image("ui/card", 680, 96).Named("Too few coins").Tinted(Palette.Plum).At(0, -456).Hidden();
        notice.Image(Coin, 72).At(-280, 0);
        notice.Label("NotEnoughCoins", 46, 500).At(36, 0);
        notice.Add<PopIn>();
        notice.Add<Fleeting>();
        return notice;
    }

    /// <summary>Hides its object a moment after it is shown.</summary>
    private sealed class Fleeting : Component
    {
        protected override void OnActivate()
        {
            // A call left over from an earlier showing would otherwise cut this one short: shown
            // again after 1 second, the notice could vanish 0.8 seconds later.
            CancelCall(nameof(Hide));
            CallLater(nameof(Hide), 1.8f, Hide);
        }

        private void Hide() => Owner.Active = false;
    }
}
