namespace Frolvane.Game;

/// <summary>The game's one way to the mobile services. No backend is attached, so nearly every answer is fixed.</summary>
public sealed partial class PluginManager : Component
{
    private static PluginManager? instance;
    private static bool wasDestroyed;

    /// <summary>Made on first use, and absent for good once a scene load has taken it.</summary>
    public static PluginManager? Instance => wasDestroyed ? null : Scene.Cached(ref instance) ?? StartPluginManager();

    public static bool IsPluginManagerReady => Instance is not null;

    public static PluginManager StartPluginManager()
    {
        instance = new SceneObject(nameof(PluginManager)).Add<PluginManager>();
        instance.StartRoutine(WaitBeforePMIsReady());
        return instance;
    }

    protected override void OnDestroyed() => wasDestroyed = true;

    private static IEnumerator<Wait> WaitBeforePMIsReady()
    {
        yield return Wait.EndOfFrame;
        OnPluginManagerIsReady();
    }

    private static void OnPluginManagerIsReady() => PluginManagerIsReadyEvent?.Invoke();

    // Even a request that comes to nothing brings the facade's object into being.
    private static void Ignore() => _ = Instance;

    private static T Answer<T>(T always) => Answer(always, always);

    private static T Answer<T>(T whileLive, T whenGone) => IsPluginManagerReady ? whileLive : whenGone;
}
