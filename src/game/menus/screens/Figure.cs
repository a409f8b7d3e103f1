/*
 * Shows and hides a character together with its rope, and holds the numbers of its swing. Menu
 * calls ShowFigure and PlaySwing when it opens, DeactiveFigure and StopSwing when it closes.
 */
namespace Frolvane.Game;

/// <summary>The chosen character on a rope, for the menu and the share card.</summary>
public sealed class Figure : Component
{
    public SceneObject connectedAnchor = null!;
    public LineControler line = null!;
    public ShowCharacter characters = null!;
    public float maxAngle;
    public float angleSpeed;
    public bool playAnim;

    public void ShowFigure(EnumCharacters type)
    {
        characters.ActiveCharacter(type);
        line.ShowLine();
    }

    public void DeactiveFigure()
    {
        characters.DeactiveAllCharacters();
        line.HideRope();
    }

    public void PlaySwing()
    {
        // Each call draws a new swing, with an angle from 10 to 20 and a speed from 0 to 10.
        maxAngle = Rng.Range(10f, 20f);
        angleSpeed = Rng.Range(0f, 10f);
        playAnim = true;
    }

    public void StopSwing() => playAnim = false;

    public void HandleEventCharacterChanged(EnumCharacters type) => ShowFigure(type);

    protected override void OnFirstFrame()
    {
        // The anchor must move first: once the figure hangs below it, Owner.Parent would be the
        // anchor itself.
        connectedAnchor.SetParent(Owner.Parent);
        Owner.SetParent(connectedAnchor);
        TozvikShop.EventCharacterChanged += HandleEventCharacterChanged;
    }

    protected override void OnDestroyed() => TozvikShop.EventCharacterChanged -= HandleEventCharacterChanged;
}
