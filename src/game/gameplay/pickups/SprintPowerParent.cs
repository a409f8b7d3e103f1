namespace Frolvane.Game;

/// <summary>A group of sprint pickups, laid as one.</summary>
public sealed class SprintPowerParent : Component
{
    public void SetPos(Vector3 point) => Owner.Position = new Vector3(point.X, 0, 0);

    public void SprintPowerChild()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Active = true;
    }

    public void SprintPowerDeactive() => Owner.Active = false;
}
