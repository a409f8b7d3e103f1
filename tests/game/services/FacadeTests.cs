/*
 * Tests PluginManager, the static front to the platform services, and the notification scheduler
 * beside it. The facade's object is made by the first call that needs it and is gone after the
 * next scene load, after which fixed fallback answers remain. Answers gathers those queries in one
 * tuple, so both phases can be compared at a glance. The rig is staged empty for each test,
 * because the facade and scheduler must come from the calls themselves.
 */
using System.Reflection;
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class FacadeTests : IDisposable
{
    private readonly Rig rig = Rig.Stage(() => { });

    /// <summary>
    /// Asked anew at each use. The last item is null, not 0, when there is no list of pushes.
    /// </summary>
    private static (bool, bool, PMDeviceType, PMGameState, int, int?) Answers => (
        PluginManager.IsPluginManagerReady, PluginManager.DisplayGameCenterIcon(), PluginManager.GetDeviceType(),
        PluginManager.GetGameState(), PluginManager.GetAvailableIconsCount(), PluginManager.PMPushes?.Count);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFirstCallMakesTheFacadeAndTheNextSceneLoadEndsItForGood()
    {
        int ready = 0;
        PluginManager.PluginManagerIsReadyEvent += () => ready++;
        PluginManager.SetGameState(PMGameState.main_menu);
        Assert.NotNull(Scene.FindNamed("PluginManager"));
        // The state set just above is not kept: the facade still answers gameplay.
        Assert.Equal((true, false, PMDeviceType.iPad1, PMGameState.gameplay, -1, 0), Answers);
        // The facade exists already, but the ready event waits for the next frame, so a listener
        // added at once would not miss it.
        Assert.Equal((0, 1), (ready, Scene.ObjectCount));
        rig.Frame();
        Assert.Equal(1, ready);

        Scene.Load(0);
        rig.Frames(2);
        // With the facade gone the answers turn round, and asking does not bring it back: the
        // object count below stays 0.
        Assert.Equal((false, true, PMDeviceType.Unknown, PMGameState.main_menu, 0, null), Answers);
        Assert.Equal((1, 0), (ready, Scene.ObjectCount));
    }

    [Fact]
    public void EveryOtherQueryAnswersNoAndNoOperationFails()
    {
        var operations = typeof(PluginManager).GetMethods(BindingFlags.Public | BindingFlags.Static);
        // Leaves out the accessors of properties and events, which count as special names.
        foreach (var operation in operations.Where(method => !method.IsSpecialName))
        {
            // All arguments are null, which reflection turns into the default for value types. A
            // null, false, zero or empty answer passes.
            object? answer = operation.Invoke(null, new object?[operation.GetParameters().Length]);
            Assert.False(answer is true or string { Length: > 0 }, operation.Name);
        }
    }

    [Fact]
    public void ADeepLinkIsKeptOnceUnlessSomeoneListens()
    {
        PluginManager.OnFacebookDeepLinking("kept");
        string? heard = null;
        PluginManager.FacebookDeepLinkingEvent += payload => heard = payload;
        PluginManager.OnFacebookDeepLinking("heard");

        Assert.Equal("heard", heard);
        // Reading the message clears it, so the second read is empty. The heard link was not
        // stored.
        Assert.Equal(("kept", ""), (PluginManager.FacebookDeepLinkingMessage, PluginManager.FacebookDeepLinkingMessage));
    }

    [Fact]
    public void TheSchedulerSurvivesLoadsOnlyWhenItWasMadeWithoutTheFacade()
    {
        var alone = NotificationWithQuotes.Instance;
        Scene.Load(0);
        rig.Frame();
        Assert.Same(alone, NotificationWithQuotes.Instance);

        // The lone scheduler must be gone first, or the facade would not get one of its own.
        alone.Owner.Destroy();
        rig.Frame();
        var facade = PluginManager.Instance!;
        var child = NotificationWithQuotes.Instance;
        // As a child of the facade it shares the facade's fate at the next load.
        Assert.Same(facade.Owner, child.Owner.Parent);
        Scene.Load(0);
        rig.Frame();
        Assert.NotSame(child, NotificationWithQuotes.Instance);
    }
}
