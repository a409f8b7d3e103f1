namespace Frolvane.Game.Scenes;

/// <summary>Slides the HUD in for each run, and counts the run's diamonds into its counter as they are taken.</summary>
public sealed class HudWiring(GUIManager hud) : Component, IShowPanel
{
    private int countedDiamonds;

    public void ShowPanel() => hud.ShowPanel();

    protected override void OnActivate()
    {
        GameManager.eventStartGame += ShowPanel;
        if (GameManager.isGameStarted && !GameManager.isEndGame)
            ShowPanel();
    }

    protected override void OnDeactivate() => GameManager.eventStartGame -= ShowPanel;

    protected override void OnCreate() => CoinsManager.CoinsChanged += Recount;

    protected override void OnDestroyed() => CoinsManager.CoinsChanged -= Recount;

    protected override void OnAfterFrame()
    {
        // The counter climbs on game time, and would stand at a wrong number under a popup.
        if (countedDiamonds == CoinsManager.coinsTakenInGame && Clock.Scale > 0)
            return;
        countedDiamonds = CoinsManager.coinsTakenInGame;
        // A count that is still running would end on the old number.
        hud.coinsText.StopRoutines();
        hud.coinsText.SetText(Maths.AddClamped(CoinsManager.Coins, countedDiamonds));
    }

    // Storing the balance, as a change of focus does, sets the counter counting towards the banked diamonds alone.
    private void Recount(int balance) => countedDiamonds = -1;
}
