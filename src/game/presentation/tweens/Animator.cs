/*
 * Builds each animation from a start value, a target, a blend, a clock and a setter. The public
 * methods choose these and hand them to Tween, often through Move, Scale, Fade or a Turn helper.
 * Tween takes the elapsed time from Frames, writes one blended value per frame and finishes by
 * writing the target itself. Blends are the Linear overloads or Eased, which calls Equations.
 * Tweens run lazily: nothing is read or written until the routine takes its first step, and
 * stopping one midway leaves the last value in place.
 */
using System.Globalization;
using Frolvane.Game;

namespace Brumik;

/// <summary>Makes tweens: routines that the caller starts, and may stop or wait for, on a component of its own.</summary>
public static class Animator
{
    private static readonly Func<float> GameTime = static () => Clock.Now;
    private static readonly Func<float> RealTime = static () => Clock.RealNow;

    /// <summary>
    /// The four-argument MoveTo, ScaleTo and RotateTo with a start value fit this shape and can be
    /// passed to PingPongAnimation.
    /// </summary>
    public delegate IEnumerator<Wait> AnimationDelegate(SceneObject item, Vector3 valueFrom, Vector3 valueTo, float time);

    /// <summary>
    /// Tween calls it with elapsed at least 0 and below duration, so dividing by duration is valid
    /// here.
    /// </summary>
    private delegate T Blend<T>(T from, T to, float elapsed, float duration);

    /// <summary>
    /// A null start means the item's own local position, read when the routine first steps. Two
    /// moves run one after the other therefore join up even if both were made beforehand.
    /// </summary>
    public static IEnumerator<Wait> MoveTo(SceneObject item, Vector3 position, float waitTime) =>
        Move(item, null, position, waitTime, Linear, GameTime);

    /// <summary>
    /// The item jumps to startPosition in the first step, wherever it was.
    /// </summary>
    public static IEnumerator<Wait> MoveTo(SceneObject item, Vector3 startPosition, Vector3 position, float waitTime) =>
        Move(item, startPosition, position, waitTime, Linear, GameTime);

    public static IEnumerator<Wait> MoveTo(SceneObject item, Vector3 position, float duration, Ease ease) =>
        Move(item, null, position, duration, Eased(ease), GameTime);

    public static IEnumerator<Wait> MoveTo(
        SceneObject item, Vector3 startPosition, Vector3 position, float waitTime, Ease ease) =>
        Move(item, startPosition, position, waitTime, Eased(ease), GameTime);

    /// <summary>Runs on real time.</summary>
    public static IEnumerator<Wait> MoveToWorldPosition(
        SceneObject item, Vector3 destinationPosition, float duration, Ease ease) =>
        Tween(() => item.Position, destinationPosition, duration, Eased(ease), RealTime, value => item.Position = value);

    public static IEnumerator<Wait> MoveToRealTime(SceneObject item, Vector3 destinationPosition, float animationTime) =>
        Move(item, null, destinationPosition, animationTime, Linear, RealTime);

    public static IEnumerator<Wait> MoveToRealTime(
        SceneObject item, Vector3 destinationPosition, float animationTime, Ease ease) =>
        Move(item, null, destinationPosition, animationTime, Eased(ease), RealTime);

    /// <summary>The delay is game time.</summary>
    public static IEnumerator<Wait> MoveToRealTime(
        SceneObject item, Vector3 destinationPosition, float animationTime, float delay, Ease ease)
    {
        yield return Wait.Seconds(delay);
        // The inner steps are passed on by hand, so delay and move form a single routine that
        // stops as one. The start position is read after the delay.
        for (var move = MoveToRealTime(item, destinationPosition, animationTime, ease); move.MoveNext();)
            yield return move.Current;
    }

    public static IEnumerator<Wait> MoveRealTime(
        SceneObject item, Vector3 moveFrom, Vector3 moveTo, float animationTime, Ease ease) =>
        Move(item, moveFrom, moveTo, animationTime, Eased(ease), RealTime);

    public static IEnumerator<Wait> ScaleTo(SceneObject item, Vector3 scale, float animationTime) =>
        Scale(item, null, scale, animationTime, Linear, GameTime);

    public static IEnumerator<Wait> ScaleTo(SceneObject item, Vector3 startScale, Vector3 scale, float animationTime) =>
        Scale(item, startScale, scale, animationTime, Linear, GameTime);

    public static IEnumerator<Wait> ScaleTo(SceneObject item, Vector3 scale, float animationTime, Ease ease) =>
        Scale(item, null, scale, animationTime, Eased(ease), GameTime);

    public static IEnumerator<Wait> ScaleToRealTime(SceneObject item, Vector3 scale, float animationTime) =>
        Scale(item, null, scale, animationTime, Linear, RealTime);

