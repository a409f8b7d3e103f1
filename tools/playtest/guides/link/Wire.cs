using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Frolvane.Playtest;

/// <summary>Waits for the sockets, which keep real time however fast the rig's clock is turned.</summary>
public static class Wire
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Turns frames in which no game time passes, so that the network's delays cannot show in a result.</summary>
    public static bool TryAwait(this Rig rig, Func<bool> condition)
    {
        long started = Stopwatch.GetTimestamp();
        var spinner = new SpinWait();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                return false;
            spinner.SpinOnce(sleep1Threshold: 0);
            rig.Frame(0);
        }

        return true;
    }

    public static void Await(this Rig rig, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!rig.TryAwait(condition))
            throw new TimeoutException($"Not within {Patience.TotalSeconds} s of real time: {what}");
    }
}
