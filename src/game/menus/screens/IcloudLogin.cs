/*
 * Returns to the previous panel on a press, but only while showed is set, so that a late or
 * repeated press does nothing.
 */
namespace Frolvane.Game;

/// <summary>The cloud-login panel, which its button or the back key closes.</summary>
public sealed class IcloudLogin : Component, IShowPanel, IHidePanel
{
    private bool showed;

    public void Button()
    {
        if (!showed)
            return;
        MenuButton.Click();
        PanelManager.ShowPreviousPanel();
        showed = false;
    }

    /// <summary>
    /// Button tests showed when the delayed call runs, not when the key came.
    /// </summary>
    public void HandlerEventBackDown() => CallLater(nameof(Button), 0, Button);

    public void ShowPanel() => showed = true;

    public void HidePanel() => showed = false;

    protected override void OnCreate() => InputsManager.Ins.eventButtonBackDown += HandlerEventBackDown;
}
