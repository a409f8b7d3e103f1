/*
 * Adds the tiles, the effects and the shield demo to a scene whose field, piece, popup canvas and
 * HUD already stand, as it reads all of them from LevelsScene. The effects are handed to game_over
 * and to the HUD's shield. The demo is a trigger zone in the corridor joined to a popup, which
 * holds the piece while it is read.
 */
namespace Frolvane.Game.Scenes;

/// <summary>What the level mode adds to the corridor: the tiles, the piece's effects and the first run's demo.</summary>
public static class LevelWorld
{
    private const float DemoX = 4;

    public static void Build(LevelsScene scene)
    {
        // The tiles' object starts inactive and is left to Button_manager through TileManage.
        scene.Buttons.TileManage = new SceneObject("Tiles") { Active = false };
        scene.Buttons.TileManage.Add(new Tile_manager
        {
            tileprefeb = Tiles.Templates(),
            ADD = Tiles.FinishLine(),
            player_transform = scene.Field.Piece.Owner,
        });
        Effects.BombBlast(scene.Field.Camera);
        PieceEffects(scene);
        Demo(scene);
    }

    private static void PieceEffects(LevelsScene scene)
    {
        var (death, piece) = (scene.Death, scene.Field.Piece.Owner);
        death.PLAYERPART = Effects.DeathBurst();
        death.Particle_player = Effects.CandyTrail(piece);
        // One sparkle serves both game_over and the shield's power_image, so a change made by
        // either is seen by the other.
        death.ps = scene.Hud.Shield.ps = Effects.ShieldSparkle(piece);
    }

    private static void Demo(LevelsScene scene)
    {
        var zone = new SceneObject("Demo") { Position = new Vector3(DemoX, -1, 0) };
        // A trigger one unit wide and as tall as the view, so the piece cannot pass above or below
        // it. The layer filter keeps other objects from setting it off.
        zone.Add(Collider.Box(1, Playfield.ViewHeight).AsTrigger()).Meets = Layers.Only(LayerNames.Player);
        var shield = zone.Child("Shield", 11.5f, -0.5f);
        shield.Active = Game_Start_Tutorial.IsDue;

        var popup = scene.Popups.Popup("ShieldTitle");
        var demo = zone.Add(new Game_Start_Tutorial
        {
            StartDemotxt = popup,
            Player = scene.Field.Piece.rigidBody,
            Demoshild = Tiles.Shield(shield),
        });
        // The translator is kept because this hint's key depends on the mode, which is not known
        // until the popup is shown.
        var bottle = Hint(popup, "pickups/bottle", "BottleHint").Get<TextTranslator>();
        Hint(popup, "pickups/shield", "ShieldHint");
        popup.Button("GotIt", demo.gOTIT, Flavour.Green, "icons/check").Does(scene.Field.Cameras.ShowTapToStart).OnBackKey();
        // Holding the piece also takes away the tap-to-start prompt, which is why the button above
        // brings it back.
        popup.Add(new WhenShown(scene.Flow.Hold));
        // The endless mode has neither a bar nor a finish line: there a bottle is a point.
        popup.Add(new WhenShown(() => bottle.SetKey(game_over.IsInfinityPlaygame ? "EndlessBottleHint" : "BottleHint")));
    }

    private static Ui Hint(Popup popup, string art, string key)
    {
        var row = popup.Row();
        row.Image(art, 140);
        var hint = row.Label(key, 38, 660, Ink.Dark, lines: 3);
        // The text is aligned towards the picture beside it, on the side where reading starts.
        row.Add(new ReadingDirection(rightToLeft => hint.Get<Label>().Align = rightToLeft ? TextAlign.Right : TextAlign.Left));
        return hint;
    }
}
