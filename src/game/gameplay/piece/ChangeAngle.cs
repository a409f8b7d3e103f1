namespace Frolvane.Game;

/// <summary>The tuning slider for the angle at which every rope is thrown.</summary>
public sealed class ChangeAngle : Component
{
    /// <summary>Degrees from straight up towards the running direction.</summary>
    public static float angle = 23;

    public Label text_angle = null!;

    public void SetText(float angle) => text_angle.ShowNumber((int)angle, "Angle: ");

    public void OnAngleChanging(float angle)
    {
        SetText(angle);
        ChangeAngle.angle = angle;
    }

    protected override void OnFirstFrame()
    {
        Owner.Get<Slider>().Value = angle;
        SetText(angle);
    }
}
