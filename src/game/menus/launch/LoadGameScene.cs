namespace Frolvane.Game;

/// <summary>Leaves the boot scene for the game's.</summary>
public sealed class LoadGameScene : Component
{
    protected override void OnFirstFrame() => Scene.Load("brumik");
}
