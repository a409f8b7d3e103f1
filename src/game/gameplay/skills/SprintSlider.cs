namespace Frolvane.Game;

/// <summary>Marks the bar of sprint time, which the panel registry moves.</summary>
public sealed class SprintSlider : Component
{
    public Label? sliderText;

    public Slider slider => Owner.Get<Slider>();

    public void SetText() { }
}
