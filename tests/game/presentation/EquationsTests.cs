using Frolvane.Game;

namespace Frolvane.Tests;

public class EquationsTests
{
    [Fact]
    public void EveryCurveRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 2001).Select(i => Equations.ChangeFloat(i / 1000f, 3, -2, 2, ease))];
            float widestStep = values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(MathF.Abs(values[0] - 3) < 1e-5 && MathF.Abs(values[^1] - 1) < 0.003 && widestStep < 0.07, $"{ease}");
        }
    }

    [Theory]
    [InlineData(Ease.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(Ease.EaseInOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.EaseOutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.EaseOutInQuint, 0.25f, 0.484375f)]
    [InlineData(Ease.EaseInExpo, 1, 0.999f)]
    [InlineData(Ease.EaseOutExpo, 0.5f, 0.969719f)]
    [InlineData(Ease.EaseOutInExpo, 1, 0.9995f)]
    [InlineData(Ease.EaseInElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.EaseOutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.EaseOutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData((Ease)41, 0.5f, 0)]
    [InlineData((Ease)(-1), 0.5f, 0)]
    public void KnownValues(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Equations.ChangeVector(t, Vector3.Zero, Vector3.UnitZ, 1, ease).Z, 1e-5f);
        Assert.Equal(expected, Equations.ChangeColor(t, default, Rgba.Black, 1, ease).A, 1e-5f);
    }
}
