/*
 * Computes eased values, going from b at t = 0 towards b + c at t = d. ChangeFloat picks the
 * function from the Curves table by the number of the Ease, and ChangeVector does this for each
 * component. In curves start slowly and Out curves end slowly; InOut joins two halves within one
 * formula, while OutIn builds its halves from the family's Out and In curves. The functions hold
 * no state, expect t between 0 and d, and need a d other than zero, since they divide by it.
 */
namespace Frolvane.Game;

/// <summary>The easing curves, each of the elapsed time t, the start value b, the change c and the duration d.</summary>
public static class Equations
{
    /// <summary>
    /// Makes the Back curves dip 10% of c beyond the range, at about 0.42 of the way for
    /// EaseInBack.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// This is 1.525 times Overshoot. Each half of EaseInOutBack covers only c / 2, and the larger
    /// factor keeps its dip at 10% of the whole change.
    /// </summary>
    private const float InOutOvershoot = 2.5949095f;

    // In the order of Ease.
    private static readonly Curve[] Curves =
    [
        EaseNone,
        EaseInQuad, EaseOutQuad, EaseInOutQuad, EaseOutInQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic, EaseOutInCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart, EaseOutInQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint, EaseOutInQuint,
        EaseInSine, EaseOutSine, EaseInOutSine, EaseOutInSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo, EaseOutInExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc, EaseOutInCirc,
        EaseInElastic, EaseOutElastic, EaseInOutElastic, EaseOutInElastic,
        EaseInBack, EaseOutBack, EaseInOutBack, EaseOutInBack,
        EaseInBounce, EaseOutBounce, EaseInOutBounce, EaseOutInBounce,
    ];

    private delegate float Curve(float t, float b, float c, float d);

    /// <summary>
    /// The cast to uint turns negative numbers into huge ones, so one comparison covers both ends
    /// of the table. An undefined ease gives 0, not b.
    /// </summary>
    public static float ChangeFloat(float t, float b, float c, float d, Ease ease) =>
        (uint)ease < Curves.Length ? Curves[(int)ease](t, b, c, d) : 0;

    public static Vector3 ChangeVector(float t, Vector3 b, Vector3 c, float d, Ease ease) =>
        new(ChangeFloat(t, b.X, c.X, d, ease), ChangeFloat(t, b.Y, c.Y, d, ease), ChangeFloat(t, b.Z, c.Z, d, ease));

    public static Rgba ChangeColor(float t, Rgba c1, Rgba c2, float d, Ease ease) => new(
        ChangeFloat(t, c1.R, c2.R, d, ease),
        ChangeFloat(t, c1.G, c2.G, d, ease),
        ChangeFloat(t, c1.B, c2.B, d, ease),
        ChangeFloat(t, c1.A, c2.A, d, ease));

    public static float EaseNone(float t, float b, float c, float d) => c * t / d + b;

    public static float EaseInQuad(float t, float b, float c, float d) => c * Square(t / d) + b;

    /// <summary>
    /// With x = t / d this is c * x * (2 - x): halfway it has covered 0.75 of c, where EaseInQuad
    /// has covered 0.25.
    /// </summary>
    public static float EaseOutQuad(float t, float b, float c, float d) => -c * (t / d) * (t / d - 2) + b;

    public static float EaseInOutQuad(float t, float b, float c, float d)
    {
        // v runs from 0 to 2, so 1 marks the middle, where both branches give b + c / 2. The other
        // InOut curves with a v use the same scale.
        float v = t / (d / 2);
        return v < 1 ? c / 2 * Square(v) + b : -c / 2 * ((v - 1) * (v - 3) - 1) + b;
    }

    public static float EaseOutInQuad(float t, float b, float c, float d) => OutIn(EaseOutQuad, EaseInQuad, t, b, c, d);

    public static float EaseInCubic(float t, float b, float c, float d) => c * Cube(t / d) + b;

    /// <summary>
    /// t / d - 1 runs from -1 to 0, so its cube plus 1 runs from 0 to 1. This is the In curve
    /// turned round to slow down at the end.
    /// </summary>
    public static float EaseOutCubic(float t, float b, float c, float d) => c * (Cube(t / d - 1) + 1) + b;

    public static float EaseInOutCubic(float t, float b, float c, float d)
    {
        float v = t / (d / 2);
        return v < 1 ? c / 2 * Cube(v) + b : c / 2 * (Cube(v - 2) + 2) + b;
    }

    public static float EaseOutInCubic(float t, float b, float c, float d) => OutIn(EaseOutCubic, EaseInCubic, t, b, c, d);

