/*
 * Keeps GameManager.gameMode and the stored preference in step. SetGameMode writes both and then
 * announces the mode, except that Multiplayer is not stored, so SetProperModeForSinglePlayer can
 * bring back the last mode played alone.
 */
namespace Frolvane.Game;

/// <summary>Loads, switches and stores the play mode.</summary>
public sealed class ModeChanger : Component
{
    private const string ModeKey = "GameMode: ";

    private static ModeChanger? instance;

    public static ModeChanger ins => Scene.Required(ref instance);

    public void LoadGameModeFromPrefs()
    {
        var stored = (GameMode)PrefsManager.GetInt(ModeKey, 0);
        // A stored number that matches no mode falls back to Normal.
        GameManager.gameMode = Enum.IsDefined(stored) ? stored : GameMode.Normal;
    }

    public void SetGameMode(GameMode newMode)
    {
        GameManager.gameMode = newMode;
        if (newMode != GameMode.Multiplayer)
            PrefsManager.SetInt(ModeKey, (int)newMode);
        // Comes last, so that listeners reading GameManager.gameMode find the new mode.
        GameManager.OnChangedMode(newMode);
    }

    public void SetProperModeForSinglePlayer()
    {
        LoadGameModeFromPrefs();
        SetGameMode(GameManager.gameMode);
    }

    public void SwitchMode()
    {
        // Any mode other than easy, Multiplayer included, switches to easy.
        SetGameMode(GameManager.gameMode == GameMode.EasyMode ? GameMode.Normal : GameMode.EasyMode);
        Log.Info($"[NewGameMode]: {GameManager.gameMode}");
    }

    protected override void OnCreate()
    {
        instance = this;
        // Loads without announcing, unlike SetGameMode.
        LoadGameModeFromPrefs();
    }
}
