/*
 * Lays out the phone's page and hands the parts that change to a ControllerDisplay, which does all
 * the updating. The face stands in the middle, with the state text below it and the score and rank
 * cards on either side.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The phone's end of the LAN link. Nothing on it catches the pointer: the whole window is the button.</summary>
public static class ControllerScene
{
    public static void Build()
    {
        var page = Ui.Screen("Controller", Sheet.Menu);
        page.Image("world/sky", Canvas.StandardSize.X);
        page.Image("title", 460).At(-690, 440);
        var players = page.Counter("icons/users", 210).Named("Players").At(810, 460);

        var pad = page.Group("Pad").At(0, 70);
        // The rays belong to the pad and not to the face, so they keep their size when a press
        // shrinks it.
        var rays = pad.Image("ui/rays", 960);
        var face = pad.Blank("Face", Flavour.White, 560, 560);
        // The search icon and the character share the face, as the display shows just one of them
        // at a time.
        var searching = face.Image("icons/wifi", 300).At(0, 28);
        var character = face.Group("Character").At(0, 34).Owner.HoldCharacter(370, new Image());

        var state = page.Image("ui/plate", 1500, 150).At(0, -400).Label("LookingForHost", 60, 1380);
        var standing = page.Group("Standing").At(0, 50);

        // Comes after the parts are built, because the display requires each of them when it is
        // created.
        page.Add(new ControllerDisplay
        {
            State = state.Get<TextTranslator>(),
            Face = face,
            Rays = rays,
            Searching = searching,
            Character = character,
            Players = players.Get<Label>(),
            Standing = standing,
            Score = Figure(standing, "Score", "icons/flag", -610),
            Rank = Figure(standing, "Rank", "icons/trophy", 610),
        });
        Covers.LoadingOverlay(page);
    }

    /// <summary>
    /// Builds a card with a fixed icon and caption, and returns only the number, which reads 0
    /// until a value is received.
    /// </summary>
    private static Label Figure(Ui parent, string key, string icon, float x)
    {
        var card = parent.Image("ui/card-gold", 400, 380).At(x, 0);
        card.Image(icon, 130).At(0, 185);
        card.Label(key, 54, 330, Ink.Dark).At(0, 72);
        return card.Text("0", 170, 330).At(0, -58);
    }
}
