namespace Frolvane.Game.Scenes;

/// <summary>The spiked ceiling and floor.</summary>
public static class Edges
{
    private const float PieceLength = 4;

    // Well behind the start, since a swing can carry the piece backwards.
    private const float FirstX = -26;

    /// <summary>An endless strip with its spikes' tips at a height. One above the camera hangs down.</summary>
    /// <param name="theme">With one, the strip wears it and also lies on the layer that the piece's own rules die on.</param>
    public static LoopElements Strip(float y, Camera camera, Material? theme = null)
    {
        int outwards = y > camera.Owner.Position.Y ? 1 : -1;
        var strip = new SceneObject(outwards > 0 ? "Ceiling" : "Floor") { Position = new Vector3(0, y + outwards * 0.5f, 0) };
        var piece = strip.Child("Edge", FirstX);
        piece.Layer = LayerNames.Edge;
        piece.LocalScale = new Vector3(1, -outwards, 1);
        piece.Show(theme is null ? "world/edge" : "world/edge-plain", Depth.Edges, PieceLength, 1).Material = theme;
        piece.Add(Collider.Box(PieceLength, 1));
        piece.Add(new Body { IsKinematic = true });
        if (theme is not null)
            new SceneObject("Spikes", piece) { Layer = LayerNames.Edge1 }.Add(Collider.Box(PieceLength, 1));
        return strip.Add(new LoopElements { camera = camera, numberElements = 24, minDistance = 0, maxDistance = 0 });
    }
}