    public static IEnumerator<Wait> ScaleToRealTime(SceneObject item, Vector3 scale, float animationTime, Ease ease) =>
        Scale(item, null, scale, animationTime, Eased(ease), RealTime);

    public static IEnumerator<Wait> ScaleRealTime(
        SceneObject item, Vector3 scaleFrom, Vector3 scaleTo, float animationTime, Ease ease) =>
        Scale(item, scaleFrom, scaleTo, animationTime, Eased(ease), RealTime);

    /// <summary>
    /// Without an Ease the turn blends quaternions; the overloads with one blend the three angles.
    /// Adding even Ease.Linear to a call can therefore change the path taken, not just its pace.
    /// </summary>
    public static IEnumerator<Wait> RotateTo(SceneObject item, Vector3 rotation, float animationTime) =>
        TurnShortestWay(item, null, rotation, animationTime);

    public static IEnumerator<Wait> RotateTo(SceneObject item, Vector3 startRotation, Vector3 rotation, float animationTime) =>
        TurnShortestWay(item, Maths.FromEuler(startRotation), rotation, animationTime);

    public static IEnumerator<Wait> RotateTo(SceneObject item, Vector3 rotation, float animationTime, Ease ease) =>
        TurnByAngles(item, null, rotation, animationTime, ease, GameTime);

    public static IEnumerator<Wait> RotateTo(
        SceneObject item, Vector3 startRotation, Vector3 rotation, float animationTime, Ease ease) =>
        TurnByAngles(item, startRotation, rotation, animationTime, ease, GameTime);

    public static IEnumerator<Wait> RotateRealTime(
        SceneObject item, Vector3 rotateFrom, Vector3 rotateTo, float animationTime, Ease ease) =>
        TurnByAngles(item, rotateFrom, rotateTo, animationTime, ease, RealTime);

    public static IEnumerator<Wait> ColorTo(Material material, Rgba colorTo, float animationTime) =>
        Tween(() => material.Color, colorTo, animationTime, Linear, GameTime, value => material.Color = value);

    public static IEnumerator<Wait> ColorTo(Visual visual, Rgba colorTo, float animationTime) =>
        Tween(() => visual.Color, colorTo, animationTime, Linear, GameTime, value => visual.Color = value);

    public static IEnumerator<Wait> ChangeAlphaImage(Image image, float toAlpha, float animationTime) =>
        Fade(image, toAlpha, animationTime);

    /// <summary>Finishes one frame after its last write.</summary>
    public static IEnumerator<Wait> ChangeAlphaImage(Sprite sprite, float toAlpha, float animationTime)
    {
        for (var fade = Fade(sprite, toAlpha, animationTime); fade.MoveNext();)
            yield return fade.Current;
        yield return Wait.Frame;
    }

    public static void SetAlpha(WorldText text, float toAlpha) => text.Alpha = toAlpha;

    /// <summary>Counts up from 0, in digit groups when <paramref name="coma"/> is set.</summary>
    public static IEnumerator<Wait> IterateValue(TextVisual text, int value, float animationTime, bool coma)
    {
        (int Number, string Digits) shown = (0, "0");
        // The closure remembers the last number and its text, so a string is formatted only when
        // the number changes and not in every frame. The pair starts at 0 and "0", which covers
        // the first frames.
        return Tween(static () => 0, value, animationTime, Linear, GameTime, number =>
        {
            if (number != shown.Number)
                shown = (number, coma ? number.ToString("N0", Device.Culture) : number.ToString(CultureInfo.InvariantCulture));
            text.Text = shown.Digits;
        });
    }

    /// <summary>Only waits: whoever shows the slider moves it.</summary>
    public static IEnumerator<Wait> ChangeValue(Slider? slider, float targetValue, float animationTime)
    {
        foreach (float _ in Frames(animationTime, GameTime))
            yield return Wait.Frame;
    }

    public static IEnumerator<Wait> ShakingObjects(SceneObject tran, float speed, float animationTime, float minMaxAngle)
    {
        foreach (float _ in Frames(animationTime, GameTime))
        {
            // The cosine lies between -1 and 1, which is about 57.3 degrees either way and 28.6
            // after halving. A minMaxAngle of 10 flattens the peaks, and one above 28.7 has no
            // effect. The phase comes from the clock, not from the routine's start, so objects
            // with equal speed swing together.
            float swing = float.RadiansToDegrees(MathF.Cos(Clock.Now * speed)) * 0.5f;
            // minMaxAngle must not be negative, or Clamp throws because its lower bound exceeds
            // the upper. The last angle stays when the time is up.
            tran.LocalAngle = Math.Clamp(swing, -minMaxAngle, minMaxAngle);
            yield return Wait.Frame;
        }
    }

