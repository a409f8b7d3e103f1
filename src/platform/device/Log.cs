namespace Frolvane.Platform;

/// <summary>Plain log lines. Safe to call from any thread.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>Raised for every exception that ended a callback.</summary>
    public static event Action<Exception>? Failed;

    public static void Info(string line) => Written?.Invoke(line);

    public static void Warning(string line) => Info("warning: " + line);

    /// <summary>For faults in the program. A failure that is expected and handled is a warning.</summary>
    public static void Fault(Exception exception)
    {
        Info("error: " + exception);
        Failed?.Invoke(exception);
    }
}
