/*
 * Opens the launch screen, lets a click hold the rope, then leaves by one of four ways and checks
 * that the screen no longer counts as open.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class LaunchScreenTests
{
    [Theory]
    [InlineData("start")]
    [InlineData("back key")]
    [InlineData("hidden")]
    [InlineData("deactivated")]
    public void HoweverItIsLeftItNoLongerHoldsTheRope(string way)
    {
        LaunchScreen screen = null!;
        using var run = new BareRun(_ =>
        {
            screen = BareRun.Make<LaunchScreen>();
            screen.Owner.Add<Panel>();
            // One object can serve as hand and rings, since the test never looks at them.
            screen.hand1 = screen.ring1 = screen.ring2 = new SceneObject("hand");
        });
        PanelManager.ShowPanelAsPopUp("LaunchScreen");
        run.Rig.Click(Rig.OpenSpace);
        Assert.True(run.Piece.isRope);

        if (way == "start")
            screen.StartGame();
        else if (way == "back key")
            run.Rig.TapKey(Keys.Back);
        else if (way == "hidden")
            PanelManager.HidePanel("LaunchScreen");
        else
            screen.Owner.Active = false;
        Assert.False(LaunchScreen.LaunchScreenOpen);
        // Leaving with the back key also ends the game; the other three ways must not.
        Assert.Equal(way == "back key", GameManager.isEndGame);
    }
}
