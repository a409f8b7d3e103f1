namespace Frolvane.Game;

/// <summary>The button that asks for the cloud-login panel.</summary>
public sealed class icloudButton : Component
{
    public void LoginToiCloud()
    {
        if (MenuButton.Accept("LoginToiCloud"))
            PanelManager.ShowPanel("IcloudLogin", true);
    }
}
