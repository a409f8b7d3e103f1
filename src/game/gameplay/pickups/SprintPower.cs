/*
 * Taking the pickup hides it, shows a pooled sprite, enables the sprint button and adds sprint
 * time to the player's piece. BackSetting revives it after 2 seconds, and each activation turns
 * its collider on again.
 */
namespace Frolvane.Game;

/// <summary>A pickup that adds sprint time.</summary>
public sealed class SprintPower : Component
{
    /// <summary>The template of the sprite that pops up when the pickup is taken.</summary>
    public SceneObject powerSprint = null!;

    public void SprintPowerTaken()
    {
        SFX.ins.PlaySound(Sounds.Ding);
        Owner.Get<Collider>().Enabled = false;
        var popUp = GameManager.Ins.poolManager.Create("PowerSprite", powerSprint, null);
        popUp.Position = Owner.Position + Vector3.UnitY * 0.5f;
        Owner.Active = false;
        PanelManager.Instance().EnableSprintButton();

        var piece = PlayersManager.Ins.player;
        piece.GetSprintPower(0.15f);
        if (piece.isSprinting)
            piece.PlayerSprint();
        CallLater(nameof(BackSetting), 2, BackSetting);
    }

    public void BackSetting()
    {
        // If the game is paused at that moment, nothing here tries again. The pickup stays hidden
        // until something else activates it, as SprintPowerChild does.
        if (!GameManager.isGamePaused)
            Owner.Active = true;
    }

    protected override void OnActivate() => Init();

    protected override void OnEnter(Collider other)
    {
        // Settles overlaps: a bigger skill is switched off, a diamond moves 5 units along, and an
        // obstacle or score makes this pickup give way.
        if (other.Layer == LayerNames.BiggerSkill)
            other.Owner.Active = false;
        else if (other.Layer == LayerNames.Coin)
            other.Owner.Position += Vector3.UnitX * 5;
        else if (other.Layer is LayerNames.Obstacle or LayerNames.Score)
            Owner.Active = false;
    }

    private void Init() => Owner.Get<Collider>().Enabled = true;
}
