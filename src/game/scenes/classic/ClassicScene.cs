namespace Frolvane.Game.Scenes;

/// <summary>The obstacle course, in which a death restarts the run.</summary>
public static class ClassicScene
{
    public static void Build()
    {
        var field = new Playfield(themed: true);
        Course.Build(field);
        Themes.Build(field);
        var hud = field.Screen("Hud", Sheet.Hud);
        RunHud.Build(field, hud);
        PauseMenu.Build(field);
        Covers.LoadingOverlay(hud);

        field.Piece.Died += () =>
        {
            field.Piece.Owner.Active = false;
            field.Players.PlayerGameOver(field.Piece);
            field.Controller.CallLater(nameof(GameController.EndGame), 1, field.Controller.EndGame);
        };
        field.Systems.Add(new Listen(
            () =>
            {
                GameManager.eventStartGame += field.Cameras.ShowTapToStart;
                GameManager.eventCloseGameOver += field.Cameras.onplay;
            },
            () =>
            {
                GameManager.eventStartGame -= field.Cameras.ShowTapToStart;
                GameManager.eventCloseGameOver -= field.Cameras.onplay;
            }));
    }
}
