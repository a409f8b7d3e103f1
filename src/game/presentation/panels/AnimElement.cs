/*
 * Slides its owner between a rest position and a point set off from it by a direction and a
 * distance. ShowPanel and HidePanel first halt whatever is running and then start a routine that
 * keeps isAnimated set during the slide; AnimElements polls that flag before it parks the panel.
 * The rest position is recorded on first use, so the element must stand there by then. Showing
 * first waits for the delay that AnimElements published when a panel was hidden.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>A part of a panel that slides in from off the screen and out again.</summary>
public sealed class AnimElement : Component, IShowPanel, IHidePanel
{
    public Ease ease = Ease.EaseOutQuart;
    public float durationIn = 0.3f, durationOut = 0.3f;
    public float delayIn, delayOut;
    public Vector3 directionIn = -Vector3.UnitX, directionOut = -Vector3.UnitX;
    public float distanceIn = 1200, distanceOut = 1200;
    public bool disableAnimIn;

    /// <summary>
    /// Stays as first recorded, for ResetLocalPosition, while animPosition follows
    /// SetLocalPosition.
    /// </summary>
    private Vector3 initPosition;
    private bool isInitialized;

    /// <summary>The local position at which the element rests.</summary>
    public Vector3 animPosition { get; private set; }

    public bool isAnimated { get; private set; }

    private bool SlidesIn => PanelManager.animationsOn && !disableAnimIn;

    private Vector3 OutPosition => animPosition + directionOut * distanceOut;

    public void Initialize()
    {
        if (isInitialized)
            return;
        animPosition = initPosition = Owner.LocalPosition;
        isInitialized = true;
    }

    public void ShowPanel()
    {
        Halt();
        // On the first open panel the element is put at rest straight away, and the move that
        // follows has no distance to cover.
        bool startsAside = SlidesIn && Owner.IsLive && !PanelManager.IsFirstOpenPanel();
        Owner.LocalPosition = startsAside ? animPosition + directionIn * distanceIn : animPosition;
        StartRoutine(ShowPanelCoro());
    }

    public void HidePanel()
    {
        Halt();
        if (Owner.IsLive)
            StartRoutine(HidePanelCoro());
        else
            Owner.LocalPosition = OutPosition;
    }

    public void SetLocalPosition(Vector3 newPosition)
    {
        // Halt must come before the assignment, since the Initialize in it could otherwise record
        // the new position as the initial one.
        Halt();
        Owner.LocalPosition = animPosition = newPosition;
    }

    public void ResetLocalPosition()
    {
        Initialize();
        SetLocalPosition(initPosition);
    }

    // The slide itself is stopped too: one left running would carry a shown element off the screen.
    private void Halt()
    {
        Initialize();
        StopRoutines();
        // A stopped routine does not reach its own last line, so the flag has to be cleared here.
        isAnimated = false;
    }

    private IEnumerator<Wait> ShowPanelCoro()
    {
        if (Clock.Scale != 0)
            yield return Wait.Seconds(AnimElements.lastMaxDelayOutAnim);
        isAnimated = true;
        yield return Wait.EndOfFrame;
        if (SlidesIn)
        {
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            yield return StartRoutine(Animator.MoveToRealTime(Owner, animPosition, durationIn, delayIn, ease));
        }
        else
        {
            // Sliding may have been turned off since ShowPanel set the element aside.
            Owner.LocalPosition = animPosition;
        }
        isAnimated = false;
    }

    private IEnumerator<Wait> HidePanelCoro()
    {
        isAnimated = true;
        yield return Wait.EndOfFrame;
        if (PanelManager.animationsOn)
            yield return StartRoutine(Animator.MoveToRealTime(Owner, OutPosition, durationOut, delayOut, ease));
        else
            Owner.LocalPosition = OutPosition;
        isAnimated = false;
    }
}
