/*
 * Runs the main menu, from its buttons to the prompt for a new high score. ShowPanel resets the
 * state, shows the chosen character swinging on its rope, and starts ShowPanelCoro, which waits
 * for the panel animations and then hands over to ShowNewBestHiscorePrompt. Several buttons test
 * the static blockButtons before they ask MenuButton.Accept, so a blocked press never gets that
 * far.
 */
namespace Frolvane.Game;

/// <summary>The main menu: its buttons, and the chosen character hanging beside them.</summary>
public sealed class Menu : Component, IShowPanel, IHidePanel
{
    /// <summary>
    /// A menu shown at 10 seconds ignores the settings button until 10.4.
    /// </summary>
    private const float SettingsDelay = 0.4f;

    /// <summary>Set while the shop or the settings cover the menu.</summary>
    public static bool blockButtons;

    private static Menu? ins;

    public SceneObject start_menu = null!;
    public ShowCharacter playerCharacter = null!;
    public Figure character = null!;
    public SceneObject newHighScore = null!;
    public Vector3 initScaleNewHighScorePrompt = Vector3.One;
    public Vector3 initPosNewHighScorePrompt;
    public SceneObject buttonPlay = null!;
    public bool isShowed;

    /// <summary>
    /// Stays set until the prompt appears, so a record gained while the menu is hidden is announced
    /// at its next showing.
    /// </summary>
    private bool isNewHighscore;
    private float timeFromLoad;

    public static Menu Ins => Scene.Required(ref ins);

    public void Play()
    {
        start_menu.Active = false;
        Log.Info("[Play]");
        MenuButton.Click();
        GameController.Ins.StartSinglePlayerGame();
        DifficultyControll.Instance?.RefreshEdgeNumbers();
    }

    public void Settings()
    {
        if (blockButtons || timeFromLoad + SettingsDelay > Clock.SinceSceneLoad || !MenuButton.Accept("[Settings]"))
            return;
        // ShowPanel lifts this block when the menu comes back.
        blockButtons = true;
        PanelManager.ShowPanel("Settings", true);
    }

    public void MultiPlayer()
    {
        if (blockButtons || !MenuButton.Accept())
            return;
        Log.Info("[MultiPlayer]");
        GhostManager.ins?.ShowMultiplayerScreen();
    }

    public void ButtonControllerMode()
    {
        if (!blockButtons && MenuButton.Accept())
            GameController.Ins.TurnOnControllerMode();
    }

    public void InviteFriends()
    {
        if (!blockButtons && MenuButton.Accept())
            Log.Info("InviteFriends");
    }

    public void Rankings() { }

    public void AuthenticatingCallBack(bool success, string uname) =>
        Log.Info(success ? "Authenticating success : " + uname : "Authenticating failed  ");

    public void reportShowLeaderBoard() { }

    public void reportEventLog() { }

    public void HandleEventHighScoreGained() => isNewHighscore = true;

    public void ShowPanel()
    {
        // Settings compares this with the same clock, which counts from the loading of the scene.
        timeFromLoad = Clock.SinceSceneLoad;
        buttonPlay.Active = true;
        newHighScore.Active = false;
        blockButtons = false;
        isShowed = true;
        // The container also forgets its current type, so that a later ActiveCharacter for the
        // same type isn't skipped as a repeat.
        playerCharacter.DeactiveAllCharacters();

        // A scene without a shop falls back to the default character.
        var chosen = TozvikShop.ins?.GetCharacter(false).type ?? Roster.Default;
        // The alpha is set to 1 so that the button is opaque whatever the character's colour says.
        buttonPlay.Get<Image>().Color = CharactersManager.Ins.GetMainColor(chosen) with { A = 1 };
        character.ShowFigure(chosen);
        character.PlaySwing();
        RestartRoutine(nameof(ShowPanelCoro), ShowPanelCoro());
    }

    public void HidePanel()
    {
        isShowed = false;
        character.DeactiveFigure();
        character.StopSwing();
    }

    protected override void OnDestroyed() => GameManager.EventHighScoreGained -= HandleEventHighScoreGained;

    private IEnumerator<Wait> ShowPanelCoro()
    {
        yield return Wait.Seconds(AnimElements.lastMaxTimeOutAnim);
        // This length is read after the first wait has ended, not when the routine starts.
        yield return Wait.Seconds(AnimElements.lastMaxTimeInAnim);
        RestartRoutine(nameof(ShowNewBestHiscorePrompt), ShowNewBestHiscorePrompt());
    }

    private IEnumerator<Wait> ShowNewBestHiscorePrompt()
    {
        if (!isNewHighscore)
            yield break;
        // Cleared before the animation, so one record brings one prompt.
        isNewHighscore = false;
        newHighScore.Active = true;
        // The prompt starts 300 units away along Y and slides to its place in 0.3 seconds.
        newHighScore.LocalPosition = initPosNewHighScorePrompt + new Vector3(0, 300, 0);
        yield return StartRoutine(Brumik.Animator.MoveTo(newHighScore, initPosNewHighScorePrompt, 0.3f, Ease.EaseOutQuart));
        // Each yield waits for its scaling to end, so three pulses of 0.2 seconds up and 0.2 down
        // take about 1.2 seconds and end at the initial scale.
        for (int pulse = 0; pulse < 3; pulse++)
        {
            yield return ScalePrompt(1.5f);
            yield return ScalePrompt(1);
        }
    }

    /// <summary>
    /// The factor applies to the initial scale, not the current one, so pulses don't build up.
    /// </summary>
    private Routine ScalePrompt(float factor) =>
        StartRoutine(Brumik.Animator.ScaleTo(newHighScore, factor * initScaleNewHighScorePrompt, 0.2f, Ease.EaseOutQuart));
}
