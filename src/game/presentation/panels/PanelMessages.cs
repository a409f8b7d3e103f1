namespace Frolvane.Game;

/// <summary>A component that reacts when the panel above it is shown.</summary>
public interface IShowPanel
{
    void ShowPanel();
}

/// <summary>A component that reacts when the panel above it is hidden.</summary>
public interface IHidePanel
{
    void HidePanel();
}

/// <summary>Sends the two panel messages to an object and everything below it.</summary>
public static class PanelMessages
{
    public static void BroadcastShowPanel(this SceneObject root) => root.Broadcast<IShowPanel>(static part => part.ShowPanel());

    public static void BroadcastHidePanel(this SceneObject root) => root.Broadcast<IHidePanel>(static part => part.HidePanel());
}
