namespace Frolvane.Game;

/// <summary>The menu's multiplayer button, which wears a badge until a first duel has been played.</summary>
public sealed class MultiplayerButton : Component, IShowPanel
{
    private const float LabelYWithoutBadge = 43;

    public SceneObject imageCoin = null!;
    public SceneObject textAngMp = null!;

    public void ShowPanel()
    {
        imageCoin.Active = !GameManager.MPIsGamePlayed() && !GameManager.IsInReview();
        if (!imageCoin.Active)
            textAngMp.LocalPosition = new Vector3(textAngMp.LocalPosition.X, LabelYWithoutBadge, 0);
    }
}
