namespace Frolvane.Game;

/// <summary>Saves the preferences when the program goes to the background or quits.</summary>
public sealed class PrefsSaver : Component
{
    protected override void OnSuspend(bool suspended)
    {
        if (!suspended)
            return;
        Log.Info("SAVE PLAYER PREFS ON PAUSE");
        Prefs.Save();
    }

    protected override void OnQuit() => Prefs.Save();
}
