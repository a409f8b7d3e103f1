/*
 * Turns running cameras and canvases into one back-to-front list of draw commands. An entry point
 * fills the list of views; the shared path then gathers the world's visuals, sorts the views and
 * paints them in turn. A camera paints the gathered visuals that it can see, a canvas its own
 * object tree. Visuals marked as over the interface wait for a second round of the cameras. The
 * working lists are static and refilled by each painting, so one painting must end before another
 * begins.
 */
using System.Runtime.InteropServices;

namespace Frolvane.Platform;

/// <summary>Walks the scene and lists what each camera and canvas shows.</summary>
internal static class Painter
{
    private static readonly List<Entry<Component>> Views = [];
    private static readonly List<(Visual Visual, float Left, float Right)> InWorld = [];
    private static readonly List<Entry<Visual>> InView = [];

    // The visuals of the live objects outside canvases, in the tree's order, as they were when the tree last changed.
    internal static readonly List<Visual> Placed = [];
    private static int placedVersion = -1;
    /// <summary>
    /// Lets a painting without such visuals skip the second round of the cameras.
    /// </summary>
    private static bool anyOverInterface;

    public static void PaintScreen(DrawList list)
    {
        Views.Clear();
        foreach (var camera in Camera.Running)
        {
            if (!camera.IsOffscreen)
                Views.Add(new(camera, camera.Order, 0, Views.Count));
        }
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.IsOnScreen)
                Views.Add(new(canvas, canvas.Order, 0, Views.Count));
        }
        PaintViews(list, Screen.Size);
    }

    public static void PaintAlone(DrawList list, Camera camera, Vector2 size)
    {
        Views.Clear();
        // The lowest possible order keeps the camera beneath its canvases, even one whose order is
        // -5.
        Views.Add(new(camera, int.MinValue, 0, 0));
        foreach (var canvas in Canvas.Running)
        {
            if (canvas.Camera == camera)
                Views.Add(new(canvas, canvas.Order, 0, Views.Count));
        }
        PaintViews(list, size);
    }

    /// <summary>The whole pixels, counted from the top, of a viewport.</summary>
    public static Rect PixelsOf(Rect viewport, Vector2 size) => Rect.Between(
        Vector2.Round(new Vector2(viewport.X, 1 - viewport.Max.Y) * size),
        Vector2.Round(new Vector2(viewport.Max.X, 1 - viewport.Y) * size));

    private static void PaintViews(DrawList list, Vector2 size)
    {
        list.Begin(size);
        InWorld.Clear();
        anyOverInterface = false;
        Gather();
        CollectionsMarshal.AsSpan(Views).Sort();
        foreach (var view in Views)
        {
            if (view.Item is Camera camera)
                PaintWorld(list, camera, overInterface: false);
            else
                PaintTree(view.Item.Owner, ((Canvas)view.Item).BrushFor(list));
        }
        if (!anyOverInterface)
            return;
        foreach (var view in Views)
        {
            if (view.Item is Camera camera)
                PaintWorld(list, camera, overInterface: true);
        }
    }

    private static void Gather()
    {
        // The tree is walked again only when its version has moved; enabled state and position are
        // read afresh for every painting.
        if (placedVersion != SceneObject.TreeVersion)
        {
            Placed.Clear();
            Place(Scene.Roots);
            placedVersion = SceneObject.TreeVersion;
        }
        foreach (var visual in Placed)
        {
            if (visual.Enabled)
            {
                float x = visual.Owner.Position.X;
                InWorld.Add((visual, x - visual.Reach, x + visual.Reach));
                anyOverInterface |= visual.IsOverInterface;
            }
        }
    }

    private static void Place(List<SceneObject> objects)
    {
        foreach (var item in objects)
        {
            // Leaves out the whole subtree: what hangs below a canvas is reached through PaintTree
            // instead.
            if (!item.IsLive || item.HoldsCanvas)
                continue;
            Placed.AddRange(item.Visuals);
            Place(item.ChildList);
        }
    }

    private static void PaintWorld(DrawList list, Camera camera, bool overInterface)
    {
        var area = PixelsOf(camera.Viewport, list.Size);
        // Only in the first round, since a background in the second would cover the interface.
        if (camera.Background is { } background && !overInterface)
            list.Add(new DrawCommand(default, area) { Box = area, Tint = background });

        var eye = camera.Owner.Position;
        var brush = new Brush(list, area, camera.Height, Pose.Identity with { Position = eye });
        // In world units: 1920 by 1080 pixels at a height of 10 make 108 pixels to a unit and a
        // half width of about 8.9.
        float halfWidth = area.Width / brush.Unit / 2;
        InView.Clear();
        foreach (var (visual, left, right) in InWorld)
        {
            // Only the horizontal reach is tested here, and touching the edge counts as in view.
            // Negating z paints the farther visual first: at equal order, z 5 sorts as -5, ahead
            // of z 0.
            if (right >= eye.X - halfWidth && left <= eye.X + halfWidth && visual.IsOverInterface == overInterface
                && (visual.OnlyFor ?? camera) == camera && camera.Sees.Contains(visual.Owner.Layer))
                InView.Add(new(visual, visual.Order, -visual.Owner.Position.Z, InView.Count));
        }

        CollectionsMarshal.AsSpan(InView).Sort();
        foreach (var entry in InView)
        {
            var owner = entry.Item.Owner;
            brush.Pose = owner.World with { Position = owner.Position - eye };
            entry.Item.Paint(brush);
        }
    }

    /// <summary>
    /// An object's own visuals go before its children, which therefore cover them; a visual's order
    /// plays no part here. The brush is a copy, so a button's squeeze and tint are handed down to
    /// its children without reaching its siblings.
    /// </summary>
    private static void PaintTree(SceneObject item, Brush brush)
    {
        if (item.Find<Button>() is { } button)
            (brush.Pose, brush.Tint) = (brush.Pose with { Scale = brush.Pose.Scale * button.Squeeze }, brush.Tint * button.Tint);
        foreach (var visual in item.Visuals)
        {
            if (visual.Enabled)
                visual.Paint(brush);
        }
        foreach (var child in item.ChildList)
        {
            if (child.IsLive)
                PaintTree(child, Canvas.Descend(brush, child));
        }
    }

    private readonly record struct Entry<T>(T Item, int Order, float Nearness, int Index) : IComparable<Entry<T>>
    {
        /// <summary>
        /// The sort may reorder equal items, so the index settles ties by order of adding: on
        /// screen, a camera goes before a canvas of the same order.
        /// </summary>
        public int CompareTo(Entry<T> other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Index - other.Index;
    }
}
