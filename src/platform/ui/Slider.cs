/*
 * Drags and code both set Value, which clamps, redraws the fill and knob, and raises Changed only
 * if the number moved.
 */
namespace Frolvane.Platform;

/// <summary>A value along its object's width. Disabled, it is only a gauge.</summary>
public sealed class Slider : PointerTarget
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public Image? FillImage { get; set; }

    public SceneObject? Knob { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float old = current;
            current = Math.Clamp(value, Min, Max);
            Show();
            if (current != old)
                Changed?.Invoke(current);
        }
    }

    protected internal override void OnCreate() => Show();

    /// <summary>
    /// LocalPointer.X counts from the middle: 50 on a width of 200 gives 0.75 of the range.
    /// </summary>
    internal override void OnDrag() => Value = Maths.Blend(Min, Max, LocalPointer.X / Owner.Size.X + 0.5f);

    private void Show()
    {
        // The field starts at 0 without the setter's clamp, so with Min 1 and Max 3 this turns
        // -0.5 into 0.
        float fraction = Math.Clamp((current - Min) / (Max - Min), 0, 1);
        FillImage?.Fill = fraction;
        Knob?.LocalPosition = Knob.LocalPosition with { X = (fraction - 0.5f) * Owner.Size.X };
    }
}
