namespace Frolvane.Game;

/// <summary>Draws a rope between two markers.</summary>
public sealed class LineControler : Component
{
    public Line line = null!;
    public SceneObject anchor = null!;

    /// <summary>The rope's far end, which carries a picture of its own.</summary>
    public SceneObject connectedAnchor = null!;

    public bool isRope;

    public void SetAnchor(Vector3 anchorPosition) => anchor.Position = anchorPosition;

    /// <summary>The end follows what was hit, without sharing its fate.</summary>
    public void ShowLine(RayHit hit)
    {
        ShowLine(new Vector3(hit.Point, 0));
        connectedAnchor.OutlivesParent = true;
        connectedAnchor.SetParent(hit.Collider.Owner);
    }

    public void ShowLine(Vector3 connectedAnchorPosition)
    {
        connectedAnchor.SetParent(null);
        connectedAnchor.Position = connectedAnchorPosition;
        ShowLine();
    }

    public void ShowLine()
    {
        SetShown(true);
        DrawRope();
    }

    public void DrawRope()
    {
        if (isRope && line.Enabled)
            (line.From, line.To) = (anchor.Position + Vector3.UnitZ, connectedAnchor.Position + Vector3.UnitZ);
    }

    public void HideRope()
    {
        SetShown(false);
        line.From = line.To = Vector3.Zero;
        // Only an end that was tied to something is taken off it. A figure's stays on its canvas.
        if (connectedAnchor.OutlivesParent)
            connectedAnchor.SetParent(null);
    }

    protected override void OnAfterFrame() => DrawRope();

    protected override void OnDestroyed() => connectedAnchor.Destroy();

    private void SetShown(bool shown)
    {
        isRope = line.Enabled = connectedAnchor.Active = shown;
        connectedAnchor.Get<Visual>().Enabled = shown;
    }
}
