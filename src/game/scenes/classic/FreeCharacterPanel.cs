/*
 * Builds the reward page and ties it to the shop, which gets the component with the character
 * pictures and does the unlocking for both buttons. Which character is given is read back from the
 * picture on show, both for the name and for using it. The extras go to the field's panels as a
 * list that is switched by position.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The screen on which a number of games played is rewarded with a character.</summary>
public static class FreeCharacterPanel
{
    /// <summary>
    /// Badge i is extra i + 2, after the confetti and the medal: 10 games is extra 4, 1200 games is
    /// extra 13. A new entry would shift the trophy from 16.
    /// </summary>
    private static readonly int[] Milestones = [1, 5, 10, 20, 40, 50, 100, 200, 300, 500, 800, 1200];

    public static void Build(Playfield field, Ui screen, TozvikShop shop)
    {
        var page = screen.Panel(Router.FreeCharacter);
        var popup = page.SlidingPopup("NewCharacter");
        var stage = popup.Image("ui/card-gold", 830, 380);
        var rays = stage.Image("ui/rays", 360);
        rays.Add<rotatebg>();
        var picture = stage.Image("icons/gift", 310).Named("Reward");
        var reward = picture.Add(new ChangeImageByLockedCharacter { characterSprites = [.. Roster.All.Select(Roster.ArtOf)] });
        shop.changeImageByLockedCharacter = reward;
        Image face = picture;
        Label name = popup.Text("", 68, 800).Named("Name");
        var badges = popup.Group("Milestones", 560, 72);

        var buttons = popup.Row();
        buttons.Button("ButtonOK", shop.UnlockByPlayGames, Flavour.Blue, "icons/check", 400).OnBackKey();
        buttons.Button("UseNow", Use, Flavour.Green, "icons/characters", 400);

        // In the order of the numbers by which the schedule switches them.
        field.Panels.needShowExtra =
        [
            Effects.Confetti(page),
            Award("icons/medal"),
            .. Milestones.Select(games => Badge(badges, games).Owner),
            page.Group("Spare"),
            page.Group("Spare"),
            Award("icons/trophy").Hidden(),
        ];
        page.Add(new WhenShown(() => field.Panels.SetExtraUI(true, 0)));
        page.Add(new Follow(() => name.Text = Roster.Has(Given()) ? CharactersManager.Ins.GetName(Given()) : ""));

        // The picture's index is cast straight to the enum, so Roster.All must keep the order of
        // EnumCharacters. A picture outside the list gives -1, which is why the name is asked for
        // only after Roster.Has.
        EnumCharacters Given() => (EnumCharacters)Array.IndexOf(reward.characterSprites, face.Art);

        Ui Award(string icon) => stage.Image(icon, 110).At(330, 110).Tinted(Palette.Orange);

        // The shop chooses whichever owned character hangs at its centre.
        void Use()
        {
            shop.UnlockByPlayGamesAndUse();
            if (shop.isShow && shop.FingGuiCharater(Given()) is { } display)
                shop.scrollRect.Offset = -display.connectedAnchor.LocalPosition.X;
        }
    }

    private static Ui Badge(Ui badges, int games)
    {
        // All badges lie on the same spot of their group, so each starts hidden.
        var badge = badges.Image("ui/button-purple", 560, 72).Hidden();
        var caption = badge.Label("GamesPlayedX", 36, 490).At(0, 4).Get<TextTranslator>();
        (caption.textToReplace, caption.textToInsert) = (["X"], [$"{games}"]);
        return badge;
    }
}
