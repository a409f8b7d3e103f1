namespace Frolvane.Game;

/// <summary>Where the native side reports a launch from a social network's notification.</summary>
public sealed class FBNotificationObserver : Component
{
    public event PMAction? LaunchedAfterFBNotifcationEvent;

    public void LaunchedAfterFBNotif(string empty) => LaunchedAfterFBNotifcationEvent?.Invoke();
}
