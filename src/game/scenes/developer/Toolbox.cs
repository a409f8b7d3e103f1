/*
 * Fills one popup with four rows of three buttons. The screens behind them are built on the spot,
 * as arguments of the calls that add the buttons, so a press merely asks the router for a finished
 * panel by name. Entry adds a button with any action, and Opens builds on it for buttons that lead
 * to a panel. Tool makes the frame for this popup and for several of the screens, which gives them
 * the same way of closing.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The panel from which each of the developer's screens opens, and to which each leads back.</summary>
public static class Toolbox
{
    public const string Name = "Toolbox";

    public static void Build(Playfield field, ClassicMenus menus)
    {
        var (screen, router) = (menus.Popups, menus.Router);
        var opener = menus.MainPage.Group("Tools").At(-800, -385).Slides(-Vector2.UnitY, 0.1f);
        opener.Clicks = true;
        opener.IconButton("wrench", () => router.Open(Name), Flavour.Green, 150).Captioned(Name, 260);

        var popup = Tool(screen, router, Name, Name).Popup;
        // Entry reads this variable whenever it is called, so a button lands in the row assigned
        // last. Moving a call across one of the assignments moves its button to another row.
        var row = ClickingRow();
        Opens("Ads", "video", Flavour.Blue, TestScreens.Ads(screen, router));
        Opens("SignIn", "user", Flavour.Blue, TestScreens.SignIn(screen, router));
        Opens("Dialog", "card", Flavour.Blue, TestScreens.Dialog(screen, router));
        row = ClickingRow();
        Opens("Services", "grid", Flavour.Purple, ServiceScreens.Buttons(field, screen, router, menus.MainPage.Get<Menu>()));
        Entry("Rate", "star", Flavour.Purple, ServiceScreens.RatePopup(screen));
        row.Clicks = false;
        // The component lives on the row and must exist before the Cloud button, which takes its
        // LoginToiCloud as first action.
        var cloud = row.Add<icloudButton>();
        Opens("Cloud", "cloud", Flavour.Purple, ServiceScreens.CloudLogin(screen, router), cloud.LoginToiCloud);
        row = ClickingRow();
        Opens("Level", "flag", Flavour.Orange, SampleScreens.TapBar(screen, router));
        Opens("Start", "play", Flavour.Orange, SampleScreens.PlainStart(screen, router));
        Opens("Samples", "screen", Flavour.Orange, SampleScreens.Samples(screen, router));
        row = ClickingRow();
        Entry("Picture", "camera", Flavour.Green, menus.Sharing.StampedCapture);
        Entry("ErasePictures", "trash", Flavour.Green, menus.Sharing.ClearCaptures);
        // EraseSave runs now and only returns the method; nothing is erased until the button is
        // pressed.
        Entry("EraseSave", "trash", Flavour.Pink, EraseSave());
        popup.Label("DevelopmentKeys", 38, 1300, Ink.Dark);
        // Clear of the log line under the tools, and of the notice of a picture above them.
        popup.Frame.At(0, -64);
        LogLine.Build(field, router);

        Ui ClickingRow()
        {
            var buttons = popup.Row();
            buttons.Clicks = true;
            return buttons;
        }

        Ui Entry(string key, string icon, Flavour flavour, Action act) => row.Button(key, act, flavour, "icons/" + icon, 440);

        // Combined delegates run from left to right, so first is done before the panel opens.
        // Without one, null plus the lambda is just the lambda.
        void Opens(string key, string icon, Flavour flavour, string panel, Action? first = null) =>
            Entry(key, icon, flavour, first + (() => router.Open(panel)));
    }

    /// <summary>A panel with a popup whose cross leads back.</summary>
    public static (Ui Page, Popup Popup) Tool(Ui screen, Router router, string name, string titleKey)
    {
        // The name both registers the panel and closes it, so callers must open it under exactly
        // this name.
        var page = screen.Panel(name);
        var popup = page.SlidingPopup(titleKey);
        popup.Frame.Clicks = true;
        popup.CloseButton(() => router.Close(name));
        return (page, popup);
    }

    // The level mode's controller has no screen here, so its object stays inactive.
    private static Action EraseSave() => new SceneObject("Level mode") { Active = false }.Add<Button_manager>().pref;
}
