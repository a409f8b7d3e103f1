/*
 * Shows an amount of diamonds and animates it towards a new value. ShowPanel resets the number to
 * 0 and counts up to the wallet after the panel's other animations, and HandleCoinsChanged then
 * follows later changes. Both depend on isShowed: a hidden counter ignores changes, because the
 * next ShowPanel reads the wallet again.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>A diamond counter, which counts up when its panel is shown and whenever the wallet changes.</summary>
public sealed class CoinsText : Component, IShowPanel, IHidePanel
{
    public SceneObject coinsText = null!;
    public SceneObject coinImage = null!;

    private TextVisual number = null!;
    private Picture? icon;
    private float animTime = 0.3f;
    private bool isShowed;

    public void ShowPanel()
    {
        isShowed = true;
        SetAnimTime();
        icon?.Enabled = true;
        SetText(0);
        // Restarting by name keeps two quick shows from leaving two waiting count-ups.
        RestartRoutine(nameof(ShowPanelCoro), ShowPanelCoro());
    }

    public void HidePanel()
    {
        isShowed = false;
        icon?.Enabled = false;
    }

    /// <summary>
    /// The argument is the full amount to show, not the difference. It may come from a caller other
    /// than the wallet, as when TextScore passes a run's sum.
    /// </summary>
    public void HandleCoinsChanged(int score)
    {
        if (!isShowed)
            return;
        SetAnimTime();
        SetText(score);
        CountUpTo(score);
    }

    public void SetText(int score) => number.ShowNumber(score);

    protected override void OnCreate()
    {
        number = coinsText.Get<TextVisual>();
        icon = coinImage.Find<Picture>();
        // Comes after the lookups because it switches off the icon they find. The counter stays
        // hidden until the first frame shows it.
        HidePanel();
    }

    protected override void OnFirstFrame()
    {
        ShowPanel();
        CoinsManager.CoinsChanged += HandleCoinsChanged;
        SavedGames.EventGameLoaded += HandleEventGameLoaded;
    }

    // Deactivation ends a count-up wherever it has got to.
    protected override void OnDeactivate()
    {
        // Puts the wallet's amount in place of a half-counted number.
        if (isShowed)
            SetText(CoinsManager.Coins);
    }

    protected override void OnDestroyed()
    {
        CoinsManager.CoinsChanged -= HandleCoinsChanged;
        SavedGames.EventGameLoaded -= HandleEventGameLoaded;
    }

    /// <summary>
    /// The event carries no amount, so the wallet is read here.
    /// </summary>
    private void HandleEventGameLoaded() => HandleCoinsChanged(CoinsManager.Coins);

    /// <summary>
    /// With animations off the count takes no time.
    /// </summary>
    private void SetAnimTime() => animTime = PanelManager.animationsOn ? 0.3f : 0;

    private void CountUpTo(int score) => StartRoutine(Animator.IterateValue(number, score, animTime, true));

    private IEnumerator<Wait> ShowPanelCoro()
    {
        yield return Wait.Seconds(AnimElements.lastMaxTimeOutAnim);
        // The wallet is read after the wait, so a change made meanwhile is included.
        CountUpTo(CoinsManager.Coins);
    }
}