    public static float EaseInQuart(float t, float b, float c, float d) => c * Fourth(t / d) + b;

    /// <summary>
    /// An even power loses the sign of t / d - 1 and falls from 1 to 0, so c is negated here,
    /// unlike in the cubic and quintic versions.
    /// </summary>
    public static float EaseOutQuart(float t, float b, float c, float d) => -c * (Fourth(t / d - 1) - 1) + b;

    public static float EaseInOutQuart(float t, float b, float c, float d)
    {
        float v = t / (d / 2);
        return v < 1 ? c / 2 * Fourth(v) + b : -c / 2 * (Fourth(v - 2) - 2) + b;
    }

    public static float EaseOutInQuart(float t, float b, float c, float d) => OutIn(EaseOutQuart, EaseInQuart, t, b, c, d);

    public static float EaseInQuint(float t, float b, float c, float d) => c * Fifth(t / d) + b;

    public static float EaseOutQuint(float t, float b, float c, float d) => c * (Fifth(t / d - 1) + 1) + b;

    public static float EaseInOutQuint(float t, float b, float c, float d)
    {
        float v = t / (d / 2);
        return v < 1 ? c / 2 * Fifth(v) + b : c / 2 * (Fifth(v - 2) + 2) + b;
    }

    public static float EaseOutInQuint(float t, float b, float c, float d) => OutIn(EaseOutQuint, EaseInQuint, t, b, c, d);

    public static float EaseInSine(float t, float b, float c, float d) => -c * MathF.Cos(t / d * (MathF.PI / 2)) + c + b;

    public static float EaseOutSine(float t, float b, float c, float d) => c * MathF.Sin(t / d * (MathF.PI / 2)) + b;

    public static float EaseInOutSine(float t, float b, float c, float d) => -c / 2 * (MathF.Cos(MathF.PI * (t / d)) - 1) + b;

    public static float EaseOutInSine(float t, float b, float c, float d) => OutIn(EaseOutSine, EaseInSine, t, b, c, d);

    /// <summary>
    /// At t = 0 the power is still 1/1024, not 0. The start is therefore returned exactly, and
    /// 0.001 * c is taken off to keep the next values close to b. At t = d the result is b + 0.999
    /// * c.
    /// </summary>
    public static float EaseInExpo(float t, float b, float c, float d) =>
        t == 0 ? b : c * float.Exp2(10 * (t / d - 1)) + b - 0.001f * c;

    /// <summary>
    /// The power never reaches 0, so the factor 1.001 makes up for the missing 1/1024, and t = d
    /// returns the exact end.
    /// </summary>
    public static float EaseOutExpo(float t, float b, float c, float d) =>
        t == d ? b + c : 1.001f * c * (1 - float.Exp2(-10 * (t / d))) + b;

    public static float EaseInOutExpo(float t, float b, float c, float d)
    {
        if (t == 0)
            return b;
        if (t == d)
            return b + c;
        float v = t / (d / 2);
        return v < 1
            ? c / 2 * float.Exp2(10 * (v - 1)) + b - 0.0005f * c
            : 1.0005f * (c / 2) * (2 - float.Exp2(-10 * (v - 1))) + b;
    }

    public static float EaseOutInExpo(float t, float b, float c, float d) => OutIn(EaseOutExpo, EaseInExpo, t, b, c, d);

    /// <summary>
    /// At t / d = 0.6 the arc is 0.8, so 0.2 of c is covered.
    /// </summary>
    public static float EaseInCirc(float t, float b, float c, float d) => -c * (Arc(t / d) - 1) + b;

    public static float EaseOutCirc(float t, float b, float c, float d) => c * Arc(t / d - 1) + b;

    public static float EaseInOutCirc(float t, float b, float c, float d)
    {
        float v = t / (d / 2);
        return v < 1 ? -c / 2 * (Arc(v) - 1) + b : c / 2 * (Arc(v - 2) + 1) + b;
    }

    public static float EaseOutInCirc(float t, float b, float c, float d) => OutIn(EaseOutCirc, EaseInCirc, t, b, c, d);

    /// <summary>
    /// Both ends are returned exactly, because the swing has shrunk to at most 1/1024 of c at the
    /// start but is not gone.
    /// </summary>
    public static float EaseInElastic(float t, float b, float c, float d) =>
        t == 0 ? b : t / d == 1 ? b + c : -(c * float.Exp2(10 * (t / d - 1)) * Wave(t / d - 1, d, 0.3f)) + b;

