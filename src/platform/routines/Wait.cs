namespace Frolvane.Platform;

internal enum Phase { Frame, Step, EndOfFrame }

/// <summary>What a routine yields to say when it goes on. Yield a <see cref="Routine"/> to wait for its end.</summary>
public readonly struct Wait
{
    internal Phase Phase { get; private init; }

    internal double GameTime { get; private init; }

    internal Routine? Other { get; private init; }

    public static Wait Frame => default;

    /// <summary>Until after the next physics step and its contacts.</summary>
    public static Wait Step => new() { Phase = Phase.Step };

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = Phase.EndOfFrame };

    /// <summary>Until the first later frame in which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { GameTime = Scheduler.DueIn(seconds) };

    public static implicit operator Wait(Routine routine) => new() { Other = routine };
}
