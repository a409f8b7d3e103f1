namespace Frolvane.Game.Scenes;

/// <summary>Marks a button that the back key presses.</summary>
public sealed class BackKeyTarget : Component
{
    /// <summary>Presses the marked button that nothing covers, and says whether there was one.</summary>
    public static bool PressTopmost()
    {
        var button = Scene.FindAll<BackKeyTarget>().ConvertAll(target => target.Owner.Get<Button>()).Find(b => b.IsReachable);
        button?.Press();
        return button is not null;
    }
}

/// <summary>Marks what a notice must leave in view although it is no button, such as a popup's title.</summary>
public sealed class KeepClear : Component;

/// <summary>Keeps one thing in step with another, after every frame. It must not allocate, and is not for templates.</summary>
public sealed class Follow(Action keepInStep) : Component
{
    protected override void OnAfterFrame() => keepInStep();
}

/// <summary>Listens to a static event for as long as its scene stands.</summary>
public sealed class Listen(Action subscribe, Action unsubscribe) : Component
{
    protected override void OnCreate() => subscribe();

    protected override void OnDestroyed() => unsubscribe();
}

/// <summary>Acts each time its object comes into view.</summary>
public sealed class WhenShown(Action act) : Component
{
    protected override void OnActivate() => act();
}
