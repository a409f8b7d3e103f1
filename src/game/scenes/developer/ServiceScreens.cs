/*
 * Builds three panels that are opened in two ways. Buttons and CloudLogin return a panel name for
 * the router, whereas RatePopup returns an action, because its opening and both of its answers go
 * through PluginManagerBinding. Buttons relies on ButtonsFunctions being among the field's systems
 * and on the main page's Menu, whose methods its controls call directly.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The controls whose service does nothing, which is why no player meets them.</summary>
public static class ServiceScreens
{
    private const float ButtonSize = 150;

    /// <summary>Answers the panel's name.</summary>
    public static string Buttons(Playfield field, Ui screen, Router router, Menu menu)
    {
        const string Name = "Services";
        var popup = Toolbox.Tool(screen, router, Name, Name).Popup;
        var functions = field.Systems.Get<ButtonsFunctions>();

        var games = popup.Row();
        games.IconButton("trophy", functions.GameCenter, Flavour.Blue, ButtonSize);
        games.IconButton("medal", functions.OpenAchievements, Flavour.Blue, ButtonSize);
        games.IconButton("grid", functions.MoreGames, Flavour.Blue, ButtonSize);
        games.IconButton("flame", functions.ChellengeAFriends, Flavour.Blue, ButtonSize);

        var social = popup.Row();
        social.IconButton("user", menu.InviteFriends, Flavour.Purple, ButtonSize);
        social.IconButton("gamepad", menu.ButtonControllerMode, Flavour.Purple, ButtonSize);
        var freeCoins = social.IconButton("gift", functions.GetFreeCoins, Flavour.Orange, ButtonSize);
        // The three buttons made below lie on the same spot, one button in size. The pale card is
        // drawn before them, so it is seen only where no button covers it.
        var slot = social.Group("One at a time", ButtonSize, ButtonSize);
        slot.Image("ui/card", ButtonSize, ButtonSize).Image("icons/wifi", 80).Tinted(Palette.Plum with { A = 0.3f });
        // ButtonsFour also receives the free coins button, although that one stands beside the
        // slot and not in it.
        slot.Add(new ButtonsFour
        {
            getFreeCoins = freeCoins,
            button_rate_app = slot.IconButton("star", functions.RateMe, Flavour.Pink, ButtonSize),
            button_follow = slot.IconButton("feather", functions.Follow, Flavour.Pink, ButtonSize),
            button_facebook = slot.IconButton("thumb", functions.Facebook, Flavour.Pink, ButtonSize),
        });
        popup.Label("NoService", 38, 760, Ink.Dark);
        return Name;
    }

    /// <summary>Answers how to open it. The services binding shows and hides it over whichever screen is up.</summary>
    public static Action RatePopup(Ui screen)
    {
        // A canvas of its own, over every other panel.
        var above = Ui.Screen("Rate popup", Sheet.Popups + 2, screen.Owner.FindAbove<Camera>());
        above.Clicks = true;
        var popup = above.Panel("RateMe").SlidingPopup("Rate");
        var stars = popup.Row(12);
        // The stars are plain pictures without an action; the answer comes from the check button
        // or the cross.
        for (int i = 0; i < 5; i++)
            stars.Image("icons/star", 110).Tinted(Palette.Orange);
        // Ins is read at the press and not while building, so the binding need not exist yet when
        // this popup is made.
        popup.Button("ButtonYES", () => PluginManagerBinding.Ins.RateThisAppSuccess(), Flavour.Green, "icons/check");
        popup.CloseButton(() => PluginManagerBinding.Ins.RateThisAppFail());
        return () =>
        {
            // The test is made at each press, so a press while GameManager has the buttons blocked
            // does nothing.
            if (!GameManager.IsButtonsBlocked())
                PluginManagerBinding.Ins.RateThisAppOpened();
        };
    }

    /// <summary>Answers the panel's name.</summary>
    public static string CloudLogin(Ui screen, Router router)
    {
        const string Name = "IcloudLogin";
        var page = screen.Panel(Name);
        var login = page.Add<IcloudLogin>();
        var popup = page.SlidingPopup("Cloud");
        popup.Image("icons/cloud", 220).Tinted(Palette.Sky);
        popup.Label("NoService", 44, 640, Ink.Dark, lines: 2);
        // This popup is not made by Toolbox.Tool and gets no cross, so the button both calls the
        // login component and closes the panel. The back key is bound to the same button.
        popup.Button("ButtonOK", login.Button, Flavour.Green, "icons/check").Does(() => router.Close(Name)).OnBackKey();
        return Name;
    }
}
