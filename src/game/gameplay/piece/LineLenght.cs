/*
 * Shows the value on a slider and a label, passes each change to GameManager, and keeps a stored
 * switch that hides the slider.
 */
namespace Frolvane.Game;

/// <summary>The tuning widget for a rope-shortening value. The pieces keep their own.</summary>
public sealed class LineLenght : Component
{
    private const string ToggleKey = "RopeReduceButton";

    public static float deltaRopeReduce = -0.09f;

    public Label text_lineLenght = null!;
    public Label button_ropeReduceText = null!;
    public Slider slider = null!;

    /// <summary>
    /// A missing entry reads as 0, so the feature counts as on until it is first switched off.
    /// </summary>
    private static bool IsSwitchedOff => PrefsManager.GetInt(ToggleKey, 0) != 0;

    public void SetText(float delta) => text_lineLenght.Text = "Delta Lenght: " + delta.ToString(Device.Culture);

    public void ButtonRopeReduce()
    {
        // The caption names what the next click will do, not the present state.
        button_ropeReduceText.Text = IsSwitchedOff ? "ROPE REDUCE TURN ON" : "ROPE REDUCE TURN OFF";
        slider.Owner.Active = !IsSwitchedOff;
    }

    public void OnLineLenghtChangeing(float delta)
    {
        GameManager.OnLineLenghtChange(delta);
        deltaRopeReduce = delta;
        SetText(delta);
    }

    public void OnClickRopeReduce()
    {
        // Stored first, because ButtonRopeReduce reads the setting back to choose the caption and
        // the slider's visibility.
        PrefsManager.SetInt(ToggleKey, IsSwitchedOff ? 0 : 1);
        ButtonRopeReduce();
    }

    protected override void OnFirstFrame()
    {
        slider.Value = deltaRopeReduce;
        SetText(deltaRopeReduce);
        ButtonRopeReduce();
    }
}
