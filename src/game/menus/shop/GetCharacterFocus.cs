/*
 * Holds the hint around the menu's shop button and takes it away again. Creation hides its parts
 * and listens for the back button, which leads to HideFocusOnCharacter. That method acts only
 * while the static flag is set, then hides the parts, stops the pulse and clears the flag.
 */
namespace Frolvane.Game;

/// <summary>A hint that draws the eye to the menu's shop button.</summary>
public sealed class GetCharacterFocus : Component
{
    public static bool getCharacterIsFocus;

    private static GetCharacterFocus? Ins;

    public Image image = null!;
    public Label text = null!;
    public SceneObject buttonShopBar = null!;
    public SceneObject buttonShop = null!;
    public Vector3 initScaleButton = Vector3.One;

    public static GetCharacterFocus? ins => Scene.Cached(ref Ins);

    public void ShowFocusOnCharacter() { }

    public void HideFocusOnCharacter()
    {
        if (!getCharacterIsFocus)
            return;
        HideHint();
        // The pulse has no end of its own, so it has to be stopped by name.
        StopRoutine(nameof(ScaleButtonCoro));
        getCharacterIsFocus = false;
    }

    public void HandleBackDown() => HideFocusOnCharacter();

    public IEnumerator<Wait> ScaleButtonCoro()
    {
        while (true)
        {
            // Each yield waits for its scaling to end: 0.4 seconds up to 1.7 times the size and
            // 0.4 back, so one beat lasts about 0.8 seconds.
            yield return StartRoutine(Brumik.Animator.ScaleTo(buttonShopBar, 1.7f * initScaleButton, 0.4f, Ease.EaseOutQuart));
            yield return StartRoutine(Brumik.Animator.ScaleTo(buttonShopBar, initScaleButton, 0.4f, Ease.EaseOutQuart));
        }
    }

    protected override void OnCreate()
    {
        Ins = this;
        HideHint();
        InputsManager.Ins.eventButtonBackDown += HandleBackDown;
    }

    private void HideHint() => image.Enabled = text.Enabled = buttonShopBar.Active = buttonShop.Active = false;
}
