/*
 * Runs the static timeLeft down on each frame and, once it falls below zero, swaps the offer for
 * the game-over popup. OnFirstFrame fills it only once, so code that starts or continues a run has
 * to refill it.
 */
namespace Frolvane.Game;

/// <summary>Counts the continue offer down and puts the game-over popup in its place at the end.</summary>
public sealed class CountDown : Component
{
    public const float OfferSeconds = 5;

    public static float timeLeft = OfferSeconds;

    public Label startText = null!;
    public SceneObject over_pop = null!;
    public SceneObject coin_pop = null!;

    public void on_pausemenu()
    {
        liner_control.timeLeft = 0;
        Close();
    }

    public void Close()
    {
        coin_pop.Active = false;
        over_pop.Active = true;
    }

    protected override void OnFirstFrame()
    {
        over_pop.Active = false;
        timeLeft = OfferSeconds;
    }

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        // Halves round away from zero: 4.5 shows 5, and 0.4 shows 0 while the offer still stands.
        startText.ShowNumber((int)MathF.Round(timeLeft, MidpointRounding.AwayFromZero));
        if (timeLeft < 0)
            on_pausemenu();
    }
}
