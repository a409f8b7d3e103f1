namespace Frolvane.Platform;

/// <summary>Where a control's text stands in its box.</summary>
public enum GuiAnchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How one kind of <see cref="Gui"/> control looks. Text that is too large for its box is drawn smaller.</summary>
public readonly record struct GuiStyle()
{
    public Art? Art { get; init; }

    /// <summary>Tints the art; without art it is the box's plain colour. Nothing shows until it is set.</summary>
    public Rgba Background { get; init; }

    public Rgba TextColor { get; init; } = Rgba.White;

    public Rgba? Outline { get; init; }

    /// <summary>The em in pixels; 0 follows the picture's size.</summary>
    public float FontSize { get; init; }

    public GuiAnchor Anchor { get; init; } = GuiAnchor.Centre;

    /// <summary>The part of the box's height that is kept free of text along each side.</summary>
    public float Margin { get; init; }

    public bool Wraps { get; init; }
}
