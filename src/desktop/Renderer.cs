using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Frolvane.Desktop;

/// <summary>Draws the platform's lists through SDL, as the largest 16:9 picture that fits the output.</summary>
public sealed unsafe class Renderer : IRenderer, IDisposable
{
    private readonly SDL_Surface* ownSurface;
    private SDL_Rect picture;

    private Renderer(SDL_Renderer* handle, SDL_Surface* ownSurface = null)
    {
        Handle = handle is not null ? handle : throw new SdlException("Nothing here can draw the game");
        this.ownSurface = ownSurface;
        Textures = new Textures(handle);
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        FitToOutput();
    }

    public SDL_Renderer* Handle { get; }

    public Vector2 PictureSize => new(picture.w, picture.h);

    public Textures Textures { get; }

    /// <summary>On the GPU where there is one, in software otherwise.</summary>
    public static Renderer For(SDL_Window* window) => new(SDL_CreateRenderer(window, (byte*)null));

    /// <summary>Needs no display.</summary>
    public static Renderer InMemory(int width, int height)
    {
        var surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return new Renderer(SDL_CreateSoftwareRenderer(surface), surface);
    }

    /// <summary>Call when the output may have been resized.</summary>
    public void FitToOutput()
    {
        int width, height;
        SDL_GetRenderOutputSize(Handle, &width, &height);
        int w = Math.Max(16, Math.Min(width, (int)MathF.Round(height * 16 / 9f)));
        int h = Math.Max(9, Math.Min(height, (int)MathF.Round(width * 9 / 16f)));
        if (w != picture.w || h != picture.h)
            Textures.Clear();
        picture = new SDL_Rect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
    }

    /// <summary>The pointer position of an output pixel.</summary>
    public Vector2 ToPointer(Vector2 pixel) => new(pixel.X - picture.x, picture.y + picture.h - pixel.Y);

    public void Present(DrawList list)
    {
        DrawAt(Quality.Level.Resolution, list, picture);
        SDL_RenderPresent(Handle);
        Textures.EndFrame();
    }

    public Snapshot Capture(DrawList list)
    {
        var area = new SDL_Rect { w = (int)list.Size.X, h = (int)list.Size.Y };
        var target = SDL_CreateTexture(
            Handle, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, area.w, area.h);
        SDL_SetRenderTarget(Handle, target);
        // The quality level is for what the player sees, not for a picture made on the side.
        DrawAt(list == App.Drawing ? Quality.Level.Resolution : 1, list, area);
        var read = target is null ? null : SDL_RenderReadPixels(Handle, null);
        SDL_SetRenderTarget(Handle, null);
        SDL_DestroyTexture(target);
        if (read is null)
            throw new IOException($"The picture could not be read back ({SDL_GetError()}).");

        byte[] pixels = new byte[4 * area.w * area.h];
        fixed (byte* first = pixels)
        {
            SDL_ConvertPixels(
                area.w, area.h, read->format, read->pixels, read->pitch, SDL_PIXELFORMAT_RGBA32, (nint)first, 4 * area.w);
        }
        SDL_DestroySurface(read);
        return new Snapshot(area.w, area.h, pixels);
    }

    public void Dispose()
    {
        Textures.Dispose();
        SDL_DestroyRenderer(Handle);
        SDL_DestroySurface(ownSurface);
    }

    private static SDL_FRect ToSdl(Rect box) => new() { x = box.X, y = box.Y, w = box.Width, h = box.Height };

    private void DrawAt(float resolution, DrawList list, SDL_Rect area)
    {
        var reduced = resolution < 1 ? Textures.Target((int)(area.w * resolution), (int)(area.h * resolution)) : null;
        if (reduced is null)
        {
            Draw(list, area);
            return;
        }
        var output = SDL_GetRenderTarget(Handle);
        SDL_SetRenderTarget(Handle, reduced);
        SDL_SetRenderScale(Handle, (float)reduced->w / area.w, (float)reduced->h / area.h);
        Draw(list, area with { x = 0, y = 0 });
        SDL_SetRenderTarget(Handle, output);
        Clear();
        var whole = ToSdl(new Rect(area.x, area.y, area.w, area.h));
        SDL_RenderTexture(Handle, reduced, null, &whole);
    }

    private void Clear()
    {
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColor(Handle, 36, 16, 46, 255);
        SDL_RenderClear(Handle);
    }

    private void Draw(DrawList list, SDL_Rect area)
    {
        Clear();
        SDL_SetRenderViewport(Handle, &area);
        Rect clip = default;
        foreach (ref readonly var command in InSight(list))
        {
            if (command.Clip != clip)
            {
                clip = command.Clip;
                var whole = new SDL_Rect { x = (int)clip.X, y = (int)clip.Y, w = (int)clip.Width, h = (int)clip.Height };
                SDL_SetRenderClipRect(Handle, &whole);
            }
            if (command.VertexCount > 0)
                DrawTriangles(command.Raster, list.Vertices.Slice(command.FirstVertex, command.VertexCount));
            else
                DrawBox(command);
        }
        SDL_SetRenderViewport(Handle, null);
    }

    /// <summary>The commands from the last one that hides the whole picture.</summary>
    private ReadOnlySpan<DrawCommand> InSight(DrawList list)
    {
        for (int i = list.Commands.Length - 1; i > 0; i--)
        {
            if (Hides(list.Commands[i], list.Size))
                return list.Commands[i..];
        }
        return list.Commands;
    }

    private bool Hides(in DrawCommand command, Vector2 size) =>
        command is { Angle: 0, Tint.A: >= 1 }
        && command.Box.Intersect(command.Clip).Size == size
        && (command.Raster.IsPlain || Textures.IsOpaque(command.Raster));

    private void DrawTriangles(in Raster raster, ReadOnlySpan<Vertex> corners)
    {
        var texture = raster.IsPlain ? null : Textures.Tinted(raster, Rgba.White);
        fixed (SDL_Vertex* first = MemoryMarshal.Cast<Vertex, SDL_Vertex>(corners))
            SDL_RenderGeometry(Handle, texture, first, corners.Length, null, 0);
    }

    private void DrawBox(in DrawCommand command)
    {
        var box = ToSdl(command.Box);
        if (command.Raster.IsPlain)
        {
            SDL_SetRenderDrawColorFloat(Handle, command.Tint.R, command.Tint.G, command.Tint.B, command.Tint.A);
            SDL_RenderFillRect(Handle, &box);
            return;
        }
        var size = new Vector2(command.Raster.Width, command.Raster.Height);
        var crop = ToSdl(Rect.Between(Vector2.Round(command.Crop.Min * size), Vector2.Round(command.Crop.Max * size)));
        var flip = (command.FlipX ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (command.FlipY ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        SDL_RenderTextureRotated(Handle, Textures.Tinted(command.Raster, command.Tint), &crop, &box, command.Angle, null, flip);
    }
}
