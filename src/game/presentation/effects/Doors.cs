/*
 * Slides two panels together to cover the view and apart to reveal it. Initialization records the
 * closed positions, works out the open ones and leaves the object inactive. Show and Hide both go
 * through Prepare, which activates the object and stops a running ShowCoro or HideCoro.
 * ShowAndHide chains the two, and the panels take the mode's colour whenever ColorsManager reports
 * a change.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The two-panel shutter that covers the view during a transition. Showing it closes it.</summary>
public sealed class Doors : Component
{
    private const float SlideTime = 0.3f;
    private const float Travel = 6.5f;

    /// <summary>The upper panel, placed where it stands when closed.</summary>
    public SceneObject door1 = null!;

    /// <summary>The lower panel, placed where it stands when closed.</summary>
    public SceneObject door2 = null!;

    /// <summary>
    /// Changes when a slide starts, not when it ends.
    /// </summary>
    public bool isShowed;
    public bool changeColorForMode = true;

    private Vector3 initPosDoor1, initPosDoor2;
    private Vector3 offPosDoor1, offPosDoor2;
    private Sprite spriteDoor1 = null!, spriteDoor2 = null!;
    private bool isInitilized;

    public void Show(bool instant)
    {
        Prepare();
        if (instant)
        {
            (door1.LocalPosition, door2.LocalPosition) = (initPosDoor1, initPosDoor2);
        }
        else
        {
            // Puts the panels in the open position first, so the slide covers the full distance.
            // This also clears isShowed, which is why the flag is set at the end.
            Hide(true);
            StartRoutine(nameof(ShowCoro), ShowCoro());
        }
        isShowed = true;
    }

    public void Hide(bool instant)
    {
        Prepare();
        if (instant)
        {
            (door1.LocalPosition, door2.LocalPosition) = (offPosDoor1, offPosDoor2);
        }
        else
        {
            Log.Info("HideCamera");
            // Starts from fully closed, the mirror image of Show.
            Show(true);
            StartRoutine(nameof(HideCoro), HideCoro());
        }
        isShowed = false;
    }

    public void ShowIfHide()
    {
        if (!isShowed)
            Show(false);
    }

    public void HideIfShow()
    {
        if (isShowed)
            Hide(false);
    }

    public void ShowAndHide()
    {
        // A first initialisation deactivates the object, which would end the routine.
        Initialization();
        Owner.Active = true;
        RestartRoutine(nameof(ShowAndHideCoro), ShowAndHideCoro());
    }

    protected override void OnCreate()
    {
        ColorsManager.EventChangedColor += HandleEventChangedColor;
        Initialization();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed object.
    /// </summary>
    protected override void OnDestroyed() => ColorsManager.EventChangedColor -= HandleEventChangedColor;

    private void Initialization()
    {
        // A second run would take the open positions for the closed ones.
        if (isInitilized)
            return;
        isInitilized = true;
        (initPosDoor1, initPosDoor2) = (door1.LocalPosition, door2.LocalPosition);
        // The upper panel opens upwards and the lower one downwards: closed at Y 3, the upper one
        // opens to 9.5.
        door1.LocalPosition = offPosDoor1 = initPosDoor1 + Vector3.UnitY * Travel;
        door2.LocalPosition = offPosDoor2 = initPosDoor2 - Vector3.UnitY * Travel;
        Owner.Active = false;
        (spriteDoor1, spriteDoor2) = (door1.Get<Sprite>(), door2.Get<Sprite>());
        door1.Active = door2.Active = true;
    }

    private void Prepare()
    {
        Initialization();
        Owner.Active = true;
        // A HideCoro left running would deactivate the object after a new Show.
        StopRoutine(nameof(HideCoro));
        StopRoutine(nameof(ShowCoro));
    }

    private void HandleEventChangedColor()
    {
        if (changeColorForMode)
            spriteDoor1.Color = spriteDoor2.Color = ColorsManager.ins.GetColorForMode();
    }

    private IEnumerator<Wait> ShowCoro()
    {
        yield return Slide(initPosDoor1, initPosDoor2);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> HideCoro()
    {
        yield return Slide(offPosDoor1, offPosDoor2);
        Owner.Active = false;
    }

    private IEnumerator<Wait> ShowAndHideCoro()
    {
        Show(false);
        // Waits as long as the closing slide takes, so the whole run lasts about 0.6 seconds.
        yield return Wait.Seconds(SlideTime);
        Hide(false);
    }

    private Routine Slide(Vector3 upper, Vector3 lower)
    {
        StartRoutine(Animator.MoveTo(door1, upper, SlideTime, Ease.EaseOutQuart));
        // Both slides take the same time, so waiting for the second covers the first.
        return StartRoutine(Animator.MoveTo(door2, lower, SlideTime, Ease.EaseOutQuart));
    }
}
