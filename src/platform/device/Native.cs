namespace Frolvane.Platform;

/// <summary>Calls into Android by name. Elsewhere every handle is inert: calls do nothing and answer defaults.</summary>
public static class Native
{
    /// <summary>The class that starts the game on Android.</summary>
    public const string ShellClass = "frolvane.android.Shell";

    /// <summary>The static field of <see cref="ShellClass"/> that holds the activity.</summary>
    public const string ActivityField = "currentActivity";

    public static INativeHandle OpenClass(string className) => App.Host.Native?.OpenClass(className) ?? Inert.Handle;

    public static INativeHandle Construct(string className) => App.Host.Native?.Construct(className) ?? Inert.Handle;

    public static T? Call<T>(this INativeHandle target, string method, params object[] arguments) =>
        target.Call(method, arguments) is { } result ? (T)result : default;

    public static INativeHandle CallForObject(this INativeHandle target, string method, params object[] arguments) =>
        target.Call<INativeHandle>(method, arguments) ?? Inert.Handle;

    public static T? Read<T>(this INativeHandle target, string field) => target.Read(field) is { } value ? (T)value : default;

    public static INativeHandle ReadObject(this INativeHandle target, string field) =>
        target.Read<INativeHandle>(field) ?? Inert.Handle;

    private sealed class Inert : INativeHandle
    {
        public static readonly Inert Handle = new();

        public object? Call(string method, params object[] arguments) => null;

        public object? Read(string field) => null;

        public void Dispose() { }
    }
}
