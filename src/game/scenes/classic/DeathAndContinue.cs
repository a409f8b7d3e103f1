namespace Frolvane.Game.Scenes;

/// <summary>Leads from a crash to the game-over panel, and from a continue back into a run that is safe to pick up.</summary>
public sealed class DeathAndContinue(Playfield field, GameOver gameOver) : Component
{
    private const float TimeToSeeTheCrash = 0.7f;

    private readonly TightRopeWalker piece = field.Piece;

    protected override void OnCreate()
    {
        piece.Died += HandleDeath;
        GameManager.EventOnContinueGame += HandleContinue;
        GameManager.eventCloseGameOver += StopRoutines;
    }

    protected override void OnDestroyed()
    {
        GameManager.EventOnContinueGame -= HandleContinue;
        GameManager.eventCloseGameOver -= StopRoutines;
    }

    private void HandleDeath()
    {
        piece.Owner.Active = false;
        // A sprint can end in a crash before the first throw has taken the hint away.
        field.Cameras.DeactiveTapToStart();
        field.Players.PlayerGameOver(piece);
        StartRoutine(OfferContinue());
    }

    private IEnumerator<Wait> OfferContinue()
    {
        yield return Wait.Seconds(TimeToSeeTheCrash);
        PanelManager.ShowPanelAsPopUp(Router.GameOver);
        // Showing the panel hides them.
        gameOver.buttonSaveMeForCoins.Active = gameOver.buttonSaveMeForFree.Active = true;
    }

    private void HandleContinue()
    {
        PanelManager.HidePanel(Router.GameOver);
        EdgeManager.ins.DeactiveObstaclesInView();
        piece.Owner.Active = true;
        StartRoutine(KeepOutOfHarm());
    }

    private IEnumerator<Wait> KeepOutOfHarm()
    {
        // The piece is put back after this listener. Frozen, it neither crashes nor sprints until its next throw.
        yield return Wait.EndOfFrame;
        piece.HandleEventPause();
    }
}
