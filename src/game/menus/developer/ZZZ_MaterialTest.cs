namespace Frolvane.Game;

/// <summary>Logs the material and shader of its object's label at every press.</summary>
public sealed class ZZZ_MaterialTest : Component
{
    private Label? text;

    public void Init() => text ??= Owner.Get<Label>();

    protected override void OnFrame()
    {
        if (!Input.PointerPressed)
            return;
        Init();
        var material = text!.Material ?? new Material();
        Log.Info($"[PRUNT] {Owner.Name}\nmaterial: {material}\nshader: {material.Shader} - {material.Shader.Name}");
    }
}
