namespace Frolvane.Game;

/// <summary>A button that asks for a panel by its name.</summary>
public sealed class ShowPanelCommand : Component
{
    public bool hideCurrentPanel = true;
    public string openPanel = "";

    public void OpenPanel()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        PanelManager.ShowPanel(openPanel, hideCurrentPanel);
        MenuButton.Click();
    }
}
