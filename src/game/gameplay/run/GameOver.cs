/*
 * Runs the panel shown after a death. ShowPanel starts the TimeCoro countdown unless it is
 * disabled, and from there the run can go several ways: CointinueGame hands over to the starting
 * counter, ButtonRestart begins again, and CloseGameOver, reached by a button or by the countdown
 * running out, ends the run through GameOverDelayCoro. Button handlers such as Close return early
 * while IsBlocked holds. The continue price is taken from the settings when a run starts, and goes
 * back to the constant when this panel ends the run.
 */
namespace Frolvane.Game;

/// <summary>The panel after a death: it offers a continue for a few seconds, then ends the run behind the shutter.</summary>
public sealed class GameOver : Component, IShowPanel, IHidePanel
{
    private const string PanelName = "GameOver";
    private const string SpentDiamondsKey = "SpendDiamondsForTry";
    private const int PriceBetweenRuns = 20;

    /// <summary>
    /// Static, so the value outlives the component and OnCreate has to clear it. While it is true,
    /// InputsManager keeps the pointer out of play except in the tutorial, and PauseControler
    /// neither pauses nor resumes.
    /// </summary>
    public static bool isGameOverShowed;

    private static GameOver? Ins;

    public Label timeToEnd = null!;
    public TextTranslator? saveMeForCoins;
    public Label coinsForContinue = null!;
    public SceneObject buttonSaveMeForFree = null!;
    public SceneObject buttonSaveMeForCoins = null!;
    public SceneObject panel = null!;
    public int startSaveForCoinsNumber = PriceBetweenRuns;
    public bool blockButtons;

    private Rgba originColor;
    /// <summary>
    /// Raised by a new run or a continue and used up by the next ShowPanel, which then makes the
    /// inner panel active once.
    /// </summary>
    private bool canRefreshButtons;

    /// <summary>The run is being closed from this panel, and the total of games played is about to be read.</summary>
    public event Action? Closing;

    public static GameOver ins => Scene.Required(ref Ins);

    private static Doors Shutter => CameraMove.ins.doors;

    private bool IsBlocked => GameManager.IsButtonsBlocked() || blockButtons;

    public void ShowPanel()
    {
        if (canRefreshButtons)
        {
            canRefreshButtons = false;
            panel.Active = true;
        }
        blockButtons = false;
        isGameOverShowed = true;
        StopRoutine(nameof(TimeCoro));
        if (PluginManagerBinding.disableGameOverTimer)
            timeToEnd.Text = "";
        else
            StartRoutine(nameof(TimeCoro), TimeCoro());
        buttonSaveMeForFree.Active = buttonSaveMeForCoins.Active = false;
        // The price has to be on the label first, because the translated text is refreshed with
        // the label's own text.
        coinsForContinue.ShowNumber(startSaveForCoinsNumber);
        saveMeForCoins?.Refresh(coinsForContinue.Text);
    }

    public void HidePanel()
    {
        blockButtons = false;
        StopRoutine(nameof(TimeCoro));
    }

    public void SaveMeForCoins()
    {
        if (IsBlocked)
            return;
        SFX.ins.PlaySound(Sounds.Button);
        StopRoutine(nameof(TimeCoro));
        if (CoinsManager.Coins >= startSaveForCoinsNumber)
        {
            // Pay takes the price as it stands; only afterwards is it doubled for the next
            // continue, so a start of 20 gives 40, then 80.
            Pay(startSaveForCoinsNumber);
            CointinueGame();
            startSaveForCoinsNumber = Maths.AddClamped(startSaveForCoinsNumber, startSaveForCoinsNumber);
        }
        PanelManager.Instance().sprintButton.ButtonEnable(false);
    }

    public void SaveMeForFree()
    {
        if (IsBlocked)
            return;
        StopRoutine(nameof(TimeCoro));
        SFX.ins.PlaySound(Sounds.Button);
        PanelManager.Instance().sprintButton.ButtonEnable(false);
    }

    public void ContinueGameForVideo() => CointinueGame();

    public void CointinueGame()
    {
        GameManager.OnContinueGame();
        blockButtons = true;
        CameraManager.isStartingCounter = true;
        CameraManager.ins.StartStartingCounter(3, true, false);
        isGameOverShowed = false;
        // Stops the countdown along with any other routine of this component, so that none of them
        // closes the run that has just gone on.
        StopRoutines();
    }

    public void Close()
    {
        if (IsBlocked)
            return;
        blockButtons = true;
        SFX.ins.PlaySound(Sounds.Button);
        CloseGameOver(false);
    }

    public void InvokedCloseGameOver() => CloseGameOver(true);

    public void CloseGameOver(bool instantGameOver)
    {
        PanelManager.HidePanel(PanelName);
        PanelManager.HidePanel("GameGUI");
        // Hiding has unblocked the buttons, which can still be hit while they slide out.
        blockButtons = true;
        GameOverDelay();
        RestartRoutine(nameof(GameOverDelayCoro), GameOverDelayCoro(instantGameOver));
    }

