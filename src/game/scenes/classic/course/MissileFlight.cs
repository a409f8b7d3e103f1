/*
 * Holds a missile at its pad until a piece is less than 17 units away along x, then moves it
 * towards lower x on each call of Fly. Launching happens once per activation.
 */
namespace Frolvane.Game.Scenes;

/// <summary>Keeps a missile waiting just out of view, then flies it level towards the piece that comes near.</summary>
public sealed class MissileFlight : Component
{
    private const float Speed = 3.5f;
    private const float SightRange = 17;

    public Missile missile = null!;
    public Vector3 pad;

    private bool isLaunched;

    public void Fly(List<TightRopeWalker> pieces)
    {
        foreach (var piece in pieces)
        {
            if (!isLaunched && MathF.Abs(Owner.Position.X - piece.Owner.Position.X) < SightRange)
                Launch();
        }
        // A missile whose sprite is switched off loses its trail and stops moving.
        missile.tr.Enabled = isLaunched && missile.spriteRenderer is { Enabled: true };
        if (missile.tr.Enabled)
            Owner.LocalPosition -= Vector3.UnitX * (Speed * Clock.Delta);
    }

    /// <summary>
    /// A pooled missile is used again, so each activation returns it to the pad, ready to launch.
    /// </summary>
    protected override void OnActivate() => (Owner.LocalPosition, isLaunched) = (pad, false);

    private void Launch()
    {
        isLaunched = true;
        if (Emergencies.Instance is not { } holder)
            return;
        (holder.missile, holder._missile) = (Owner, missile);
        holder.CreateMissileAndFire();
    }
}
