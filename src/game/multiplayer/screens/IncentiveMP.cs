/*
 * Handles the panel's two buttons: both return to the main menu, and the play button then opens
 * the multiplayer screen.
 */
namespace Frolvane.Game;

/// <summary>The panel that invites the player to a duel.</summary>
public sealed class IncentiveMP : Component
{
    public static IncentiveMP? ins;

    public void ButtonPlayMP()
    {
        // A press while buttons are blocked is dropped, not kept for later.
        if (GameManager.IsButtonsBlocked())
            return;
        Log.Info("[ButtonPlayMP]");
        SFX.ins.PlaySound(Sounds.Button);
        PanelManager.ShowPanel("MainMenu");
        // Without a GhostManager the player just lands in the menu.
        GhostManager.ins?.ShowMultiplayerScreen();
    }

    public void ButtonCloseIncentiveMP()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        Log.Info("[ButtonCloseIncentiveMP]");
        PanelManager.ShowPanel("MainMenu");
        SFX.ins.PlaySound(Sounds.Button);
    }

    protected override void OnCreate() => ins = this;
}
