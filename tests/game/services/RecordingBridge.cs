/*
 * Stands in for the Android side and logs its use as text: "+name" for an opened handle,
 * "method(arguments)" for a call and "-name" for a release. The handles write to the list of the
 * bridge that made them, so Steps keeps the order across all of them.
 */
namespace Frolvane.Tests;

/// <summary>An Android side that writes down all that is asked of it.</summary>
internal sealed class RecordingBridge : INativeBridge
{
    public List<string> Steps { get; } = [];

    /// <summary>
    /// The call is logged before it throws, so a failed call still shows in Steps.
    /// </summary>
    public string? FailingMethod { get; set; }

    public RigOptions Android => new() { Machine = host => host with { IsAndroid = true, Native = this } };

    /// <summary>
    /// Keeps only what follows the last dot: "a.b.AdsProxy" is logged as "AdsProxy".
    /// </summary>
    public INativeHandle OpenClass(string className) => Open(className.Split('.')[^1]);

    public INativeHandle Construct(string className) => OpenClass(className);

    private Handle Open(string name)
    {
        Steps.Add("+" + name);
        return new Handle(this, name);
    }

    private sealed class Handle(RecordingBridge bridge, string name) : INativeHandle
    {
        public object? Call(string method, params object[] arguments)
        {
            bridge.Steps.Add($"{method}({string.Join(", ", arguments)})");
            if (method == bridge.FailingMethod)
                throw new InvalidOperationException(method);
            // Questions such as isRewardedVideoAvailable get a yes, and other calls return
            // nothing.
            return method.StartsWith("is") ? true : null;
        }

        public object? Read(string field) => bridge.Open(field);

        public void Dispose() => bridge.Steps.Add("-" + name);

        /// <summary>
        /// Lets a handle passed as an argument show up by name, as in "inject(currentActivity)".
        /// </summary>
        public override string ToString() => name;
    }
}
