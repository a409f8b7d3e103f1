namespace Frolvane.Game;

/// <summary>The samples of a run, cut to the number that were taken.</summary>
public sealed class GhostRecordsTable(int count, GhostRecord?[] data)
{
    public GhostRecordsTable()
        : this(0, []) { }

    public GhostRecord?[] data { get; set; } = data[..Math.Max(0, count)];

    public int count { get; set; } = count;
}
