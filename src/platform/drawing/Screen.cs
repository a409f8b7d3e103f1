using SkiaSharp;

namespace Frolvane.Platform;

/// <summary>Turns draw lists into pixels.</summary>
public interface IRenderer
{
    /// <summary>The size in pixels of the picture that the player sees, without any bars around it.</summary>
    Vector2 PictureSize { get; }

    Snapshot Capture(DrawList list);
}

/// <summary>Pixels read back from a renderer: four bytes each (red, green, blue, unused), from the top left.</summary>
public sealed record Snapshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>RGB, eight bits a channel.</summary>
    public byte[] ToPng()
    {
        var layout = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

/// <summary>The 16:9 picture that the player sees.</summary>
public static class Screen
{
    public static Vector2 Size => App.Host.Renderer.PictureSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The frame that was drawn last.</summary>
    public static Snapshot Capture() => App.Host.Renderer.Capture(App.Drawing);
}
