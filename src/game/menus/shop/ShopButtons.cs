/*
 * Switches the shop's action buttons as a group: each Active method passes its button to ShowOnly,
 * which turns that one on and the rest of the group off. The shop calls these in every frame while
 * its panel shows, so repeated calls with the same button must be harmless. Arrows and promotion
 * buttons are outside the group and are set once, on the first frame.
 */
namespace Frolvane.Game;

/// <summary>The shop's action buttons, of which at most one shows. A front end leaves out those it has no use for.</summary>
public sealed class ShopButtons : Component
{
    private static ShopButtons? Ins;

    public SceneObject butonPlay = null!;
    public SceneObject buttonUnlock = null!;
    public SceneObject? buttonGetFree;
    public SceneObject? crossPromoIOS, crossPromoANDROID, crossPromoAmazon, crossPromoWindows;
    public SceneObject? loginToFacebook;
    public SceneObject? buttonDailyBonusCharacter;
    public TextTranslator? textDailyBonusCharacters;
    public SceneObject? arrowLeft, arrowRigh;

    private string? shownDays;

    public static ShopButtons ins => Scene.Required(ref Ins);

    public void ActivePlayButton() => ShowOnly(butonPlay);

    public void ActiveGetFreeButton() => ShowOnly(buttonGetFree);

    public void ActiveUnlockButton() => ShowOnly(buttonUnlock);

    public void ActiveDay3Free() => ShowDailyBonus("3");

    public void ActiveDay7Free() => ShowDailyBonus("7");

    public void ActiveLoginToFacebook() => ShowOnly(loginToFacebook);

    public void DeactiveButtons() => ShowOnly(null);

    public void SetPlayButtonColor(Rgba color) => butonPlay.Get<Image>().Color = color;

    protected override void OnCreate() => Ins = this;

    protected override void OnFirstFrame()
    {
        foreach (var unused in new[] { arrowLeft, arrowRigh, crossPromoIOS, crossPromoAmazon, crossPromoWindows })
            unused?.Active = false;
        crossPromoANDROID?.Active = true;
    }

    /// <summary>
    /// A button that the front end lacks is null and is skipped. Passing null hides the whole
    /// group, since no existing button equals it; asking for a missing button therefore does the
    /// same.
    /// </summary>
    private void ShowOnly(SceneObject? shown)
    {
        ReadOnlySpan<SceneObject?> buttons =
            [butonPlay, buttonUnlock, buttonGetFree, buttonDailyBonusCharacter, loginToFacebook];
        foreach (var button in buttons)
            button?.Active = button == shown;
    }

    private void ShowDailyBonus(string days)
    {
        ShowOnly(buttonDailyBonusCharacter);
        // The text is refreshed only when the number changes. shownDays starts as null, so the
        // first call gets through.
        if (days != shownDays)
            textDailyBonusCharacters?.Refresh(days);
        shownDays = days;
    }
}
