namespace Frolvane.Game.Scenes;

/// <summary>The display over every run: diamonds, the best distance, and the pause and sprint buttons.</summary>
public static class RunHud
{
    /// <summary>Over the ceiling, where it hides least of the corridor.</summary>
    public const float TopRow = 482;

    /// <param name="page">On a canvas over the main camera. It may be hidden and shown at any time.</param>
    /// <param name="pause">For a front end with a pause of its own. Without it the pause controller is asked.</param>
    public static GUIManager Build(Playfield field, Ui page, Action? pause = null)
    {
        var hud = page.Page("Run HUD");
        var diamonds = hud.Group("Diamonds").At(-812, TopRow);
        var counter = Diamonds.Counter(diamonds);
        var best = hud.Group("Best").At(-812, TopRow - 82);

        var pauseButton = Control(hud, "ButtonPause", Flavour.Blue, "icons/pause", 110).At(890, TopRow - 10);
        if (pause is not null)
            pauseButton.Does(pause);
        else
            pauseButton.Owner.Layer = LayerNames.BUTTON;

        var sprint = Sprint(hud, "SprintButton", out var bar);
        sprint.Owner.Layer = LayerNames.BUTTON;
        field.Panels.sprintButton = sprint;
        field.Panels.sprintSlider = bar;
        field.Panels.sprintSliderImage = bar.FillImage!;

        // Not on the page, since it has to hear of a run that starts while the page is hidden.
        var manager = field.Systems.Add(new GUIManager
        {
            mainCamera = field.Camera,
            coinsText = counter.Get<CoinsText>(),
            textHighScore = Best(best),
            coins = counter,
            yourCoins = diamonds,
            bestScore = best,
            pauseButton = pauseButton,
            PausesInBackground = pause is null,
        });
        field.Systems.Add(new SprintGauge(field.Piece, sprint, bar));
        hud.Add(new HudWiring(manager));
        return manager;
    }

    /// <summary>A sprint button in the bottom left corner, with the bar of the time left beside it.</summary>
    public static SprintButtonChange Sprint(Ui page, string name, out Slider bar)
    {
        var gauge = page.Bar(300, 52, Palette.Raspberry, out var fill).At(-632, -506);
        gauge.Label("Sprint", 32, 250);
        bar = gauge.Add(new Slider { FillImage = fill, Enabled = false });
        gauge.Add<SprintSlider>();

        var button = Control(page, name, Flavour.Orange, "pickups/sprint", 160).At(-866, -448);
        return button.Add(new SprintButtonChange
        {
            enableSprite = Assets.Art("ui/button-orange"),
            disableSprite = Assets.Art("ui/button-white"),
            handSprite = button.Image("ui/hand", 120).At(52, -22).Hidden().Get<Image>(),
        });
    }

    // A button gives the pressed look and keeps the press from the rope, even where it is a pick that acts on it.
    private static Ui Control(Ui page, string name, Flavour flavour, string icon, float size)
    {
        var button = page.Blank(name, flavour, size, size);
        button.Add<Button>();
        button.Image(icon, 0.62f * size).At(0, 0.05f * size);
        return button;
    }

    private static WorldText Best(Ui block)
    {
        var pill = block.Image("ui/pill", 250, 56);
        pill.Label("Best", 30, 126).At(-44, 0).Tinted(Palette.Lemon);
        var number = pill.Group("Number", 84, 48).At(68, 0)
            .Add(new WorldText { FontSize = 38, Outline = Palette.Plum, ShrinksToFit = true });
        block.Add(new Follow(() =>
        {
            pill.Owner.Active = number.Owner.Active;
            number.ShowNumber(GameManager.bestScore);
        }));
        return number;
    }
}
