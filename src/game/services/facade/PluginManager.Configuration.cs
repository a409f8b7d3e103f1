/*
 * Answers questions about parameters and feature switches with fixed values, and accepts state
 * changes without keeping them. Reads go through Answer and writes through Ignore, so what
 * SetGameState or RefreshConfig is given never shows up in a later read.
 */
namespace Frolvane.Game;

// Remote and local configuration, and what the game tells the services of its state.
public sealed partial class PluginManager
{
    public static string GetRemoteParameter(string key) => Answer("");
    public static string GetLocalParameter(string key) => Answer("");
    public static string GetLocalParameterKey(string value) => Answer("");
    /// <summary>
    /// The remote value wins when it is not null and has at least one character; otherwise the
    /// local one is looked up under the same key.
    /// </summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);
    public static void RefreshConfig() => Ignore();
    public static void RefreshConfig(string configUrl) => Ignore();
    public static void RefreshConfig(Dictionary<string, string> config) => Ignore();
    public static bool IsInReview() => Answer(false);
    public static bool IsFunctionalityEnable(PMFunctionality functionality) => Answer(false);
    public static bool IsFunctionalityEnableInReview(PMFunctionality functionality) => Answer(false);

    public static void SetGameState(PMGameState state) => Ignore();
    public static void SetInGameplay(bool inGameplay) => Ignore();
    public static PMGameState GetGameState() => Answer(PMGameState.gameplay, whenGone: PMGameState.main_menu);

    public static bool TryGetRemoteStructure(string key, Type type, out PMXmlValue? value)
    {
        // Callers get null together with the false result, so they must check the result before
        // using the value.
        value = null;
        return Answer(false);
    }
}
