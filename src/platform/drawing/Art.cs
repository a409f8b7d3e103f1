using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Frolvane.Platform;

/// <summary>
/// An SVG picture. With <c>data-slice="X Y"</c> on its root it keeps borders of that size however it is stretched (Y = 0
/// scales them with the height), and with <c>data-repeat="true"</c> its middle is repeated instead of stretched.
/// </summary>
public sealed class Art : IPaintable
{
    private static readonly Lock Parsing = new();

    private readonly string path;
    private readonly Vector2 border;
    private readonly bool repeats;
    private volatile SKPicture? recording;

    internal Art(string name, string path)
    {
        Name = name;
        this.path = path;
        using var file = File.OpenRead(path);
        try
        {
            using var root = XmlReader.Create(file);
            root.MoveToContent();
            Size = LastPair(root.GetAttribute("viewBox") ?? throw new FormatException("There is no viewBox."));
            border = LastPair(root.GetAttribute("data-slice") ?? "0 0");
            repeats = root.GetAttribute("data-repeat") == "true";
        }
        catch (Exception mistake) when (mistake is XmlException or FormatException)
        {
            throw Faulty(mistake.Message);
        }
    }

    public string Name { get; }

    /// <summary>As drawn, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture's average colour in each cell of a square grid, row by row from the top.</summary>
    public Rgba[] Sample(int cells)
    {
        const int CellPixels = 8;
        int side = cells * CellPixels;
        using var bitmap = At(new Vector2(side)).Paint();
        var sums = new Vector4[cells * cells];
        var bytes = bitmap.GetPixelSpan();
        for (int pixel = 0; pixel < side * side; pixel++)
        {
            var (row, column) = Math.DivRem(pixel, side);
            var rgba = bytes.Slice(4 * pixel, 4);
            sums[row / CellPixels * cells + column / CellPixels] += new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]);
        }
        return Array.ConvertAll(sums, static s =>
            s.W == 0 ? default : new Rgba(s.X / s.W, s.Y / s.W, s.Z / s.W, s.W / (255 * CellPixels * CellPixels)));
    }

    /// <summary>The picture at a size in pixels, with <paramref name="detail"/> pixels to a unit of its borders.</summary>
    public Raster At(Vector2 pixels, float detail = 1, bool grey = false) =>
        new(this, pixels, border == default ? 0 : detail, grey);

    void IPaintable.Paint(SKCanvas canvas, in Raster raster)
    {
        var picture = Load();
        float scale = border.Y == 0 ? raster.Height / Size.Y : MathF.Min(raster.Detail, raster.Height / (2 * border.Y));
        if (border.X > 0)
            scale = MathF.Min(scale, raster.Width / (2 * border.X));
        foreach (var row in Bands(Size.Y, border.Y, raster.Height, scale))
        {
            foreach (var column in Bands(Size.X, border.X, raster.Width, scale))
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(column.To, row.To, column.ToEnd, row.ToEnd));
                canvas.Translate(column.To, row.To);
                canvas.Scale(column.Stretch, row.Stretch);
                canvas.Translate(-column.From, -row.From);
                canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
        }
    }

    internal SKPicture Load()
    {
        if (recording is { } known)
            return known;
        try
        {
            // Only the recording is kept: the document behind it is many times its size.
            lock (Parsing)
                return recording ??= SKSvg.CreateFromFile(path).Picture ?? throw Faulty("It cannot be drawn.");
        }
        catch (XmlException mistake)
        {
            throw Faulty(mistake.Message);
        }
    }

    private static Vector2 LastPair(string numbers) =>
        numbers.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [.., var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new FormatException($"\"{numbers}\" needs at least two numbers.");

    private InvalidDataException Faulty(string problem) => new($"{path}: {problem}");

    // Bands meet on whole pixels, or a seam would show between them.
    private IEnumerable<Band> Bands(float length, float edge, int pixels, float scale)
    {
        int edgePixels = Math.Min((int)MathF.Round(edge * scale), pixels / 2);
        if (edgePixels > 0)
        {
            yield return new Band(0, edge, 0, edgePixels);
            yield return new Band(length - edge, length, pixels - edgePixels, pixels);
        }
        int middle = pixels - 2 * edgePixels;
        int count = repeats ? Math.Max(1, (int)MathF.Round(middle / ((length - 2 * edge) * scale))) : 1;
        for (int i = 0; i < count && middle > 0; i++)
            yield return new Band(edge, length - edge, edgePixels + middle * i / count, edgePixels + middle * (i + 1) / count);
    }

    private readonly record struct Band(float From, float FromEnd, int To, int ToEnd)
    {
        public float Stretch => (ToEnd - To) / (FromEnd - From);
    }
}
