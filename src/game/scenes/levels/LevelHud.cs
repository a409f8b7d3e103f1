/*
 * Builds the HUD canvas in its constructor and hands the pieces to the components that drive them,
 * mainly scene.Buttons and scene.Death. Those must therefore exist before a LevelHud is made. The
 * level bar hangs on the canvas itself, while the endless score, the coins and the powers hang on
 * Page. Later builders take Page, Bar and Shield from here, and Follow callbacks copy the static
 * run state into the pictures and labels.
 */
namespace Frolvane.Game.Scenes;

/// <summary>What the level and endless modes show over a run: the bar or the score, coins, the shield and the bombs.</summary>
public sealed class LevelHud
{
    private readonly LevelsScene scene;

    public LevelHud(LevelsScene scene)
    {
        this.scene = scene;
        var screen = scene.Field.Screen("Hud", Sheet.Hud);
        Page = screen.Page("In game").Hidden();
        scene.Buttons.gameinmenu = Page;

        // The bar restores the stored level, so it is live behind the start menu too; only its canvas is off.
        var canvas = screen.Get<Canvas>();
        // Drawing is tied to Page because the bar is not within it: hiding Page alone would leave
        // the bar on screen.
        screen.Add(new Follow(() => canvas.Enabled = Page.Owner.Active));
        Bar = LevelBar(screen);
        EndlessScore();
        // The piece keeps these in step with the mode, but it is hidden for a moment as a mode starts.
        Page.Add(new WhenShown(scene.Death.ShowModeLabels));
        LevelsScene.CoinCounter(Page).At(690, RunHud.TopRow);

        var powers = Page.Group("Powers");
        // Button_manager and the bar get the same group, so either can switch the shield and the
        // bomb together. Bar has to be built by now.
        scene.Buttons.power_bomb = Bar.powerandbomb = powers;
        Shield = ShieldRing(powers);
        BombButton(powers);
    }

    /// <summary>Shown from the moment a mode is chosen.</summary>
    public Ui Page { get; }

    public liner_control Bar { get; }

    public power_image Shield { get; }

    private liner_control LevelBar(Ui screen)
    {
        var group = screen.Group("Level bar").At(130, RunHud.TopRow);
        scene.Buttons.LineBar = group;
        group.Bar(560, 56, Palette.Mint, out var fill).At(70, 0);
        group.Image("pickups/bottle", 66).At(360, 0);
        var badge = group.Blank("Badge", Flavour.Purple, 250, 84).At(-325, 0);
        var caption = badge.Label("Level", 38, 130);
        var number = badge.Text("", 48, 72);
        // The number follows the word in reading order, so the two swap sides: the caption is at
        // -38 and the number at 66 from left to right, and at 38 and -66 from right to left.
        badge.Add(new ReadingDirection(rightToLeft =>
        {
            caption.At(rightToLeft ? 38 : -38, 4);
            number.At(rightToLeft ? -66 : 66, 4);
        }));
        var percentage = group.Text("", 30, 440).At(75, 0);
        // The same label also goes to liner_control below, so game_over and the bar act on one
        // text.
        scene.Death.percounttxt = percentage;
        // The component sits on the bar's fill, not on the group around it.
        return fill.Owner.Add(new liner_control
        {
            level = scene.Buttons.levelcountup,
            levelup = number,
            percount = percentage,
        });
    }

    private void EndlessScore()
    {
        var group = Page.Group("Endless score").At(0, RunHud.TopRow + 15).Hidden();
        group.Image("ui/pill", 420, 84).At(0, -15);
        var best = group.Image("ui/pill", 230, 56).At(0, -92);
        // The tally is the large text and the high score the small one on the pill beneath. The
        // group, the tally's text and the crown are then passed on to game_over and
        // Button_manager.
        var tally = group.Add(new score { text = group.Text("", 52, 360), highscore = best.Text("", 34, 170) });
        var crown = best.Image("pickups/crown", 76).At(-105, 6).Hidden();
        crown.Add<PopIn>();
        // Showing the crown is what plays the sound, so whoever activates it need not.
        crown.Add(new WhenShown(() => SFX.ins.PlaySound(Sounds.Highscore)));
        (scene.Death.ScoreANDhighscore, scene.Buttons.Score, scene.Buttons.crown) = (group, tally.text, crown);
    }

    private power_image ShieldRing(Ui powers)
    {
        var dial = powers.Image("ui/disc", 130).Tinted(Palette.Plum).Named("Shield").At(700, -455).Hidden();
        dial.Add<PopIn>();
        // The ring starts empty. It becomes the cooldown of the power_image made below, which
        // lives on the systems and not on this dial.
        var ring = dial.Group("Ring", 120, 120)
            .Add(new Image { Art = Assets.Art("ui/ring"), Color = Palette.Sky, FillsRadially = true, Fill = 0 });
        dial.Image("pickups/shield", 76);
        // Attached to powers and not to the dial, so that the callback does not depend on the
        // object it switches on and off.
        powers.Add(new Follow(() => dial.Owner.Active = match_botel.Ispoweringame));
        return scene.Field.Systems.Add(new power_image { cooldown = ring });
    }

    private void BombButton(Ui powers)
    {
        var button = powers.Blank("Bomb", Flavour.Orange, 150, 150).At(862, -445);
        var bombs = button.Add<Bomb_manager>();
        Image picture = button.Image("pickups/bomb", 104).At(0, 8);
        Label stock = button.Image("ui/pill", 84, 52).At(44, -56).Text("", 36, 64);
        button.Does(() =>
        {
            if (!scene.Flow.IsInRun)
                return;
            // The stock is read before the shot, so that the last bomb is heard too. With none
            // left the sound is skipped, but Bottleshoot is still called.
            if (Manage_Bomb.Bombblast > 0)
                scene.Sounds.Bomb.Play();
            bombs.Bottleshoot();
        });
        button.Add(new Follow(() =>
        {
            stock.ShowNumber(Manage_Bomb.Bombblast);
            // An empty stock dims the picture; the button itself stays in place.
            picture.Alpha = Manage_Bomb.Bombblast > 0 ? 1 : 0.45f;
        }));
    }
}
