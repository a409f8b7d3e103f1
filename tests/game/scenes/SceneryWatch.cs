using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>
/// Checks after every frame that the pictures of each scenery layer keep their places to one another around the band, as
/// when first seen, that some of the layer is in its camera's view, and that a picture jumps only out of sight.
/// </summary>
internal sealed class SceneryWatch
{
    // A picture drifts by a fraction of a unit in a frame, and is wrapped by some forty.
    private const float Jump = 1;

    // What single-precision positions some thousands of units along leave over in a long run.
    private const float Slack = 0.02f;

    private readonly Dictionary<SceneObject, Layer> layers = [];

    public SceneryWatch(Rig rig) => rig.Turned += Check;

    /// <summary>Wraps seen in a view that was running.</summary>
    public int Wraps { get; private set; }

    private static float X(SceneObject picture) => picture.LocalPosition.X;

    private void Check()
    {
        // The loopers of a view that has just come on have had no frame yet.
        var started = Scene.FindAll<Looper>().Where(looper => looper.listImages.Count > 0);
        foreach (var bands in started.GroupBy(looper => looper.Owner.Parent!))
        {
            var pictures = bands.Select(band => band.listImages.Single()).ToList();
            var camera = bands.Key.Parent!.Parent!.Get<Camera>();
            if (!layers.TryGetValue(bands.Key, out var layer))
            {
                layers[bands.Key] = new Layer(pictures, 2 * bands.Max(band => band.range), camera);
                continue;
            }

            bool seen = camera.IsRunning && layer.Seen;
            for (int i = 0; i < pictures.Count; i++)
            {
                float drift = X(pictures[i]) - X(pictures[0]) - layer.Offsets[i];
                float off = drift - layer.Round * MathF.Round(drift / layer.Round);
                Assert.True(MathF.Abs(off) < Slack, $"{pictures[i].Name} is {off} out of its place");

                if (seen && MathF.Abs(X(pictures[i]) - layer.LastX[i]) > Jump)
                {
                    Assert.False(layer.LastBounds[i].Overlaps(layer.LastView), $"{pictures[i].Name} left from within the view");
                    Assert.False(pictures[i].Bounds.Overlaps(camera.View), $"{pictures[i].Name} came back within the view");
                    Wraps++;
                }
            }
            if (camera.IsRunning)
                Assert.Contains(pictures, picture => picture.Bounds.Overlaps(camera.View));
            layer.Remember(pictures, camera);
        }
    }

    private sealed class Layer
    {
        public Layer(List<SceneObject> pictures, float round, Camera camera)
        {
            (Round, Offsets) = (round, [.. pictures.Select(picture => X(picture) - X(pictures[0]))]);
            Remember(pictures, camera);
        }

        public float Round { get; }

        public float[] Offsets { get; }

        public float[] LastX { get; private set; } = [];

        public Rect[] LastBounds { get; private set; } = [];

        public Rect LastView { get; private set; }

        /// <summary>The camera was running at the last frame.</summary>
        public bool Seen { get; private set; }

        public void Remember(List<SceneObject> pictures, Camera camera)
        {
            (LastX, LastBounds) = ([.. pictures.Select(X)], [.. pictures.Select(picture => picture.Bounds)]);
            (LastView, Seen) = (camera.View, camera.IsRunning);
        }
    }
}
