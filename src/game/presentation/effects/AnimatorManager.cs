/*
 * Plays short effects as routines on one shared object, which Ins creates on first use. The blinks
 * fade a sprite found under the scene object named "Blinker", and RunOnBlinker skips them when
 * there is none. The pulses work on whatever object the caller passes and need no setup.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>A screen blink and scale pulses for any object, run on an object of their own.</summary>
public sealed class AnimatorManager : Component
{
    private const float BlinkTime = 0.1f;

    private static AnimatorManager? ins;

    private Sprite? blink;

    public static AnimatorManager Ins
    {
        get
        {
            // A manager that no longer exists is replaced, and the new one looks for the blinker
            // again.
            if (!ins.Exists())
            {
                ins = new SceneObject("AnimatorManager").Add<AnimatorManager>();
                ins.InitBlink();
            }
            return ins;
        }
    }

    public void InitBlink()
    {
        // Repeated calls are harmless: a blinker already held is kept.
        if (blink.Exists() || Scene.FindNamed("Blinker") is not { } blinker)
            return;
        blink = blinker.Find<Sprite>();
        blinker.Active = false;
    }

    public void Blink() => RunOnBlinker(BlinkCoro);

    public void BlinkUp() => RunOnBlinker(BlinkUpCoro);

    public void BlinkDown() => RunOnBlinker(BlinkDownCoro);

    public void ScaleUpAndDown(SceneObject tran) => ScaleUpAndDown(tran, 1, 0.2f, 0.3f);

    public void ScaleUpAndDown(SceneObject tran, float initScale, float deltaScale, float durationTime) =>
        StartRoutine(Pulse(tran, new Vector3(initScale), deltaScale, durationTime));

    public void ScaleUpAndDownAlphaFade(Sprite sprite, bool deactiveOnTheEnd) =>
        StartRoutine(PulseAndFade(sprite, deactiveOnTheEnd));

    private void RunOnBlinker(Func<Sprite, IEnumerator<Wait>> routine)
    {
        if (blink.Exists())
            StartRoutine(routine(blink));
    }

    private IEnumerator<Wait> BlinkCoro(Sprite overlay)
    {
        // The second half starts at alpha 1, where the first ends, so the two join without a jump.
        yield return StartRoutine(BlinkUpCoro(overlay));
        yield return StartRoutine(BlinkDownCoro(overlay));
    }

    private IEnumerator<Wait> BlinkUpCoro(Sprite overlay)
    {
        overlay.Owner.Active = true;
        overlay.Alpha = 0;
        yield return StartRoutine(Animator.ChangeAlphaImage(overlay, 1, BlinkTime));
    }

    private IEnumerator<Wait> BlinkDownCoro(Sprite overlay)
    {
        overlay.Owner.Active = true;
        overlay.Alpha = 1;
        yield return StartRoutine(Animator.ChangeAlphaImage(overlay, 0, BlinkTime));
        overlay.Owner.Active = false;
    }

    private IEnumerator<Wait> Pulse(SceneObject item, Vector3 rest, float swing, float duration)
    {
        // Starting from the resting scale keeps a pulse that was cut short from adding to the next
        // one.
        item.LocalScale = rest;
        // With rest 1, swing 0.2 and duration 0.3 the scale goes to 1.2 in 0.075 s, to 0.8 in 0.15
        // s and back to 1 in 0.15 s. The whole takes 0.375 s, a quarter more than the duration.
        yield return StartRoutine(Animator.ScaleTo(item, rest * (1 + swing), 0.25f * duration));
        yield return StartRoutine(Animator.ScaleTo(item, rest * (1 - swing), 0.5f * duration));
        yield return StartRoutine(Animator.ScaleTo(item, rest, 0.5f * duration));
    }

    private IEnumerator<Wait> PulseAndFade(Sprite sprite, bool deactivate)
    {
        // Not waited for, so the pulse and the fade run side by side.
        ScaleUpAndDown(sprite.Owner, 1, 0.3f, 0.3f);
        yield return StartRoutine(Animator.ChangeAlphaImage(sprite, 0, 0.3f));
        if (deactivate)
            sprite.Owner.Active = false;
    }
}
