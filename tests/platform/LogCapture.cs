using System.Collections.Concurrent;

namespace Frolvane.Tests;

/// <summary>Collects the log's lines, from any thread, until disposed.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.Written += Lines.Enqueue;

    public ConcurrentQueue<string> Lines { get; } = [];

    public void Dispose() => Log.Written -= Lines.Enqueue;
}
