/*
 * Turns a DrawList into SDL calls, for the screen in Present and for a picture in memory in
 * Capture. Both go through DrawAt, which draws straight to the output or first to a smaller
 * texture that is then stretched. Draw asks FindHidden which commands can be skipped, then sends
 * the others to DrawTriangles or DrawBox in list order, with Textures supplying what they paint
 * with. The fields carry state between these steps: DrawAt sets isPixelForPixel for DrawBox, and
 * FindHidden fills hidden for Draw. FitToOutput must follow a resize, since drawing and pointer
 * positions both rest on the rectangle it computes.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Frolvane.Desktop;

/// <summary>Draws the platform's lists through SDL, as the largest 16:9 picture that fits the output.</summary>
public sealed unsafe class Renderer : IRenderer, IDisposable
{
    // The opaque boxes that hide what lies under them: few, and large enough to be worth the looking.
    private const int MostCovers = 16;
    private const float SmallestCover = 1 / 64f;

    /// <summary>
    /// The pixels that an in-memory renderer paints into; null when it draws to a window.
    /// </summary>
    private readonly SDL_Surface* ownSurface;
    private readonly List<Rect> covers = new(MostCovers);
    /// <summary>
    /// Entry i belongs to command i of the list being drawn. Entries past the list's end are stale.
    /// </summary>
    private bool[] hidden = new bool[512];
    /// <summary>
    /// Scratch space for OnPage, overwritten by its next call.
    /// </summary>
    private SDL_Vertex[] onPage = new SDL_Vertex[64];
    /// <summary>
    /// Where the 16:9 picture lies in the output, in output pixels; what is left over forms the
    /// bars.
    /// </summary>
    private SDL_Rect picture;

    // False while the picture is drawn at a lower resolution, when a pixel of the list is not one of the output.
    private bool isPixelForPixel;

    private Renderer(SDL_Renderer* handle, SDL_Surface* ownSurface = null)
    {
        Handle = handle is not null ? handle : throw new SdlException("Nothing here can draw the game");
        this.ownSurface = ownSurface;
        Textures = new Textures(handle);
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        // Comes last, because its first call finds an empty picture and so clears Textures, which
        // must exist by then.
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
        // The tighter side decides. An output of 1600x1000 gives 1600x900 with bars of 50 above
        // and below. The floor of 16x9 keeps the picture from being empty when the output is.
        int w = Math.Max(16, Math.Min(width, (int)MathF.Round(height * 16 / 9f)));
        int h = Math.Max(9, Math.Min(height, (int)MathF.Round(width * 9 / 16f)));
        // A new size drops the cached textures and the reduced target; when only the bars change,
        // they are kept.
        if (w != picture.w || h != picture.h)
            Textures.Clear();
        picture = new SDL_Rect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
    }

    /// <summary>The pointer position of an output pixel.</summary>
    public Vector2 ToPointer(Vector2 pixel) => new(pixel.X - picture.x, picture.y + picture.h - pixel.Y);

    public void Present(DrawList list)
    {
        // EndFrame comes after the drawing and only here, so that textures age by frames shown and
        // not by captures.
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
        // The pixels must be read while the texture is still the target. A failure is thrown only
        // after the target is reset and the texture destroyed.
        var read = target is null ? null : SDL_RenderReadPixels(Handle, null);
        SDL_SetRenderTarget(Handle, null);
        SDL_DestroyTexture(target);
        if (read is null)
            throw new IOException($"The picture could not be read back ({SDL_GetError()}).");

        // Four bytes a pixel with no padding between rows, whatever format and pitch SDL read
        // back.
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
        // Textures belong to the renderer, and a software renderer paints into the surface, so
        // each goes before what it depends on.
        Textures.Dispose();
        SDL_DestroyRenderer(Handle);
        SDL_DestroySurface(ownSurface);
    }

    private static SDL_FRect ToSdl(Rect box) => new() { x = box.X, y = box.Y, w = box.Width, h = box.Height };

    private void DrawAt(float resolution, DrawList list, SDL_Rect area)
    {
        // When the smaller target cannot be made this is null too, and the list is drawn at full
        // size instead.
        var reduced = resolution < 1 ? Textures.Target((int)(area.w * resolution), (int)(area.h * resolution)) : null;
        isPixelForPixel = reduced is null;
        if (reduced is null)
        {
            Draw(list, area);
            return;
        }
        // Capture may have set a target of its own, so the present one is remembered rather than
        // assumed to be the window.
        var output = SDL_GetRenderTarget(Handle);
        SDL_SetRenderTarget(Handle, reduced);
        // The scale comes from the target's real size, because its sides were cut to whole pixels:
        // 0.75 of 1366 is 1024, and 1024/1366 still fills it exactly.
        SDL_SetRenderScale(Handle, (float)reduced->w / area.w, (float)reduced->h / area.h);
        // The reduced picture starts at the corner; the offset of the bars is applied when it is
        // stretched onto the output.
        Draw(list, area with { x = 0, y = 0 });
        SDL_SetRenderTarget(Handle, output);
        Clear();
        var whole = ToSdl(new Rect(area.x, area.y, area.w, area.h));
        SDL_RenderTexture(Handle, reduced, null, &whole);
    }

    private void Clear()
    {
        // The last command drawn may have left a clip, which would cut the stretched copy that
        // DrawAt makes next.
        SDL_SetRenderClipRect(Handle, null);
        SDL_SetRenderDrawColor(Handle, 36, 16, 46, 255);
        SDL_RenderClear(Handle);
    }

    private void Draw(DrawList list, SDL_Rect area)
    {
        Clear();
        // Moves the origin to the picture's corner, so that the list's coordinates need no offset.
        SDL_SetRenderViewport(Handle, &area);
        FindHidden(list);
        // An empty clip hides its command, so the first command drawn differs from this value and
        // sets its own clip.
        Rect clip = default;
        var commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (hidden[i])
                continue;
            if (command.Clip != clip)
            {
                clip = command.Clip;
                var whole = ClipOf(command);
                SDL_SetRenderClipRect(Handle, &whole);
            }
            if (command.VertexCount > 0)
                DrawTriangles(command.Raster, list.Vertices.Slice(command.FirstVertex, command.VertexCount));
            else
                DrawBox(command);
        }
        SDL_SetRenderViewport(Handle, null);
    }

    /// <summary>
    /// Marks the commands that would change no pixel: those outside their clip, and those under an opaque box drawn later,
    /// such as what lies beneath a split view or a closed shutter. It goes from the front, gathering the opaque boxes.
    /// </summary>
    private void FindHidden(DrawList list)
    {
        var commands = list.Commands;
        // The old marks need no copying, since the loop below writes one for each command.
        if (hidden.Length < commands.Length)
            hidden = new bool[2 * commands.Length];
        covers.Clear();
        // For a list of 1280x720 this is 14400, the area of a box of 160x90.
        float smallest = SmallestCover * list.Size.X * list.Size.Y;
        for (int i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref commands[i];
            var clip = ClipOf(command);
            var seen = Reach(command, list.Vertices).Intersect(new Rect(clip.x, clip.y, clip.w, clip.h));
            // Judged before the command becomes a cover itself, or it would hide itself. With a
            // background at 0 and an opaque full-size panel at 1, the panel is kept as a cover
            // first and the background is then found under it.
            hidden[i] = seen.Width <= 0 || seen.Height <= 0 || IsCovered(seen);
            if (!hidden[i] && covers.Count < MostCovers && seen.Width * seen.Height >= smallest && IsOpaque(command))
                Cover(seen);
        }
    }

    /// <summary>
    /// A single cover must hold the whole rectangle. One that lies half under each of two covers
    /// still counts as seen, which is why Cover joins them where it can.
    /// </summary>
    private bool IsCovered(Rect seen)
    {
        foreach (var cover in covers)
        {
            if (cover.X <= seen.X && cover.Y <= seen.Y && cover.Max.X >= seen.Max.X && cover.Max.Y >= seen.Max.Y)
                return true;
        }
        return false;
    }

    // Two covers that meet along a whole side, as the halves of a shutter do, become one.
    private void Cover(Rect seen)
    {
        for (int i = covers.Count - 1; i >= 0; i--)
        {
            var cover = covers[i];
            // Boxes that overlap are joined as well as those that touch. Halves at y 0 and 50,
            // each 100 wide and 50 high with the same X, become one box of 100x100.
            bool column = cover.X == seen.X && cover.Width == seen.Width && cover.Y <= seen.Max.Y && seen.Y <= cover.Max.Y;
            bool row = cover.Y == seen.Y && cover.Height == seen.Height && cover.X <= seen.Max.X && seen.X <= cover.Max.X;
            if (!column && !row)
                continue;
            seen = Rect.Between(Vector2.Min(cover.Min, seen.Min), Vector2.Max(cover.Max, seen.Max));
            covers.RemoveAt(i);
            // Starts over from the end, because the larger box may now join a cover already
            // passed. Each restart has removed one cover, so this ends.
            i = covers.Count;
        }
        covers.Add(seen);
    }

    /// <summary>
    /// Triangles and turned boxes need not fill their bounds, so they never count. The texture is
    /// asked last, because that uploads a raster not yet cached.
    /// </summary>
    private bool IsOpaque(in DrawCommand command) =>
        command is { VertexCount: 0, Angle: 0, Tint.A: >= 1 } && (command.Raster.IsPlain || Textures.IsOpaque(command.Raster));

    /// <summary>All that a command may paint, before its clip.</summary>
    private static Rect Reach(in DrawCommand command, ReadOnlySpan<Vertex> vertices)
    {
        if (command.VertexCount > 0)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in vertices.Slice(command.FirstVertex, command.VertexCount))
                (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            return Rect.Between(min, max);
        }
        // A plain box is filled upright, whatever its angle.
        if (command.Angle == 0 || command.Raster.IsPlain)
            return command.Box;
        // The upright box around the turned one: 100x20 at 90 degrees has halves 50 and 10, which
        // swap to give 20x100 about the same centre.
        var (sin, cos) = MathF.SinCos(command.Angle * MathF.PI / 180);
        var half = command.Box.Size / 2;
        return Rect.Around(command.Box.Centre, 2 * new Vector2(
            half.X * MathF.Abs(cos) + half.Y * MathF.Abs(sin), half.X * MathF.Abs(sin) + half.Y * MathF.Abs(cos)));
    }

    /// <summary>
    /// Cuts fractions off, so 10.7 becomes 10. Draw and FindHidden both use it, so that commands
    /// are judged by the very clip SDL is given.
    /// </summary>
    private static SDL_Rect ClipOf(in DrawCommand command) =>
        new() { x = (int)command.Clip.X, y = (int)command.Clip.Y, w = (int)command.Clip.Width, h = (int)command.Clip.Height };

    private void DrawTriangles(in Raster raster, ReadOnlySpan<Vertex> corners)
    {
        // Reads the vertices in place without converting them, so Vertex must keep the field
        // layout of SDL_Vertex. The tint below is white, as colour comes with each corner.
        var drawn = MemoryMarshal.Cast<Vertex, SDL_Vertex>(corners);
        SDL_Rect place = default;
        var texture = raster.IsPlain ? null : Textures.Tinted(raster, Rgba.White, out place);
        if (texture is not null)
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        // A place smaller than the texture means a shared page, where coordinates from 0 to 1
        // would span the whole page.
        if (texture is not null && (place.w != texture->w || place.h != texture->h))
            drawn = OnPage(drawn, place, new Vector2(texture->w, texture->h));
        fixed (SDL_Vertex* first = drawn)
            SDL_RenderGeometry(Handle, texture, first, drawn.Length, null, 0);
    }

    // Points on the raster, moved to where it lies on a shared page.
    private Span<SDL_Vertex> OnPage(ReadOnlySpan<SDL_Vertex> corners, SDL_Rect place, Vector2 page)
    {
        if (onPage.Length < corners.Length)
            onPage = new SDL_Vertex[2 * corners.Length];
        var moved = onPage.AsSpan(0, corners.Length);
        corners.CopyTo(moved);
        foreach (ref var corner in moved)
        {
            // A raster 100 wide at x 300 on a page of 2048 turns 0.5 into 350/2048.
            corner.tex_coord.x = (place.x + corner.tex_coord.x * place.w) / page.X;
            corner.tex_coord.y = (place.y + corner.tex_coord.y * place.h) / page.Y;
        }
        return moved;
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
        // Tint and filter are settings of the texture, which other boxes may share, so they are
        // set anew before each draw.
        var texture = Textures.Tinted(command.Raster, command.Tint, out var place);
        var (at, size) = (new Vector2(place.x, place.y), new Vector2(place.w, place.h));
        // The crop is in fractions of the raster and is rounded to whole texels: 0.25 to 0.5 of a
        // raster 100 wide at x 300 gives 325 to 350.
        var crop = ToSdl(Rect.Between(at + Vector2.Round(command.Crop.Min * size), at + Vector2.Round(command.Crop.Max * size)));
        var flip = (command.FlipX ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (command.FlipY ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        // A texel that lands on a whole pixel is that pixel under either filter, and the nearest is far cheaper to fetch.
        bool isCopy = isPixelForPixel && command.Angle == 0 && crop.w == box.w && crop.h == box.h
            && float.IsInteger(box.x) && float.IsInteger(box.y);
        SDL_SetTextureScaleMode(texture, isCopy ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        // The null centre turns the box about its middle, as Reach assumes.
        SDL_RenderTextureRotated(Handle, texture, &crop, &box, command.Angle, null, flip);
    }
}
