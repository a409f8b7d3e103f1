/*
 * Swaps the button's picture between two arts, and goes back to the enabled one whenever the
 * button is activated; a change asked for while the owner is not live is dropped.
 */
namespace Frolvane.Game;

/// <summary>Shows on the sprint button whether there is sprint time left.</summary>
public sealed class SprintButtonChange : Component
{
    public Art? enableSprite;
    public Art? disableSprite;
    public Picture handSprite = null!;

    public Picture sprite => Owner.Get<Picture>();

    public void EnableButton() => Show(enableSprite);

    public void DisableButton() => Show(disableSprite);

    public void ButtonEnable(bool enable) { }

    protected override void OnActivate() => EnableButton();

    private void Show(Art? art)
    {
        if (Owner.IsLive)
            sprite.Art = art;
    }
}
