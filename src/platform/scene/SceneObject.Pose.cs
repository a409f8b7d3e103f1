namespace Frolvane.Platform;

// Where an object is. The picture is flat: z only orders it (smaller is nearer), and only the turn about z shows.
public sealed partial class SceneObject
{
    private Pose local = Pose.Identity;
    private Quaternion rotation = Quaternion.Identity;
    private Pose world;
    private bool worldIsKnown;

    /// <summary>The box, centred and in local units, that the object's picture or text fills and the pointer can hit.</summary>
    public Vector2 Size { get; set; }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => SetLocal(local with { Position = value });
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => SetLocal(local with { Scale = value });
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float LocalAngle
    {
        get => local.Angle;
        set
        {
            rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
            SetLocal(local with { Angle = value });
        }
    }

    public Quaternion LocalRotation
    {
        get => rotation;
        set
        {
            rotation = value;
            SetLocal(local with { Angle = Maths.ToEuler(value).Z });
        }
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => World.Angle;
        set => LocalAngle = value - ParentPose.Angle;
    }

    public Vector3 Scale => World.Scale;

    /// <summary>The object's own up axis in the world.</summary>
    public Vector3 Up => new(Maths.Rotate(Vector2.UnitY, Angle), 0);

    /// <summary>The upright box in the world that holds <see cref="Size"/>.</summary>
    public Rect Bounds => World.BoxAround(Size);

    internal Pose Local => local;

    internal Pose World
    {
        get
        {
            if (!worldIsKnown)
                (world, worldIsKnown) = (Parent?.World.Carry(local) ?? local, true);
            return world;
        }
    }

    private Pose ParentPose => Parent?.World ?? Pose.Identity;

    public Vector3 ToWorld(Vector3 localPoint) => World.ToOuter(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => World.ToInner(worldPoint);

    private void SetLocal(Pose pose)
    {
        local = pose;
        Invalidate();
    }

    private void Invalidate()
    {
        if (!worldIsKnown)
            return;
        worldIsKnown = false;
        if (Actor is not null)
            Physics.FollowLater(Actor);
        foreach (var child in ChildList)
            child.Invalidate();
    }
}
