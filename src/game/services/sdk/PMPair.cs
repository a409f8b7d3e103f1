namespace Frolvane.Game;

/// <summary>A key and a value, both of which can be changed.</summary>
public sealed class PMPair<TKey, TValue>(TKey key, TValue value)
{
    public TKey Key { get; set; } = key;

    public TValue Value { get; set; } = value;
}
