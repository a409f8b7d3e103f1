namespace Frolvane.Game;

/// <summary>Keeps a text in its place only while this object is active.</summary>
public sealed class HideOrShowControl : Component
{
    public TextHide textHide = null!;

    protected override void OnActivate() => textHide.ShowSelf();

    protected override void OnDeactivate() => textHide.HideSelf();
}
