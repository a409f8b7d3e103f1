namespace Frolvane.Game.Scenes;

/// <summary>The practice track, far below the corridor, with a camera, a piece and a screen of its own.</summary>
public static class TutorialScene
{
    /// <summary>Halfway between the heights at which the demonstration throws and lets go.</summary>
    private const float TrackY = -106.5f;

    private const float HalfHeight = (Playfield.CeilingY - Playfield.FloorY) / 2;

    /// <summary>Whoever turns the tutorial on need do nothing else: it takes over the picture, and ends by a reload.</summary>
    /// <param name="withBottles">For a front end whose runs have bottles to explain.</param>
    public static Tutorial Build(Playfield field, bool withBottles = false)
    {
        var camera = new SceneObject("Tutorial camera") { Position = new Vector3(0, TrackY, -10), Active = false }.Add<Camera>();
        camera.Order = field.Camera.Order + 1;
        Backdrop.Build(camera);

        var tutorial = Piece(out var rider, out var candy);
        tutorial.cam = camera;
        tutorial.looper3 = Edges.Strip(TrackY + HalfHeight, camera);
        tutorial.looper4 = Edges.Strip(TrackY - HalfHeight, camera);
        tutorial.door = Covers.Shutter();

        var screen = Ui.Screen("Tutorial", Sheet.Notices, camera).Hidden();
        tutorial.Tutorial_Canvas = screen;
        var prompts = screen.Page("Prompts");
        Prompts(prompts, tutorial);
        var sprint = field.Panels.tutorialSprintButton = RunHud.Sprint(prompts, "TutorialSprint", out var bar);
        screen.Add(new TutorialSprintButton { sprintBotton = sprint.Owner });
        screen.Add(new TutorialSprint(tutorial, sprint.Owner.Get<Button>(), bar));
        var bottles = withBottles ? Bottles(tutorial, BottleLesson(screen, tutorial)) : null;
        Exits(screen, prompts, tutorial);

        field.Systems.Add(new TutorialStage(field, tutorial) { Rider = rider, Candy = candy, Bottles = bottles });
        return tutorial;
    }

    // The tutorial carries its piece, because its dash moves the object that carries it. It is not on the piece itself,
    // which its end puts away before it has finished.
    private static Tutorial Piece(out ShowCharacter rider, out Sprite candy)
    {
        var holder = new SceneObject("Practice");
        var piece = new SceneObject("Tutorial piece", holder) { Position = Pieces.Start with { Y = TrackY } };
        candy = Pieces.Ball(piece);
        rider = Pieces.Rider(piece);
        var rope = Pieces.Rope(piece);
        rope.line.Color = Palette.Raspberry;
        piece.Add<TutorialPlayerColliders>();
        return holder.Add(new Tutorial
        {
            rigidBody = piece.Get<Body>(),
            lineControler = rope,
            anchor = rope.anchor,
            tr = Pieces.SprintTrail(piece),
        });
    }

    private static void Prompts(Ui prompts, Tutorial tutorial)
    {
        const float X = 260;
        tutorial.text = Caption(prompts.Group("Prompt", 1100, 170).At(X, 250), "Tap", 124);

        // A hand on a key, which is down for as long as the rope hangs.
        var key = prompts.Blank("Key", Flavour.Pink, 260, 110).At(X, 80);
        tutorial.totirial = key.Text("TAP", 44, 200).At(0, 8);
        var hand = prompts.Image("ui/hand", 150);
        Image face = key;
        var status = prompts.Image("ui/pill", 1080, 84).At(X, -425);
        var watch = status.Label("WatchThenTap", 46, 1000);
        var yours = status.Label("YourTurn", 54, 1000).Tinted(Palette.Lemon);
        prompts.Add(new Follow(() =>
        {
            bool down = tutorial.isRope;
            face.Color = down ? new Rgba(0.8f, 0.8f, 0.85f) : Rgba.White;
            key.At(X, down ? 72 : 80);
            hand.At(X + 110, down ? -20 : -70);
            (watch.Owner.Active, yours.Owner.Active) = (!tutorial.playerControl, tutorial.playerControl);
        }));
    }

