/*
 * Sorts components into one list per kind of callback, so that Run visits just those with an
 * override. Enrol puts a component into the lists for its type, which ListsFor works out by
 * reflection once per type. Run passes over a component until RunFirstFrames has handled it.
 * Handlers run inside Guard, so one that throws does not keep the rest from their turn.
 */
using System.Reflection;

namespace Frolvane.Platform;

/// <summary>
/// The values index Kinds and Listeners, so the order here must match that of Kinds.
/// </summary>
internal enum Callback { Step, Frame, AfterFrame, Gui, Suspend, Resume, Quit }

/// <summary>Calls the components in the order of their creation, each only for the callbacks that it overrides.</summary>
internal static class Callbacks
{
    private static readonly (string Method, Action<Component> Call)[] Kinds =
    [
        (nameof(Component.OnStep), static c => c.OnStep()),
        (nameof(Component.OnFrame), static c => c.OnFrame()),
        (nameof(Component.OnAfterFrame), static c => c.OnAfterFrame()),
        (nameof(Component.OnGui), Gui.Pass),
        (nameof(Component.OnSuspend), static c => c.OnSuspend(true)),
        (nameof(Component.OnSuspend), static c => c.OnSuspend(false)),
        (nameof(Component.OnQuit), static c => c.OnQuit()),
    ];

    /// <summary>
    /// Has to stand after Kinds, as static fields are initialised in textual order.
    /// </summary>
    private static readonly List<Component>[] Listeners = [.. Kinds.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, List<Component>[]> ListsByType = [];
    private static readonly Queue<Component> AwaitingFirstFrame = [];

    /// <summary>An exception is logged and ends only this call.</summary>
    public static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    public static void Enrol(Component component)
    {
        var type = component.GetType();
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = ListsFor(type);
        foreach (var list in lists)
            list.Add(component);
    }

    public static void AwaitFirstFrame(Component component) => AwaitingFirstFrame.Enqueue(component);

    public static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            // One that is switched off is dropped here and queued again when it next runs; one
            // switched off and on while waiting is queued twice, hence the second test.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Guard(component, static c => c.OnFirstFrame());
        }
    }

    public static void Run(Callback callback)
    {
        var listeners = Listeners[(int)callback];
        // Handlers may create components, which are appended to this list during the loop; a
        // foreach would throw.
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, HadFirstFrame: true } component)
                Guard(component, Kinds[(int)callback].Call);
        }
    }

    public static void DropDestroyed()
    {
        foreach (var listeners in Listeners)
            listeners.RemoveAll(static c => c.IsGone);
    }

    /// <summary>
    /// A method still declared by Component has not been overridden. The result holds the very
    /// lists in Listeners, so Enrol need only add to them.
    /// </summary>
    private static List<Component>[] ListsFor(Type type) =>
    [
        .. Listeners.Where((_, i) =>
            type.GetMethod(Kinds[i].Method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component)),
    ];
}
