/*
 * Passes reads and writes of preferences straight on to Prefs and keeps no state;
 * SetPrefsIntToAppleTVPrefs and Synchronize have empty bodies, so calling them stores nothing.
 */
namespace Frolvane.Game;

/// <summary>The main game's way to the stored preferences.</summary>
public static class PrefsManager
{
    public static void SetInt(string key, int val) => Prefs.SetInt(key, val);

    public static int GetInt(string key, int defVal) => Prefs.GetInt(key, defVal);

    public static void SetString(string key, string val) => Prefs.SetString(key, val);

    public static string GetString(string key, string defVal) => Prefs.GetString(key, defVal);

    public static void DeletaAll() => Prefs.DeleteAll();

    public static void SetPrefsIntToAppleTVPrefs(string key, int val) { }

    public static void Synchronize() { }
}
