namespace Frolvane.Game;

/// <summary>One log line on the screen.</summary>
public sealed class UGUIDebug : Component
{
    public static UGUIDebug? instance;

    public Label text = null!;

    public void UGUILog(string log) => text.Text = log;

    protected override void OnCreate() => instance = this;
}
