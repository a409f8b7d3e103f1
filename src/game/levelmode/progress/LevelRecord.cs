/*
 * Reads and writes the two level counters: the keys that Load reads are overwritten only by higher
 * values, while two further keys take whatever Save is given.
 */
namespace Frolvane.Game;

/// <summary>The stored level counters, which never go down.</summary>
public static class LevelRecord
{
    private const string LevelKey = "Levelcount1";
    private const string LevelUpKey = "LevelUpcount1";

    /// <summary>
    /// With nothing stored the pair starts as 0 and 1.
    /// </summary>
    public static (int Level, int LevelUp) Load() => (Prefs.GetInt(LevelKey, 0), Prefs.GetInt(LevelUpKey, 1));

    public static void Save(int level, int levelUp)
    {
        var stored = Load();
        if (stored.Level < level)
            Prefs.SetInt(LevelKey, level);
        if (stored.LevelUp < levelUp)
            Prefs.SetInt(LevelUpKey, levelUp);
        Prefs.SetInt("Score1 Playercount", level);
        Prefs.SetInt("Scoree1 PlayerUpcount", levelUp);
    }
}
