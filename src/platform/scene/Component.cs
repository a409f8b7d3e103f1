using System.Diagnostics.CodeAnalysis;

namespace Frolvane.Platform;

/// <summary>A piece of behaviour on a scene object. The platform calls the <c>On…</c> methods that it overrides.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Off, the component gets no per-frame callbacks; its routines and contacts go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null && !Scene.IsBuilding)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is live.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsGone { get; private set; }

    /// <summary>Runs the first step at once. On an object that is not live nothing starts.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(null, steps);

    public Routine StartRoutine(string? name, IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Scheduler.Start(this, name, steps);
    }

    public Routine RestartRoutine(string name, IEnumerator<Wait> steps)
    {
        StopRoutine(name);
        return StartRoutine(name, steps);
    }

    public void StopRoutine(string name) => Scheduler.Stop(this, name);

    public void StopRoutines()
    {
        if (hasRoutines)
            Scheduler.Stop(this);
        hasRoutines = false;
    }

    /// <summary>Calls after some game time, even if the object has been deactivated meanwhile.</summary>
    public void CallLater(string name, float seconds, Action action) => Scheduler.CallLater(this, name, seconds, null, action);

    public void CallRepeatedly(string name, float firstAfter, float interval, Action action) =>
        Scheduler.CallLater(this, name, firstAfter, interval, action);

    public void CancelCall(string name) => Scheduler.Cancel(this, name);

    /// <summary>Takes the component off its object at once.</summary>
    public void Remove()
    {
        End();
        Owner.Forget(this);
    }

    /// <summary>Once, when the object is first live, whether or not the component is enabled.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time <see cref="IsRunning"/> becomes true.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Each time <see cref="IsRunning"/> becomes false, destruction included.</summary>
    protected internal virtual void OnDeactivate() { }

    protected internal virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>Once a frame, after all else has been drawn: the only place to call <see cref="Gui"/>.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>A solid collider of this object has begun to touch another.</summary>
    protected internal virtual void OnCollide(Collider other) { }

    /// <summary>Each later step of such a touch.</summary>
    protected internal virtual void OnKeepColliding(Collider other) { }

    /// <summary>A collider of this object has begun to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnEnter(Collider other) { }

    /// <summary>Every step of such an overlap, the first included.</summary>
    protected internal virtual void OnOverlap(Collider other) { }

    /// <summary>The program went to the background (true) or came back (false).</summary>
    protected internal virtual void OnSuspend(bool suspended) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Lets a platform component drop what a copy must not share with its original.</summary>
    private protected virtual void OnCopied() { }

    /// <summary>Makes the callbacks that are owed. They may change the object's state, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (IsGone)
            return;
        if (Owner.IsLive && !IsCreated)
        {
            IsCreated = true;
            Callbacks.Enrol(this);
            Callbacks.Guard(this, static c => c.OnCreate());
        }
        if (!Owner.IsLive)
            StopRoutines();
        SetRunning(Owner.IsLive && enabled && !IsGone);
    }

    internal void End()
    {
        if (IsGone)
            return;
        IsGone = true;
        SetRunning(false);
        StopRoutines();
        if (IsCreated)
            Callbacks.Guard(this, static c => c.OnDestroyed());
    }

    internal Component Clone(SceneObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.Owner = owner;
        copy.IsCreated = copy.IsRunning = copy.HadFirstFrame = copy.IsGone = copy.hasRoutines = false;
        copy.OnCopied();
        return copy;
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (!running)
        {
            Callbacks.Guard(this, static c => c.OnDeactivate());
            return;
        }
        if (!HadFirstFrame)
            Callbacks.AwaitFirstFrame(this);
        Callbacks.Guard(this, static c => c.OnActivate());
    }
}

/// <summary>A destroyed thing counts as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };
}
