/*
 * Checks when startgame shows its offline toast, with a fake bridge recording the native calls.
 * The toast must be prepared by one frame but shown by the action handed to runOnUiThread, which
 * the test invokes itself.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public class OfflineNoticeTests
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void OnlyAnOfflineAndroidGetsTheToastAndOnItsUiThread(bool android, bool online, bool shown)
    {
        var system = new FakeAndroid();
        using var rig = Rig.Stage(
            () => Props.New<startgame>(),
            new RigOptions { Machine = host => host with { IsAndroid = android, IsOnline = () => online, Native = system } });
        rig.Frame();
        // Nothing may be shown yet, because the UI thread's action has not run.
        Assert.DoesNotContain("show", system.Calls);

        system.UiTask?.Invoke();
        Assert.Equal(shown ? ["runOnUiThread", "getApplicationContext", "makeText", "show"] : [], system.Calls);
    }

    /// <summary>
    /// Plays bridge, class, object and activity at once by returning itself, so one list holds the
    /// calls in order.
    /// </summary>
    private sealed class FakeAndroid : INativeBridge, INativeHandle
    {
        public List<string> Calls { get; } = [];

        public Action? UiTask { get; private set; }

        public INativeHandle OpenClass(string className) => this;

        public INativeHandle Construct(string className) => this;

        public object? Call(string method, params object[] arguments)
        {
            Calls.Add(method);
            // Keeps the first action passed to any call; later calls cannot replace it.
            UiTask ??= arguments.OfType<Action>().FirstOrDefault();
            return this;
        }

        public object? Read(string field) => field == Native.ActivityField ? this : null;

        public void Dispose() { }
    }
}
