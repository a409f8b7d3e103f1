/*
 * Exercises the game-over panel: its countdown, the way to the menu and the paid continue. The
 * field builds a bare run with the panel in it, and the constructor then opens that panel. xUnit
 * creates a new instance for each test, so each starts with a fresh run and an open panel, and
 * Dispose ends the run.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class GameOverTests : IDisposable
{
    private readonly BareRun run = new(_ =>
    {
        var panel = new SceneObject("GameOver");
        panel.Add<Panel>();
        panel.Add(new GameOver
        {
            timeToEnd = BareRun.Make<Label>(),
            coinsForContinue = BareRun.Make<Label>(),
            buttonSaveMeForFree = BareRun.Make<Image>().Owner,
            buttonSaveMeForCoins = new SceneObject("pay"),
            panel = new SceneObject("body"),
        });
        BareRun.Make<SavedGames>();
    });

    public GameOverTests() => PanelManager.ShowPanelAsPopUp("GameOver");

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheCountdownShowsEachValueThenEndsTheRunOnceWhateverIsPressedMeanwhile()
    {
        int closings = 0;
        GameOver.ins.Closing += () => closings++;
        CoinsManager.Coins = 50;
        // Starting at 0.9 seconds puts the readings at 0.9, 1.9 and 2.9, clear of the whole
        // seconds.
        run.Rig.Seconds(0.9);
        foreach (string shown in new[] { "3", "2", "1" })
        {
            Assert.Equal(shown, GameOver.ins.timeToEnd.Text);
            run.Rig.TryUntil(() => closings > 0, seconds: 1);
        }
        // Pressed after the countdown, these buttons must neither close the panel a second time
        // nor take any of the 50 coins.
        GameOver.ins.Close();
        GameOver.ins.SaveMeForCoins();
        run.Rig.Seconds(1);
        Assert.Equal((1, 50), (closings, CoinsManager.Coins));
        Assert.True(GameManager.isEndGame && !GameOver.isGameOverShowed);
    }

    [Fact]
    public void GoingToTheMenuEndsTheRunAtOnceAndOnlyOnce()
    {
        var asked = new List<string>();
        PanelManager.EventPanelOpened += asked.Add;
        GameOver.ins.toMain();
        Assert.True(GameManager.isEndGame && !GameOver.isGameOverShowed);

        // Five seconds exceed the whole countdown, so a timer still running would have ended the
        // run again.
        run.Rig.Seconds(5);
        Assert.Equal(["MainMenu"], asked);
    }

    [Fact]
    public void EachBoughtContinueCostsDoubleUntilTheWalletIsShort()
    {
        CoinsManager.Coins = 69;
        // The prices are 10, 20 and 40: 69 falls to 59, then to 39, which cannot pay 40. The
        // refused purchase leaves the panel showing, and the recorded spending is 10 + 20 = 30.
        foreach (int left in new[] { 59, 39, 39 })
        {
            GameOver.ins.ShowPanel();
            GameOver.ins.SaveMeForCoins();
            run.Rig.Seconds(5);
            Assert.Equal(left, CoinsManager.Coins);
        }
        Assert.Equal(30, Prefs.GetInt("SpendDiamondsForTry"));
        Assert.True(GameManager.isGameStarted && GameOver.isGameOverShowed);
    }
}
