/*
 * Checks the easing functions of Equations against a second, double-precision version of the same
 * curves. Formulas yields one reference curve for each Ease value, built from a table of families
 * and shapes, and the first test compares the two point by point. The second test needs no
 * reference: it samples each curve densely and looks at its ends and its largest step. The third
 * pins single values and goes through the vector and colour variants instead of the float one.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public class EquationsTests
{
    /// <summary>
    /// The value at time t of a move that starts at b, changes by c (not: ends at c) and lasts d.
    /// With b = 3, c = -2 and d = 2 it runs from 3 at t = 0 to 1 at t = 2.
    /// </summary>
    private delegate double Curve(double t, double b, double c, double d);

    [Fact]
    public void EveryCurveFollowsItsFormula()
    {
        // With d = 2 the two halves of a shape meet at t = 1.
        const float b = 3, c = -2, d = 2;
        // As shares of d these are 0, 0.15, 0.35, 0.5, 0.65, 0.85, 0.95 and 1, which reach all
        // four arcs of BounceOut: their borders lie near 0.364, 0.727 and 0.909.
        float[] times = [0, 0.3f, 0.7f, 1, 1.3f, 1.7f, 1.9f, 2];
        var formulas = Formulas().ToList();
        // Comparing sorted lists catches an Ease without a formula as well as one that is yielded
        // twice.
        Assert.Equal(Enum.GetValues<Ease>().Order(), formulas.Select(formula => formula.Ease).Order());

        var wrong = new List<string>();
        foreach (var (ease, curve) in formulas)
        {
            // A float widens to double exactly, so both sides are asked for the same moment.
            foreach (float t in times)
            {
                float actual = Equations.ChangeFloat(t, b, c, d, ease);
                double expected = curve(t, b, c, d);
                if (Math.Abs(actual - expected) > 1e-5)
                    wrong.Add($"{ease} at {t}: {actual}, not {expected}");
            }
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void EveryCurveRunsFromStartToEndWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // 2001 samples, 0.001 apart, cover t = 0 to t = 2, both ends included.
            float[] values = [.. Enumerable.Range(0, 2001).Select(i => Equations.ChangeFloat(i / 1000f, 3, -2, 2, ease))];
            float widestStep = values.Zip(values[1..], (a, b) => MathF.Abs(a - b)).Max();
            // The end is allowed 0.003 because EaseInExpo stops short by 0.001 of the change: 3 -
            // 2 + 0.002 = 1.002. The step limit of 0.07 is 3.5% of the whole change of 2.
            Assert.True(MathF.Abs(values[0] - 3) < 1e-5 && MathF.Abs(values[^1] - 1) < 0.003 && widestStep < 0.07, $"{ease}");
        }
    }

    /// <summary>
    /// The move goes from 0 to 1 in a time of 1, so the expected number is the share of the way
    /// covered. EaseOutInQuint at 0.25 is halfway through its Out half: 0.5 · ((-0.5)^5 + 1) =
    /// 0.484375. The ten families take the values 1 to 40, so 41 is the first beyond them; it and
    /// -1 have to give 0 without throwing.
    /// </summary>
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

    /// <summary>The curves as written in the (t, b, c, d) form, each under its name and value.</summary>
    private static IEnumerable<(Ease Ease, Curve Curve)> Formulas()
    {
        // The table below holds In, Out and InOut for each family; OutIn is put together from the
        // first two. In Back the two factors differ by exactly 1 (2.70158 and 1.70158, 3.5949095
        // and 2.5949095), which makes the curve end at b + c. In Expo, 2^-10 is about 0.00098, so
        // taking off 0.001 brings the start close to b, and the check for t = 0 makes it exact.
        yield return (Ease.Linear, (t, b, c, d) => c * t / d + b);

        (string Name, Curve In, Curve Out, Curve InOut)[] families =
        [
            ("Quad", (t, b, c, d) => c * Math.Pow(t / d, 2) + b, (t, b, c, d) => -c * (t / d) * (t / d - 2) + b,
                (t, b, c, d) => V(t, d) < 1 ? c / 2 * Math.Pow(V(t, d), 2) + b
                    : -c / 2 * ((V(t, d) - 1) * (V(t, d) - 1 - 2) - 1) + b),
            Power("Cubic", 3),
            Power("Quart", 4),
            Power("Quint", 5),
            ("Sine", (t, b, c, d) => -c * Math.Cos(t / d * Math.PI / 2) + c + b,
                (t, b, c, d) => c * Math.Sin(t / d * Math.PI / 2) + b,
                (t, b, c, d) => -c / 2 * (Math.Cos(Math.PI * t / d) - 1) + b),
            ("Expo", (t, b, c, d) => t == 0 ? b : c * Math.Pow(2, 10 * (t / d - 1)) + b - 0.001 * c,
                (t, b, c, d) => t == d ? b + c : 1.001 * c * (1 - Math.Pow(2, -10 * t / d)) + b,
                (t, b, c, d) => t == 0 ? b : t == d ? b + c
                    : V(t, d) < 1 ? c / 2 * Math.Pow(2, 10 * (V(t, d) - 1)) + b - 0.0005 * c
                    : 1.0005 * (c / 2) * (2 - Math.Pow(2, -10 * (V(t, d) - 1))) + b),
            ("Circ", (t, b, c, d) => -c * (Math.Sqrt(1 - Math.Pow(t / d, 2)) - 1) + b,
                (t, b, c, d) => c * Math.Sqrt(1 - Math.Pow(t / d - 1, 2)) + b,
                (t, b, c, d) => V(t, d) < 1 ? -c / 2 * (Math.Sqrt(1 - Math.Pow(V(t, d), 2)) - 1) + b
                    : c / 2 * (Math.Sqrt(1 - Math.Pow(V(t, d) - 2, 2)) + 1) + b),
            ("Elastic", (t, b, c, d) => t == 0 ? b : t == d ? b + c
                    : -(c * Math.Pow(2, 10 * (t / d - 1)) * Wave(t / d - 1, d, 0.3 * d)) + b,
                (t, b, c, d) => t == 0 ? b : t == d ? b + c : c * Math.Pow(2, -10 * t / d) * Wave(t / d, d, 0.3 * d) + c + b,
                (t, b, c, d) => t == 0 ? b : V(t, d) == 2 ? b + c
                    : V(t, d) < 1 ? -0.5 * c * Math.Pow(2, 10 * (V(t, d) - 1)) * Wave(V(t, d) - 1, d, 0.45 * d) + b
                    : 0.5 * c * Math.Pow(2, -10 * (V(t, d) - 1)) * Wave(V(t, d) - 1, d, 0.45 * d) + c + b),
            ("Back", (t, b, c, d) => c * Math.Pow(t / d, 2) * (2.70158 * (t / d) - 1.70158) + b,
                (t, b, c, d) => c * (Math.Pow(t / d - 1, 2) * (2.70158 * (t / d - 1) + 1.70158) + 1) + b,
                (t, b, c, d) => V(t, d) < 1 ? c / 2 * Math.Pow(V(t, d), 2) * (3.5949095 * V(t, d) - 2.5949095) + b
                    : c / 2 * (Math.Pow(V(t, d) - 2, 2) * (3.5949095 * (V(t, d) - 2) + 2.5949095) + 2) + b),
            ("Bounce", BounceIn, BounceOut,
                (t, b, c, d) => t < d / 2 ? BounceIn(2 * t, 0, c, d) * 0.5 + b : BounceOut(2 * t - d, 0, c, d) * 0.5 + c * 0.5 + b),
        ];
        // This order has to match both the curves array below and the numbering in Ease.
        string[] shapes = ["In", "Out", "InOut", "OutIn"];
        for (int family = 0; family < families.Length; family++)
        {
            // Declared inside the loop, so each outIn keeps its own family. The curves run after
            // the whole list is built; variables shared between turns would leave them all with
            // the last family.
            var (name, @in, @out, inOut) = families[family];
            // Time and change are both halved: Out covers b to b + c/2, In the rest. Doubling t
            // lets each half run over the full d. At t = d/2 In takes over at its time 0, which
            // gives b + c/2, so the halves meet.
            Curve outIn = (t, b, c, d) => t < d / 2 ? @out(2 * t, b, c / 2, d) : @in(2 * t - d, b + c / 2, c / 2, d);
            Curve[] curves = [@in, @out, inOut, outIn];
            for (int shape = 0; shape < shapes.Length; shape++)
            {
                // Parse throws when Ease has no such name.
                var ease = Enum.Parse<Ease>($"Ease{shapes[shape]}{name}");
                // Pins the number behind each name: EaseOutQuart is family 2, shape 1, so 1 + 8 +
                // 1 = 10. Inserting or reordering members of Ease fails here.
                Assert.Equal(1 + 4 * family + shape, (int)ease);
                yield return (ease, curves[shape]);
            }
        }
    }

    /// <summary>
    /// Time counted in half durations: 0 at the start, 1 in the middle, 2 at the end.
    /// </summary>
    private static double V(double t, double d) => t / (0.5 * d);

    // Odd powers add one and even powers take it away, as in c·(w³ + 1) + b and −c·(w⁴ − 1) + b.
    private static (string, Curve, Curve, Curve) Power(string name, int n)
    {
        // Since sign · sign = 1, the second half of InOut ends at sign · c/2 · 2 · sign + b = c +
        // b. In the middle its bracket is 1 for odd n and -1 for even n, so the value is c/2 + b,
        // where the first half stops.
        int sign = n % 2 == 1 ? 1 : -1;
        return (name, (t, b, c, d) => c * Math.Pow(t / d, n) + b,
            (t, b, c, d) => sign * c * (Math.Pow(t / d - 1, n) + sign) + b,
            (t, b, c, d) => V(t, d) < 1 ? c / 2 * Math.Pow(V(t, d), n) + b
                : sign * (c / 2) * (Math.Pow(V(t, d) - 2, n) + 2 * sign) + b);
    }

    /// <summary>
    /// A sine of period p, held back by a quarter period, with w as a share of d. EaseOutElastic at
    /// 0.5 with d = 1 and p = 0.3 gives sin(0.425 · 2π / 0.3) = 0.5; times 2^-5, plus 1, that is
    /// 1.015625.
    /// </summary>
    private static double Wave(double w, double d, double p) => Math.Sin((w * d - p / 4) * 2 * Math.PI / p);

    /// <summary>
    /// BounceOut turned round in both time and value. The inner call starts from 0 and b is added
    /// once, at the end.
    /// </summary>
    private static double BounceIn(double t, double b, double c, double d) => c - BounceOut(d - t, 0, c, d) + b;

    /// <summary>
    /// Four parabolas that touch 1 at their borders. As 7.5625 is 2.75², the first reaches 1 at u =
    /// 1/2.75, and the second starts there with 7.5625 · (0.5/2.75)² + 0.75 = 1. The added
    /// constants are the low points between the bounces. At u = 0.5 the result is 0.015625 + 0.75 =
    /// 0.765625.
    /// </summary>
    private static double BounceOut(double t, double b, double c, double d)
    {
        double u = t / d;
        if (u < 1 / 2.75)
            return c * (7.5625 * u * u) + b;
        if (u < 2 / 2.75)
            return c * (7.5625 * Math.Pow(u - 1.5 / 2.75, 2) + 0.75) + b;
        if (u < 2.5 / 2.75)
            return c * (7.5625 * Math.Pow(u - 2.25 / 2.75, 2) + 0.9375) + b;
        return c * (7.5625 * Math.Pow(u - 2.625 / 2.75, 2) + 0.984375) + b;
    }
}
