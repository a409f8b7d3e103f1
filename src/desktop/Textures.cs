using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Frolvane.Desktop;

/// <summary>One texture for each raster in use, small ones sharing pages. Those that are no longer drawn are let go.</summary>
public sealed unsafe class Textures(SDL_Renderer* renderer) : IDisposable
{
    // Art comes back with every restart; a text that has changed rarely does.
    private const int ArtFrames = 60 * 120;
    private const int TextFrames = 60 * 2;

    // Each change of texture ends a batch, and a view is a few dozen small pictures and texts.
    private const int PageSize = 2048;
    private const int LargestShared = 512;

    private readonly Dictionary<(Raster Raster, bool Alone), Entry> entries = [];
    private readonly List<Page> pages = [];

    // Premultiplied alpha keeps edges clean under filtering, but the software renderer is only fast without it. Nor does it
    // gain from shared pages, as it draws each command alone, and it scales a part of a texture otherwise than a whole one.
    private readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";
    private long frame;
    private SDL_Texture* target;

    public int Count => entries.Count;

    public bool IsOpaque(in Raster raster) => Use(raster, !IsShared(raster)).IsOpaque;

    /// <summary>The texture, and the part of it that holds the raster, set up to be drawn in a tint.</summary>
    public SDL_Texture* Tinted(in Raster raster, Rgba tint, out SDL_Rect place)
    {
        var entry = Use(raster, !IsShared(raster));
        place = entry.Place;
        return SetUp(entry, tint);
    }

    /// <summary>A texture that holds the raster alone, set up to be drawn in a tint.</summary>
    public SDL_Texture* Tinted(in Raster raster, Rgba tint) => SetUp(Use(raster, alone: true), tint);

    /// <summary>The one texture that is kept to draw into; none when it cannot be made.</summary>
    public SDL_Texture* Target(int width, int height)
    {
        if (target is not null && target->w == width && target->h == height)
            return target;
        SDL_DestroyTexture(target);
        return target = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
    }

    public void EndFrame()
    {
        if (++frame % 30 != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed < (key.Raster.IsArt ? ArtFrames : TextFrames))
                continue;
            Release(entry);
            entries.Remove(key);
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            Release(entry);
        entries.Clear();
        SDL_DestroyTexture(target);
        target = null;
    }

    public void Dispose() => Clear();

    private Rgba ForTextures(Rgba tint) => isSoftware ? tint : tint * new Rgba(tint.A, tint.A, tint.A);

    private bool IsShared(in Raster raster) =>
        !isSoftware && raster.Width <= LargestShared && raster.Height <= LargestShared;

    private SDL_Texture* SetUp(Entry entry, Rgba tint)
    {
        tint = ForTextures(tint);
        SDL_SetTextureColorModFloat(entry.Texture, MathF.Min(tint.R, 1), MathF.Min(tint.G, 1), MathF.Min(tint.B, 1));
        SDL_SetTextureAlphaModFloat(entry.Texture, tint.A);
        SDL_SetTextureBlendMode(entry.Texture, tint.A >= 1 && entry.IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE
            : isSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return entry.Texture;
    }

    private Entry Use(in Raster raster, bool alone)
    {
        if (!entries.TryGetValue((raster, alone), out var entry))
            entries[(raster, alone)] = entry = Upload(raster, alone);
        entry.LastUsed = frame;
        return entry;
    }

    private Entry Upload(in Raster raster, bool alone)
    {
        using var painted = raster.Paint();
        using var pixels = painted.PeekPixels();
        var entry = new Entry { IsOpaque = pixels.ComputeIsOpaque() };
        // On a page, a raster is framed by a copy of its own edge, so that filtering meets what it would at a texture's rim.
        int rim = alone ? 0 : 1;
        var layout = new SKImageInfo(
            raster.Width, raster.Height, SKColorType.Bgra8888, isSoftware ? SKAlphaType.Unpremul : SKAlphaType.Premul);
        using var converted = new SKBitmap(layout.WithSize(raster.Width + 2 * rim, raster.Height + 2 * rim));
        pixels.ReadPixels(layout, converted.GetPixels() + rim * (converted.RowBytes + 4), converted.RowBytes);
        if (alone)
        {
            entry.Texture = SDL_CreateTexture(
                renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
                raster.Width, raster.Height);
            if (entry.Texture is null)
                throw new SdlException("A texture could not be made");
            entry.Place = new SDL_Rect { w = raster.Width, h = raster.Height };
        }
        else
        {
            Frame(new Span<uint>((void*)converted.GetPixels(), converted.Width * converted.Height), converted.Width);
            (entry.Page, entry.Spot) = Room(converted.Width, converted.Height);
            entry.Texture = entry.Page.Texture;
            entry.Place = new SDL_Rect { x = entry.Spot.X + 1, y = entry.Spot.Y + 1, w = raster.Width, h = raster.Height };
        }
        var spot = new SDL_Rect { x = entry.Spot.X, y = entry.Spot.Y, w = converted.Width, h = converted.Height };
        SDL_UpdateTexture(entry.Texture, alone ? null : &spot, converted.GetPixels(), converted.RowBytes);
        return entry;
    }

    // Repeats the outermost pixels of the picture inside into the one-pixel frame around it.
    private static void Frame(Span<uint> pixels, int width)
    {
        int height = pixels.Length / width;
        for (int y = 1; y < height - 1; y++)
        {
            var row = pixels.Slice(y * width, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        pixels.Slice(width, width).CopyTo(pixels[..width]);
        pixels.Slice((height - 2) * width, width).CopyTo(pixels[((height - 1) * width)..]);
    }

    private (Page, Spot) Room(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Room.TryTake(width, height, out var spot))
                return (page, spot);
        }
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, PageSize, PageSize);
        if (texture is null)
            throw new SdlException("A texture could not be made");
        var fresh = new Page(texture);
        pages.Add(fresh);
        fresh.Room.TryTake(width, height, out var first);
        return (fresh, first);
    }

    private void Release(Entry entry)
    {
        if (entry.Page is not { } page)
        {
            SDL_DestroyTexture(entry.Texture);
            return;
        }
        page.Room.GiveBack(entry.Spot);
        if (page.Room.Count > 0)
            return;
        SDL_DestroyTexture(page.Texture);
        pages.Remove(page);
    }

    private sealed class Entry
    {
        public SDL_Texture* Texture;
        public Page? Page;
        public Spot Spot;
        public SDL_Rect Place;
        public bool IsOpaque;
        public long LastUsed;
    }

    private sealed class Page(SDL_Texture* texture)
    {
        public SDL_Texture* Texture { get; } = texture;

        public Shelves Room { get; } = new(PageSize);
    }
}
