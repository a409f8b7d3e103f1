/*
 * Moves the label along its own up direction every frame while a routine fades it out and then
 * destroys the object.
 */
namespace Frolvane.Game;

/// <summary>A label that rises, fades out and destroys itself.</summary>
public sealed class FloatandFade : Component
{
    public float FadeDuretion = 2;

    /// <summary>World units a second.</summary>
    public float speed = 2;

    private Label text = null!;

    protected override void OnFirstFrame()
    {
        text = Owner.Get<Label>();
        StartRoutine(Fade());
    }

    protected override void OnFrame() => Owner.Position += Owner.Up * (speed * Clock.Delta);

    private IEnumerator<Wait> Fade()
    {
        var color = text.Color;
        // Runs from 0 to 1 in FadeDuretion seconds: with 2, alpha is 0.75 after half a second.
        for (float t = 0; t < 1; t += Clock.Delta / FadeDuretion)
        {
            text.Color = color with { A = 1 - t };
            yield return Wait.Frame;
        }
        Owner.Destroy();
    }
}
