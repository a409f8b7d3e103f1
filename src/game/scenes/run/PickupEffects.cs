/*
 * Runs the effect of a pickup when its collider enters the piece's: a diamond is taken and counted
 * for the run, while a shape pickup restarts the piece's change of size.
 */
namespace Frolvane.Game.Scenes;

/// <summary>On a piece: gives the diamonds and shape pickups that it touches their effect.</summary>
public sealed class PickupEffects : Component
{
    protected override void OnEnter(Collider other)
    {
        if (other.Owner.Find<Coin>() is { } diamond)
        {
            diamond.CoinTaken1();
            // HudWiring compares this count with the one it last showed, and rewrites the counter
            // when they differ.
            CoinsManager.coinsTakenInGame++;
        }
        else if (other.Owner.Find<ShapePickup>() is { } shape)
        {
            ChangeShape(Owner.Get<TightRopeWalker>(), bigger: shape is BiggerSkillOBJ);
        }
    }

    private static void ChangeShape(TightRopeWalker piece, bool bigger)
    {
        // Timers and flags of both shapes are cleared whichever was picked up, so nothing of an
        // earlier shape carries over into the new one.
        piece.biggerRemainingTime = piece.smallerRemainingTime = 0;
        piece.isStartBigger = piece.isChangedBigger = piece.isStartSmaller = piece.isChangedSmaller = false;
        SFX.ins.PlaySound(Sounds.Change_Shape);
        if (bigger)
            piece.ContinueBigger();
        else
            piece.ContinueSmaller();
    }
}
