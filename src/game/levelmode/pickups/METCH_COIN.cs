/*
 * Adds one coin to the wallet when the player's collider enters, with a sound if its speaker is
 * found, and then removes the coin.
 */
namespace Frolvane.Game;

/// <summary>A coin on a tile.</summary>
public sealed class METCH_COIN : Component
{
    private static Speaker? CoinSound => TaggedSpeaker.Find(TagNames.CoinSound);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Player)
            return;
        CoinSound?.Play();
        Coins_Manage.Earn(1);
        Owner.Destroy();
    }
}
