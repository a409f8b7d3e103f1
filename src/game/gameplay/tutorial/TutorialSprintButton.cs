namespace Frolvane.Game;

/// <summary>Brings out the tutorial's sprint button.</summary>
public sealed class TutorialSprintButton : Component
{
    public SceneObject sprintBotton = null!;

    protected override void OnActivate() => sprintBotton.Active = true;
}
