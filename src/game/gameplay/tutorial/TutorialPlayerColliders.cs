namespace Frolvane.Game;

/// <summary>Hands the practice piece back to the demonstration when it crashes.</summary>
public sealed class TutorialPlayerColliders : Component
{
    protected override void OnCollide(Collider other)
    {
        if (other.Layer is LayerNames.Obstacle or LayerNames.Edge or LayerNames.EdgeScreen)
            Tutorial.Ins.PlayerHit();
    }
}
