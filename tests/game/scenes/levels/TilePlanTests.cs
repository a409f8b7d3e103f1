/*
 * Checks tile plans from two sides. Text with one bad line must make TilePlan.Parse throw, with
 * the path, line number and reason at the start of the message. The plans that LoadAll returns
 * must keep to limits on their hazards, bottles and shields, and that test stages an empty scene
 * first.
 */
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class TilePlanTests
{
    [Theory]
    [InlineData("wall 0 1 2", "\"wall\" is none of pillar, roof")]
    [InlineData("pillar 0 1", "expected \"pillar LEFT RIGHT TOP\"")]
    [InlineData("coin 1,5 0", "\"1,5\" is not a number")]
    [InlineData("coin NaN 0", "\"NaN\" is not a number")]
    [InlineData("block 4 2 0 1", "a hazard must be at least 1 wide and high")]
    [InlineData("roof 6 7.5 0", "it must lie between x = -7 and x = 7")]
    [InlineData("coin 9.75 0", "it must lie between x = -10 and x = 10")]
    [InlineData("ball 0 3 2", "it must lie between the floor and the ceiling")]
    [InlineData("bottle -5 -1.75", "a pickup and a hazard overlap")]
    [InlineData("ball 5 0 2", "a pickup and a hazard overlap")]
    public void AMistakeIsReportedWithItsPlace(string line, string message)
    {
        // The line under test is the fifth, so the expected 5 holds only if the comment and the
        // blank line are counted. The earlier items serve the overlap cases: "bottle -5 -1.75"
        // meets the pillar from -6 to -4, and "ball 5 0 2" meets the bottle at 5 -1.
        string text = $"# A tile.\r\npillar -6 -4 -2  # tall\r\n\r\nbottle\t5 -1\r\n{line}\r\n";
        var mistake = Assert.Throws<InvalidDataException>(() => TilePlan.Parse("tiles/odd.txt", text));
        Assert.StartsWith($"tiles/odd.txt:5: {message}", mistake.Message);
    }

    [Fact]
    public void TheGamesTilesStartWithARunwayAndKeepBottlesSteadyAndShieldsRare()
    {
        using var rig = Rig.Stage(() => { });
        var plans = TilePlan.LoadAll();

        Assert.True(plans.Length >= 14);
        Assert.DoesNotContain(plans[0].Items, item => item.IsHazard);
        Assert.All(plans, plan => Assert.InRange(plan.Items.Count(item => item.Kind == TileItemKind.Bottle), 2, 3));
        // The division drops the remainder: 14 plans allow one or two shields.
        Assert.InRange(plans.Sum(plan => plan.Items.Count(item => item.Kind == TileItemKind.Shield)), 1, plans.Length / 6);
    }
}
