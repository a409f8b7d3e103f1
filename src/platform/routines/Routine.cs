/*
 * Runs an iterator piece by piece. Advance goes to the next yield and stores the wait found there,
 * and Scheduler calls it again once IsDue agrees. A routine that finishes advances its waiter at
 * once.
 */
namespace Frolvane.Platform;

/// <summary>A running sequence of steps, owned by the component that started it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSince;
    private Routine? waiter;

    internal Routine(Component owner, string? name, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Name = name;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal string? Name { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(Phase phase) =>
        IsRunning && wait.Phase == phase && Scheduler.Turn(phase) > waitingSince
        && Clock.Exact >= wait.GameTime && wait.Other is not { IsRunning: true };

    internal void Advance()
    {
        // Stays false when a step throws, so a faulted routine ends like a finished one and its
        // waiter still goes on.
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        if (goesOn)
        {
            wait = steps.Current;
            waitingSince = Scheduler.Turn(wait.Phase);
            // Holds just the latest waiter; earlier ones, and those whose routine was stopped, go
            // on through IsDue.
            wait.Other?.waiter = this;
            return;
        }

        IsRunning = false;
        if (waiter is { IsRunning: true })
            waiter.Advance();
    }
}
