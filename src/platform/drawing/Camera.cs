namespace Frolvane.Platform;

/// <summary>A flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>World units from the view's bottom to its top.</summary>
    public float Height { get; set; } = 10;

    /// <summary>The part of the picture that it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public Layers Sees { get; set; }

    /// <summary>None leaves what has been drawn before.</summary>
    public Rgba? Background { get; set; }

    /// <summary>Cameras and canvases are drawn from the lowest order up.</summary>
    public int Order { get; set; }

    /// <summary>Draws only for <see cref="Capture"/>.</summary>
    public bool IsOffscreen { get; init; }

    /// <summary>The cameras that are running.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View
    {
        get
        {
            var pixels = Viewport.Size * Screen.Size;
            return Rect.Around(Owner.Position.XY(), new Vector2(Height * pixels.X / pixels.Y, Height));
        }
    }

    internal static List<Camera> Running { get; } = [];

    /// <summary>The world point, at the camera's own z, under a pointer position.</summary>
    public Vector3 ToWorld(Vector2 pointer) =>
        new(View.Min + (pointer / Screen.Size - Viewport.Min) / Viewport.Size * View.Size, Owner.Position.Z);

    /// <summary>What the camera and its canvases show now, at any size.</summary>
    public Snapshot Capture(int width, int height)
    {
        var list = new DrawList();
        Painter.PaintAlone(list, this, new Vector2(width, height));
        return App.Host.Renderer.Capture(list);
    }

    protected internal override void OnActivate() => Running.Add(this);

    protected internal override void OnDeactivate() => Running.Remove(this);
}
