namespace Frolvane.Game.Scenes;

/// <summary>What a camera sees behind the corridor: sky, sun, clouds, and sweets between two ranges of hills.</summary>
public static class Backdrop
{
    /// <summary>To either side, beyond the half-height views of two players.</summary>
    private const float Reach = 21;

    public static void Build(Camera camera)
    {
        var backdrop = camera.Owner.Child("Backdrop");
        var sky = backdrop.Child("Sky");
        sky.Show("world/sky", Depth.Sky, Playfield.ViewWidth);
        sky.Add(new Follow(() => sky.Size = camera.View.Size));

        var sun = backdrop.Child("Sun", 4.8f, 2.6f);
        sun.Show("world/swirl-sun", Depth.Sky + 1, 2.5f);
        sun.Add<rotatebg>();

        Loop(backdrop, "cloud", 3, Depth.Scenery, share: 0.06f, wind: 0.15f, [3.1f, 1.5f, 2.5f, 3.3f, 1.8f, 2.7f]);
        Loop(backdrop, "prop", 4, Depth.Scenery + 2, share: 0.22f, wind: 0,
            [-2.6f, -2.9f, -2.7f, -3.1f, -2.8f, -2.6f, -3, -2.7f]);
        backdrop.Add(new Parallax
        {
            plan1 = Hills(backdrop, "world/hills-far", y: -2.5f, height: 2.78f, Depth.Scenery + 1),
            speed1 = -0.12f,
            plan2 = Hills(backdrop, "world/hills-near", y: -4, height: 2.05f, Depth.Scenery + 3),
            speed2 = -0.4f,
        });

        // The views of a split screen look at the same part of the world.
        foreach (var picture in backdrop.FindAllBelow<Visual>())
            picture.OnlyFor = camera;
    }

    private static SceneObject Hills(SceneObject backdrop, string art, float y, float height, int depth)
    {
        float width = Assets.Art(art).Size.X / Canvas.UnitsPerWorldUnit;
        // The pictures overlap by a hair, or rounding to whole pixels would open a seam now and then.
        float pitch = width - 0.02f;
        var plane = backdrop.Child(art, 0, y);
        for (int i = -2; i <= 2; i++)
            plane.Child("Hills", i * pitch).Show(art, depth, width, height);
        plane.Add(new Follow(() => plane.LocalPosition = new Vector3(MathF.IEEERemainder(plane.LocalPosition.X, pitch), y, 0)));
        return plane;
    }

    private static void Loop(SceneObject backdrop, string art, int kinds, int depth, float share, float wind, float[] heights)
    {
        var band = backdrop.Child(art);
        for (int i = 0; i < heights.Length; i++)
        {
            string name = $"world/{art}-{i % kinds + 1}";
            float x = Reach * (2 * (i + 0.3f * (i % 3)) / heights.Length - 1);
            band.Child(name, x, heights[i]).Show(name, depth, Assets.Art(name).Size.X / Canvas.UnitsPerWorldUnit);
        }
        band.Add(new LooperPace(share, wind));
        band.Add(new Looper { spawn = 0, range = Reach, maxSpeedTarget = 1, takeTarget = true, target = new Body() });
    }
}

/// <summary>
/// Paces a looper by how far its camera has moved. The piece's own velocity would not do: it stays as it was through a
/// pause or a death, and knows nothing of a dash.
/// </summary>
public sealed class LooperPace(float share, float wind) : Component
{
    // The camera flies back at a restart, faster than any piece moves.
    private const float FastestPiece = 40;

    private float lastX;

    protected override void OnFirstFrame() => lastX = Owner.Position.X;

    protected override void OnFrame()
    {
        float moved = Owner.Position.X - lastX;
        lastX = Owner.Position.X;
        if (MathF.Abs(moved) > FastestPiece * Clock.Delta)
            moved = 0;

        var looper = Owner.Get<Looper>();
        looper.target!.Velocity = new Vector2(share * moved + wind * Clock.Delta, 0);
        // Left to its own slow wrapping, the looper would let its images bunch up over time.
        looper.MoveElementsFromOneSideToOtherSide();
    }
}
