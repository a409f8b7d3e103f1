namespace Frolvane.Game;

/// <summary>Removes a spawned burst after three seconds.</summary>
public sealed class destroy_particle : Component
{
    protected override void OnFirstFrame() => Owner.DestroyAfter(3);
}
