namespace Frolvane.Platform;

/// <summary>A window onto a wider strip, which slides sideways by drag or wheel and glides to rest.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float Friction = 6;

    private float grip;
    private float speed;
    private float? rest;

    /// <summary>The child that slides.</summary>
    public SceneObject Content { get; set; } = null!;

    /// <summary>The limits of the content's local x.</summary>
    public (float Min, float Max) Travel { get; set; }

    /// <summary>How far one notch of the wheel slides.</summary>
    public float Notch { get; init; } = 200;

    /// <summary>The strip comes to rest a whole number of notches from the upper limit.</summary>
    public bool Snaps { get; init; }

    /// <summary>The content's local x. Setting it ends any glide.</summary>
    public float Offset
    {
        get => Content.LocalPosition.X;
        set
        {
            Content.LocalPosition = Content.LocalPosition with { X = Math.Clamp(value, Travel.Min, Travel.Max) };
            rest = null;
        }
    }

    protected internal override void OnFrame()
    {
        if (IsHeld || rest is not { } target)
            return;
        Offset = Maths.Blend(Offset, target, 1 - MathF.Exp(-1.5f * Friction * Clock.RealDelta));
        if (MathF.Abs(Offset - target) > 0.5f)
            rest = target;
        else
            Offset = target;
    }

    internal void Roll(float notches)
    {
        if (Enabled)
            GlideTo((rest ?? Offset) + notches * Notch);
    }

    internal override void OnPress() => (grip, speed) = (Offset - LocalPointer.X, 0);

    internal override void OnDrag()
    {
        float before = Offset;
        Offset = grip + LocalPointer.X;
        speed = Maths.Blend(speed, (Offset - before) / MathF.Max(Clock.RealDelta, 1e-3f), 0.4f);
        GlideTo(Offset + speed / Friction);
    }

    private void GlideTo(float target)
    {
        if (Snaps)
            target = Travel.Max + MathF.Round((target - Travel.Max) / Notch) * Notch;
        rest = Math.Clamp(target, Travel.Min, Travel.Max);
    }
}
