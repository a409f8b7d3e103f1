/*
 * Fades the image to 0 on hiding and, on showing, from 0 back to the alpha it had at creation.
 */
namespace Frolvane.Game;

/// <summary>Fades its object's image in and out with the panel.</summary>
public sealed class AnimFadeImage : Component, IShowPanel, IHidePanel
{
    public float duration = 0.3f;

    private Image image = null!;
    private float alpha;

    public void ShowPanel()
    {
        if (PanelManager.IsFirstOpenPanel())
            duration = 0;
        image.FadeTo(0, 0);
        image.FadeTo(alpha, duration);
    }

    public void HidePanel() => image.FadeTo(0, 0.3f);

    protected override void OnCreate()
    {
        image = Owner.Get<Image>();
        // Has to be read before any fade changes it, as ShowPanel returns to this level.
        alpha = image.Alpha;
    }
}
