namespace Frolvane.Desktop;

/// <summary>Holds the loop to its frame rate on any monitor, since several of the game's rules count frames.</summary>
/// <param name="now">Seconds on a steady clock.</param>
/// <param name="sleep">Gives up the processor for some seconds.</param>
public sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    private double due = now();

    /// <summary>Waits until the next frame is due, and answers how much time that frame stands for.</summary>
    public double Wait(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        due += period;
        double late = now() - due;
        if (late < 0)
            sleep(-late);
        // A small delay is made up by the next frames, so that the game sees a steady beat; a stall is reported as it was.
        if (late <= period)
            return period;
        due += late;
        return period + late;
    }
}
