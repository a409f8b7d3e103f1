/*
 * Collects, on creation, the longest delays and times among the AnimElement parts below it, and
 * publishes them in static fields as panels are shown and hidden; AnimElement reads the out delay
 * from there. HidePanel also starts a routine that waits until no live element is animated and
 * then moves the panel away, unless it has been shown again.
 */
namespace Frolvane.Game;

/// <summary>Tells the next panel how long this one's elements slide, and parks the panel once they have left.</summary>
public sealed class AnimElements : Component, IShowPanel, IHidePanel
{
    public static float lastMaxDelayOutAnim, lastMaxTimeOutAnim, lastMaxTimeInAnim;

    public float maxDelayOutAnim, maxDurationOutAnim, maxDelayInAnim, maxDurationInAnim;

    private List<AnimElement> elements = [];
    private bool isShow;

    public static void ClearDelays() => lastMaxDelayOutAnim = lastMaxTimeOutAnim = lastMaxTimeInAnim = 0;

    public void ShowPanel()
    {
        lastMaxTimeInAnim = maxDurationInAnim;
        // Brings the panel back from where AnimWaitingCoro parks it.
        Owner.LocalPosition = Vector3.Zero;
        isShow = true;
        StopRoutine(nameof(AnimWaitingCoro));
    }

    public void HidePanel()
    {
        isShow = false;
        RestartRoutine(nameof(AnimWaitingCoro), AnimWaitingCoro());
        (lastMaxDelayOutAnim, lastMaxTimeOutAnim) = (maxDelayOutAnim, maxDurationOutAnim);
    }

    protected override void OnCreate()
    {
        elements = Owner.FindAllBelow<AnimElement>();
        foreach (var element in elements)
        {
            maxDelayInAnim = MathF.Max(maxDelayInAnim, element.delayIn);
            // Delay and duration are added for each element before comparing: 0.3 after a delay of
            // 0.2 outlasts 0.4 without one. A value already set in the field acts as a lower
            // bound.
            maxDurationInAnim = MathF.Max(maxDurationInAnim, element.durationIn + element.delayIn);
            maxDelayOutAnim = MathF.Max(maxDelayOutAnim, element.delayOut);
            maxDurationOutAnim = MathF.Max(maxDurationOutAnim, element.durationOut + element.delayOut);
        }
    }

    private IEnumerator<Wait> AnimWaitingCoro()
    {
        do
        {
            // The wait precedes the first test because an element sets isAnimated from its own
            // routine, which needs a chance to start.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
        while (elements.Exists(static element => element.isAnimated && element.Owner.IsLive));
        if (!isShow)
            Owner.LocalPosition = new Vector3(0, 3000, 0);
    }
}
