namespace Frolvane.Game.Scenes;

/// <summary>The TV build: a lobby, then the classic course in split screen, with phones as controllers.</summary>
public static class HostScene
{
    public const int Seats = 4;

    public static void Build()
    {
        GameManager.isTVBuild = GameManager.isTVGame = NetworkConnector.IgnoresFocus = true;
        var field = new Playfield(themed: true);

        // Disabled, it starts no run when the scene opens. Its routines go on.
        field.Cameras.Enabled = false;
        NameTag(field.Piece);
        for (int seat = 1; seat < Seats; seat++)
        {
            var piece = Pieces.Build(out var candy);
            (piece.playerNumber, candy.Art) = (seat, Assets.Art($"candies/{seat + 1:00}"));
            piece.lineControler.line.Material = field.Theme;
            field.Players.players.Add(NameTag(piece));
        }

        Corridor.TakeOver(field.Controller.edgeUp, field.Players.players);
        Corridor.TakeOver(field.Controller.edgeDown, field.Players.players);
        SplitViews.Build(field);

        // The wallet and the skills serve one piece only, so there are no pickups and nobody sprints. The colours and the
        // pause still expect a sprint control.
        Course.Build(field, withPickups: false);
        field.Panels.sprintButton = RunHud.Sprint(field.Screen("Sprint", Sheet.Hud).Hidden(), "SprintButton", out var bar);
        field.Panels.sprintSliderImage = bar.FillImage!;
        Themes.Build(field);
        PauseMenu.Build(field);

        var screen = field.Screen("Host", Sheet.Menu);
        screen.Clicks = true;
        Round round = null!;
        var lobby = HostScreens.Lobby(screen, () => round.Start());
        var (results, rows) = HostScreens.Results(screen, () => round.BackToLobby());
        round = screen.Add(new Round(field, lobby) { ResultsPage = results, ResultRows = rows });
        HostScreens.Toast();
        Covers.LoadingOverlay(screen);
    }

    private static TightRopeWalker NameTag(TightRopeWalker piece)
    {
        var upright = piece.Owner.Child("Name tag");
        upright.Add(new Follow(() => upright.Angle = 0));
        piece.playerName = upright.Child("Name", 0, 1.25f).WriteName(Depth.Piece + 2, 0.5f, 3.5f);
        piece.Owner.Active = false;
        return piece;
    }
}
