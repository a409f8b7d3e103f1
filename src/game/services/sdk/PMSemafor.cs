namespace Frolvane.Game;

/// <summary>A block that holds until each who set it has lifted it.</summary>
public sealed class PMSemafor
{
    private int semafor;

    public bool IsBlocked => semafor > 0;

    public void Block() => semafor++;

    public void Unblock() => semafor = Math.Max(0, semafor - 1);
}
