namespace Frolvane.Game;

/// <summary>One character's model: a picture that is drawn in colour, in grey or as a silhouette.</summary>
public sealed class Character : Component
{
    private const int Normal = 0, Grey = 1, Dark = 2;

    private static readonly Shader NormalShader = new("ex2D/Alpha Blended");
    private static readonly Shader GreyShader = new("GreyScale", Greys: true);
    private static readonly Shader DarkShader = new("Custom/UnlitTransparentTint");

    public EnumCharacters type;

    private int version = -1;

    public void SetNormalView() => SetView(Normal, NormalShader, Rgba.White);

    public void SetGreyScaleView() => SetView(Grey, GreyShader, null);

    public void SetDarkView() => SetView(Dark, DarkShader, Rgba.Black);

    public void SetAlpha(float alpha) { }

    public void Initialzed() { }

    private void SetView(int look, Shader shader, Rgba? color)
    {
        if (version == look)
            return;
        version = look;

        // A new material each time, because copies of one template share theirs.
        var picture = Owner.Get<Picture>();
        picture.Material = new Material { Shader = shader, Color = color ?? picture.Material?.Color ?? Rgba.White };
    }
}
