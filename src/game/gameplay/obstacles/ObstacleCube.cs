/*
 * Shatters with a sound when taken, into 32 pieces in 8 rows of 4, and switches off a diamond that
 * it overlaps.
 */
namespace Frolvane.Game;

/// <summary>A block that a sprint breaks through.</summary>
public sealed class ObstacleCube() : Breakable("obstacle", row: 8, col: 4, cover: 1, looseSeconds: 2)
{
    protected override Visual? Look => Owner.Find<Visual>();

    public void ObstacleTaken()
    {
        Shatter();
        SFX.ins.PlaySound(Sounds.sprint_broken);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Layer == LayerNames.Coin)
            other.Owner.Active = false;
    }
}
