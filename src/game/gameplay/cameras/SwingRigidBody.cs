namespace Frolvane.Game;

/// <summary>Gives a hanging decoration a sideways push when its panel is shown.</summary>
public sealed class SwingRigidBody : Component, IShowPanel, IHidePanel
{
    public bool isShow;

    public void ShowPanel()
    {
        isShow = true;
        if (Owner.Find<Body>() is not { } body)
            return;
        int side = Rng.Range(0, 2) == 0 ? 1 : -1;
        body.AddForce(new Vector2(body.Mass * side * Rng.Range(80, 150), 0));
    }

    public void HidePanel() => isShow = false;
}
