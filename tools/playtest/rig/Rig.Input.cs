namespace Frolvane.Playtest;

// What a player can do. Each action is followed by the frame that receives it.
public sealed partial class Rig
{
    /// <summary>A place that no control covers during a run.</summary>
    public static Vector2 OpenSpace => Screen.Size * new Vector2(0.6f, 0.45f);

    /// <summary>The buttons that a click would reach now: live, in the picture and not covered.</summary>
    public static List<Button> ReachableButtons => Scene.FindAll<Button>().FindAll(button => button.IsReachable);

    public static Vector2 PointerOver(SceneObject item) => item.FindAbove<Canvas>()!.PointerOver(item);

    /// <summary>The reachable button on the object of that name, if any.</summary>
    public static Button? Reachable(string name) => Scene.FindAll<Button>().Find(b => b.Owner.Name == name && b.IsReachable);

    public void Press(Vector2? at = null) => Do(new InputEvent(InputKind.PointerDown, at ?? OpenSpace));

    public void Release() => Do(new InputEvent(InputKind.PointerUp, Input.Pointer));

    public void MoveTo(Vector2 at) => Do(new InputEvent(InputKind.PointerMove, at));

    public void Roll(float notches) => Do(new InputEvent(InputKind.Wheel, new Vector2(0, notches)));

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>A press and its release before one frame, as a touchpad's tap and many touch screens send them.</summary>
    public void Tap(Vector2 at)
    {
        Input.Post(new InputEvent(InputKind.PointerDown, at));
        Do(new InputEvent(InputKind.PointerUp, at));
    }

    /// <summary>Waits until the named button can be reached and has come to rest, then clicks it.</summary>
    public void Click(string button) => Click(AtRest(button));

    /// <summary>Waits as <see cref="Click(string)"/> does, then taps it.</summary>
    public void Tap(string button) => Tap(AtRest(button));

    private Vector2 AtRest(string button)
    {
        Vector2? last = null;
        var at = Vector2.Zero;
        bool Settled()
        {
            Vector2? now = Reachable(button) is { } found ? PointerOver(found.Owner) : null;
            bool still = now is { } here && last is { } there && Vector2.Distance(here, there) < 0.5f;
            (last, at) = (now, now ?? at);
            return still;
        }
        Until(Settled, what: $"a reachable button \"{button}\"");
        return at;
    }

    public void HoldKey(string key) => Do(new InputEvent(InputKind.KeyDown, Key: key));

    public void ReleaseKey(string key) => Do(new InputEvent(InputKind.KeyUp, Key: key));

    public void TapKey(string key)
    {
        HoldKey(key);
        ReleaseKey(key);
    }

    public void LoseFocus() => Do(new InputEvent(InputKind.FocusLost));

    public void GainFocus() => Do(new InputEvent(InputKind.FocusGained));

    private void Do(InputEvent input)
    {
        Input.Post(input);
        Frame();
    }
}