    public static float EaseOutElastic(float t, float b, float c, float d) =>
        t == 0 ? b : t / d == 1 ? b + c : c * float.Exp2(-10 * (t / d)) * Wave(t / d, d, 0.3f) + c + b;

    public static float EaseInOutElastic(float t, float b, float c, float d)
    {
        if (t == 0)
            return b;
        float v = t / (d / 2);
        if (v == 2)
            return b + c;
        // The progress runs from -1 to 1 and is 0 in the middle. There the wave is -1 and both
        // branches give b + c / 2, so the halves meet.
        float wave = Wave(v - 1, d, 0.45f);
        return v < 1 ? -0.5f * c * float.Exp2(10 * (v - 1)) * wave + b : 0.5f * c * float.Exp2(-10 * (v - 1)) * wave + c + b;
    }

    public static float EaseOutInElastic(float t, float b, float c, float d) =>
        OutIn(EaseOutElastic, EaseInElastic, t, b, c, d);

    public static float EaseInBack(float t, float b, float c, float d) =>
        c * Square(t / d) * ((Overshoot + 1) * (t / d) - Overshoot) + b;

    public static float EaseOutBack(float t, float b, float c, float d) =>
        c * (Square(t / d - 1) * ((Overshoot + 1) * (t / d - 1) + Overshoot) + 1) + b;

    public static float EaseInOutBack(float t, float b, float c, float d)
    {
        float v = t / (d / 2);
        return v < 1
            ? c / 2 * Square(v) * ((InOutOvershoot + 1) * v - InOutOvershoot) + b
            : c / 2 * (Square(v - 2) * ((InOutOvershoot + 1) * (v - 2) + InOutOvershoot) + 2) + b;
    }

    public static float EaseOutInBack(float t, float b, float c, float d) => OutIn(EaseOutBack, EaseInBack, t, b, c, d);

    /// <summary>
    /// Plays the Out bounce backwards in time and subtracts it from c. It is computed from 0, and b
    /// is added once at the end.
    /// </summary>
    public static float EaseInBounce(float t, float b, float c, float d) => c - EaseOutBounce(d - t, 0, c, d) + b;

    public static float EaseOutBounce(float t, float b, float c, float d)
    {
        float u = t / d;
        // Four parabolas share the steepness 7.5625, which is 2.75 squared, so the first reaches 1
        // at u = 1 / 2.75. Each later one has its low point at middle, with the height lowest, and
        // meets its neighbours at 1. At u = 1.5 / 2.75 the value has dropped back to 0.75 of c.
        var (middle, lowest) = u switch
        {
            < 1 / 2.75f => (0f, 0f),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        return c * (7.5625f * Square(u - middle) + lowest) + b;
    }

    /// <summary>
    /// Each half runs its curve at double speed and half height, and the second half starts from c
    /// / 2.
    /// </summary>
    public static float EaseInOutBounce(float t, float b, float c, float d) =>
        t < d / 2 ? EaseInBounce(2 * t, 0, c, d) * 0.5f + b : EaseOutBounce(2 * t - d, 0, c, d) * 0.5f + c * 0.5f + b;

    public static float EaseOutInBounce(float t, float b, float c, float d) => OutIn(EaseOutBounce, EaseInBounce, t, b, c, d);

    /// <summary>
    /// Gives each curve half the time and half the change. For EaseOutInQuad with b = 0, c = 10 and
    /// d = 1, t = 0.25 gives 3.75 and t = 0.75 gives 6.25. At t = d / 2 the second curve starts at
    /// b + c / 2, where the first one ends.
    /// </summary>
    private static float OutIn(Curve first, Curve second, float t, float b, float c, float d) =>
        t < d / 2 ? first(2 * t, b, c / 2, d) : second(2 * t - d, b + c / 2, c / 2, d);

    /// <summary>
    /// The shift by a quarter period makes the sine -1 at progress 0, and this is what lets the
    /// elastic curves meet their end points. The period scales with d, so the number of swings does
    /// not depend on the duration.
    /// </summary>
    private static float Wave(float progress, float d, float periodShare)
    {
        float period = periodShare * d;
        return MathF.Sin((progress * d - period / 4) * MathF.Tau / period);
    }

    /// <summary>
    /// The upper half of the unit circle. x must lie between -1 and 1; beyond that the root is NaN,
    /// so the Circ curves can't take a t outside 0 to d.
    /// </summary>
    private static float Arc(float x) => MathF.Sqrt(1 - x * x);

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;

    private static float Fourth(float x) => x * x * x * x;

    private static float Fifth(float x) => x * x * x * x * x;
}
