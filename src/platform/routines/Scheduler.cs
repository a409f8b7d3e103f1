namespace Frolvane.Platform;

/// <summary>Keeps the routines and delayed calls of all components, in the order in which they were started.</summary>
internal static class Scheduler
{
    // Rounding must not make a wait of a whole number of frames last one frame more.
    private const double Tolerance = 1e-6;

    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];
    private static long steps;
    private static long frameEnds;

    public static double DueIn(float seconds) => Clock.Exact + seconds - Tolerance;

    /// <summary>Counts a phase's turns, so that a routine never goes on in the turn in which it began to wait.</summary>
    public static long Turn(Phase phase) => phase switch
    {
        Phase.Step => steps,
        Phase.EndOfFrame => frameEnds,
        _ => Clock.FrameCount,
    };

    public static Routine Start(Component owner, string? name, IEnumerator<Wait> sequence)
    {
        var routine = new Routine(owner, name, sequence);
        if (!owner.Owner.IsLive || owner.IsGone)
        {
            routine.Stop();
            return routine;
        }
        Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops the owner's routines of that name, or all of them.</summary>
    public static void Stop(Component owner, string? name = null)
    {
        foreach (var routine in Routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public static void Resume(Phase phase)
    {
        if (phase == Phase.Step)
            steps++;
        else if (phase == Phase.EndOfFrame)
            frameEnds++;

        for (int i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].IsDue(phase))
                Routines[i].Advance();
        }
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void CallLater(Component owner, string name, float delay, float? interval, Action action) =>
        Calls.Add(new DelayedCall(owner, name, interval, action) { Due = DueIn(delay) });

    public static void Cancel(Component owner, string name)
    {
        foreach (var call in Calls)
            call.IsOver |= call.Owner == owner && call.Name == name;
    }

    public static void RunDelayedCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.IsOver || call.Owner.IsGone || Clock.Exact < call.Due)
                continue;
            call.IsOver = call.Interval is null;
            call.Due += call.Interval ?? 0;
            Callbacks.Guard(call.Action, static action => action());
        }
        Calls.RemoveAll(static call => call.IsOver || call.Owner.IsGone);
    }

    private sealed record DelayedCall(Component Owner, string Name, float? Interval, Action Action)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
