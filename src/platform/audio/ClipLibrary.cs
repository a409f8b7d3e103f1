using System.Collections.Frozen;

namespace Frolvane.Platform;

/// <summary>The sounds of a folder of recipes, each synthesised once, when first needed. Safe on any thread.</summary>
public sealed class ClipLibrary(string folder)
{
    private readonly FrozenDictionary<string, Lazy<float[]>> clips = Directory.EnumerateFiles(folder, "*.txt").ToFrozenDictionary(
        path => Path.GetFileNameWithoutExtension(path),
        path => new Lazy<float[]>(() => Synth.Render(Recipe.Parse(path, File.ReadAllText(path)))));

    public IEnumerable<string> Names => clips.Keys.Order(StringComparer.Ordinal);

    public ReadOnlySpan<float> Samples(string name) => Find(name).Value;

    /// <summary>Synthesises every clip, so that the audio thread need not. Throws for a faulty recipe.</summary>
    public void WarmUp()
    {
        foreach (var clip in clips.Values)
            _ = clip.Value;
    }

    internal Lazy<float[]> Find(string name) =>
        clips.GetValueOrDefault(name) ?? throw new ArgumentException($"No sound \"{name}\" in {folder}.", nameof(name));
}
