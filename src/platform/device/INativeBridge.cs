namespace Frolvane.Platform;

/// <summary>The way into the system's own classes on Android.</summary>
public interface INativeBridge
{
    /// <summary>A class, for its static fields and methods.</summary>
    INativeHandle OpenClass(string className);

    INativeHandle Construct(string className);
}

/// <summary>A class or an object on the native side. Disposing releases it.</summary>
public interface INativeHandle : IDisposable
{
    /// <summary>An object comes back as a handle. An <see cref="Action"/> goes across as a runnable task.</summary>
    object? Call(string method, params object[] arguments);

    object? Read(string field);
}
