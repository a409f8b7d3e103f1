/*
 * Fills a page 256 wide and high with random boxes until twenty requests in all have failed, then
 * checks that the spots lie apart and that Count follows what is taken and given back.
 */
using Frolvane.Desktop;

namespace Frolvane.Tests;

public sealed class ShelvesTests
{
    [Fact]
    public void SpotsStayOnThePageApartFromEachOtherAndComeBackWhenLetGo()
    {
        var shelves = new Shelves(256);
        // The fixed seed gives the same sequence of sizes in each run.
        var random = new Random(7);
        List<Spot> taken = [];
        for (int refused = 0; refused < 20;)
        {
            var (width, height) = (random.Next(1, 90), random.Next(1, 90));
            if (!shelves.TryTake(width, height, out var spot))
            {
                refused++;
                continue;
            }
            Assert.True(spot.Width >= width && spot.Height >= height, $"{spot} is smaller than {width}x{height}");
            taken.Add(spot);
        }

        Assert.All(taken, spot => Assert.True(spot is { X: >= 0, Y: >= 0 } && spot.X + spot.Width <= 256 && spot.Y + spot.Height <= 256));
        for (int i = 0; i < taken.Count; i++)
        {
            for (int j = i + 1; j < taken.Count; j++)
                Assert.False(Overlap(taken[i], taken[j]), $"{taken[i]} overlaps {taken[j]}");
        }
        Assert.Equal(taken.Count, shelves.Count);
        Assert.False(shelves.TryTake(257, 1, out _));

        var largest = taken.MaxBy(spot => spot.Width * spot.Height);
        shelves.GiveBack(largest);
        // Asks for the spot's own size, which may exceed the size first requested, and must get
        // the very same place back.
        Assert.True(shelves.TryTake(largest.Width, largest.Height, out var again));
        Assert.Equal((largest, taken.Count), (again, shelves.Count));
        foreach (var spot in taken)
            shelves.GiveBack(spot);
        Assert.Equal(0, shelves.Count);
    }

    /// <summary>
    /// The comparisons are strict, so spots that only share an edge pass: one at X 0 with width 10
    /// and one at X 10.
    /// </summary>
    private static bool Overlap(Spot a, Spot b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
