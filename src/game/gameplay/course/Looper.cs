/*
 * Multiplies its child images on the first frame, then shifts them all by the same step each frame
 * unless the game is paused. The step follows the x velocity of a body, or a fixed third of speed
 * while idleMove is set. Every 30 unpaused frames one image that has passed the limit is sent to
 * the other side.
 */
namespace Frolvane.Game;

/// <summary>A scenery layer whose images slide in step with the piece's speed and wrap around.</summary>
public sealed class Looper : Component
{
    private const int FramesBetweenWraps = 30;

    public float speed = -1;
    public Body? target;
    public float maxSpeedTarget = 10;
    public bool idleMove;
    public float range = 20;
    public int spawn = 5;
    public bool takeTarget;

    public readonly List<SceneObject> listImages = [];

    private int counter;

    public void IdleMove() => idleMove = true;

    public void StopIdleMove() => idleMove = false;

    public float LeftSides() => -range;

    public float RightSides() => range;

    public void MoveElementsFromOneSideToOtherSide()
    {
        foreach (var image in listImages)
        {
            var place = image.LocalPosition;
            // The sign of speed picks the side to watch: at speed -1 and range 20, an image at
            // -20.5 goes to 20.
            if (speed < 0 ? place.X < LeftSides() : place.X > RightSides())
            {
                image.LocalPosition = place with { X = speed < 0 ? RightSides() : LeftSides() };
                return;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        // Taken before copying, so that copies are not copied again; 2 children and a spawn of 5
        // give 12 images.
        SceneObject[] originals = [.. Owner.Children];
        for (int i = 0; i < spawn; i++)
        {
            foreach (var image in originals)
                image.Copy(Owner);
        }
        listImages.AddRange(Owner.Children);
    }

    protected override void OnFrame()
    {
        if (GameManager.isGamePaused)
            return;
        if (counter++ % FramesBetweenWraps == 0)
            MoveElementsFromOneSideToOtherSide();

        // At speed -1, a followed velocity of 5 and a maximum of 10 move the images by -0.5 per
        // frame.
        var step = Vector3.UnitX * (idleMove ? speed / 3 : speed * FollowedSpeed() / maxSpeedTarget);
        foreach (var image in listImages)
            image.Position += step;
    }

    /// <summary>
    /// With takeTarget set and no target the speed is 0, and the layer stands still.
    /// </summary>
    private float FollowedSpeed() =>
        (takeTarget ? target : PlayersManager.Ins.GetPlayerMaxOnRightSide().rigidBody)?.Velocity.X ?? 0;
}
