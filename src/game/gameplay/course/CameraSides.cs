namespace Frolvane.Game;

/// <summary>The world points at the middle of each side of a camera's view, halfway into its depth.</summary>
public static class CameraSides
{
    private const float HalfDepth = 500;

    public static Vector3 LeftSide(this Camera camera) => camera.Middle() with { X = camera.View.Min.X };

    public static Vector3 RightSide(this Camera camera) => camera.Middle() with { X = camera.View.Max.X };

    public static Vector3 TopSide(this Camera camera) => camera.Middle() with { Y = camera.View.Max.Y };

    public static Vector3 BottomSide(this Camera camera) => camera.Middle() with { Y = camera.View.Min.Y };

    private static Vector3 Middle(this Camera camera) => camera.Owner.Position + Vector3.UnitZ * HalfDepth;
}
