/*
 * Builds each sample panel once, at scene setup, and returns the name under which the router opens
 * it. The frame, title and closing cross come from Toolbox.Tool; the builders add the components
 * under test and the controls that drive them. Components that should rest while their panel is
 * closed are wrapped in WhileShown. PlainStart also nests a shop popup, whose opening and closing
 * go through Scensmanage and not through the router.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The screens for trying stand-alone parts by hand. Each builder answers its panel's name.</summary>
public static class SampleScreens
{
    private const int FiguresOnShow = 4;

    public static string TapBar(Ui screen, Router router)
    {
        const string Name = "TapBar";
        var (page, popup) = Toolbox.Tool(screen, router, Name, "Level");
        var row = popup.Row(20);
        var level = Disc(row, Palette.Mint);
        var trough = row.Bar(700, 70, Palette.Mint, out var fill);
        var bar = fill.Owner.Add(new Final_Linebg { level = level, levelup = Disc(row, Palette.Raspberry) });
        // WhileShown disables the bar when created and enables it when the panel is shown, so its
        // time does not run behind a closed panel.
        page.Add(new WhileShown(bar));

        // A press adds one frame's time to a bar of five seconds, which only a number can show.
        Label reading = trough.Text("", 40, 400);
        trough.Add(new Follow(() =>
        {
            // The time left is static while maxtime belongs to the bar, so the fill is their
            // ratio. With 0.25 of 5 seconds left the fill is 0.05 and the number 250.
            fill.Fill = Final_Linebg.timeLeft / bar.maxtime;
            reading.ShowNumber((int)(1000 * Final_Linebg.timeLeft), "ms: ");
        }));
        var plus = popup.Group("Plus", 150, 150);
        // This label is a template that stays hidden. A press copies it and activates the copy, so
        // quick presses can have several floating at once.
        var floater = plus.Text("+1", 60, 120).At(150, 0).Hidden();
        floater.Add(new FloatandFade { FadeDuretion = 0.6f });
        plus.IconButton("plus", () => floater.Owner.Copy(plus).Active = true, Flavour.Green, 150);
        return Name;
    }

    public static string PlainStart(Ui screen, Router router)
    {
        const string Name = "PlainStart";
        var (page, popup) = Toolbox.Tool(screen, router, Name, "Start");
        var scenes = page.Add<Scensmanage>();
        popup.Button("Play", page.Add<play_games>().playgame, Flavour.Green, "icons/play").Does(router.ExpectRun);
        popup.Button("Restart", scenes.Play, Flavour.Blue, "icons/restart");
        popup.Button("Shop", scenes.open_shop, Flavour.Purple, "icons/shop");
        // The shop can be assigned after the buttons are made, because they use scenes only when
        // pressed. It has to follow the creation of scenes, whose close_shop it needs.
        scenes.Shop = PlainShop(page, scenes.close_shop);
        return Name;
    }

    public static string Samples(Ui screen, Router router)
    {
        const string Name = "Samples";
        var (page, popup) = Toolbox.Tool(screen, router, Name, Name);
        var row = popup.Row();
        // The image and the AtlasManager share this one material, so a change that the manager
        // makes to it shows in the image.
        var atlas = new Material();
        row.Image("ui/card", 300, 300).Group("Atlas", 240, 240).Add(new Image { Material = atlas });
        row.Add(new AtlasManager { material = atlas });
        var skills = row.Image("ui/card", 300, 300).Column(10);
        Skill(skills, ShowSkillsNumber.SkillType.smaller);
        Skill(skills, ShowSkillsNumber.SkillType.bigger);
        CoolDown(row.Image("ui/card", 300, 300));
        // No reward has been chosen, so the video grants nothing.
        page.Add<AdMobScript>();
        popup.Button("WatchVideo", page.Add<Demo_ads>().Watch_ad, Flavour.Orange, "icons/video");
        var lettering = popup.Text("Aa Bb Cc 0123", 80, 800).Named("Sample label");
        page.Add(new WhileShown(lettering.Add<ZZZ_MaterialTest>()));
        return Name;
    }

    /// <summary>
    /// Answers the label inside the disc, not the disc, since the number is what Final_Linebg is
    /// given.
    /// </summary>
    private static Label Disc(Ui row, Rgba color) => row.Image("ui/disc", 120).Tinted(color).Text("0", 60, 90);

    private static Popup PlainShop(Ui page, Action close)
    {
        var shop = page.Popup("Shop");
        var stage = shop.Image("ui/card-gold", 600, 420);
        var figures = stage.Add<FiguresControler>();
        // A shorter roster gives fewer figures, which is why Show wraps at types.Length and not at
        // the constant. At least one type is needed, as a remainder by zero throws.
        var types = Roster.All.Take(FiguresOnShow).ToArray();
        foreach (var type in types)
        {
            var figure = stage.Group("Figure", 320, 320);
            figure.Add(new Image { Art = Roster.ArtOf(type) });
            figure.Add(new Figures { type = type });
        }
        int shown = 0;
        var buttons = shop.Group("Buttons", 600, 120);
        buttons.IconButton("right", () => Show(shown + 1));
        shop.Add(new DisableButtons
        {
            buttonGetCharacter = buttons.IconButton("lock", () => { }, Flavour.Green).At(200, 0),
            buttonBack = shop.CloseButton(close),
        });
        shop.Add(new WhenShown(() => figures.CallLater(nameof(Show), 0, () => Show(0))));
        return shop;

        void Show(int index)
        {
            shop.Owner.BroadcastShowPanel();
            // The remainder is stored in shown before the figure is picked, so the next press
            // counts from it. With four figures, pressing at index 3 asks for 4, and 4 % 4 leads
            // back to 0.
            figures.ActiveCharacter(types[shown = index % types.Length]);
        }
    }

    private static void Skill(Ui column, ShowSkillsNumber.SkillType type)
    {
        var row = column.Row(10);
        // The picture is found by the enum member's own name, so renaming a SkillType member means
        // renaming its art too.
        row.Image($"pickups/{type}", 110);
        var number = row.Group("Number", 90, 80);
        number.Add(new WorldText { Text = $"{(int)type}", FontSize = 60, Outline = Palette.Plum });
        number.Add(new ShowSkillsNumber { skillType = type });
    }

    private static void CoolDown(Ui card)
    {
        var dial = card.Bar(230, 56, Palette.Sky, out var fill).At(0, 80).Hidden();
        var countdown = dial.Add(new SkillCDCountDown { CD = 5, backGround = fill, timeText = dial.Text("", 40, 100) });
        // The dial starts hidden, so the press activates it first and then starts the countdown on
        // it.
        card.IconButton("clock", () => dial.Owner.Active = true).At(0, -40).Does(countdown.StartCountDown);
    }
}
