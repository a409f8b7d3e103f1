namespace Frolvane.Game.Scenes;

/// <summary>Shows the piece's sprint time on the bar, and lights the button again when a new run has brought some.</summary>
public sealed class SprintGauge(TightRopeWalker piece, SprintButtonChange button, Slider bar) : Component
{
    private const float FullBarSeconds = 3;
    private const float RefillPerSecond = 1.5f;

    protected override void OnFrame()
    {
        bar.Value = MathF.Min(piece.sprintRemainingTime / FullBarSeconds, bar.Value + RefillPerSecond * Clock.Delta);
        if (piece.sprintRemainingTime > 0)
            button.EnableButton();
    }
}
