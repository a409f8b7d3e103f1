/*
 * Hands each call straight to the PreferenceStore of App.Host and keeps no state itself, so
 * App.Host has to exist by then. An int read of a key that holds a string yields the fallback, and
 * the reverse.
 */
namespace Frolvane.Platform;

/// <summary>The player's stored values. Writing one that has not changed costs nothing.</summary>
public static class Prefs
{
    private static PreferenceStore Store => App.Host.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
