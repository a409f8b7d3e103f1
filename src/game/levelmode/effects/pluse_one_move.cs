/*
 * Moves its owner along its own up axis, adds each frame's share of FadeDuretion to faded, and
 * destroys the owner once that reaches 1.
 */
namespace Frolvane.Game;

/// <summary>The points of a bottle, rising and fading.</summary>
public sealed class pluse_one_move : Component
{
    public float speed = 2;
    public float FadeDuretion = 2;

    private float faded;

    protected override void OnFrame()
    {
        Owner.Position += Owner.Up * speed * Clock.Delta;
        faded += Clock.Delta / FadeDuretion;
        Owner.Get<Visual>().Alpha = MathF.Max(0, 1 - faded);
        if (faded >= 1)
            Owner.Destroy();
    }
}
