namespace Frolvane.Platform;

/// <summary>A place that caught the pointer in the last frame drawn, in pixels from the top left.</summary>
public readonly record struct GuiControl(string Caption, Rect Box, bool IsButton)
{
    /// <summary>The pointer position over its middle.</summary>
    public Vector2 Pointer => Interface.Flip(Box.Centre);

    internal (Component? Owner, int Number) Id { get; init; }
}

/// <summary>
/// Controls that a component lists afresh in every <see cref="Component.OnGui"/>, on top of everything else.
/// Boxes are in pixels from the top left of the picture, or of the window that they are in.
/// </summary>
public static class Gui
{
    private static readonly Rgba Sunk = new(0.82f, 0.82f, 0.86f);
    private static readonly List<GuiControl> Drawn = [];

    private static (Component? Owner, int Number) last;
    private static (Component? Owner, int Number)? hovered;
    private static (Component? Owner, int Number)? held;
    private static Vector2 origin;
    private static Vector2 grip;
    private static Rect? dragArea;

    /// <summary>Each component starts with the standard skin.</summary>
    public static GuiSkin Skin { get; set; }

    /// <summary>Tints all that is drawn. Each component starts with white.</summary>
    public static Rgba Tint { get; set; }

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<GuiControl> Controls => Drawn;

    internal static bool IsUnderPointer => hovered is not null;

    private static Vector2 Pointer => Interface.Flip(Input.Pointer);

    public static void Label(Rect box, string text) => Label(box, text, Skin.Label);

    public static void Label(Rect box, string text, in GuiStyle style) => GuiPainter.Paint(Placed(box), text, style, Tint);

    /// <summary>A backdrop with a title. It keeps presses from what lies behind.</summary>
    public static void Box(Rect box, string title)
    {
        Catch(Placed(box), title, isButton: false);
        Label(box, title, Skin.Box);
    }

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect box, string caption)
    {
        Catch(Placed(box), caption, isButton: true);
        bool isSunk = held == last && hovered == last;
        GuiPainter.Paint(Placed(box), caption, Skin.Button, isSunk ? Tint * Sunk : Tint);
        return isSunk && Input.PointerReleased && Input.HasFocus;
    }

    /// <summary>As large as fits the box.</summary>
    public static void Picture(Rect box, Art art)
    {
        var fitted = Rect.Around(box.Centre, art.Size * MathF.Min(box.Width / art.Size.X, box.Height / art.Size.Y));
        Label(fitted, "", new GuiStyle { Art = art, Background = Rgba.White });
    }

    /// <summary>A box with controls of its own. Answers where it stands after any dragging, always within the picture.</summary>
    public static Rect Window(int id, Rect box, Action<int> content, string title)
    {
        Box(box, title);
        bool isHeld = held == last;
        (origin, dragArea) = (box.Min, null);
        content(id);
        origin = default;

        var corner = box.Min;
        if (isHeld && Input.PointerPressed)
            grip = Pointer - corner;
        if (isHeld && dragArea?.Contains(grip) == true)
            corner = Pointer - grip;
        corner = Vector2.Clamp(corner, Vector2.Zero, Vector2.Max(Vector2.Zero, Screen.Size - box.Size));
        return box with { X = corner.X, Y = corner.Y };
    }

    /// <summary>Within a window's content: the area by which the window can be dragged.</summary>
    public static void DragBy(Rect area) => dragArea = area;

    /// <summary>The topmost control at a pointer position.</summary>
    public static GuiControl? ControlAt(Vector2 pointer)
    {
        for (int i = Drawn.Count - 1; i >= 0; i--)
        {
            if (Drawn[i].Box.Contains(Interface.Flip(pointer)))
                return Drawn[i];
        }
        return null;
    }

    internal static void FindHovered() => hovered = ControlAt(Input.Pointer)?.Id;

    internal static void Paint()
    {
        if (Input.PointerPressed)
            held = hovered;
        Drawn.Clear();
        Callbacks.Run(Callback.Gui);
        GuiPainter.ForgetUnusedTexts();
        if (!Input.PointerHeld)
            held = null;
    }

    internal static void Pass(Component component)
    {
        (last, origin, Skin, Tint) = ((component, 0), default, GuiSkin.Standard, Rgba.White);
        component.OnGui();
    }

    private static Rect Placed(Rect box) => box with { X = box.X + origin.X, Y = box.Y + origin.Y };

    private static void Catch(Rect box, string caption, bool isButton)
    {
        last.Number++;
        Drawn.Add(new GuiControl(caption, box, isButton) { Id = last });
    }
}
