/*
 * Builds the main menu page around one Menu component: the helpers add the parts, and several of
 * them store in Menu the pieces it works with. Play, settings and shop take two steps, first Menu
 * or a panel command and then the router, which changes the screen. Build hands back the row of
 * round buttons, so that a front end can put its own at the end.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The classic front end's first screen.</summary>
public static class MainMenu
{
    private const float BarY = -80;
    /// <summary>
    /// The bar's centres lie 520 apart, so a width of 500 leaves a gap of 20 between buttons.
    /// </summary>
    private static readonly Vector2 BarButton = new(500, 240);

    /// <summary>Answers the row of round buttons, which a front end may add to.</summary>
    /// <param name="middleRoom">Units left free after the settings button.</param>
    public static Ui Build(Ui page, Router router, Sharing sharing, float middleRoom = 0)
    {
        var menu = page.Add<Menu>();
        menu.start_menu = page.Page("Start overlay").Blocking().Hidden();
        var hanging = page.Group("Hanging").At(-745, -110).Slides(Vector2.UnitY);
        menu.character = HangingFigure.Build(hanging, 250, new Vector2(0, 680));
        menu.playerCharacter = menu.character.characters;
        Covers.Title(page).Slides(Vector2.UnitY);
        ButtonBar(page, menu, router);
        Records(page, menu);
        Wallet(page);

        var shelf = page.Image("ui/plate", Canvas.StandardSize.X + 200, 200).At(0, -525).Slides(-Vector2.UnitY);
        shelf.Add<BarUnderIcons>();
        var buttons = page.Row(130).At(0, -385).Slides(-Vector2.UnitY, 0.1f);
        ShopButton(buttons, router);
        buttons.IconButton("settings", () => OpenSettings(menu, router), Flavour.Blue, 150).Captioned("Settings", 260);
        if (middleRoom > 0)
            buttons.Group("Room", middleRoom, 0);
        sharing.CardButton(buttons, 150).Captioned("Share", 260);
        // Clicks is on just while the rate button is built and off again when the row is returned,
        // so a caller adds its buttons with it off. RateButton can answer null, and the row then
        // does without it.
        buttons.Clicks = true;
        sharing.RateButton(buttons, 150)?.Captioned("Rate", 260);
        buttons.Clicks = false;
        return buttons;
    }

    private static void ButtonBar(Ui page, Menu menu, Router router)
    {
        var bar = page.Group("Button bar").At(0, BarY);
        // BigButton has already given this button menu.Play. ExpectRun comes on top of it, marking
        // the run as asked for and clearing the router's screens.
        var play = BigButton(bar, "Play", "icons/play", Flavour.White, menu.Play).Does(router.ExpectRun);
        play.Add<ButtonsView>();
        // Children[0] is whatever was put on the button first, so BigButton has to add the icon
        // before the label.
        play.Owner.Children[0].Add(new Scaler { ScaleToUp = 1.08f, ScaleToDown = 0.94f, animDuration = 0.6f });
        menu.buttonPlay = play;
        bar.Add(new ButtonsMenuManager
        {
            buttons_easyMode = ModeSwitch(bar).At(-520, 0).Slides(-Vector2.UnitY),
            button_singlePlayer = play.Slides(-Vector2.UnitY, 0.05f),
            button_multiplayer = BigButton(bar, "Multiplayer", "icons/users", Flavour.Orange, menu.MultiPlayer)
                .At(520, 0).Slides(-Vector2.UnitY).Hidden(),
        });
    }

    private static Ui BigButton(Ui bar, string key, string icon, Flavour flavour, Action action)
    {
        var button = bar.Blank(key, flavour, BarButton.X, BarButton.Y).Does(action);
        button.Image(icon, 130).At(-135, 12);
        button.Label(key, 96, 260).At(62, 12);
        return button;
    }

    private static Ui ModeSwitch(Ui bar)
    {
        var toggle = bar.Image("ui/plate", BarButton.X, BarButton.Y).Named("Mode");
        // The two labels stand 110 apart, at 59 and -51, and the pointer is 104 high, so it fits
        // behind one mode at a time.
        var pointer = toggle.Image("ui/button-orange", 470, 104);
        toggle.Label("ModeEasy", 50, 300).At(40, 59);
        toggle.Label("ModeNormal", 50, 300).At(40, -51);
        var mode = toggle.Add(new ChangeModeButton
        {
            pointer = pointer,
            tozvik = toggle.Image("candies/01", 92).At(-178, 0),
            button_change_mode = toggle,
        });
        return toggle.Does(mode.ChangeModeAction);
    }

    private static void Records(Ui page, Menu menu)
    {
        var records = page.Column(20).At(775, -40).Slides(Vector2.UnitX, 0.05f);
        var best = ClassicStats.Tile(records, ClassicStats.Best, "ui/card-gold");
        ClassicStats.Tile(records, ClassicStats.Last);
        ClassicStats.Tile(records, ClassicStats.Played);
        // Collected after the three tiles and before NewBest is made, which keeps that prompt out
        // of the animated texts.
        records.Add(new Scores { animtexts = [.. records.Owner.FindAllBelow<Label>()] });
        menu.newHighScore = best.Label("NewBest", 44, 280).At(0, 125).Tinted(Palette.Lemon).Hidden();
        // Menu gets the prompt's resting place, so this must follow At.
        menu.initPosNewHighScorePrompt = menu.newHighScore.LocalPosition;
    }

    private static void Wallet(Ui page)
    {
        var wallet = page.Group("Wallet").At(0, 470).Slides(Vector2.UnitY);
        // Placed for 4:3, and moved out from there.
        var counter = Diamonds.Counter(wallet).At(620, 0);
        counter.Add<Mover>();
        Diamonds.Countdown(wallet).At(0, -80).Add(new CenterPosX { target = counter });
    }

    private static void ShopButton(Ui buttons, Router router)
    {
        var command = buttons.Add(new ShowPanelCommand { openPanel = Router.Shop });
        var button = buttons.IconButton("characters", command.OpenPanel, Flavour.Purple, 150).Captioned("Characters", 260);
        // The router may already have opened the shop in answer to the command. Open ignores a
        // panel that is on the trail, so the second request then changes nothing.
        button.Does(() => router.Open(command.openPanel));
        var hint = button.Group("Focus");
        hint.Add(new GetCharacterFocus
        {
            buttonShopBar = hint.Image("ui/ring", 190),
            buttonShop = hint.Image("icons/gift", 70).At(60, 60),
            image = hint.Image("ui/pill", 320, 64).At(0, 130),
            text = hint.Label("NewCharacter", 34, 280).At(0, 130),
        });
    }

    // The menu blocks its own buttons exactly when it has taken the press.
    private static void OpenSettings(Menu menu, Router router)
    {
        // This call comes first because the flag tested next tells its outcome. A refused press
        // leaves the router's trail alone.
        menu.Settings();
        if (Menu.blockButtons)
            router.Open(Router.Settings);
    }
}
