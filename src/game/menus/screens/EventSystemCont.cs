/*
 * Turns its object on at each pause by listening to GameManager's events, except in a TV build,
 * where it listens to nothing.
 */
namespace Frolvane.Game;

/// <summary>Sits on the interface's switch, and makes sure that a pause finds it on.</summary>
public sealed class EventSystemCont : Component
{
    protected override void OnFirstFrame()
    {
        if (GameManager.isTVBuild)
            return;
        GameManager.EventPlayerMoving += Ignore;
        GameManager.EventPlayerDead += Ignore;
        GameManager.EventPause += HandleEventPause;
        GameManager.EventUnpause += Ignore;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so the TV build needs no check
        // here.
        GameManager.EventPlayerMoving -= Ignore;
        GameManager.EventPlayerDead -= Ignore;
        GameManager.EventPause -= HandleEventPause;
        GameManager.EventUnpause -= Ignore;
    }

    private void HandleEventPause() => Owner.Active = true;

    private void Ignore() { }
}
