namespace Frolvane.Game.Scenes;

/// <summary>What a camera sees behind the corridor: sky, sun, clouds, and sweets between two ranges of hills.</summary>
public static class Backdrop
{
    /// <summary>Half the widest view: a split screen's for two, as wide as the whole picture and half as high.</summary>
    private const float WidestHalfView = Playfield.ViewWidth;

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
        var layer = backdrop.Child(art);
        string[] names = [.. Enumerable.Range(1, kinds).Select(kind => $"world/{art}-{kind}")];
        // A picture that has left on the left waits there until the next wrap, and comes back that much short of the right
        // edge; both places lie beyond the widest view.
        float reach = WidestHalfView + names.Max(Width) / 2 + LooperPace.Overshoot(share, wind);
        for (int i = 0; i < heights.Length; i++)
        {
            string name = names[i % kinds];
            float x = reach * (2 * (i + 0.3f * (i % 3)) / heights.Length - 1);
            // A band of its own: only then can its edge be set for the one picture that is leaving.
            var band = layer.Child(name);
            band.Child(name, x, heights[i]).Show(name, depth, Width(name));
            band.Add(new LooperPace(share, wind));
            band.Add(new Looper { spawn = 0, range = reach, maxSpeedTarget = 1, takeTarget = true, target = new Body() });
        }
    }

    private static float Width(string art) => Assets.Art(art).Size.X / Canvas.UnitsPerWorldUnit;
}

/// <summary>
/// Paces a looper by how far its camera has moved. The piece's own velocity would not do: it stays as it was through a
/// pause or a death, and knows nothing of a dash.
/// </summary>
public sealed class LooperPace(float share, float wind) : Component
{
    // The camera flies back at a restart, faster than any piece moves.
    private const float FastestPiece = 40;

    // Thirty frames at sixty a second: the longest that a picture waits for the looper's wrap.
    private const float SecondsBetweenWraps = 0.5f;

    private Looper looper = null!;
    private float lastX;
    private float reach;

    /// <summary>How far past its band's edge a picture can go before the looper's next wrap.</summary>
    public static float Overshoot(float share, float wind) => (share * FastestPiece + wind) * SecondsBetweenWraps;

    protected override void OnFirstFrame()
    {
        looper = Owner.Get<Looper>();
        (lastX, reach) = (Owner.Position.X, looper.range);
    }

    protected override void OnFrame()
    {
        float moved = Owner.Position.X - lastX;
        lastX = Owner.Position.X;
        if (MathF.Abs(moved) > FastestPiece * Clock.Delta)
            moved = 0;

        looper.target!.Velocity = new Vector2(share * moved + wind * Clock.Delta, 0);
        // The wrap puts a picture at the band's far edge, which would drop however far past the near edge it had gone by then:
        // the layer's pictures would fall out of step and in time bunch up. With the near edge on the picture, it comes back
        // exactly one round on.
        float x = looper.listImages[0].LocalPosition.X;
        looper.range = x < -reach ? x + 2 * reach : reach;
    }
}
