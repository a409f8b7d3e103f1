namespace Frolvane.Game;

/// <summary>How a menu's button answers a press.</summary>
internal static class MenuButton
{
    /// <summary>False while buttons are blocked. Otherwise logs the line, if there is one, and clicks.</summary>
    public static bool Accept(string? logLine = null)
    {
        if (GameManager.IsButtonsBlocked())
            return false;
        if (logLine is not null)
            Log.Info(logLine);
        Click();
        return true;
    }

    public static void Click() => SFX.ins.PlaySound(Sounds.Button);
}
