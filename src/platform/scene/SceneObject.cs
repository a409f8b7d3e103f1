namespace Frolvane.Platform;

/// <summary>A named node of the scene's tree, which has a place and carries components.</summary>
public sealed partial class SceneObject
{
    // Shared by nested activations, each of which works on the entries past those of the one that caused it.
    private static readonly List<SceneObject> Changed = [];

    private bool active = true;
    private bool isTemplate;
    private Visual[]? visuals;
    private bool holdsCanvas;

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, isTemplate: false) { }

    private SceneObject(string name, SceneObject? parent, bool isTemplate)
    {
        Name = name;
        Layer = parent?.Layer ?? "Default";
        this.isTemplate = isTemplate;
        Attach(parent);
        IsLive = ShouldBeLive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Decides which cameras, rays and colliders meet the object. A new object starts on its parent's.</summary>
    public string Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The object's own switch. It is live only when its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshLiveness();
        }
    }

    public bool IsLive { get; private set; }

    /// <summary>The object, or one above it, goes at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>For a root object: it stays when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>When its parent is destroyed the object becomes a root instead of going with it.</summary>
    public bool OutlivesParent { get; set; }

    internal bool IsGone { get; private set; }

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> Components { get; } = [];

    /// <summary>The visuals among the components, in their order.</summary>
    internal Visual[] Visuals
    {
        get
        {
            KnowVisuals();
            return visuals!;
        }
    }

    /// <summary>A canvas paints the tree below it itself.</summary>
    internal bool HoldsCanvas
    {
        get
        {
            KnowVisuals();
            return holdsCanvas;
        }
    }

    internal Actor? Actor { get; set; }

    /// <summary>
    /// Changes whenever an object joins or leaves the tree, moves within it, turns live or not, or changes its components.
    /// </summary>
    internal static int TreeVersion { get; private set; }

    private bool ShouldBeLive => active && !IsGone && (Parent?.IsLive ?? !isTemplate);

    private List<SceneObject>? Siblings => Parent?.ChildList ?? (isTemplate ? null : Scene.Roots);

    /// <summary>A root that stands in no scene and is never called. It is there to be copied.</summary>
    public static SceneObject Template(string name) => new(name, null, isTemplate: true);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Outside <see cref="Scene.Build"/> a component added to a live object is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        Components.Add(component);
        ForgetVisuals();
        if (!Scene.IsBuilding)
            component.Refresh();
        return component;
    }

    /// <summary>The object's first component of a type, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The components on this object and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Calls every created component of this object that is a <typeparamref name="T"/>.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T receiver && Components[i].IsCreated)
                Callbacks.Guard(receiver, message);
        }
    }

    /// <summary>Sends to this object and everything below it.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        Send(message);
        foreach (var child in ChildList.ToArray())
            child.Broadcast(message);
    }

    /// <summary>Moves the object under another (or to the root), where it is the last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        var pose = World;
        Siblings?.Remove(this);
        Attach(parent);
        if (keepWorldPose)
            (Position, Angle, LocalScale) = (pose.Position, pose.Angle, Maths.Divide(pose.Scale, ParentPose.Scale));
        Invalidate();
        RefreshLiveness();
    }

    /// <summary>Makes the object its parent's last child, which a canvas draws on top.</summary>
    public void BringToFront()
    {
        if (Siblings?.Remove(this) == true)
            Attach(Parent);
    }

    /// <summary>
    /// Copies the object and all below it into the scene, with the same local pose. Every field is copied as it is now;
    /// references into the tree, also within arrays and lists, point into the copy. Closures are not followed.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => CopyDetached().Enter(parent);

    public SceneObject CopyAt(Vector3 position, float angle = 0, SceneObject? parent = null)
    {
        var copy = CopyDetached();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalAngle = angle - (parent?.Angle ?? 0);
        return copy.Enter(parent);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        Doom();
        Scene.DestroyAtFrameEnd(this);
    }

    /// <summary>Of several requests the earliest holds.</summary>
    public void DestroyAfter(float seconds) => Scene.DestroyAt(this, Scheduler.DueIn(seconds));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component)
    {
        Components.Remove(component);
        ForgetVisuals();
    }

    /// <summary>Lets go of every component, so that a stale reference to the object holds nothing more.</summary>
    internal void ForgetAll()
    {
        Components.Clear();
        ForgetVisuals();
    }

    private void ForgetVisuals()
    {
        visuals = null;
        TreeVersion++;
    }

    // The painter asks this of every live object on every frame, and it changes only with the components.
    private void KnowVisuals()
    {
        if (visuals is not null)
            return;
        holdsCanvas = Find<Canvas>() is not null;
        int count = 0;
        foreach (var component in Components)
            count += component is Visual ? 1 : 0;
        visuals = count == 0 ? [] : new Visual[count];
        count = 0;
        foreach (var component in Components)
        {
            if (component is Visual visual)
                visuals[count++] = visual;
        }
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < Components.Count; i++)
            Components[i].Refresh();
    }

    internal void DestroyNow()
    {
        if (IsGone)
            return;
        IsGone = IsDoomed = true;
        IsLive = false;
        TreeVersion++;
        PresenceChanged();
        for (int i = 0; i < Components.Count; i++)
            Components[i].End();
        while (ChildList.Count > 0)
        {
            var child = ChildList[^1];
            if (child.OutlivesParent && !child.IsDoomed)
                child.SetParent(null);
            else
                child.DestroyNow();
            ChildList.Remove(child);
        }
        Siblings?.Remove(this);
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in ChildList)
        {
            if (includeInactive || (child.active && !child.IsDoomed))
                child.Collect(found, includeInactive);
        }
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
        TreeVersion++;
    }

    private void Doom()
    {
        IsDoomed = true;
        PresenceChanged();
        foreach (var child in ChildList)
        {
            if (!child.OutlivesParent)
                child.Doom();
        }
    }

    // The simulation keeps track of which of its actors are present.
    private void PresenceChanged()
    {
        if (Actor is not null)
            Physics.RosterChanged(Actor);
    }

    // The whole subtree changes state before any of its components hears of it.
    private void RefreshLiveness()
    {
        int first = Changed.Count;
        SpreadLiveness();
        if (!Scene.IsBuilding)
        {
            for (int i = first; i < Changed.Count; i++)
                Changed[i].RefreshComponents();
        }
        Changed.RemoveRange(first, Changed.Count - first);
    }

    private void SpreadLiveness()
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        TreeVersion++;
        PresenceChanged();
        Changed.Add(this);
        foreach (var child in ChildList)
            child.SpreadLiveness();
    }

    private SceneObject CopyDetached()
    {
        var copier = new Copier();
        var copy = CopyTree(null, copier);
        copier.Redirect();
        return copy;
    }

    private SceneObject CopyTree(SceneObject? parent, Copier copier)
    {
        var copy = new SceneObject(Name, parent, isTemplate: parent is null)
        {
            Tag = Tag,
            Layer = Layer,
            Size = Size,
            OutlivesParent = OutlivesParent,
            active = active,
            local = local,
            rotation = rotation,
        };
        copier.Pair(this, copy);
        foreach (var component in Components)
            copy.Components.Add(copier.Pair(component, component.Clone(copy)));
        foreach (var child in ChildList)
            child.CopyTree(copy, copier);
        return copy;
    }

    private SceneObject Enter(SceneObject? parent)
    {
        isTemplate = false;
        Attach(parent);
        Invalidate();
        RefreshLiveness();
        return this;
    }
}
