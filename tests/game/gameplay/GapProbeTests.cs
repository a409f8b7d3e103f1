/*
 * Checks the height a probe settles on when a block stands in its column; the probe signals that
 * it is done by switching itself off.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class GapProbeTests
{
    [Theory]
    [InlineData(50, 1, -0.5f)]
    [InlineData(0, 12, 0)]
    [InlineData(0, 0.5f, -2.15f)]
    [InlineData(-2, 2.5f, 0.65f)]
    public void TheProbeFindsTheLowestOfTheWidestGaps(float blockY, float blockHeight, float found)
    {
        SetPlaceY probe = null!;
        using var rig = Rig.Stage(() =>
        {
            BareRun.Block(LayerNames.Obstacle, 0, blockY, 2, blockHeight);
            probe = BareRun.Make<SetPlaceY>();
            probe.Owner.Add(Collider.Box(1, 0.2f).AsTrigger());
        });
        rig.Frame();
        probe.StartScorePlacer();
        rig.Until(() => !probe.Owner.Active);
        Assert.Equal(found, probe.placeY, 0.001f);
    }
}
