namespace Frolvane.Game;

/// <summary>Makes a cube of debris tick when it hits an edge or an obstacle.</summary>
public sealed class DeadParticleSound : Component
{
    protected override void OnCollide(Collider other)
    {
        if (SFX.soundOn && other.Layer is LayerNames.Edge or LayerNames.Obstacle)
            SFX.ins.PlayParticlesSound(Sounds.sfxParticle, Owner.Position);
    }
}
