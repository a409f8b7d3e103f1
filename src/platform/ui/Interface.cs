/*
 * Dispatch finds the target under the pointer, then turns presses, movement and releases into
 * OnPress, OnDrag and OnClick calls. TargetAt picks the canvas and Search walks its tree from
 * front to back. Held lasts from one Dispatch to the next, even when the pointer leaves the
 * target, while Hovered and PressedNow are worked out afresh each time. InterfaceSwitch only sets
 * a flag that Dispatch reads.
 */
namespace Frolvane.Platform;

/// <summary>Hands the pointer to whatever lies on top on the canvases.</summary>
public static class Interface
{
    // In fractions of the picture's height.
    private const float DragThreshold = 0.02f;

    private static Vector2 pressedAt;

    /// <summary>The pointer was over some pointer target or <see cref="Gui"/> control when this frame began.</summary>
    public static bool IsUnderPointer => Hovered is not null || Gui.IsUnderPointer;

    internal static bool IsSwitchedOff { get; set; }

    internal static PointerTarget? Hovered { get; private set; }

    internal static PointerTarget? Held { get; private set; }

    internal static PointerTarget? PressedNow { get; private set; }

    /// <summary>The topmost target at a pointer position.</summary>
    public static PointerTarget? TargetAt(Vector2 pointer)
    {
        if (Gui.ControlAt(pointer) is not null)
            return null;
        (PointerTarget? Target, int Order) top = (null, int.MinValue);
        foreach (var canvas in Canvas.Running)
        {
            // A tie goes to the canvas later in Running, and a canvas that cannot win is not
            // searched.
            if (canvas.IsOnScreen && canvas.Order >= top.Order
                && Search(canvas.Owner, canvas.BrushFor(App.Drawing, Screen.Size), Flip(pointer)) is { } target)
                top = (target, canvas.Order);
        }
        return top.Target;
    }

    /// <summary>Between pointer positions, which count from the bottom, and pixels, which count from the top.</summary>
    internal static Vector2 Flip(Vector2 point) => new(point.X, Screen.Size.Y - point.Y);

    internal static void Dispatch()
    {
        Gui.FindHovered();
        Hovered = IsSwitchedOff ? null : TargetAt(Input.Pointer);
        if (Held is { IsRunning: false } || !Input.HasFocus)
            Held = null;
        if (Input.Wheel != 0)
            Hovered?.Owner.FindAbove<ScrollView>()?.Roll(Input.Wheel);

        // Stays set until the next Dispatch, so a tap that ends within this same call still counts
        // as pressed.
        PressedNow = Input.PointerPressed ? Hovered : null;
        if (Input.PointerPressed)
        {
            pressedAt = Input.Pointer;
            Hold(Hovered);
        }
        // Past the threshold, 14.4 pixels on a picture 720 high, the scroll view above takes over
        // from the button. The button is then no longer Held, so the release cannot click it.
        if (Held is Button && Vector2.Distance(pressedAt, Input.Pointer) > DragThreshold * Screen.Size.Y)
            Hold(Held.Owner.FindAbove<ScrollView>() ?? Held);
        if (Held is not { } held)
            return;

        Callbacks.Guard(held, static target => target.OnDrag());
        if (!Input.PointerReleased)
            return;
        // Cleared first, so IsHeld is already false within OnClick.
        Held = null;
        if (held == Hovered)
            Callbacks.Guard(held, static target => target.OnClick());
    }

    private static void Hold(PointerTarget? target)
    {
        if (Held == target)
            return;
        Held = target;
        target?.OnPress();
    }

    private static PointerTarget? Search(SceneObject item, in Brush brush, Vector2 pixel)
    {
        if (!brush.Clip.Contains(pixel))
            return null;
        // Later children are drawn over earlier ones, so the last is asked first and the item
        // itself only after them all.
        for (int i = item.ChildList.Count - 1; i >= 0; i--)
        {
            var child = item.ChildList[i];
            if (child.IsLive && Search(child, Canvas.Descend(brush, child), pixel) is { } above)
                return above;
        }
        if (item.Find<PointerTarget>() is not { IsRunning: true } target || !brush.PixelsOf(item.Size).Contains(pixel))
            return null;
        return target;
    }
}

/// <summary>While this component's object is deactivated, the interface ignores the pointer.</summary>
public sealed class InterfaceSwitch : Component
{
    protected internal override void OnActivate() => Interface.IsSwitchedOff = false;

    protected internal override void OnDeactivate() => Interface.IsSwitchedOff = true;

    /// <summary>
    /// The flag is static and would outlast the object.
    /// </summary>
    protected internal override void OnDestroyed() => Interface.IsSwitchedOff = false;
}
