using System.Collections.Concurrent;

namespace Frolvane.Platform;

/// <summary>The files that ship with the game, and what has been made of them so far.</summary>
public sealed class AssetFolder(string root)
{
    private readonly ConcurrentDictionary<string, Art> art = [];

    public string Root => root;

    public FontLibrary Fonts { get; } = new();

    public ClipLibrary Clips { get; } = new(Path.Combine(root, "sounds"));

    private string ArtFolder => Path.Combine(root, "art");

    public static AssetFolder BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public Art Art(string name) =>
        art.TryGetValue(name, out var known) ? known : art.GetOrAdd(name, new Art(name, Path.Combine(ArtFolder, name + ".svg")));

    /// <summary>Does the slow part of loading on other threads, ahead of need. The task fails if a file is broken.</summary>
    public Task WarmUp() => Task.WhenAll(Task.Run(LoadArt), Task.Run(Clips.WarmUp));

    private void LoadArt()
    {
        foreach (string file in Directory.EnumerateFiles(ArtFolder, "*.svg", SearchOption.AllDirectories).OrderDescending())
            Art(Path.ChangeExtension(Path.GetRelativePath(ArtFolder, file), null).Replace('\\', '/')).Load();
    }
}

/// <summary>The game's way to its files, by paths under assets/.</summary>
public static class Assets
{
    public static FontLibrary Fonts => App.Host.Assets.Fonts;

    /// <summary>The picture art/NAME.svg.</summary>
    public static Art Art(string name) => App.Host.Assets.Art(name);

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>The paths of a folder's files in the order of their names; none when there is no such folder.</summary>
    public static string[] List(string folder) => Directory.Exists(Locate(folder))
        ? [.. Directory.GetFiles(Locate(folder)).Select(f => $"{folder}/{Path.GetFileName(f)}").Order(StringComparer.Ordinal)]
        : [];

    private static string Locate(string path) => Path.Combine(App.Host.Assets.Root, path);
}
