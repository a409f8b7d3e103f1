/*
 * Switches the image to toColor and back, with a pause of delay seconds after each change, from
 * the moment the object is activated.
 */
namespace Frolvane.Game;

/// <summary>Alternates its object's image between its own colour and another.</summary>
public sealed class Blinking : Component
{
    public Rgba toColor;
    public float delay = 0.35f;

    private bool initialized;
    private Rgba initColor;
    private Image? image;

    protected override void OnActivate()
    {
        // The image's own colour is read only once, because a later activation could find it
        // showing toColor.
        if (!initialized)
        {
            image = Owner.Find<Image>();
            (initColor, initialized) = (image?.Color ?? default, true);
        }
        if (image.Exists())
            RestartRoutine(nameof(StartBlinkingCoro), StartBlinkingCoro(image));
    }

    private IEnumerator<Wait> StartBlinkingCoro(Image image)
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
