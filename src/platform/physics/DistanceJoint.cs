using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Frolvane.Platform;

/// <summary>While enabled, holds a point of its body at an exact distance from another. Both ends still collide.</summary>
public sealed class DistanceJoint : Component
{
    // The solver loses the joint's direction at no length at all.
    private const float Shortest = 0.05f;

    private AetherJoint? simulated;
    private (Body? Body, Vector2 Anchor, Vector2 OtherAnchor, Vector2 Scale) built;
    private int othersLeaps;

    /// <summary>The other end was deactivated, destroyed or moved far away, and the joint has disabled itself.</summary>
    public event Action? LetGo;

    /// <summary>In the own object's local units.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The body at the other end; none means the world.</summary>
    public Body? Other
    {
        get;
        set
        {
            field = value;
            othersLeaps = value?.Owner.Actor?.Leaps ?? 0;
        }
    }

    /// <summary>In the other object's local units, or a world point.</summary>
    public Vector2 OtherAnchor { get; set; }

    public float Distance { get; set; }

    protected internal override void OnCreate() => Physics.Joints.Add(this);

    protected internal override void OnDeactivate() => Untie();

    private protected override void OnCopied() => simulated = null;

    internal void CheckOtherEnd()
    {
        if (!IsRunning || Other is null || (Other.Owner.Actor is { IsPresent: true } actor && actor.Leaps == othersLeaps))
            return;
        Enabled = false;
        Other = null;
        if (LetGo is not null)
            Callbacks.Guard(LetGo, static handlers => handlers());
    }

    internal void Follow()
    {
        CheckOtherEnd();
        // A pinned body is left alone: the solver would drag it about before the locks put it back.
        if (!IsRunning || Owner.Actor is not { IsPresent: true, Body.Locks: not Locks.All } own)
        {
            Untie();
            return;
        }

        var wanted = (Other, Anchor, OtherAnchor, own.Scale);
        if (simulated is null || built != wanted)
        {
            Untie();
            built = wanted;
            var other = Other?.Owner.Actor;
            simulated = new AetherJoint(own.Simulated, other?.Simulated ?? Physics.Ground,
                (Anchor * own.Scale).ToAether(), (OtherAnchor * (other?.Scale ?? Vector2.One)).ToAether());
            simulated.CollideConnected = true;
            Physics.World.Add(simulated);
        }
        simulated.Length = MathF.Max(Distance, Shortest);
    }

    private void Untie()
    {
        // Taking a body out of the simulation takes its joints with it.
        if (simulated is { World: not null })
            Physics.World.Remove(simulated);
        simulated = null;
    }
}
