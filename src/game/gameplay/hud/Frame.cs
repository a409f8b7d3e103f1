namespace Frolvane.Game;

/// <summary>The box within which a moving obstacle travels.</summary>
public sealed class Frame : Component
{
    /// <summary>In the object's local units.</summary>
    public Rect bounds;

    public Vector2 GetSize() => bounds.Size * Vector2.Abs(Owner.LocalScale.XY());
}
