/*
 * Works out a point ahead of the piece furthest to the right and brings the camera there.
 * OnAfterFrame springs towards it each frame, while SetOnProperPosition jumps there at once.
 * Height is fixed at -1 and depth is left as it was.
 */
namespace Frolvane.Game;

/// <summary>Keeps the main camera a little ahead of the leading piece.</summary>
public sealed class CameraMove : Component
{
    public const float Lead = 5.5f;

    private const float SharedViewLead = 2;

    private static CameraMove? instance;

    public Doors doors = null!;
    public SceneObject whiteScreen = null!;

    /// <summary>
    /// Maths.Spring reads and updates this through ref, so it must last from frame to frame.
    /// </summary>
    private Vector3 vel;
    private Vector3 targetPosition;

    public static CameraMove ins => Scene.Required(ref instance);

    public void CalculateTargetPosition()
    {
        var target = PlayersManager.Ins.GetPlayerMaxOnRightSide().Owner;
        // With the leader at x 10 the target is 12 in a shared television view during play, and
        // 15.5 otherwise.
        float distance = CameraManager.oneCameraMode && GameManager.isTVGame && !GameManager.isEndGame ? SharedViewLead : Lead;
        targetPosition = new Vector3(target.Position.X + distance, -1, Owner.Position.Z);
    }

    public void SetOnProperPosition()
    {
        CalculateTargetPosition();
        Owner.Position = targetPosition;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnAfterFrame()
    {
        CalculateTargetPosition();
        Owner.Position = Maths.Spring(Owner.Position, targetPosition, ref vel, Clock.SmoothDelta);
    }
}
