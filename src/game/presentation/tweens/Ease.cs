/*
 * Selects a curve by position: Equations uses the member's number as an index into its Curves
 * table, so both lists must keep the same order and length. EaseInQuad is 1 and picks the table's
 * second entry.
 */
namespace Frolvane.Game;

/// <summary>The easing curves: after the straight line, ten families of four shapes each.</summary>
public enum Ease
{
    Linear,
    /// <summary>
    /// Each family follows the order In, Out, InOut, OutIn.
    /// </summary>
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
}
