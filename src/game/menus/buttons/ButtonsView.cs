namespace Frolvane.Game;

/// <summary>Makes the button on its object darker while it is pressed.</summary>
public sealed class ButtonsView : Component
{
    protected override void OnFirstFrame() => Owner.Get<Button>().PressedTint = new Rgba(0.7f, 0.7f, 0.7f);
}
