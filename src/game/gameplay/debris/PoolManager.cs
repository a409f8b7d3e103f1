namespace Frolvane.Game;

/// <summary>Keeps one pool of reusable objects for each key.</summary>
public sealed class PoolManager<T> where T : notnull
{
    /// <summary>The objects of pools made from now on survive scene loads.</summary>
    public bool isStatic;

    private readonly Dictionary<T, GameObjPool> pool = [];

    public GameObjPool getPool(T key) => pool.TryGetValue(key, out var known) ? known : pool[key] = new GameObjPool(isStatic);

    public SceneObject? Create(T key, string path, SceneObject? parent) => getPool(key).Create(path, parent);

    public SceneObject Create(T key, SceneObject template, SceneObject? parent) => getPool(key).Create(template, parent);

    public void Destory(T key, SceneObject item) => getPool(key).Destory(item);
}
