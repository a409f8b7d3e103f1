/*
 * Arranges the main menu's play buttons. OnCreate records their designed positions and sizes, and
 * TurnOnMultiplayerButton then either restores that layout or hides the multiplayer button and
 * sets the other two side by side. This happens when the panel is shown and when the plugin
 * manager reports that it is initialized. The reward type is a separate counter kept in the
 * preferences.
 */
namespace Frolvane.Game;

/// <summary>The main menu's button bar, which closes up while there is no multiplayer button.</summary>
public sealed class ButtonsMenuManager : Component, IShowPanel
{
    private const string RewardTypeKey = "CURRENT_REWARD_TYPE";
    private const float PairOffset = 280;

    /// <summary>
    /// Static, so it outlives the component: a menu created later still knows that multiplayer is
    /// up.
    /// </summary>
    public static bool isMultiplayerInitialized;

    private static ButtonsMenuManager? Ins;

    /// <summary>Each of the three carries an <see cref="AnimElement"/>.</summary>
    public SceneObject button_multiplayer = null!, buttons_easyMode = null!, button_singlePlayer = null!;

    public SceneObject? buttonInvite;
    public SceneObject? focusOnShop;
    public SceneObject? appleTvDiamondsShop, appleTvCharacterShop;

    private AnimElement easyModeButtonAnim = null!, singleButtonAnim = null!, multiButtonAnim = null!;
    private Vector3 initEasyModeLocalPosition, initSinglePlayerLocalPosition;
    private Vector2 initSinglePlayerSize, initMultiplayerSize;

    public static ButtonsMenuManager ins => Scene.Required(ref Ins);

    public static int GetCurrentRewardType() => PrefsManager.GetInt(RewardTypeKey, 0);

    /// <summary>
    /// Counts upward without wrapping: from the default 0 the first change gives 1, the next 2.
    /// </summary>
    public static void ChangeCurrentRewardType() => PrefsManager.SetInt(RewardTypeKey, GetCurrentRewardType() + 1);

    public bool IsFunctionalityEnableVIDEO() => false;

    public void ShowPanel() => RefreshPanel();

    public void RefreshPanel()
    {
        appleTvDiamondsShop?.Active = false;
        appleTvCharacterShop?.Active = false;
        buttonInvite?.Active = false;
        TurnOnMultiplayerButton();
    }

    public void TurnOnMultiplayerButton()
    {
        // One failed condition is enough to hide the button, so a lost connection takes effect at
        // the next refresh.
        button_multiplayer.Active = PluginManagerBinding.enable_multiplayer && isMultiplayerInitialized
            && GameManager.IsInternet() && GameManager.IsPluginManagerReady();
        if (button_multiplayer.Active)
        {
            multiButtonAnim.ResetLocalPosition();
            easyModeButtonAnim.SetLocalPosition(initEasyModeLocalPosition);
            singleButtonAnim.SetLocalPosition(initSinglePlayerLocalPosition);
            button_singlePlayer.Size = initSinglePlayerSize;
            // The countdown is found by name, so this must be the same name that RestartRoutine
            // was given.
            StopRoutine(nameof(TurnOnMultiplayerButtonCoro));
        }
        else
        {
            easyModeButtonAnim.SetLocalPosition(initEasyModeLocalPosition with { X = -PairOffset });
            // Starts from the easy-mode position, not its own, so that both buttons share Y and Z
            // and stand at X -280 and 280.
            singleButtonAnim.SetLocalPosition(initEasyModeLocalPosition with { X = PairOffset });
            // Takes the size of the hidden multiplayer button; the branch above gives the button
            // its own size back.
            button_singlePlayer.Size = initMultiplayerSize;
        }
    }

    public void HandleEventMultiplayerInitialized()
    {
        Log.Info("void HandleEventMultiplayerInitialized ()");
        isMultiplayerInitialized = true;
        // Restarting keeps a single countdown running if the event comes twice.
        RestartRoutine(nameof(TurnOnMultiplayerButtonCoro), TurnOnMultiplayerButtonCoro());
    }

    public void HandleEventGameLoaded() { }

    public void HandlePluginManagerIsReadyEvent() { }

    public void RefreshIfMainMenuPanelOpened() { }

    /// <summary>
    /// Positions and sizes must be read before the first layout, which overwrites them. The
    /// subscriptions come last, so RefreshPanel can't be called by an event while the AnimElement
    /// fields are still unset.
    /// </summary>
    protected override void OnCreate()
    {
        Ins = this;
        focusOnShop?.Active = true;
        initEasyModeLocalPosition = buttons_easyMode.LocalPosition;
        initSinglePlayerLocalPosition = button_singlePlayer.LocalPosition;
        easyModeButtonAnim = buttons_easyMode.Get<AnimElement>();
        singleButtonAnim = button_singlePlayer.Get<AnimElement>();
        multiButtonAnim = button_multiplayer.Get<AnimElement>();
        initSinglePlayerSize = button_singlePlayer.Size;
        initMultiplayerSize = button_multiplayer.Size;
        GameManager.EventMultiplayerInitialized += HandleEventMultiplayerInitialized;
        GameManager.EventPluginManagerInitialized += RefreshPanel;
        SavedGames.EventGameLoaded += HandleEventGameLoaded;
    }

    /// <summary>
    /// These events are static and would go on calling a destroyed menu. Each subscription in
    /// OnCreate needs its counterpart here.
    /// </summary>
    protected override void OnDestroyed()
    {
        GameManager.EventMultiplayerInitialized -= HandleEventMultiplayerInitialized;
        GameManager.EventPluginManagerInitialized -= RefreshPanel;
        SavedGames.EventGameLoaded -= HandleEventGameLoaded;
    }

    /// <summary>
    /// Logs 6 down to 0 with a wait of one second after each, seven in all, and changes no button.
    /// </summary>
    private static IEnumerator<Wait> TurnOnMultiplayerButtonCoro()
    {
        for (int secondsLeft = 6; secondsLeft >= 0; secondsLeft--)
        {
            Log.Info($"{secondsLeft}");
            yield return Wait.Seconds(1);
        }
    }
}
