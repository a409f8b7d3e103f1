/*
 * Builds the launch page around a LaunchScreen, which starts the run on a press of the page-wide
 * Start area, handles the back button, and gets the rings and hand of the tap prompt. The router
 * lets the page replace the current screen only once ExpectRun or a first run start has set its
 * flag.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The screen between the menu and a run. All of it is the start button.</summary>
public static class LaunchPanel
{
    public static void Build(Ui screen)
    {
        var page = screen.Panel(Router.Launch);
        var launch = page.Add<LaunchScreen>();
        page.Add(new Image { Color = Palette.Plum with { A = 0.5f } });
        page.Add<AnimFadeImage>();
        page.Page("Start").Does(launch.StartGame);

        var prompt = page.Image("ui/ribbon", 900, 200).At(0, 250).Slides(Vector2.UnitY);
        prompt.Label("TapToStart", 84, 620).At(0, 20);
        var tap = page.Group("Tap").At(0, -10).Slides(-Vector2.UnitY);
        launch.ring1 = tap.Image("ui/ripple", 130);
        launch.ring2 = tap.Image("ui/ripple", 220);
        launch.hand1 = tap.Image("ui/hand", 180).At(18, -205);
        page.IconButton("back", launch.HandleButtonBackDown, Flavour.Purple).At(-850, -370).Slides(-Vector2.UnitX);
    }
}
