/*
 * Runs a routine that scales the owner to ScaleToUp and then to ScaleToDown, over and over, from
 * activation until deactivation stops it.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>Pulses its object's scale while it is enabled.</summary>
public sealed class Scaler : Component
{
    public float ScaleToUp = 1.2f;
    public float ScaleToDown = 0.8f;

    /// <summary>Seconds for half a pulse.</summary>
    public float animDuration = 0.2f;

    protected override void OnActivate() => StartRoutine(ScalerCoro());

    protected override void OnDeactivate() => StopRoutines();

    private IEnumerator<Wait> ScalerCoro()
    {
        while (true)
        {
            // Yielding the inner routine makes the loop wait for its end, so the two scalings
            // follow each other.
            yield return StartRoutine(Animator.ScaleTo(Owner, new Vector3(ScaleToUp), animDuration));
            yield return StartRoutine(Animator.ScaleTo(Owner, new Vector3(ScaleToDown), animDuration));
        }
    }
}
