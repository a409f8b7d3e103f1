namespace Frolvane.Game.Scenes;

/// <summary>
/// One element of a screen while it is being built, and the maker of the elements within it. Units are those of a
/// 1920 by 1080 canvas, from the parent's middle with y upwards. Rows and columns place their children themselves.
/// </summary>
public partial class Ui
{
    private readonly Ui? parent;
    private Vector2 flow;
    private float gap;

    protected Ui(string name, Ui? parent, Vector2 size)
    {
        Owner = new SceneObject(name, parent?.Owner) { Size = size };
        this.parent = parent;
        Clicks = parent?.Clicks ?? false;
        parent?.Arrange();
    }

    public SceneObject Owner { get; }

    /// <summary>Buttons made from here on click by themselves, for handlers that play no sound of their own.</summary>
    public bool Clicks { get; set; }

    /// <summary>Where new elements go.</summary>
    protected virtual Ui Body => this;

    public static implicit operator SceneObject(Ui ui) => ui.Owner;

    public static implicit operator Label(Ui ui) => ui.Get<Label>();

    public static implicit operator Image(Ui ui) => ui.Get<Image>();

    /// <summary>A new canvas. Under a camera it lies over that camera's view in the world too, as picks and lines need.</summary>
    public static Ui Screen(string name, int sheet, Camera? over = null, bool onlyWithCamera = false)
    {
        var screen = new Ui(name, null, Canvas.StandardSize);
        screen.Owner.SetParent(over?.Owner, keepWorldPose: false);
        screen.Owner.Layer = LayerNames.UI;
        screen.Owner.LocalPosition = new Vector3(0, 0, 5);
        screen.Owner.LocalScale = new Vector3(1 / Canvas.UnitsPerWorldUnit);
        screen.Add(new Canvas { Order = sheet, Camera = onlyWithCamera ? over : null });
        return screen;
    }

    public T Add<T>() where T : Component, new() => Owner.Add<T>();

    public T Add<T>(T component) where T : Component => Owner.Add(component);

    /// <summary>The first such component on this element or within it.</summary>
    public T Get<T>() where T : Component => Owner.FindAllBelow<T>(includeInactive: true)[0];

    public Ui At(float x, float y)
    {
        Owner.LocalPosition = new Vector3(x, y, 0);
        return this;
    }

    public Ui Sized(float width, float height)
    {
        Owner.Size = new Vector2(width, height);
        parent?.Arrange();
        return this;
    }

    public Ui Named(string name)
    {
        Owner.Name = name;
        return this;
    }

    public Ui Tinted(Rgba color)
    {
        Get<Visual>().Color = color;
        return this;
    }

    public Ui Hidden()
    {
        Owner.Active = false;
        return this;
    }

    /// <summary>Keeps presses within the element's box from whatever lies behind, the run included.</summary>
    public Ui Blocking()
    {
        Add<PointerTarget>();
        return this;
    }

    /// <summary>An element whose children are placed by hand.</summary>
    public Ui Group(string name, float width = 0, float height = 0) => new(name, Body, new Vector2(width, height));

    /// <summary>A group the size of the screen.</summary>
    public Ui Page(string name) => Group(name, Canvas.StandardSize.X, Canvas.StandardSize.Y);

    public Ui Row(float gap = 30) => new("Row", Body, default) { flow = Vector2.UnitX, gap = gap };

    public Ui Column(float gap = 26) => new("Column", Body, default) { flow = -Vector2.UnitY, gap = gap };

    /// <summary>Lines up the children of a row or column, and sizes it to hold them.</summary>
    protected virtual void Arrange()
    {
        if (flow != default)
        {
            var along = Vector2.Abs(flow);
            float length = Owner.Children.Sum(child => Vector2.Dot(child.Size, along) + gap) - gap;
            float reached = -length / 2;
            var size = along * length;
            foreach (var child in Owner.Children)
            {
                float extent = Vector2.Dot(child.Size, along);
                child.LocalPosition = new Vector3(flow * (reached + extent / 2), 0);
                reached += extent + gap;
                size = Vector2.Max(size, child.Size);
            }
            Owner.Size = size;
        }
        parent?.Arrange();
    }
}
