namespace Frolvane.Platform;

/// <summary>A named way of drawing a picture.</summary>
public sealed record Shader(string Name, bool Greys = false)
{
    public static Shader Plain { get; } = new("Plain");
}

/// <summary>A tint and a shader that several visuals can share. Copies of an object share its material.</summary>
public sealed record Material
{
    public Rgba Color { get; set; } = Rgba.White;

    public Shader Shader { get; set; } = Shader.Plain;

    /// <summary>Drawn by the pictures that have no art of their own.</summary>
    public Art? Texture { get; set; }
}