    public void toMain()
    {
        StopRoutine(nameof(TimeCoro));
        Shutter.Show(true);
        Shutter.Hide(true);
        blockButtons = true;
        GameController.Ins.EndGame();
        startSaveForCoinsNumber = PriceBetweenRuns;
        GameOverDelay();
        isGameOverShowed = false;
    }

    public void ButtonRestart()
    {
        if (IsBlocked)
            return;
        Log.Info("[ButtonRestart]");
        if (PluginManagerBinding.showGameOverAds)
        {
            PluginManagerBinding.Ins.TryShowGameOverAd();
            PluginManagerBinding.showGameOverAds = false;
            PluginManagerBinding.Ins.CacheAds();
        }
        SFX.ins.PlaySound(Sounds.Button);
        isGameOverShowed = false;
        PanelManager.HidePanel(PanelName);
        GameController.Ins.RestartGame();
    }

    public void GameOverDelay()
    {
        // Handlers run before the counts are read, so a game they add is in the total. The sum is
        // made in long because two large int counts could overflow.
        Closing?.Invoke();
        long total = (long)PrefsManager.GetInt("PlayedGames", 0) + PrefsManager.GetInt("PlayedGamesEasyMode", 0);
        FreeCharacterSchedule.Follow(total);
    }

    public IEnumerator<Wait> StartVideoBlinkingCoro()
    {
        var image = buttonSaveMeForFree.Get<Image>();
        while (true)
        {
            image.Color = Rgba.Hex(0xFEC66B);
            yield return Wait.Seconds(0.4f);
            image.Color = originColor;
            yield return Wait.Seconds(0.4f);
        }
    }

    protected override void OnCreate()
    {
        originColor = buttonSaveMeForFree.Get<Image>().Color;
        isGameOverShowed = false;
        Ins = this;
    }

    protected override void OnFirstFrame()
    {
        GameManager.eventStartGame += HandleeventStartGame;
        GameManager.EventOnContinueGame += ContinueGame;
    }

    protected override void OnDestroyed()
    {
        GameManager.eventStartGame -= HandleeventStartGame;
        GameManager.EventOnContinueGame -= ContinueGame;
    }

    /// <summary>
    /// Takes the price without looking at the balance, which SaveMeForCoins has already checked.
    /// </summary>
    private static void Pay(int price)
    {
        const AchievementsType Goal = AchievementsType.Spend80DiamondsForExtraTry;
        int spent = Maths.AddClamped(PrefsManager.GetInt(SpentDiamondsKey, 0), price);
        PrefsManager.SetInt(SpentDiamondsKey, spent);
        // The total can step over the goal: prices of 20, 40 and 80 make it 20, 60 and 140, which
        // passes a goal of 80 without ever meeting it, hence the test for at least.
        if (spent >= AchievementsManager.Amount(Goal))
            AchievementsManager.Ins.AchievementsUnlock(Goal);
        CoinsManager.Coins -= price;
        SavedGames.instance.SavePrefsToCloud();
    }

    private void HandleeventStartGame()
    {
        startSaveForCoinsNumber = PluginManagerBinding.price_gameover_protection;
        StopRoutine(nameof(TimeCoro));
        PanelManager.HidePanel(PanelName);
        canRefreshButtons = true;
    }

    private void ContinueGame() => canRefreshButtons = true;

    /// <summary>
    /// Shows the full number at once and holds it 0.4 seconds longer than the rest, so a setting of
    /// 5 closes the run after about 5.4 seconds. A setting of 0 shows 0 and closes after 0.4.
    /// </summary>
    private IEnumerator<Wait> TimeCoro()
    {
        yield return Wait.EndOfFrame;
        int counter = PluginManagerBinding.GAME_GAMEOVER_TIMER;
        timeToEnd.ShowNumber(counter);
        yield return Wait.Seconds(0.4f);
        while (counter > 0)
        {
            yield return Wait.Seconds(1);
            timeToEnd.ShowNumber(--counter);
        }
        CloseGameOver(false);
    }

    /// <summary>
    /// With instantGameOver true, only the 0.3 seconds for the shutter remain; otherwise a step,
    /// the end of the frame and a last 0.1 seconds are added. isGameOverShowed stays true to the
    /// end, which keeps the pointer out of play while the run is taken down.
    /// </summary>
    private IEnumerator<Wait> GameOverDelayCoro(bool instantGameOver)
    {
        if (!instantGameOver)
        {
            yield return Wait.Step;
            yield return Wait.EndOfFrame;
        }
        Shutter.Show(false);
        yield return Wait.Seconds(0.3f);

        Shutter.Hide(false);
        blockButtons = true;
        GameController.Ins.EndGame();
        if (!instantGameOver)
            yield return Wait.Seconds(0.1f);
        startSaveForCoinsNumber = PriceBetweenRuns;
        isGameOverShowed = false;
    }
}
