/*
 * Lays out the start screen once, in the constructor, and leaves what changes later to callbacks.
 * The page goes to the button manager as both firstpopup and panel, and the labels for coins,
 * cleared levels and the high score are handed out in the same way, since nothing here writes to
 * them again. Two Follow components track the live game: one sets what the camera sees, the other
 * copies the piece's candy and character onto the showpiece.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The first screen. A run is live behind it, so it catches every press.</summary>
public sealed class StartMenu
{
    public StartMenu(LevelsScene scene)
    {
        var buttons = scene.Buttons;
        Screen = scene.Field.Screen("Start", Sheet.Menu);
        Page = Screen.Page("Start menu").Blocking();
        buttons.firstpopup = buttons.panel = Page;

        // That run has laid a diamond already, which would hang beside the menu like a stray button.
        var (camera, withoutDiamonds) = (scene.Field.Camera, Layers.AllBut(LayerNames.Coin));
        // This hangs on the field's systems and not on the page whose state it reads, so that
        // giving the camera its default view back does not depend on the page being active.
        scene.Field.Systems.Add(new Follow(() => camera.Sees = Page.Owner.Active ? withoutDiamonds : default));

        Showpiece(scene.Field);
        Covers.Title(Page);
        Records(buttons);
        scene.Wallet.text = Page.Counter("pickups/coin").At(790, 410);
        Diamonds.Counter(Page).At(-790, 410);
        Diamonds.Countdown(Page).At(-790, 330);

        Page.Button("Play", buttons.Play, Flavour.Green, "icons/play", 600, 160).At(0, 0);
        Page.Button("Endless", buttons.InfinityPlay, Flavour.Orange, "icons/infinity", 520).At(0, -160);

        var places = Page.Row(130).At(0, -330);
        Place(places, "shop", "Shop", Flavour.Pink, buttons.Shop);
        Place(places, "characters", "Characters", Flavour.Purple, CharacterShop.Open);
        Place(places, "help", "Tutorial", Flavour.Blue, buttons.StartTutorial);
        Place(places, "settings", "Settings", Flavour.Blue, buttons.Setting);
    }

    public Ui Screen { get; }

    public Ui Page { get; }

    private static void Place(Ui row, string icon, string key, Flavour flavour, Action open) =>
        row.IconButton(icon, open, flavour, 130).Named(key).Captioned(key, 245);

    // It stands right over the real piece, and wears whatever that wears.
    private void Showpiece(Playfield field)
    {
        // Largest first, as each disc covers the middle of the one before: 420, 404 and 372 leave
        // rims of 8 and 16.
        var stand = Page.Group("Showpiece").At(-630, -70);
        stand.Image("ui/disc", 420).Tinted(Palette.Plum);
        stand.Image("ui/disc", 404).Tinted(Palette.Cream);
        stand.Image("ui/disc", 372).Tinted(Palette.Lemon);
        stand.Image("ui/rays", 372).Add<rotatebg>();
        var pair = stand.Group("Pair");
        Image candy = pair.Image("candies/01", 220).At(0, -55);
        var rider = pair.Group("Rider").At(0, 85).Owner.HoldCharacter(165, new Image());
        pair.Add(new Follow(() =>
        {
            candy.Art = field.Candy.Art;
            rider.ActiveCharacter(field.Piece.playerCharacter.currentActivated);
            // Candy and rider share this parent, so they tilt as one, between -7 and 7, repeating
            // whenever RealNow grows by pi.
            pair.Owner.LocalAngle = 7 * MathF.Sin(2 * Clock.RealNow);
        }));
    }

    private void Records(Button_manager buttons)
    {
        var card = Page.Image("ui/popup", 420, 420).Named("Records").At(630, -70);
        card.Label("LevelsCleared", 38, 310, Ink.Dark).At(0, 125);
        card.Image("icons/flag", 96).Tinted(Palette.Mint).At(-75, 40);
        buttons.levelcountup = card.Text("0", 96, 150, Ink.Dark).At(55, 40);
        card.Label("Endless", 38, 310, Ink.Dark).At(0, -55);
        card.Image("pickups/crown", 72).At(-115, -120);
        buttons.highscore = card.Text("", 46, 220, Ink.Dark).At(40, -120);
    }
}
