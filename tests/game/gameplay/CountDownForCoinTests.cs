/*
 * Runs a countdown of two seconds past its end and checks the label and the coins paid.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class CountDownForCoinTests
{
    /// <summary>
    /// The pay is 10, and near int.MaxValue the total stops at the limit instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(5, 15)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    public void ItPaysAtZeroAndStartsAgain(int before, int after)
    {
        Label label = null!;
        using var rig = Rig.Stage(() => (label = BareRun.Make<Label>()).Owner.Add(new CountDownForCoin { time_second = 2 }));
        CoinsManager.Coins = before;
        rig.Seconds(2.5);
        Assert.Equal(("00:00", after), (label.Text, CoinsManager.Coins));
        rig.Seconds(1);
        Assert.Equal(("04:59", after), (label.Text, CoinsManager.Coins));
    }
}
