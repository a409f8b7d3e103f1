namespace Frolvane.Platform;

[Flags]
public enum Locks { None = 0, X = 1, Y = 2, Rotation = 4, All = X | Y | Rotation }

/// <summary>Lets physics move an object. Its shape is that of the colliders on the same object.</summary>
public sealed class Body : Component
{
    /// <summary>Moved only by setting its position.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (Owner?.Actor is { } actor)
                Physics.RosterChanged(actor);
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            if (Owner?.Actor is { } actor)
                Physics.FollowLater(actor);
        }
    } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float GravityScale { get; set; } = 1;

    public Locks Locks { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Where the last step left the body. Its object is shown up to one step behind.</summary>
    public Vector2 Position
    {
        get => Owner.Actor?.Position ?? Owner.Position.XY();
        set => Owner.Position = new Vector3(value, Owner.Position.Z);
    }

    public float Angle
    {
        get => Owner.Actor?.Angle ?? Owner.Angle;
        set => Owner.Angle = value;
    }

    internal Vector2 Force { get; set; }

    private Pose Pose => new(new Vector3(Position, 0), Angle, Owner.Scale);

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    /// <summary>A world point in the object's local units, with the body where the last step left it.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => Pose.ToInner(new Vector3(worldPoint, 0)).XY();

    protected internal override void OnCreate() => Actor.Of(Owner).Body = this;

    protected internal override void OnDestroyed() => Owner.Actor?.Body = null;
}
