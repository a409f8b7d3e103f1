/*
 * Bursts through Shatter into a 5 by 5 grid of pieces, and is put away by Reset with its trail off
 * and its collider solid.
 */
namespace Frolvane.Game;

/// <summary>A missile that a sprint bursts.</summary>
public sealed class Missile() : Breakable("missile", row: 5, col: 5, cover: 0.5f, looseSeconds: 3)
{
    public Sprite? spriteRenderer;
    public Trail tr = null!;

    protected override Visual? Look => spriteRenderer;

    public void MissileBurst() => Shatter();

    public void ChangeTrigger(bool isTrigger) => Owner.Get<Collider>().IsTrigger = isTrigger;

    public void Reset()
    {
        tr.Enabled = false;
        ChangeTrigger(false);
        Owner.Active = false;
    }

    protected override void OnCreate() => tr.Enabled = false;
}
