namespace Frolvane.Game;

/// <summary>Turns a background slowly, by the frame, so that it turns on while the game is paused.</summary>
public sealed class rotatebg : Component
{
    protected override void OnFrame() => Owner.LocalAngle = (Owner.LocalAngle + 0.5f) % 360;
}