    public static IEnumerator<Wait> PingPongAnimation(
        AnimationDelegate animation, SceneObject item, Vector3 targetValue1, Vector3 targetValue2, float time, Component caller)
    {
        // Runs until it is stopped. The first leg goes from targetValue2 to targetValue1, and the
        // ends swap after each leg. Every leg is a routine of its own on the caller, and the loop
        // waits for it to finish.
        for (var (from, to) = (targetValue2, targetValue1); ; (from, to) = (to, from))
            yield return caller.StartRoutine(animation(item, from, to, time));
    }

    /// <summary>The elapsed time to show in each frame of a tween. It is the one measured a frame earlier.</summary>
    private static IEnumerable<float> Frames(float duration, Func<float> clock)
    {
        // Read at the first step, so time spent between making and starting a tween does not
        // count.
        float start = clock();
        // A duration of zero or less yields nothing, and Tween then writes the target in its first
        // step.
        for (float elapsed = 0; elapsed < duration;)
        {
            // Measured before the yield but used after it, hence the one-frame lag. With a
            // duration of 0.05 and frames of 0.02, the values are 0, 0, 0.02 and 0.04; the next
            // would be 0.06, so the loop ends.
            float measured = clock() - start;
            yield return elapsed;
            elapsed = measured;
        }
    }

    // The start is a function because it is read when the routine starts, not when it is made.
    private static IEnumerator<Wait> Tween<T>(
        Func<T> readStart, T target, float duration, Blend<T> blend, Func<float> clock, Action<T> write)
    {
        var start = readStart();
        foreach (float elapsed in Frames(duration, clock))
        {
            write(blend(start, target, elapsed, duration));
            yield return Wait.Frame;
        }
        // Frames stops short of the full duration, so this write is what lands exactly on the
        // target, whatever the curve gives near its end.
        write(target);
    }

    private static IEnumerator<Wait> Move(
        SceneObject item, Vector3? from, Vector3 to, float duration, Blend<Vector3> blend, Func<float> clock) =>
        Tween(() => from ?? item.LocalPosition, to, duration, blend, clock, value => item.LocalPosition = value);

    private static IEnumerator<Wait> Scale(
        SceneObject item, Vector3? from, Vector3 to, float duration, Blend<Vector3> blend, Func<float> clock) =>
        Tween(() => from ?? item.LocalScale, to, duration, blend, clock, value => item.LocalScale = value);

    private static IEnumerator<Wait> TurnShortestWay(SceneObject item, Quaternion? from, Vector3 to, float duration) =>
        Tween(() => from ?? item.LocalRotation, Maths.FromEuler(to), duration, Linear, GameTime,
            value => item.LocalRotation = value);

    /// <summary>
    /// The three angles are blended as plain numbers and keep their winding. From 0 to 360 is a
    /// full turn, and from 350 to 10 runs back through 180 instead of crossing 360.
    /// </summary>
    private static IEnumerator<Wait> TurnByAngles(
        SceneObject item, Vector3? from, Vector3 to, float duration, Ease ease, Func<float> clock) =>
        Tween(() => from ?? Maths.ToEuler(item.LocalRotation), to, duration, Eased(ease), clock,
            angles => item.LocalRotation = Maths.FromEuler(angles));

    private static IEnumerator<Wait> Fade(Visual visual, float toAlpha, float duration)
    {
        // Filled by the start function below when the routine first steps, and shared with the
        // setter. The setter reuses its red, green and blue, so a colour set by other code during
        // the fade is overwritten.
        Rgba start = default;
        return Tween(() => (start = visual.Color).A, toAlpha, duration, Linear, GameTime,
            alpha => visual.Color = start with { A = alpha });
    }

    /// <summary>
    /// Equations expects the change and not the target, hence to - from.
    /// </summary>
    private static Blend<Vector3> Eased(Ease ease) =>
        (from, to, elapsed, duration) => Equations.ChangeVector(elapsed, from, to - from, duration, ease);

    /// <summary>
    /// The cast drops the fraction: a count to 10 shows 5 while the blend is at 5.5. The full 10
    /// comes from Tween's last write.
    /// </summary>
    private static int Linear(int from, int to, float elapsed, float duration) => (int)Maths.Blend(from, to, elapsed / duration);

    private static float Linear(float from, float to, float elapsed, float duration) =>
        Maths.Blend(from, to, elapsed / duration);

    private static Rgba Linear(Rgba from, Rgba to, float elapsed, float duration) => Maths.Blend(from, to, elapsed / duration);

    private static Vector3 Linear(Vector3 from, Vector3 to, float elapsed, float duration) =>
        Maths.Blend(from, to, elapsed / duration);

    private static Quaternion Linear(Quaternion from, Quaternion to, float elapsed, float duration) =>
        Maths.Blend(from, to, elapsed / duration);
}
