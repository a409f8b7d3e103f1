namespace Frolvane.Game.Scenes;

/// <summary>The stall in which the characters hang on ropes. It comes down over whatever is on the screen.</summary>
public static class CharacterShop
{
    private const string ShellLayer = "Shell";
    private const float SmallSize = 230;
    private const float LargeSize = 400;
    private const float ButtonWidth = 420;
    private const float ButtonHeight = 130;

    /// <summary>Also starts the diamond clock, and keeps the piece dressed as the choice.</summary>
    public static Panel Build(Playfield field)
    {
        var page = field.Screen("Character shop", Sheet.Shop).Page(TozvikShop.PanelName).Blocking();
        var panel = page.Add<Panel>();
        var shop = page.Add<TozvikShop>();
        page.Add<AnimElements>();
        page.Add<InertWhileHidden>();
        page.Add<ClosedAtFirst>();
        shop.background = page.Add(new Image { Color = Palette.Plum with { A = 0.55f } });
        page.Add<AnimFadeImage>();

        var stall = page.Image("ui/stall", Canvas.StandardSize.X);
        stall.Add(new AnimElement { directionIn = Vector3.UnitY, directionOut = Vector3.UnitY, durationIn = 0.4f });
        var view = stall.Page("View");
        Strip(view, shop);
        stall.Image("ui/ribbon", 620, 140).At(0, 472).Label("Characters", 60, 430).At(0, 14);
        shop.characterName = stall.Text("", 84, 900).At(0, -258);

        // Within the view, so that the wheel also works with the pointer resting on a button.
        Offers(view.Group("Offers").At(0, -444), shop);

        stall.IconButton("back", () => Leave(shop), Flavour.Purple).At(-850, -444).OnBackKey();
        stall.Label("ShopHint", 32, 440, Ink.Dark, lines: 2).At(-520, -444);
        Diamonds.Counter(stall).At(780, -410);
        Diamonds.Countdown(stall).At(780, -488);

        // The pieces of a bought character's shell leave the canvas for the world, and must still be seen in front of it.
        page.Owner.Child("Shell camera").Add(new Camera { Order = Sheet.Shop + 1, Sees = Layers.Only(ShellLayer) });

        Diamonds.StartClock(field);
        field.Systems.Add(new Follow(() => Dress(field.Piece, shop)));
        return panel;
    }

    public static void Open()
    {
        if (MenuButton.Accept())
            PanelManager.ShowPanelAsPopUp(TozvikShop.PanelName);
    }

    // The shop only asks for the previous panel, which the registry does not know.
    private static void Leave(TozvikShop shop)
    {
        if (!shop.isShow || GameManager.IsButtonsBlocked())
            return;
        shop.Play();
        Menu.blockButtons = false;
        PanelManager.HidePanel(TozvikShop.PanelName);
    }

    private static void Dress(TightRopeWalker piece, TozvikShop shop)
    {
        if (!GameManager.isTVGame)
            piece.Wear(shop.GetCharacter(true).type);
    }

    private static void Strip(Ui view, TozvikShop shop)
    {
        var strip = view.Group("Strip");
        shop.scrollRect = view.Add(new ScrollView { Content = strip, Notch = TozvikShop.SlotSpacing, Snaps = true });
        shop.prefItem = Slot(strip);
    }

    private static ShopItem Slot(Ui strip)
    {
        var slot = strip.Group("Slot");
        var display = slot.Group("Display").At(0, 15);
        display.Add(new Line { Art = Assets.Art("world/rope") });
        var small = display.Group("Small").Owner.HoldCharacter(SmallSize, new Image());
        var large = display.Group("Large").Owner.HoldCharacter(LargeSize, new Image());
        var comingSoon = display.Group("Coming soon").Hidden();
        slot.Add<InFrontWhenNear>();
        return slot.Add(new ShopItem
        {
            // Less than the full swing, or neighbours would hide each other.
            curve = static time => 0.5f + 0.32f * MathF.Sin(2.2f * time),
            guiCharacter = display.Add(new GUICharacter
            {
                showCharacter = small,
                showCharacterHQ = large,
                connectedAnchor = display.Image("world/knot", 280).At(0, 361),
                initLineRenderSize = 0.14f,
                comingSoonParent = comingSoon,
                comingSoonAng = comingSoon.Text("?", 110, 200).At(0, 20),
                comingSoon = comingSoon.Label("ComingSoon", 40, 280).At(0, -76),
            }),
            smallCubesController = Shell(slot),
        });
    }

    private static SmallCubesController Shell(Ui slot)
    {
        var cube = SceneObject.Template("Shell piece");
        cube.Layer = ShellLayer;
        cube.Show("fx/cube", Depth.Effects, 1);
        cube.Add<Body>();
        var shell = slot.Group("Shell");
        shell.Owner.LocalScale = new Vector3(LargeSize / 6);
        return shell.Add(new SmallCubesController { prefSmallCubes = cube, isGrey = true });
    }

    private static void Offers(Ui offers, TozvikShop shop)
    {
        var unlock = offers.PriceButton(
            "Unlock", Diamonds.Art, 0, shop.Unlock, () => shop.CanAffordCurrent, ButtonWidth, ButtonHeight);
        shop.unlockPrice = unlock;
        var dailyBonus = offers.Label("DaysInRow", 48, 560, Ink.Dark).Hidden();
        var days = dailyBonus.Get<TextTranslator>();
        days.textToReplace = ["X"];
        offers.Add(new ShopButtons
        {
            butonPlay = Offer("Play", () => Leave(shop), Flavour.White, "icons/play"),
            buttonUnlock = unlock.Hidden(),
            buttonGetFree = Offer("Free", shop.GetForFreeButton, Flavour.Orange, "icons/gift"),
            loginToFacebook = Offer("SignIn", shop.LoginToFacebook, Flavour.Blue, "icons/user"),
            buttonDailyBonusCharacter = dailyBonus,
            textDailyBonusCharacters = days,
        });

        Ui Offer(string key, Action action, Flavour flavour, string icon) =>
            offers.Button(key, action, flavour, icon, ButtonWidth, ButtonHeight).Hidden();
    }

    /// <summary>Puts a panel away before it is first drawn, once all within it has been created.</summary>
    private sealed class ClosedAtFirst : Component
    {
        protected override void OnFirstFrame() => Owner.Active = Owner.Get<Panel>().state == Panel.PanelState.showed;
    }

    /// <summary>A canvas knows no depth, so a slot that the shop brings near has to become the last of its strip.</summary>
    private sealed class InFrontWhenNear : Component
    {
        protected override void OnAfterFrame()
        {
            if (Owner.LocalPosition.Z < 0)
                Owner.BringToFront();
        }
    }
}