    // Last on the screen, so that not even the lesson covers them.
    private static void Exits(Ui screen, Ui prompts, Tutorial tutorial)
    {
        // The tutorial picks it by its own ray. As a button it keeps the press from the practice rope.
        var skip = screen.Group("ButtonSkip", 320, 110).At(760, 430);
        skip.Add<Button>();
        skip.Owner.Layer = LayerNames.BUTTON;
        tutorial.buttonSkip = skip.Add(new Sprite { Art = Assets.Art("ui/button-orange") });
        tutorial.colorDownSkip = Rgba.White;
        tutorial.textButton = Caption(skip.Group("Caption", 250, 70).At(0, 6), "Close", 48);

        // A skip leaves the practice deaf to the player, until the home button or the back key ends it.
        var skipped = screen.Veil("Skipped", Palette.Plum with { A = 0.55f }).Hidden();
        var glow = skipped.Image("ui/disc", 190).Tinted(Palette.Lemon).At(-860, 430);
        glow.Add<Scaler>().animDuration = 0.45f;
        skipped.Image("ui/pill", 300, 84).At(-580, 430).Label("Menu", 50, 240);
        skipped.Image("ui/hand", 150).At(-840, 290);
        bool wasOpen = false;
        screen.Add(new WhenShown(() => wasOpen = false));
        screen.Add(new Follow(() =>
        {
            wasOpen |= !tutorial.blockButtons;
            skipped.Owner.Active = wasOpen && tutorial.blockButtons;
            prompts.Owner.Active = !skipped.Owner.Active;
        }));

        screen.IconButton("home", tutorial.Endtotrial).Named("EndTutorial").At(-860, 430);
    }

    private static WorldText Caption(Ui box, string key, float size)
    {
        var text = box.Add(new WorldText { FontSize = size, Outline = Palette.Plum });
        box.Add(new TextTranslator { key = key, width = box.Owner.Size.X, height = box.Owner.Size.Y });
        return text;
    }

    private static Popup BottleLesson(Ui screen, Tutorial tutorial)
    {
        var popup = screen.Popup("Bottles");
        popup.Image("pickups/bottle", 130);
        popup.Label("BottleHint", 44, 720, Ink.Dark, lines: 3);
        popup.Button("GotIt", () =>
        {
            Clock.Scale = 1;
            popup.Hidden();
            // The player's hand is on this button now, so the demonstration catches the piece.
            tutorial.PlayerHit();
        });
        return popup;
    }

    private static SceneObject Bottles(Tutorial tutorial, SceneObject lesson)
    {
        var burst = Effects.BottleBurst();
        var strip = new SceneObject("Tutorial tiles") { Active = false };
        var first = strip.Add(new FirstBottle(tutorial, lesson));
        strip.Add(new Tutorial_Tile
        {
            player_transform = tutorial.rigidBody.Owner,
            tileprefeb = [Tile(), Tile((-6, -1), (0, -1.6f), (6, 0.4f)), Tile((-5, 0.6f), (4, -1.2f))],
        });
        return strip;

        SceneObject Tile(params (float X, float Y)[] bottles)
        {
            var tile = SceneObject.Template("Tutorial tile");
            foreach (var (x, y) in bottles)
            {
                var bottle = tile.Child("Bottle", x, TrackY + y);
                bottle.Show("pickups/bottle", Depth.Pickups, 0.76f);
                bottle.Add(Collider.Circle(0.65f).AsTrigger()).Meets = Layers.Only(LayerNames.Player);
                // Wider than the bottle, so that the lesson comes just before it is taken.
                var zone = bottle.Child("Lesson");
                zone.Add(Collider.Circle(1.1f).AsTrigger()).Meets = Layers.Only(LayerNames.Player);
                zone.Add(new tutorial_Bottle { panel = lesson });
                bottle.Add(new PracticeBottle { Burst = burst, Lesson = zone, First = first });
            }
            return tile;
        }
    }
}
