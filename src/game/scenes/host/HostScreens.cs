/*
 * Builds the lobby, the results page and the toast once, and leaves showing them to the components
 * and callers that receive them. The lobby and the results share Board and Rows, so they look
 * alike and differ in whether a row is laid out for scores or for readiness. The records in Rows
 * are returned empty, to be filled in by whoever holds them. The toast has a canvas of its own,
 * apart from both pages.
 */
namespace Frolvane.Game.Scenes;

/// <summary>What the host shows between rounds, and its toast.</summary>
public static class HostScreens
{
    private const float RowWidth = 860;
    private const float RowHeight = 132;

    // A row without scores puts its portrait at x = -774, so its contents are laid out from there.
    private const float RowStart = -774;

    public static Lobby Lobby(Ui screen, Action start)
    {
        var page = screen.Page("Lobby");
        page.Image("title", 780).At(-530, 300);
        var notice = page.Image("ui/plate", 720, 420).At(-530, -90);
        notice.Image("icons/gamepad", 150).At(-170, 110);
        notice.Image("icons/wifi", 110).At(0, 110);
        notice.Image("icons/screen", 150).At(170, 110);
        var advice = notice.Label("HowToJoin", 48, 640, lines: 3).At(0, -78);
        var queue = page.Label("WaitingX", 46, 720).At(-530, -350);

        var board = Board(page, "Lobby", 410);
        var rows = Rows(board, withScores: false);
        board.Button("Start", start, icon: "icons/play").At(0, -345);
        // The component goes on the screen and gets the page as a field, so hiding the page does
        // not switch the component off.
        return screen.Add(new Lobby
        {
            Page = page,
            Rows = rows,
            Advice = advice.Get<TextTranslator>(),
            Queue = queue.Get<TextTranslator>(),
        });
    }

    public static (SceneObject Page, PlayerRecord[] Rows) Results(Ui screen, Action leave)
    {
        var page = screen.Page("Results").Hidden();
        page.Image("ui/rays", 1500);
        var board = Board(page, "Results", 0);
        board.Add<PopIn>();
        var rows = Rows(board, withScores: true);
        board.Button("Lobby", leave, Flavour.Blue, "icons/users").At(0, -345).OnBackKey();
        return (page, rows);
    }

    public static void Toast()
    {
        // This canvas is measured in the view's units, so the sizes and offsets below are small
        // numbers, unlike the hundreds used on the pages.
        var canvas = new SceneObject("Toasts") { Size = new Vector2(Playfield.ViewWidth, Playfield.ViewHeight) };
        canvas.Add(new Canvas { Order = Sheet.Notices });

        // Between the views during a round, and beside the board otherwise.
        var place = canvas.Child("Place");
        place.Add(new Follow(() => place.LocalPosition = new Vector3(GameManager.isGameStarted ? 0 : -4.9f, -4.35f, 0)));
        var toast = place.Child("Toast");
        var plate = toast.Child("Plate");
        plate.Show("ui/button-purple", 0, 4.4f, 1.05f);
        var popUp = toast.Add(new ConnectingPopUp
        {
            character = plate.Child("Character", -1.65f, 0.14f).HoldCharacter(1.05f, new Sprite()),
            playerName = plate.Child("Name", 0.4f, 0.23f).WriteName(0, 0.38f, 2.8f),
            connecting = plate.Child("News", 0.4f, -0.15f).Say("Connected", 0, 0.28f, 2.8f).Owner.Get<TextTranslator>(),
        });
        // Only the plate is switched. The toast itself stays active, so that ConnectingPopUp and
        // this Follow keep running and can bring the plate back.
        toast.Add(new Follow(() => plate.Active = popUp.isShowed));
    }

    /// <summary>Gives the object room for a player's name, which shrinks to a width.</summary>
    public static WorldText WriteName(this SceneObject item, int depth, float size, float width)
    {
        // The box is the room that the text shrinks into. A size of 0.5 and a width of 3.5 give a
        // box of 3.5 by 1.
        item.Size = new Vector2(width, 2 * size);
        return item.Add(new WorldText { FontSize = size, Outline = Palette.Plum, Order = depth, ShrinksToFit = true });
    }

    private static Ui Board(Ui page, string titleKey, float x)
    {
        var board = page.Image("ui/popup", RowWidth + 150, 960).At(x, -30);
        board.Image("ui/ribbon", 620, 140).At(0, 468).Label(titleKey, 60, 430).At(0, 14);
        return board;
    }

    private static PlayerRecord[] Rows(Ui board, bool withScores)
    {
        var column = board.Column(18).At(0, 55);
        // There is one row for each seat, so the array's length follows HostScene.Seats. The
        // spread builds the rows right here, once, and not again at each enumeration.
        return [.. Enumerable.Range(0, HostScene.Seats).Select(_ => Row(column, withScores))];
    }

    private static PlayerRecord Row(Ui column, bool withScores)
    {
        var slot = column.Image("ui/card", RowWidth, RowHeight);
        // This text lies on the slot, behind the card, so it shows as long as the seat's card is
        // hidden. On the results a seat without a player is just an empty slot.
        if (!withScores)
            slot.Label("FreeSeat", 44, 600, Ink.Dark).Tinted(Palette.Plum with { A = 0.4f });
        var card = slot.Image("ui/card-gold", RowWidth, RowHeight).Hidden();
        // Shifts the row so that RowStart falls 85 inside the card's left edge. 85 - 430 + 774 =
        // 429, and 429 - 774 = -345, where the edge is at -430.
        var row = card.Group("Row").At(85 - RowWidth / 2 - RowStart, 4);
        var portrait = row.Image("ui/disc", 104).At(RowStart + 120, 0);
        var score = row.Counter("icons/flag", 200).At(RowStart + 645, 0);
        var readiness = row.Group("Readiness").At(RowStart + 695, 0);
        // Both badges hang from this group, so switching it off keeps them out of the results
        // whatever the record does with either.
        readiness.Owner.Active = !withScores;
        // The portrait disc is the parent of the character and the name, so hiding or scaling it
        // takes both along. The two score fields share one counter, so a change through either
        // affects the same object.
        return card.Add(new PlayerRecord
        {
            rank = row.Text("", 68, 100).At(RowStart, 0),
            highLightCharacters = portrait,
            character = portrait.Group("Character").At(0, 6).Owner.HoldCharacter(112, new Image()),
            playerName = portrait.Text("", 54, 310, Ink.Dark, TextAlign.Left).At(230, 0),
            highLighScores = score,
            score = score,
            ready = Badge(readiness, "check", Flavour.Green),
            notReady = Badge(readiness, "clock", Flavour.Orange),
        });
    }

    /// <summary>
    /// A badge looks like a button but is given no action, so pressing it triggers nothing here.
    /// </summary>
    private static Ui Badge(Ui parent, string icon, Flavour flavour)
    {
        var badge = parent.Blank(icon, flavour, 88, 88);
        badge.Image("icons/" + icon, 56).At(0, 4);
        return badge;
    }
}
