/*
 * Draws a status line and, below it, either a sign-in button or the signed-in user's picture with
 * a sign-out button. OnGui chooses between them on each pass from GamesService.User, and
 * Authenticate starts the sign-in. While mWaitingForAuth is set only the status line is drawn, so
 * a second request cannot be started.
 */
namespace Frolvane.Game;

/// <summary>A developer's panel for signing in to the games service.</summary>
public sealed class MainGui : Component
{
    private bool mWaitingForAuth;

    public string mStatusText { get; private set; } = "Ready.";

    protected override void OnGui()
    {
        float width = Screen.Width, height = Screen.Height;
        // Text size follows the screen: a height of 1080 gives 54.
        int em = (int)(height * 0.05f);
        Gui.Skin = Gui.Skin with
        {
            Button = Gui.Skin.Button with { FontSize = em },
            Label = Gui.Skin.Label with { FontSize = em },
        };
        Gui.Label(new Rect(20, 20, width, height * 0.25f), mStatusText);
        if (mWaitingForAuth)
            return;

        var button = new Rect(width * 0.25f, height * 0.1f, width * 0.5f, height * 0.25f);
        if (GamesService.User is not { } user)
        {
            if (Gui.Button(button, "Authenticate"))
                Authenticate();
            return;
        }

        // A square half as wide as the button and centred beneath it. For a button 400 wide the
        // side is 200, set in by 100.
        float side = button.Width / 2;
        var image = new Rect(button.X + side / 2, button.Y + button.Height * 1.1f, side, side);
        if (user.Picture is { } picture)
            Gui.Picture(image, picture);
        else
            Gui.Label(image, "No image available");
        mStatusText = Gui.Button(button, "Sign Out") ? "Signing out." : "Ready";
    }

    private void Authenticate()
    {
        (mWaitingForAuth, mStatusText) = (true, "Authenticating...");
        // The flag is raised before this call, so the callback can clear it however soon it comes.
        // Success and failure both clear it, which brings the button back.
        GamesService.SignIn(succeeded =>
        {
            mWaitingForAuth = false;
            mStatusText = succeeded ? "Welcome " + GamesService.User?.Name : "Authentication failed.";
        });
    }
}
