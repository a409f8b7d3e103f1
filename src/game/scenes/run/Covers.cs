namespace Frolvane.Game.Scenes;

/// <summary>What hides the game while it loads or changes.</summary>
public static class Covers
{
    public static void BootScene()
    {
        var screen = Ui.Screen("Boot", Sheet.Cover);
        Splash(screen, "Splash");
        screen.Add<LoadGameScene>();
    }

    /// <summary>The logo, where the menus have it too, so that it stays put as the overlay fades.</summary>
    public static Ui Title(Ui page) => page.Image("title", 1040).At(0, 270);

    /// <summary>Covers the scene at its start, and then reveals the main screen.</summary>
    public static void LoadingOverlay(SceneObject mainScreen)
    {
        var screen = Ui.Screen("Covers", Sheet.Cover);
        Splash(screen, "Loading").Add(new LoadingScreen { MainScreen = mainScreen });
        var waiting = Splash(screen, "Waiting for the shortcut").Hidden();
        screen.Add(new Follow(() => waiting.Owner.Active = GameManager.blockButtons || PluginManagerBinding.IsShortcutPending));
    }

    /// <summary>A shutter over the whole picture, which catches the pointer.</summary>
    public static Doors Shutter()
    {
        var canvas = new SceneObject("Shutter") { Size = new Vector2(Playfield.ViewWidth, Playfield.ViewHeight) };
        canvas.Add(new Canvas { Order = Sheet.Shutter });
        var doors = Doors(canvas);
        doors.door1.Add<PointerTarget>();
        doors.door2.Add<PointerTarget>();
        return doors;
    }

    /// <summary>A shutter's two doors, on a canvas that is measured in world units.</summary>
    public static Doors Doors(SceneObject canvas)
    {
        var doors = canvas.Child("Doors");
        return doors.Add(new Doors { door1 = Door(1), door2 = Door(-1) });

        SceneObject Door(int side)
        {
            var door = doors.Child("Door", 0, side * 2.6f);
            door.LocalScale = new Vector3(1, side, 1);
            door.Show("world/shutter", 0, Playfield.ViewWidth, 5.2f).Color = Palette.Raspberry;
            return door;
        }
    }

    private static Ui Splash(Ui screen, string name)
    {
        var splash = screen.Image("world/sky", Canvas.StandardSize.X).Named(name).Blocking();
        (Image sky, Image title) = (splash, Title(splash));
        splash.Add(new Follow(() => title.Alpha = sky.Opacity));
        return splash;
    }
}
