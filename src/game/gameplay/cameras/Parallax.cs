/*
 * Compares its x with that of the previous frame and passes the difference, scaled per plane, to
 * Slide. OnFirstFrame records the starting place, so that its distance from the origin does not
 * count as motion.
 */
namespace Frolvane.Game;

/// <summary>Moves two background planes by a share of its own sideways motion.</summary>
public sealed class Parallax : Component
{
    public SceneObject plan1 = null!;
    public SceneObject plan2 = null!;
    public float speed1;
    public float speed2;

    private Vector3 prevPos;

    protected override void OnFirstFrame() => prevPos = Owner.Position;

    protected override void OnFrame()
    {
        float dx = Owner.Position.X - prevPos.X;
        Slide(plan1, dx * speed1);
        Slide(plan2, dx * speed2);
        prevPos = Owner.Position;
    }

    /// <summary>
    /// Turns the step by the plane's angle, so a tilted plane slides along its own axis rather than
    /// straight across.
    /// </summary>
    private static void Slide(SceneObject plane, float distance) =>
        plane.Position += new Vector3(Maths.Rotate(new Vector2(distance, 0), plane.Angle), 0);
}
