using Brumik;

namespace Frolvane.Game.Scenes;

/// <summary>The menu's multiplayer button with its badge, and the invitation that it opens.</summary>
public static class DuelInvitation
{
    public const string Name = "IncentiveMP";

    public static void Build(ClassicMenus menus)
    {
        MenuEntry(menus.MenuButtons, menus.MainPage.Get<Menu>(), menus.Router);
        var page = menus.Popups.Panel(Name);
        var invitation = page.Add<IncentiveMP>();
        var popup = page.SlidingPopup("Multiplayer");
        var rivals = popup.Row(40);
        rivals.Image("candies/01", 200);
        rivals.Image("icons/flame", 130).Tinted(Palette.Orange);
        rivals.Image("candies/04", 200);
        popup.Label("DuelInvitation", 48, 700, Ink.Dark, lines: 2);
        popup.Button("Play", invitation.ButtonPlayMP, Flavour.Green, "icons/play");
        popup.CloseButton(invitation.ButtonCloseIncentiveMP);
    }

    private static void MenuEntry(Ui row, Menu menu, Router router)
    {
        var button = row.IconButton("users", menu.MultiPlayer, Flavour.Pink, 150).Does(() => router.Open(Name));
        var badge = button.Image("ui/disc", 84).Named("Badge").Tinted(Palette.Mint).At(44, 72);
        // Only the English word is short enough for the badge.
        badge.Add(new TextControl
        {
            listAngTexts = [badge.Label("Free", 28, 70)],
            listOtherTexts = [badge.Image("icons/gift", 50)],
        });
        // Without the badge the caption is put at 43, which here is in line with its neighbours.
        var caption = button.Group("Caption").At(0, -144).Label("Multiplayer", 36, 260).At(0, 43);
        button.Add(new MultiplayerButton { imageCoin = badge, textAngMp = caption });
    }
}
