using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Frolvane.Desktop;

/// <summary>One texture for each raster in use. Those that are no longer drawn are let go.</summary>
public sealed unsafe class Textures(SDL_Renderer* renderer) : IDisposable
{
    // Art comes back with every restart; a text that has changed rarely does.
    private const int ArtFrames = 60 * 120;
    private const int TextFrames = 60 * 2;

    private readonly Dictionary<Raster, Entry> entries = [];

    // Premultiplied alpha keeps edges clean under filtering, but the software renderer is only fast without it.
    private readonly bool premultiplies = SDL_GetRendererName(renderer) != "software";
    private long frame;
    private SDL_Texture* target;

    public int Count => entries.Count;

    public SDL_Texture* Get(in Raster raster) => Use(raster).Texture;

    public bool IsOpaque(in Raster raster) => Use(raster).IsOpaque;

    /// <summary>The texture, set up to be drawn in a tint.</summary>
    public SDL_Texture* Tinted(in Raster raster, Rgba tint)
    {
        var texture = Get(raster);
        tint = ForTextures(tint);
        SDL_SetTextureColorModFloat(texture, MathF.Min(tint.R, 1), MathF.Min(tint.G, 1), MathF.Min(tint.B, 1));
        SDL_SetTextureAlphaModFloat(texture, tint.A);
        SDL_SetTextureBlendMode(texture, tint.A >= 1 && entries[raster].IsOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE
            : premultiplies ? SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }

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
        foreach (var (raster, entry) in entries)
        {
            if (frame - entry.LastUsed < (raster.IsArt ? ArtFrames : TextFrames))
                continue;
            SDL_DestroyTexture(entry.Texture);
            entries.Remove(raster);
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            SDL_DestroyTexture(entry.Texture);
        entries.Clear();
        SDL_DestroyTexture(target);
        target = null;
    }

    public void Dispose() => Clear();

    private Rgba ForTextures(Rgba tint) => premultiplies ? tint * new Rgba(tint.A, tint.A, tint.A) : tint;

    private Entry Use(in Raster raster)
    {
        if (!entries.TryGetValue(raster, out var entry))
            entries[raster] = entry = Upload(raster);
        entry.LastUsed = frame;
        return entry;
    }

    private Entry Upload(in Raster raster)
    {
        using var painted = raster.Paint();
        var layout = new SKImageInfo(
            raster.Width, raster.Height, SKColorType.Bgra8888, premultiplies ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var converted = new SKBitmap(layout);
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(layout, converted.GetPixels(), converted.RowBytes);

        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            raster.Width, raster.Height);
        if (texture is null)
            throw new SdlException("A texture could not be made");
        SDL_UpdateTexture(texture, null, converted.GetPixels(), converted.RowBytes);
        return new Entry { Texture = texture, IsOpaque = pixels.ComputeIsOpaque() };
    }

    private sealed class Entry
    {
        public SDL_Texture* Texture;
        public bool IsOpaque;
        public long LastUsed;
    }
}
