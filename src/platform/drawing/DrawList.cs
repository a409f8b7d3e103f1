using System.Runtime.InteropServices;

namespace Frolvane.Platform;

/// <summary>A corner of a triangle.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Rgba Color, Vector2 TexturePoint = default);

/// <summary>A tinted box, or triangles when <see cref="VertexCount"/> is not 0. Pixels count from the top left.</summary>
public readonly record struct DrawCommand(Raster Raster, Rect Clip)
{
    public Rect Box { get; init; }

    /// <summary>The part of the raster that fills the box, in fractions of its size.</summary>
    public Rect Crop { get; init; } = Rect.Unit;

    /// <summary>Degrees clockwise about the box's centre.</summary>
    public float Angle { get; init; }

    public bool FlipX { get; init; }

    public bool FlipY { get; init; }

    public Rgba Tint { get; init; }

    public int FirstVertex { get; init; }

    public int VertexCount { get; init; }
}

/// <summary>One picture, as commands from back to front.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new(512);
    private readonly List<Vertex> vertices = new(512);

    public Vector2 Size { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Begin(Vector2 size)
    {
        Size = size;
        commands.Clear();
        vertices.Clear();
    }

    internal void Add(in DrawCommand command) => commands.Add(command);

    internal void AddTriangles(in Raster raster, Rect clip, ReadOnlySpan<Vertex> corners)
    {
        if (corners.IsEmpty)
            return;
        commands.Add(new DrawCommand(raster, clip) { FirstVertex = vertices.Count, VertexCount = corners.Length });
        vertices.AddRange(corners);
    }
}
