namespace Frolvane.Game;

/// <summary>Gives a material that has no texture the atlas that suits the screen's width.</summary>
public sealed class AtlasManager : Component
{
    public Material material = null!;

    protected override void OnFirstFrame() =>
        material.Texture ??= Assets.Art(Screen.Width >= 1200 ? "Atlases/Atlas_HD" : "Atlases/Atlas_LOW");
}
