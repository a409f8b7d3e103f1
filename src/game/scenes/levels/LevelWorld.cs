namespace Frolvane.Game.Scenes;

/// <summary>What the level mode adds to the corridor: the tiles, the piece's effects and the first run's demo.</summary>
public static class LevelWorld
{
    private const float DemoX = 4;

    public static void Build(LevelsScene scene)
    {
        scene.Buttons.TileManage = new SceneObject("Tiles") { Active = false };
        PieceEffects(scene);
        Demo(scene);
    }

    private static void PieceEffects(LevelsScene scene)
    {
        var (death, piece) = (scene.Death, scene.Field.Piece.Owner);
        death.PLAYERPART = SceneObject.Template("Burst");
        death.Particle_player = new SceneObject("Trail");
        death.Particle_player.Add(new particalmove { player = piece });
        death.ps = scene.Hud.Shield.ps = piece.Child("Shield").Add(new Particles { Style = new(Assets.Art("fx/sparkle"), 0.3f) });
    }

    private static void Demo(LevelsScene scene)
    {
        var zone = new SceneObject("Demo") { Position = new Vector3(DemoX, -1, 0) };
        zone.Add(Collider.Box(1, Playfield.ViewHeight).AsTrigger());
        var shield = zone.Child("Shield", 11.5f, -0.5f);
        (shield.Tag, shield.Active) = (TagNames.Shild, Game_Start_Tutorial.IsDue);
        shield.Add(Collider.Circle(0.6f).AsTrigger());

        var popup = scene.Popups.Popup("ShieldTitle");
        var demo = zone.Add(new Game_Start_Tutorial
        {
            StartDemotxt = popup,
            Player = scene.Field.Piece.rigidBody,
            Demoshild = shield.Show("pickups/shield", Depth.Pickups, 1.1f),
        });
        Hint(popup, "pickups/bottle", "BottleHint");
        Hint(popup, "pickups/shield", "ShieldHint");
        popup.Button("GotIt", demo.gOTIT, Flavour.Green, "icons/check").Does(scene.Field.Cameras.ShowTapToStart).OnBackKey();
        popup.Add(new WhenShown(scene.Flow.Hold));
    }

    private static void Hint(Popup popup, string art, string key)
    {
        var row = popup.Row();
        row.Image(art, 140);
        row.Label(key, 38, 660, Ink.Dark, lines: 3, TextAlign.Left);
    }
}
