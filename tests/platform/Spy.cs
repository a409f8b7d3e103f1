/*
 * Turns callbacks into short strings, so that a test can compare which came and in what order, or
 * act on one as it comes. Most notes are a single word, while a contact also carries the other
 * object's name, as in "enter wall".
 */
namespace Frolvane.Tests;

/// <summary>Writes down the callbacks that it gets.</summary>
internal sealed class Spy(Action<string> note) : Component
{
    public Action<Collider>? OnContact { get; init; }

    protected override void OnCreate() => note("create");

    protected override void OnFirstFrame() => note("first");

    protected override void OnStep() => note("step");

    protected override void OnFrame() => note("frame");

    protected override void OnAfterFrame() => note("after");

    protected override void OnDestroyed() => note("destroyed");

    protected override void OnSuspend(bool suspended) => note($"suspended {suspended}");

    protected override void OnCollide(Collider other) => Touch("collide", other);

    protected override void OnEnter(Collider other) => Touch("enter", other);

    private void Touch(string kind, Collider other)
    {
        // Noted before the handler runs, so anything the handler sets off is recorded after the
        // contact itself.
        note($"{kind} {other.Owner.Name}");
        OnContact?.Invoke(other);
    }
}
