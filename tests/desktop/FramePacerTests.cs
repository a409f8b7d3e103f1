/*
 * Runs a FramePacer on a made-up clock that only the work and the waits move on.
 */
using Frolvane.Desktop;

namespace Frolvane.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(0.001, 10)]
    [InlineData(1 / 144.0, 10)]
    [InlineData(0.05, 30)]
    public void FramesComeAtSixtyASecondOrStandForTheTimeTheyTook(double work, double expectedSeconds)
    {
        double now = 0;
        double told = 0;
        // Each wait oversleeps by 0.7 ms, which must not add up over the 600 frames.
        var pacer = new FramePacer(() => now, seconds => now += seconds + 0.0007);
        for (int i = 0; i < 600; i++)
        {
            now += work;
            told += pacer.Wait(60);
        }
        Assert.Equal(expectedSeconds, now, 0.02);
        Assert.Equal(expectedSeconds, told, 0.02);
    }
}
