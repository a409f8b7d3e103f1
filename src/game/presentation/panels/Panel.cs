/*
 * Switches a screen's object on or off and passes the news to the components below it. Showing
 * takes effect at once, while hiding leaves the object active for TimeToSlideOut seconds so that
 * its parts can animate away.
 */
namespace Frolvane.Game;

/// <summary>The root of a screen, known to <see cref="PanelManager"/> by its object's name.</summary>
public sealed class Panel : Component
{
    private const float TimeToSlideOut = 2;

    public enum PanelState { showed, hidden }

    public PanelState state { get; private set; } = PanelState.hidden;

    public void Show()
    {
        // Comes before the broadcast, because FadingTexts skips its fade on an object that is not
        // live.
        Owner.Active = true;
        // A panel reopened within the two seconds would otherwise be switched off by the earlier
        // Hide.
        StopRoutine(nameof(HideCoro));
        state = PanelState.showed;
        Owner.BroadcastShowPanel();
    }

    public void Hide()
    {
        if (!Owner.IsLive)
            return;
        StopRoutine(nameof(HideCoro));
        state = PanelState.hidden;
        Owner.BroadcastHidePanel();
        StartRoutine(nameof(HideCoro), HideCoro());
    }

    protected override void OnCreate() => PanelManager.RegisterPanel(this);

    protected override void OnDestroyed() => PanelManager.UnregisterPanel(this);

    private IEnumerator<Wait> HideCoro()
    {
        yield return Wait.Seconds(TimeToSlideOut);
        Owner.Active = false;
    }
}
