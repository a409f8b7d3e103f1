namespace Frolvane.Game.Scenes;

/// <summary>Stands for the native side, which calls the services binding when the game is opened from an app shortcut.</summary>
public sealed class Shortcut(string name) : Component
{
    private static readonly Dictionary<string, Action<PluginManagerBinding>> Entries = new()
    {
        ["singleplayer"] = binding => binding.LaunchAPPWithSP(),
        ["multiplayer"] = binding => binding.LaunchAPPWithMP(),
        ["appletv"] = binding => binding.LaunchAPPWithAppleTV(),
    };

    public static IEnumerable<string> Names => Entries.Keys;

    protected override void OnFirstFrame()
    {
        if (Scene.Find<PluginManagerBinding>() is { } binding)
            Entries[name](binding);
    }
}
