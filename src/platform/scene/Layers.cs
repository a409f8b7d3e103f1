namespace Frolvane.Platform;

/// <summary>A set of layer names. The default value holds every layer.</summary>
public readonly struct Layers
{
    private readonly string[]? names;
    private readonly bool onlyThese;

    private Layers(string[] names, bool onlyThese) => (this.names, this.onlyThese) = (names, onlyThese);

    public static Layers Only(params string[] names) => new(names, true);

    public static Layers AllBut(params string[] names) => new(names, false);

    public bool Contains(string layer) => names is null || Array.IndexOf(names, layer) >= 0 == onlyThese;
}
