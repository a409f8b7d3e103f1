namespace Frolvane.Platform;

/// <summary>Catches the pointer within its object's box. By itself it only keeps presses from what lies behind.</summary>
public class PointerTarget : Component
{
    /// <summary>The pointer went down here and has not come up yet.</summary>
    public bool IsHeld => Interface.Held == this;

    /// <summary>The pointer went down here in this frame, though a quick tap may have lifted it again already.</summary>
    public bool IsPressed => Interface.PressedNow == this;

    /// <summary>A press on its middle would reach it: it is live, in the picture and not covered.</summary>
    public bool IsReachable => Owner.FindAbove<Canvas>() is { } canvas && Interface.TargetAt(canvas.PointerOver(Owner)) == this;

    /// <summary>The pointer in the object's local units.</summary>
    private protected Vector2 LocalPointer
    {
        get
        {
            var canvas = Owner.FindAbove<Canvas>()!;
            var brush = canvas.BrushFor(App.Drawing, Screen.Size);
            return (Input.Pointer - canvas.PointerOver(Owner)) / (brush.PixelsPerWorldUnit * Owner.Scale.XY());
        }
    }

    internal virtual void OnPress() { }

    /// <summary>Every frame from the press to the release.</summary>
    internal virtual void OnDrag() { }

    internal virtual void OnClick() { }
}
