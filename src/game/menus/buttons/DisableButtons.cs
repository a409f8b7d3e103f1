/*
 * Records where two buttons sit, once on creation, and switches one of them off at each showing.
 */
namespace Frolvane.Game;

/// <summary>Hides the get-character button whenever its screen shows.</summary>
public sealed class DisableButtons : Component, IShowPanel
{
    public readonly List<Vector3> listButtonsPosition = [];
    public SceneObject buttonBack = null!;
    public SceneObject buttonGetCharacter = null!;

    public void ShowPanel() => buttonGetCharacter.Active = false;

    public void SetBackButtonAndGetCharacter() { }

    /// <summary>
    /// Index 0 is the get-character button, index 1 the back button.
    /// </summary>
    protected override void OnCreate() =>
        listButtonsPosition.AddRange(buttonGetCharacter.LocalPosition, buttonBack.LocalPosition);
}
