namespace Frolvane.Game;

/// <summary>One sample of a run: where the body was, and where its rope was fixed if it had one.</summary>
public sealed class GhostRecord(
    float bodyPosition_x, float bodyPosition_y, float bodyPosition_z, float rotationZ,
    bool isRope, float anchorPosition_x, float anchorPosition_y, float anchorPosition_z)
{
    public GhostRecord()
        : this(0, 0, 0, 0, false, 0, 0, 0) { }

    public float bodyPosition_x { get; set; } = bodyPosition_x;

    public float bodyPosition_y { get; set; } = bodyPosition_y;

    public float bodyPosition_z { get; set; } = bodyPosition_z;

    public float rotationZ { get; set; } = rotationZ;

    public bool isRope { get; set; } = isRope;

    public float anchorPosition_x { get; set; } = anchorPosition_x;

    public float anchorPosition_y { get; set; } = anchorPosition_y;

    public float anchorPosition_z { get; set; } = anchorPosition_z;
}
