/*
 * Composes the default front end in one constructor: the shared components first, then the
 * screens, which receive the half-built scene and read its properties. The order of the statements
 * is therefore a rule, as a property read before its assignment is still null. Components without
 * a tie to the piece go on the field's systems, others on the piece's own object. After
 * construction the scene does no work itself; components and callbacks carry it on.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The default front end: the start menu, the level and endless modes, and what their screens share.</summary>
public sealed class LevelsScene
{
    private LevelsScene()
    {
        // Field is set by its initialiser, which runs before this body, so the systems and the
        // piece are there already.
        var (systems, piece) = (Field.Systems, Field.Piece);
        Buttons = systems.Add(new Button_manager { TightRopeWalker = piece, lineControler = piece.lineControler });
        Death = piece.Owner.Add<game_over>();
        Ads = systems.Add(new AdMobScript { Player = piece.Owner });
        Wallet = systems.Add<Coins_Manage>();
        // RunFlow takes the components made above, and its hooks use them, so Buttons and Death
        // have to come first.
        Flow = systems.Add(new RunFlow
        {
            Buttons = Buttons,
            Death = Death,
            PauseMenu = systems.Add(new pause_menu { Player = piece.rigidBody }),
            Lesson = piece.Owner.Add<SprintLesson>(),
        });
        systems.Add<interstial_ads>();
        systems.Add<startgame>();
        Sounds = new LevelSounds(systems);
        // The stats are passed as functions, so they can be read when a picture or card is made
        // and not frozen at their values now.
        Sharing = new Sharing(
            Field,
            last: new Stat("Score", static () => score.pincount),
            best: new Stat("Best", static () => score.Best),
            played: new Stat("Level", static () => liner_control.levelupcount));

        // Comes before LevelWorld, RunPopups and the shop, which all add popups to this canvas.
        Popups = Field.Screen("Popups", Sheet.Popups);
        Menu = new StartMenu(this);
        // Its Page is needed by RunHud, its Shield by LevelWorld and its Bar by RunPopups, so it
        // precedes all three.
        Hud = new LevelHud(this);
        RunHud.Build(Field, Hud.Page, Flow.AskForPause);
        LevelWorld.Build(this);
        RunPickups.Build(Field);
        Themes.Build(Field);
        Markers.Build(Field);
        Buttons.Tutorial_Canvas = TutorialScene.Build(Field, withBottles: true).Tutorial_Canvas;
        RunPopups.Build(this);
        SettingsPopup.Build(this);
        Buttons.Shoppopup = CandyShop.Build(Field, Popups, Wallet, Ads, Buttons.ShopClose);
        CharacterShop.Build(Field);
        VideoPlaceholder.Build(Field);
        Covers.LoadingOverlay(Menu.Screen);
    }

    public Playfield Field { get; } = new(themed: false);

    public Button_manager Buttons { get; }

    public game_over Death { get; }

    public AdMobScript Ads { get; }

    public Coins_Manage Wallet { get; }

    public RunFlow Flow { get; }

    public LevelSounds Sounds { get; }

    public Sharing Sharing { get; }

    /// <summary>The canvas of the popups.</summary>
    public Ui Popups { get; }

    public StartMenu Menu { get; }

    public LevelHud Hud { get; }

    /// <summary>
    /// Nothing keeps the instance by name; the callbacks handed out in the constructor hold on to
    /// it.
    /// </summary>
    public static void Build() => _ = new LevelsScene();

    /// <summary>A further display of the coin balance.</summary>
    public static Ui CoinCounter(Ui parent)
    {
        var counter = parent.Counter("pickups/coin");
        // The conversion finds the first label on the counter or within it, and would throw if
        // there were none.
        Label number = counter;
        counter.Add(new Follow(() => number.ShowNumber(Coins_Manage.coincount)));
        return counter;
    }
}
