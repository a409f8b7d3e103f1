namespace Frolvane.Game;

/// <summary>Alternates its object's image between its own colour and another.</summary>
public sealed class Blinking : Component
{
    public Rgba toColor;
    public float delay = 0.35f;

    private bool initialized;
    private Rgba initColor;
    private Image image = null!;

    protected override void OnActivate()
    {
        if (!initialized)
        {
            image = Owner.Get<Image>();
            (initColor, initialized) = (image.Color, true);
        }
        RestartRoutine(nameof(StartBlinkingCoro), StartBlinkingCoro());
    }

    private IEnumerator<Wait> StartBlinkingCoro()
    {
        while (true)
        {
            image.Color = toColor;
            yield return Wait.Seconds(delay);
            image.Color = initColor;
            yield return Wait.Seconds(delay);
        }
    }
}
