namespace Frolvane.Game;

/// <summary>Listens to the colour theme on behalf of one element, which keeps its own colour.</summary>
public sealed class ColorElement : Component
{
    public bool onlyColorMode;

    protected override void OnCreate() => ColorsManager.EventChangedColor += HandleEventChangedColor;

    protected override void OnActivate() => HandleEventChangedColor();

    protected override void OnDestroyed() => ColorsManager.EventChangedColor -= HandleEventChangedColor;

    private void HandleEventChangedColor() { }
}
