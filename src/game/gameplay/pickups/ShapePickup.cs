namespace Frolvane.Game;

/// <summary>A pickup that changes the piece's size. Laid on top of something else, it leaves the course.</summary>
/// <param name="rivalLayer">The layer of the opposite pickup.</param>
/// <param name="dodge">How far up it goes to get out of the way.</param>
public abstract class ShapePickup(string rivalLayer, float dodge) : Component
{
    public void SetPos(Vector3 point)
    {
        Owner.Position = new Vector3(point.X, 0, 0);
        Owner.Get<Collider>().Enabled = true;
    }

    protected void Take()
    {
        SFX.ins.PlaySound(Sounds.Ding);
        Owner.Get<Collider>().Enabled = false;
        Owner.Active = false;
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Layer == rivalLayer || other.Layer is LayerNames.Coin or LayerNames.Obstacle or LayerNames.PowerSprite)
            Owner.Position += Vector3.UnitY * dodge;
    }
}

/// <summary>The pickup that makes the piece bigger.</summary>
public sealed class BiggerSkillOBJ() : ShapePickup(LayerNames.SmallerSkill, dodge: 500)
{
    public void BiggerSkillTaken() => Take();

    public void BiggerSkillDeactive() => Owner.Active = false;

    public void ReportLogEvent() { }
}

/// <summary>The pickup that makes the piece smaller.</summary>
public sealed class SmallSkillOBJ() : ShapePickup(LayerNames.BiggerSkill, dodge: -500)
{
    public void SmallSkillTaken() => Take();

    public void SmallerSkillDeactive() => Owner.Active = false;

    public void ReprotLogEvent() { }
}
