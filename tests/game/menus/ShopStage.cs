/*
 * Builds a working character shop for tests. Open stores the chosen and owned characters before
 * the scene exists, then Build makes the services, the camera with its canvas, and the shop panel,
 * in that order. Tests reach the result through Shop and CharactersManager.Ins, and move along the
 * strip with ScrollTo.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>The least that a character shop needs around it.</summary>
internal static class ShopStage
{
    /// <summary>
    /// Set once a shop has been staged, so call Open before using it.
    /// </summary>
    public static TozvikShop Shop => TozvikShop.ins!;

    /// <summary>A shop whose player owns these characters beside the default one.</summary>
    public static Rig Open(int chosen = -1, EnumCharacters[]? owned = null, Action<CharacterInfo1[]>? edit = null) =>
        Rig.Stage(() => Build(edit), new RigOptions
        {
            Stored = store =>
            {
                // The default of -1 stands for no choice made; a 5 under an Unlocked key marks
                // that character as owned.
                store.SetInt("ChoosedCharacter", chosen);
                foreach (var type in owned ?? [])
                    store.SetInt($"Unlocked: {type}", 5);
            },
        });

    public static void ScrollTo(Rig rig, EnumCharacters type)
    {
        // The content moves against the scroll direction: a character whose anchor lies at x 600
        // needs an offset of -600. The frame afterwards lets the shop react.
        Shop.scrollRect.Offset = -Shop.FingGuiCharater(type)!.connectedAnchor.LocalPosition.X;
        rig.Frame();
    }

    private static void Build(Action<CharacterInfo1[]>? edit)
    {
        // A static flag that outlives a scene, so it is cleared here in case an earlier test left
        // it set.
        LoadingScreen.isLoadingScreen = false;
        var model = SceneObject.Template("Model");
        model.Size = new Vector2(600);
        model.Add<Image>();
        model.Add<Character>();
        // Each call makes a new container around the one model template; the scale sets how large
        // its models appear.
        ShowCharacter Container(SceneObject? parent, float scale = 1) =>
            new SceneObject("Models", parent) { LocalScale = new Vector3(scale) }
                .Add(new ShowCharacter { modelTemplate = model });

        var roster = Roster.Load();
        // The edit must come before the CharactersManager is built from this table, as the shop
        // order depends on prices and bonuses.
        edit?.Invoke(roster);
        var services = new SceneObject("Services");
        // One container serves as both the medium and the high-quality list, so a model shown
        // through either appears in the same place.
        var models = Container(null);
        services.Add(new CharactersManager(roster) { listMediumCharacters = models, listHQCharacters = models });
        services.Add<SFX>();
        services.Add<SavedGames>();
        services.Add<AchievementsManager>();
        services.Add(new PluginManagerBinding { Enabled = false });

        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(300, -1, 0) };
        // Disabled, so that the camera stays where it was put.
        camera.Add(new CameraMove { Enabled = false });
        var canvas = new SceneObject("Canvas", camera) { Size = Canvas.StandardSize };
        // Canvas sizes are in canvas units; this scale brings them down to world units.
        canvas.LocalScale = new Vector3(1 / Canvas.UnitsPerWorldUnit);
        canvas.Add<Canvas>();
        var panel = new SceneObject("TozvikShop", canvas) { Size = Canvas.StandardSize };
        var view = new SceneObject("View", panel) { Size = Canvas.StandardSize };
        var strip = new SceneObject("Strip", view);

        // The item is a live child of the strip rather than a template, and its parts are wired
        // together in the initialiser below.
        var item = new SceneObject("Item", strip);
        var display = new SceneObject("Display", item);
        var anchor = new SceneObject("Anchor", display) { LocalPosition = new Vector3(0, 400, 0), Size = new Vector2(200) };
        anchor.Add<Image>();
        display.Add(new Line { Art = Assets.Art("world/rope") });
        var labels = new SceneObject("ComingSoon", display);
        var cube = SceneObject.Template("Cube");
        // The small cubes need a body to move and a sprite to be drawn.
        cube.Add<Body>();
        cube.Add<Sprite>();

        // The initialiser is evaluated before Add is called, so the shop joins the panel with its
        // item, scroll view and labels already in place. Inside it the cubes controller and
        // GUICharacter are added before the ShopItem that refers to them.
        panel.Add(new TozvikShop
        {
            prefItem = item.Add(new ShopItem
            {
                smallCubesController = item.Add(new SmallCubesController { prefSmallCubes = cube, isGrey = true }),
                guiCharacter = display.Add(new GUICharacter
                {
                    showCharacter = Container(display, 0.32f),
                    showCharacterHQ = Container(display, 0.55f),
                    connectedAnchor = anchor,
                    comingSoonParent = labels,
                    comingSoon = labels.Add<Label>(),
                    comingSoonAng = labels.Add<Label>(),
                }),
            }),
            scrollRect = view.Add(new ScrollView { Content = strip }),
            characterName = new SceneObject("Name", panel).Add(new Label { FontSize = 40 }),
            unlockPrice = new SceneObject("Price", panel).Add(new Label { FontSize = 40 }),
            background = panel.Add<Image>(),
        });
        // The buttons are bare objects, apart from Play with its image, because they are there to
        // be switched on and off.
        panel.Add(new ShopButtons
        {
            butonPlay = new SceneObject("Play", panel).Add<Image>().Owner,
            buttonUnlock = new SceneObject("Unlock", panel),
            buttonGetFree = new SceneObject("GetFree", panel),
            buttonDailyBonusCharacter = new SceneObject("DailyBonus", panel),
            loginToFacebook = new SceneObject("SignIn", panel),
        });
    }
}
