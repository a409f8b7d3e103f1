namespace Frolvane.Game;

/// <summary>A button that asks for the previous screen.</summary>
public sealed class BackCommand : Component
{
    public void Back()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        PanelManager.ShowPreviousPanel();
        MenuButton.Click();
    }
}
