namespace Frolvane.Platform;

/// <summary>Acts when the pointer goes down and up on it. It is drawn lifted under the pointer and sunk while held.</summary>
public sealed class Button : PointerTarget
{
    public event Action? Clicked;

    public Rgba PressedTint { get; set; } = new(0.82f, 0.82f, 0.86f);

    internal Rgba Tint => IsSunk ? PressedTint : Rgba.White;

    internal float Squeeze => IsSunk ? 0.94f : Interface.Hovered == this && !Input.PointerHeld ? 1.04f : 1;

    private bool IsSunk => IsHeld && Interface.Hovered == this;

    /// <summary>Acts as if clicked, as for a key that stands for the button.</summary>
    public void Press() => Clicked?.Invoke();

    internal override void OnClick() => Press();
}
