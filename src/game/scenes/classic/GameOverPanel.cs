/*
 * Builds the game-over page and wires it to GameOver, which handles the paid continue, the restart
 * and the exit, while VideoContinue handles the free one. DeathAndContinue shows the page after a
 * crash, turns both offers on, and hides the page when the run goes on. A game is counted when
 * GameOver raises Closing.
 */
namespace Frolvane.Game.Scenes;

/// <summary>What a death in the classic front end leads to: the score, two ways to go on and two to stop.</summary>
public static class GameOverPanel
{
    private const float ButtonWidth = 500;

    public static void Build(Playfield field, Ui screen)
    {
        var page = screen.Panel(Router.GameOver);
        var gameOver = page.Add<GameOver>();
        var video = page.Add(new VideoContinue(gameOver));
        var popup = page.SlidingPopup("GameOver");
        gameOver.panel = popup;
        gameOver.Closing += ClassicStats.CountGame;

        var results = popup.Row(60);
        // Tile takes its caption from the key, so this copy changes the caption and still reads
        // maxGainedScore.
        ClassicStats.Tile(results, ClassicStats.Last with { Key = "Score" }, width: 340, height: 220);
        gameOver.timeToEnd = Dial(results);
        ClassicStats.Tile(results, ClassicStats.Best, "ui/card-gold", 340, 220);
        // The labels are collected at this moment, captions and countdown included, so this has to
        // follow the tiles and the dial.
        results.Add(new ScoresSimple { animtexts = [.. results.Owner.FindAllBelow<Label>()] });

        var question = popup.Group("Question", 2 * ButtonWidth, 64).Label("Continue", 48, 2 * ButtonWidth, Ink.Dark);
        video.Message = question.Get<TextTranslator>();
        var offers = popup.Row();
        var pay = offers.PriceButton("PayDiamonds", Diamonds.Art, 0, gameOver.SaveMeForCoins,
            () => CoinsManager.Coins >= gameOver.startSaveForCoinsNumber, ButtonWidth, 130);
        gameOver.buttonSaveMeForCoins = pay;
        gameOver.coinsForContinue = pay;
        pay.Add(new HideOrShowControl { textHide = question.Add(new TextHide { targetVec3 = new Vector3(0, 3000, 0) }) });
        gameOver.buttonSaveMeForFree = offers.Button("WatchVideo", video.Watch, Flavour.Orange, "icons/video", ButtonWidth, 130);

        var exits = popup.Row();
        exits.Button("Restart", gameOver.ButtonRestart, Flavour.Blue, "icons/restart", ButtonWidth, 110);
        exits.Button("Menu", gameOver.Close, Flavour.Purple, "icons/home", ButtonWidth, 110).OnBackKey();

        // Kept on the systems and not on the page, since it has to listen while the page is
        // hidden.
        field.Systems.Add(new DeathAndContinue(field, gameOver));
    }

    private static Label Dial(Ui parent)
    {
        var dial = parent.Image("ui/disc", 200).Tinted(Palette.Raspberry);
        dial.Add(new Blinking { toColor = Palette.Orange, delay = 0.5f });
        dial.Image("ui/ring", 216).Tinted(Palette.Plum);
        return dial.Text("", 110, 130).Named("Countdown");
    }
}
