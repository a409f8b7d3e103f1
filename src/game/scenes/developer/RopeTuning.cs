/*
 * Lays out two sliders with their readings on a plate and passes slider changes on to ChangeAngle
 * and LineLenght. The wrench button belongs to the corner and not to the plate, so it remains for
 * unfolding the plate again.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The rope's tuning widgets in the bottom right corner of a run, and the button that folds them away.</summary>
public static class RopeTuning
{
    private const float SliderWidth = 290;

    public static void Build(Ui hud)
    {
        var corner = hud.Group("Rope tuning").At(0, -425).Slides(-Vector2.UnitY);
        var plate = corner.Image("ui/plate", 700, 200).At(450, 0).Blocking();
        corner.IconButton("wrench", () => plate.Owner.Active = !plate.Owner.Active, Flavour.Green, 110).At(870, -40);

        var angle = Track(plate, "Angle", 58, 5, 60);
        angle.Changed += angle.Owner.Add(new ChangeAngle { text_angle = Reading(plate, 58) }).OnAngleChanging;

        var delta = Track(plate, "Delta", 4, -0.2f, 0);
        var toggle = plate.Blank("RopeReduce", Flavour.Purple, 640, 60).At(0, -56);
        var length = plate.Add(new LineLenght
        {
            slider = delta,
            text_lineLenght = Reading(plate, 4),
            button_ropeReduceText = toggle.Text("", 28, 580).At(0, 3),
        });
        // Adding zero turns a rounded "-0" into "0".
        delta.Changed += value => length.OnLineLenghtChangeing(MathF.Round(value, 3) + 0f);
        // The click is attached only here because the two need each other: LineLenght is given the
        // toggle's text, and the toggle calls LineLenght.
        toggle.Does(length.OnClickRopeReduce);
    }

    /// <summary>
    /// A reading and its slider form one line when both get the same y, as with 58 for the angle
    /// and 4 for the delta; they stand at x = -165 and 165.
    /// </summary>
    private static Label Reading(Ui plate, float y) => plate.Text("", 30, 310, align: TextAlign.Left).At(-165, y);

    private static Slider Track(Ui plate, string name, float y, float min, float max)
    {
        var track = plate.Bar(SliderWidth, 36, Palette.Mint, out var fill).Named(name).At(165, y);
        fill.Owner.Add<ColorElement>();
        return track.Add(new Slider { Min = min, Max = max, FillImage = fill, Knob = track.Image("ui/knob", 48) });
    }
}
