namespace Frolvane.Game.Scenes;

/// <summary>Shows the piece's sprint time, and stops a dash when play stops: it runs on real time and would go on.</summary>
public sealed class SprintWiring(TightRopeWalker piece, SprintButtonChange button, Slider bar) : Component
{
    private const float FullBarSeconds = 3;
    private const float RefillPerSecond = 1.5f;

    protected override void OnFrame()
    {
        bool inPlay = piece.Owner.IsLive && Clock.Scale > 0;
        button.Owner.Layer = inPlay ? LayerNames.BUTTON : LayerNames.UI;
        if (piece.isSprinting && !inPlay)
            StopDash();

        bar.Value = MathF.Min(piece.sprintRemainingTime / FullBarSeconds, bar.Value + RefillPerSecond * Clock.Delta);
        if (piece.sprintRemainingTime > 0)
            button.EnableButton();
    }

    // The end of a dash frees the body, which a popup may just have frozen.
    private void StopDash()
    {
        bool frozen = piece.rigidBody.Locks == Locks.All;
        piece.PlayerStopSprint();
        if (frozen)
            piece.rigidBody.Locks = Locks.All;
    }
}
