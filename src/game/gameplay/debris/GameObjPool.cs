namespace Frolvane.Game;

/// <summary>Objects of one kind, handed out again in the order in which they came back.</summary>
public sealed class GameObjPool(bool isStatic)
{
    private readonly List<SceneObject> pool = [];
    private readonly Queue<SceneObject> record = [];

    /// <summary>A sprite of the picture at a path under assets/art, or none when there is no such picture.</summary>
    public SceneObject? Create(string path, SceneObject? parent)
    {
        if (record.TryDequeue(out var free))
            return HandOut(free, parent);
        if (!Assets.Exists($"art/{path}.svg"))
        {
            Log.Info("实例化失败，不存在的实例化路径为：       " + path);
            return null;
        }
        var template = SceneObject.Template(path);
        var art = Assets.Art(path);
        template.Size = art.Size / Canvas.UnitsPerWorldUnit;
        template.Add(new Sprite { Art = art });
        return Create(template, parent);
    }

    public SceneObject Create(SceneObject template, SceneObject? parent)
    {
        if (!record.TryDequeue(out var item))
        {
            item = template.Copy();
            item.SurvivesLoads = isStatic;
        }
        return HandOut(item, parent);
    }

    /// <summary>Makes free objects ahead of time, so that play need not wait for them.</summary>
    public void Stock(SceneObject template, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var item = template.Copy();
            item.SurvivesLoads = isStatic;
            Destory(item);
        }
    }

    public void Destory(SceneObject item)
    {
        pool.Remove(item);
        item.Active = false;
        item.SetParent(null);
        record.Enqueue(item);
    }

    private SceneObject HandOut(SceneObject item, SceneObject? parent)
    {
        pool.Add(item);
        if (parent is not null)
            item.SetParent(parent);
        item.BringToFront();
        item.Active = true;
        return item;
    }
}
