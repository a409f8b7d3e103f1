namespace Frolvane.Game.Scenes;

/// <summary>Turns requests for panels into the one screen that shows, and keeps the way back.</summary>
public sealed class Router : Component
{
    public const string MainMenu = "MainMenu";
    public const string Settings = "Settings";
    public const string Language = "Language";
    public const string Shop = "TozvikShop";
    public const string Launch = "LaunchScreen";
    public const string Hud = "GameGUI";
    public const string GameOver = "GameOver";
    public const string FreeCharacter = "UnlockNewCharacter";

    private readonly List<string> trail = [];
    private bool isLoadRunOver;
    private string afterRun = MainMenu;

    public string? Current => trail.Count > 0 ? trail[^1] : null;

    /// <summary>That screen shows, or is on the way back from the one that does.</summary>
    public bool LeadsBackTo(string panel) => trail.Contains(panel);

    /// <summary>Shows a screen from which the way back leads to this one.</summary>
    public void Open(string panel)
    {
        if (trail.Contains(panel) || GameManager.IsButtonsBlocked())
            return;
        string? left = Current;
        trail.Add(panel);
        Change(left);
    }

    /// <summary>Goes back from that screen, if it is the one that shows. Hiding its panel does the same.</summary>
    public void Close(string panel)
    {
        if (panel != Current || trail.Count < 2)
            return;
        trail.Remove(panel);
        Change(panel);
    }

    /// <summary>Shows a screen, or none, and forgets the way back.</summary>
    public void Replace(string? panel)
    {
        string? left = Current;
        trail.Clear();
        if (panel is not null)
            trail.Add(panel);
        Change(left);
    }

    /// <summary>A run has been asked for. It begins with the launch screen.</summary>
    public void ExpectRun()
    {
        GameManager.isButtonStartGame = isLoadRunOver = true;
        Replace(null);
    }

    protected override void OnCreate()
    {
        PanelManager.EventPanelOpened += Answer;
        PanelManager.EventPanelClosed += HandleClosed;
        GameManager.eventStartGame += HandleRunStarted;
        GameManager.eventCloseGameOver += HandleRunEnded;
    }

    protected override void OnFirstFrame()
    {
        PluginManagerBinding.Ins.ShortcutRan += HandleShortcut;
        InputsManager.Ins.eventButtonBackDown += GoBack;
        StartRoutine(PutPanelsAway());
    }

    protected override void OnFrame()
    {
        if (Tutorial.isTutorial && Current is not null)
            Replace(null);
    }

    protected override void OnDestroyed()
    {
        PanelManager.EventPanelOpened -= Answer;
        PanelManager.EventPanelClosed -= HandleClosed;
        GameManager.eventStartGame -= HandleRunStarted;
        GameManager.eventCloseGameOver -= HandleRunEnded;
    }

    // Every panel stands for one frame, in which it registers and its parts subscribe.
    private static IEnumerator<Wait> PutPanelsAway()
    {
        yield return Wait.EndOfFrame;
        foreach (var panel in Scene.FindAll<InertWhileHidden>())
            panel.Owner.Active = false;
    }

    private void Change(string? left)
    {
        if (left == Current)
            return;
        if (left is not null)
            PanelManager.HidePanel(left);
        if (Current is { } panel)
            PanelManager.ShowPanelAsPopUp(panel);
    }

    // Showing a panel announces it too, so the screen that has just become current is no request.
    private void Answer(string panel)
    {
        if (panel == Current)
            return;
        switch (panel)
        {
            case FreeCharacter when TozvikShop.ins?.GetListLockedCharaters() is not [_, ..]:
                break;
            case MainMenu or FreeCharacter when GameManager.isGameStarted:
                afterRun = panel;
                break;
            case MainMenu or FreeCharacter:
            case Launch when isLoadRunOver:
            case Hud when GameManager.isGameStarted:
                Replace(panel);
                break;
            case Shop when Current == MainMenu:
                Open(Shop);
                break;
        }
    }

    // The controller's back button pauses by itself.
    private void GoBack()
    {
        if (!BackKeyTarget.PressTopmost() && Current == Hud && Input.KeyReleased(Keys.Back))
            PauseControler.Ins.Pause();
    }

    private void HandleClosed(string panel)
    {
        if (!Tutorial.isTutorial)
            Close(panel);
    }

    // The scene starts a run as it loads. That one is ended behind the loading overlay, once the edges have come to rest.
    private void HandleRunStarted()
    {
        if (!isLoadRunOver && Tutorial.IsTutorialShowed())
            CallLater(nameof(GameController.EndGame), 0.2f, GameController.Ins.EndGame);
        isLoadRunOver = true;
    }

    // Later in the frame, when a restart has had the time to ask for the launch screen.
    private void HandleRunEnded() => CallLater(nameof(LeaveRun), 0, LeaveRun);

    private void LeaveRun()
    {
        Replace(GameManager.isButtonStartGame ? null : afterRun);
        afterRun = MainMenu;
    }

    private void HandleShortcut(string name)
    {
        if (name == "singleplayer")
            Replace(Hud);
        else if (name == "appletv")
            Open(Settings);
    }
}
