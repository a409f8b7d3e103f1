/*
 * Spends one bomb from the stored stock to play the tagged effects and destroy whatever carries
 * the obstacle tag at that moment; with an empty stock a press does nothing.
 */
namespace Frolvane.Game;

/// <summary>The bomb button: spends a bomb to clear away every obstacle.</summary>
public sealed class Bomb_manager : Component
{
    /// <summary>
    /// Takes nothing from the stock; Bottleshoot does that itself.
    /// </summary>
    public static void ContinueDestory()
    {
        foreach (var obstacle in Scene.FindAllTagged(TagNames.Obstacle))
            obstacle.Destroy();
    }

    public void Bottleshoot()
    {
        if (Manage_Bomb.Bombblast == 0)
            return;
        PlayParticles(TagNames.Star_partical);
        PlayParticles(TagNames.Ghost_partical);
        ContinueDestory();
        Manage_Bomb.Bombblast--;
    }

    private static void PlayParticles(string tag)
    {
        foreach (var effect in Scene.FindAllTagged(tag))
            effect.Get<Particles>().Play();
    }
}
