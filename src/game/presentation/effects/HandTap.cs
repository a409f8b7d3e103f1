/*
 * Fades the hint's pictures in, loops a hand stroke with two ripples, and fades them out again.
 * Show makes the pictures transparent and restarts AnimHandCoro, which runs until Hide stops it.
 * Hide then fades the pictures and deactivates the object a little later. The remote control
 * picture is optional and is switched on and off along with this object, except that a TV game
 * never switches it on here.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The tap-to-start hint: a hand that taps, with two ripples.</summary>
public sealed class HandTap : Component
{
    private const float FadeTime = 0.3f;
    private const float StrokeTime = 0.15f;
    private const float RippleTime = 0.1f;

    public SceneObject hand1 = null!;
    public SceneObject field1 = null!;
    public SceneObject field2 = null!;

    /// <summary>The picture of a remote control.</summary>
    public SceneObject? pilot;

    public Sprite handInside = null!;

    private Vector3 initHandPos;
    private bool initialized;
    private bool isShowed;

    public void Show()
    {
        isShowed = true;
        // Read at the first Show, before a stroke has moved the hand. Later runs start from this
        // place even if the last was stopped halfway.
        if (!initialized)
            (initHandPos, initialized) = (hand1.LocalPosition, true);
        Owner.Active = true;
        // Keeps the pictures from flashing at full strength before the fade-in starts at the end
        // of the frame.
        foreach (var picture in Pictures())
            Tools.SetAlpha(picture, 0);
        RestartRoutine(nameof(AnimHandCoro), AnimHandCoro());
    }

    public void Hide()
    {
        if (!isShowed)
            return;
        StopRoutine(nameof(AnimHandCoro));
        FadePictures(0);
        // The delay is longer than the fade of 0.3 seconds, so the pictures are gone before the
        // object is switched off.
        CallLater(nameof(Deactive), 0.4f, Deactive);
        isShowed = false;
    }

    protected override void OnActivate() => ShowPilot();

    protected override void OnDeactivate() => pilot?.Active = false;

    private void Deactive()
    {
        Owner.Active = false;
        pilot?.Active = false;
    }

    private IEnumerator<Wait> AnimHandCoro()
    {
        hand1.LocalPosition = initHandPos;
        hand1.Active = true;
        field1.Active = field2.Active = false;
        ShowPilot();
        handInside.Owner.Active = true;
        yield return Wait.EndOfFrame;

        FadePictures(1);
        while (true)
        {
            // One round takes about 0.15 + 3 × 0.1 + 0.15 = 0.6 seconds. The first ripple shows
            // for 0.2 seconds and the second starts 0.1 later, so they overlap for 0.1.
            yield return StartRoutine(Animator.MoveTo(hand1, initHandPos + new Vector3(0, 0.2f, 0), StrokeTime));
            field1.Active = true;
            yield return Wait.Seconds(RippleTime);
            field2.Active = true;
            yield return Wait.Seconds(RippleTime);
            field1.Active = false;
            yield return Wait.Seconds(RippleTime);
            field2.Active = false;
            yield return StartRoutine(Animator.MoveTo(hand1, initHandPos, StrokeTime));
        }
    }

    private void ShowPilot()
    {
        if (!GameManager.isTVGame)
            pilot?.Active = true;
    }

    private void FadePictures(float alpha)
    {
        foreach (var picture in Pictures())
            StartRoutine(Animator.ChangeAlphaImage(picture, alpha, FadeTime));
    }

    /// <summary>
    /// Show and FadePictures both use this list, so a picture added here is both cleared and faded.
    /// </summary>
    private IEnumerable<Sprite> Pictures()
    {
        yield return hand1.Get<Sprite>();
        yield return field1.Get<Sprite>();
        yield return field2.Get<Sprite>();
        if (pilot.Exists())
            yield return pilot.Get<Sprite>();
        yield return handInside;
    }
}
