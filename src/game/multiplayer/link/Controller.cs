namespace Frolvane.Game;

/// <summary>One player's button. Messages arrive bunched, so a timed press is held as long as it lasted on the phone.</summary>
public abstract class Controller
{
    private InputEntry? _lastInputDownEntry;
    private InputEntry? _lastInputUpEntry;
    private AsynchronousProcessor? replay;

    public event Action? onInputDown;

    public event Action? onInputUp;

    public event Action? onControllerDisconnected;

    public event Action? onInputPause;

    private bool IsReleaseDue =>
        _lastInputDownEntry is { } press && _lastInputUpEntry is { } release
        && NetworkUtils.TimeStamp - press.registerTime >= (long)release.time - press.time;

    public void InputDown() => onInputDown?.Invoke();

    public void InputUp() => onInputUp?.Invoke();

    public void InputPause() => onInputPause?.Invoke();

    public void InputDown(int time)
    {
        StartReplay();
        // A release is only ever buffered behind a held press.
        if (_lastInputUpEntry is { } release)
        {
            LinkLog.Warning("NETWROK WARNING: Delayed up event when got an down event! TIME CHECK",
                release.time < time ? "TRUE" : "FALSE");
            PlayRelease();
        }
        _lastInputDownEntry = new InputEntry(time, NetworkUtils.TimeStamp);
        InputDown();
    }

    public void InputUp(int time)
    {
        StartReplay();
        if (_lastInputDownEntry is null)
            LinkLog.Warning("NETWORK FATAL: Got input up while not having input down!");
        else if (_lastInputUpEntry is not null)
            LinkLog.Warning("NETWORK FATAL: Input left in the queue while got the up event. Resetting queue!");
        else
        {
            _lastInputUpEntry = new InputEntry(time, NetworkUtils.TimeStamp);
            if (!IsReleaseDue)
                return;
        }
        PlayRelease();
    }

    public void ControllerDisconnected()
    {
        LinkLog.Info("CONTROLLER: Disconnected");
        onControllerDisconnected?.Invoke();
    }

    /// <summary>Forgets any press in progress and gives up the scene object that times it.</summary>
    public void StopReplay()
    {
        _lastInputDownEntry = _lastInputUpEntry = null;
        replay?.Dismiss();
        replay = null;
    }

    private void StartReplay()
    {
        if (replay.Exists())
            return;
        replay = NetworkUtils.CreateProcessor("!InputQueueProcessor");
        replay.StartRoutine(PlayDueReleases());
    }

    private IEnumerator<Wait> PlayDueReleases()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (IsReleaseDue)
                PlayRelease();
        }
    }

    private void PlayRelease()
    {
        _lastInputDownEntry = _lastInputUpEntry = null;
        InputUp();
    }

    /// <summary>When something happened on the phone's clock, and when it arrived on the host's.</summary>
    private readonly record struct InputEntry(int time, int registerTime);
}
