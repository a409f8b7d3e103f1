/*
 * Draws one of three social buttons at random whenever the panel is shown, and again shortly after
 * the app resumes while the panel is still open. A button whose credit is already earned stays out
 * of the draw, until none is left and all three compete again.
 */
namespace Frolvane.Game;

/// <summary>Shows one social button at a time, preferring those whose credit the player has yet to earn.</summary>
public sealed class ButtonsFour : Component, IShowPanel, IHidePanel
{
    public bool disableAll;
    public SceneObject button_rate_app = null!;
    public SceneObject button_follow = null!;
    public SceneObject button_facebook = null!;
    public SceneObject? getFreeCoins;

    private bool isShowed;

    public void ShowPanel()
    {
        // Set before the checks below, so that a resume tries again even if they kept the buttons
        // hidden.
        isShowed = true;
        button_rate_app.Active = button_follow.Active = button_facebook.Active = false;
        getFreeCoins?.Active = true;
        bool testClient = GameManager.isTestFlightClientAppleTV;
        if (disableAll || !GameManager.IsInternet() || !(GameManager.IsPluginManagerReady() || testClient))
            return;

        List<SceneObject> candidates = [];
        if (!PluginManagerBinding.Ins.IsAppRated())
            candidates.Add(button_rate_app);
        if (!testClient && !PluginManagerBinding.Ins.IsFacebookLiked())
            candidates.Add(button_facebook);
        if (!testClient && !PluginManagerBinding.Ins.IsTwitterFollowed())
            candidates.Add(button_follow);
        if (candidates.Count == 0)
            candidates = [button_rate_app, button_follow, button_facebook];

        var picked = candidates[Rng.Range(0, candidates.Count)];
        picked.Active = true;
        picked.BroadcastShowPanel();
    }

    public void HidePanel() => isShowed = false;

    protected override void OnSuspend(bool suspended)
    {
        // The player may have rated, liked or followed while away, so the candidates are worked
        // out afresh.
        if (!suspended && isShowed)
            CallLater(nameof(ShowPanel), 0.1f, ShowPanel);
    }
}
