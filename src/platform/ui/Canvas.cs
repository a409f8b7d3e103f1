namespace Frolvane.Platform;

/// <summary>
/// Draws everything below its object straight onto the picture, in the order of the tree, and lets the pointer reach it.
/// The object's box fills the view, whatever its place in the world, which matters only to world points such as a
/// line's ends. Canvases do not nest.
/// </summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 108;

    public static Vector2 StandardSize => new(1920, 1080);

    /// <summary>Cameras and canvases are drawn from the lowest order up.</summary>
    public int Order { get; set; } = 100;

    /// <summary>When set, the canvas shows only where and while this camera does.</summary>
    public Camera? Camera { get; init; }

    internal static List<Canvas> Running { get; } = [];

    internal bool IsOnScreen => Camera is null or { IsRunning: true, IsOffscreen: false };

    /// <summary>The pointer position over the middle of an object on this canvas.</summary>
    public Vector2 PointerOver(SceneObject item) =>
        Interface.Flip(BrushFor(App.Drawing, Screen.Size).WorldToPixel(item.Position));

    /// <summary>The upright box of pixels around an object's box on this canvas, from the top left as <see cref="Gui"/> boxes are.</summary>
    public Rect PixelsOver(SceneObject item)
    {
        var brush = BrushFor(App.Drawing, Screen.Size);
        return Rect.Around(brush.WorldToPixel(item.Position), item.Size * Vector2.Abs(item.Scale.XY()) * brush.PixelsPerWorldUnit);
    }

    protected internal override void OnActivate() => Running.Add(this);

    protected internal override void OnDeactivate() => Running.Remove(this);

    /// <summary>A child's brush, given its parent's. Poses are composed from the canvas down, so they stay exact.</summary>
    internal static Brush Descend(Brush brush, SceneObject child)
    {
        brush.Pose = brush.Pose.Carry(child.Local);
        if (child.Find<ScrollView>() is not null)
            brush.Clip = brush.Clip.Intersect(brush.PixelsOf(child.Size));
        return brush;
    }

    internal Brush BrushFor(DrawList list, Vector2? size = null) =>
        new(list, Painter.PixelsOf(Camera?.Viewport ?? Rect.Unit, size ?? list.Size), Owner.Size.Y, Owner.World);
}
