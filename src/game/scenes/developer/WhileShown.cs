namespace Frolvane.Game.Scenes;

/// <summary>Runs a component only while its panel is shown, and not as the panel slides out or stands by at the start.</summary>
public sealed class WhileShown(Component tool) : Component, IShowPanel, IHidePanel
{
    public void ShowPanel() => tool.Enabled = true;

    public void HidePanel() => tool.Enabled = false;

    protected override void OnCreate() => HidePanel();
}
