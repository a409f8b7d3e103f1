namespace Frolvane.Platform;

/// <summary>A scene's name and the code that puts its objects up.</summary>
public sealed record SceneRecipe(string Name, Action Build);

/// <summary>The objects that stand now: finding them, and replacing them with another scene's.</summary>
public static class Scene
{
    private static readonly List<SceneObject> Doomed = [];
    private static readonly Dictionary<SceneObject, double> Expiring = [];
    private static IReadOnlyList<SceneRecipe> recipes = [];
    private static SceneRecipe? pending;

    public static string Name { get; private set; } = "";

    /// <summary>All objects, inactive ones included.</summary>
    public static int ObjectCount => Roots.Sum(CountFrom);

    internal static List<SceneObject> Roots { get; } = [];

    internal static bool IsBuilding { get; private set; }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(string name) =>
        pending = recipes.FirstOrDefault(r => r.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    public static void Load(int index) => pending = recipes[index];

    /// <summary>Puts up objects whose components are called only when all of them stand, in the order of the tree.</summary>
    public static void Build(Action build)
    {
        bool nested = IsBuilding;
        IsBuilding = true;
        try
        {
            build();
        }
        finally
        {
            IsBuilding = nested;
        }
        if (nested)
            return;
        var all = new List<Component>();
        foreach (var root in Roots)
            root.Collect(all, includeInactive: true);
        foreach (var component in all)
            component.Refresh();
    }

    public static T? Find<T>() where T : class => Search(Roots, 0, static (o, _) => o.Find<T>() is not null)?.Find<T>();

    /// <summary>A component that must be on some live object.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no live {typeof(T).Name}.");

    /// <summary>The stored component while it exists; otherwise the one found in the scene, which is then stored.</summary>
    public static T? Cached<T>(ref T? stored) where T : Component => stored.Exists() ? stored : stored = Find<T>();

    /// <summary>As <see cref="Cached"/>, for a component that the scene must have.</summary>
    public static T Required<T>(ref T? stored) where T : Component => stored.Exists() ? stored : stored = Get<T>();

    public static List<T> FindAll<T>() where T : class => FindAll(new List<T>());

    /// <summary>Refills a list of the caller's, for those who look often.</summary>
    public static List<T> FindAll<T>(List<T> found) where T : class
    {
        found.Clear();
        foreach (var root in Roots)
        {
            if (root.IsLive && !root.IsDoomed)
                root.Collect(found, includeInactive: false);
        }
        return found;
    }

    public static SceneObject? FindNamed(string name) => Search(Roots, name, static (o, wanted) => o.Name == wanted);

    public static SceneObject? FindTagged(string tag) => Search(Roots, tag, static (o, wanted) => o.Tag == wanted);

    public static List<SceneObject> FindAllTagged(string tag)
    {
        var found = new List<SceneObject>();
        Search(Roots, (tag, found), static (o, state) =>
        {
            if (o.Tag == state.tag)
                state.found.Add(o);
            return false;
        });
        return found;
    }

    /// <summary>The first object on a layer whose box lies on the line from a point along +z, within a reach.</summary>
    public static SceneObject? Pick(Vector3 from, float reach, string layer) =>
        Search(Roots, (from, reach, layer), static (o, ray) =>
            o.Layer == ray.layer && o.Position.Z >= ray.from.Z && o.Position.Z <= ray.from.Z + ray.reach
            && o.Bounds.Contains(ray.from.XY()));

    internal static void Open(IReadOnlyList<SceneRecipe> scenes)
    {
        recipes = scenes;
        Load(0);
        FinishLoad();
    }

    internal static void DestroyAtFrameEnd(SceneObject doomed) => Doomed.Add(doomed);

    internal static void DestroyAt(SceneObject expiring, double time) =>
        Expiring[expiring] = Math.Min(time, Expiring.GetValueOrDefault(expiring, time));

    internal static void FinishDestructions()
    {
        foreach (var (expiring, time) in Expiring)
        {
            if (Clock.Exact < time && !expiring.IsGone)
                continue;
            expiring.Destroy();
            Expiring.Remove(expiring);
        }
        if (Doomed.Count == 0)
            return;
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
        Callbacks.DropDestroyed();
    }

    internal static void FinishLoad()
    {
        if (pending is not { } recipe)
            return;
        pending = null;
        Clear(includingSurvivors: false);
        Name = recipe.Name;
        Clock.MarkSceneLoad();
        Build(recipe.Build);
    }

    internal static void Clear(bool includingSurvivors)
    {
        var components = new List<Component>();
        Roots.ForEach(root => root.Collect(components, includeInactive: true));
        while (Roots.Find(root => includingSurvivors || !root.SurvivesLoads) is { } root)
            root.DestroyNow();
        Callbacks.DropDestroyed();
        // Or one stale reference, in a static or in the solver's scratch space, would keep the whole scene in memory.
        foreach (var component in components.Where(component => component.Owner.IsGone))
            component.Owner.ForgetAll();
    }

    private static int CountFrom(SceneObject root) => 1 + root.ChildList.Sum(CountFrom);

    private static SceneObject? Search<TState>(List<SceneObject> objects, TState state, Func<SceneObject, TState, bool> matches)
    {
        foreach (var candidate in objects)
        {
            if (!candidate.IsLive || candidate.IsDoomed)
                continue;
            if (matches(candidate, state))
                return candidate;
            if (Search(candidate.ChildList, state, matches) is { } below)
                return below;
        }
        return null;
    }
}
