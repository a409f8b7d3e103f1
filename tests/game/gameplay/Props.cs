/*
 * Supplies the building blocks that stages are made of, from a bare object up to a trigger or a
 * shatter cube. The larger helpers build on the smaller: Trigger and Cube start from Box, which
 * starts from New.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>The few objects from which the course and level tests put up their stages.</summary>
internal static class Props
{
    public static SceneObject Empty(bool active = true) => new("empty") { Active = active };

    public static T New<T>(SceneObject? parent = null) where T : Component, new() => new SceneObject("prop", parent).Add<T>();

    public static SceneObject Box(float width, float height, float x = 0, SceneObject? parent = null)
    {
        var box = New<Sprite>(parent).Owner;
        (box.Size, box.LocalPosition) = (new Vector2(width, height), new Vector3(x, 0, 0));
        return box;
    }

    public static SceneObject Trigger(string layer = "Default", float x = 0, string tag = "")
    {
        var trigger = Box(1, 1, x);
        (trigger.Layer, trigger.Tag) = (layer, tag);
        trigger.Add(Collider.Box(1, 1).AsTrigger());
        return trigger;
    }

    public static SceneObject Cube(SceneObject? parent = null)
    {
        var cube = Box(1, 1, parent: parent);
        // Switched off so that it serves as a template and does not act in the scene itself.
        cube.Active = false;
        cube.Add<Body>();
        return cube;
    }

    public static void Hub()
    {
        New<GameManager>();
        New<SFX>();
    }

    /// <summary>
    /// Rounding to three decimals lets positions be compared exactly with whole numbers.
    /// </summary>
    public static float[] Xs(IEnumerable<SceneObject> objects) => [.. objects.Select(o => MathF.Round(o.Position.X, 3))];
}
