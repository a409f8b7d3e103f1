/*
 * Keeps registered panels in two static dictionaries, hidden and showed, and raises static events
 * as they open and close. A panel registers itself as hidden when created; ShowPanelAsPopUp moves
 * it to showedPanels, and HidePanel or HidePopUp sends it back through Close. ShowPanel(string)
 * raises the event and leaves the dictionaries alone. The static state outlives a scene, so panels
 * unregister when destroyed and the manager resets currentOpen. The instance members pass calls on
 * to the scene's sprint controls and extra objects.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The registry of panels by name, and the scene's handles on the sprint controls and the reward screen.</summary>
public sealed class PanelManager : Component
{
    private const float FormatDelay = 0.25f;

    public static bool animationsOn;

    private static readonly Dictionary<string, Panel> showedPanels = [];
    private static readonly Dictionary<string, Panel> hiddenPanels = [];
    private static readonly Stack<string> stackPanels = [];
    private static PanelManager? instance;

    public SceneObject[] needShowExtra = [];
    public SprintButtonChange sprintButton = null!;
    public SprintButtonChange tutorialSprintButton = null!;
    public SceneObject smallButton = null!;
    public SceneObject bigButton = null!;
    public Slider sprintSlider = null!;
    public Image sprintSliderImage = null!;

    private Routine? AddSprintPower;

    public static event Action<string>? EventPanelOpened;

    public static event Action<string>? EventPanelClosed;

    /// <summary>The panel's name, and the seconds until it has slid in.</summary>
    public static event Action<string, float>? EventPanelOpenedDelay;

    public static Panel? currentOpen { get; private set; }

    /// <summary>
    /// Counts openings made through ShowPanelAsPopUp. Closing a panel does not lower it.
    /// </summary>
    public static int panelsOpenCounter { get; private set; }

    public static PanelManager Instance() => Scene.Required(ref instance);

    /// <summary>
    /// Add throws if hiddenPanels already holds the name, so object names of hidden panels must be
    /// unique.
    /// </summary>
    public static void RegisterPanel(Panel panel) => hiddenPanels.Add(panel.Owner.Name, panel);

    /// <summary>Frees the name for the same panel of the next scene.</summary>
    public static void UnregisterPanel(Panel panel)
    {
        string name = panel.Owner.Name;
        // The stored panel is compared, not just the name. If the next scene's panel has
        // registered as hidden while the old one was still in showedPanels, the old one's removal
        // leaves the new entry in place.
        if (hiddenPanels.GetValueOrDefault(name) == panel)
            hiddenPanels.Remove(name);
        if (showedPanels.GetValueOrDefault(name) == panel)
            showedPanels.Remove(name);
    }

    public static void ShowPanel(string panelName, bool closeCurrent) { }

    /// <summary>Only announces the panel: the scene decides what becomes visible.</summary>
    public static void ShowPanel(string panelName) => OnPanelOpened(panelName);

    public static void ShowPanelAsPopUp(string panelName)
    {
        // An unknown name, or a panel that is already shown, is ignored: no event and no count.
        if (!hiddenPanels.TryGetValue(panelName, out var panel))
            return;
        showedPanels[panelName] = panel;
        panel.Show();
        hiddenPanels.Remove(panelName);
        OnPanelOpened(panelName);
        // The delay adds the outgoing animations' time to this panel's own, which counts as 0
        // without AnimElements. With 0.5 and 0.3 the listeners receive 0.8.
        OnPanelOpened(panelName, (panel.Owner.Find<AnimElements>()?.maxDurationInAnim ?? 0) + AnimElements.lastMaxTimeOutAnim);
        panelsOpenCounter++;
    }

    public static void HidePanel(string panelName)
    {
        if (!showedPanels.TryGetValue(panelName, out var panel))
            return;
        // Cleared before Close, so listeners to EventPanelClosed no longer see this panel as the
        // current one.
        if (currentOpen == panel)
            currentOpen = null;
        Close(panelName, panel);
    }

    public static void HidePopUp(string panelName)
    {
        if (!showedPanels.TryGetValue(panelName, out var panel))
            return;
        Close(panelName, panel);
        // The panel beneath the popup stayed open, so it is announced again for listeners that
        // follow the topmost panel.
        if (currentOpen.Exists())
            OnPanelOpened(currentOpen.Owner.Name);
    }

    public static void ShowPreviousPanel()
    {
        Log.Info("ShowPreviousPanel");
        if (currentOpen.Exists())
            HidePanel(currentOpen.Owner.Name);
        if (stackPanels.TryPop(out _) && stackPanels.TryPop(out string? previous))
            Log.Info(previous);
    }

    public static void HideAllPanels()
    {
        // Loops over a copy of the names, because each HidePanel takes its entry out of
        // showedPanels on the way.
        foreach (string name in showedPanels.Keys.ToArray())
            HidePanel(name);
        currentOpen = null;
        showedPanels.Clear();
        stackPanels.Clear();
    }

    /// <summary>
    /// Forgets the panels without hiding them or raising events. They can't be opened by name until
    /// they register again.
    /// </summary>
    public static void ClearDictionaries()
    {
        hiddenPanels.Clear();
        showedPanels.Clear();
        stackPanels.Clear();
    }

    public static void HideViewAllPanelsImmediately() { }

    public static bool IsFirstOpenPanel() => false;

    public static void OnPanelOpened(string panelName) => EventPanelOpened?.Invoke(panelName);

    public static void OnPanelOpened(string panelName, float delay) => EventPanelOpenedDelay?.Invoke(panelName, delay);

    public static void OnPanelClosed(string panelName) => EventPanelClosed?.Invoke(panelName);

    public void SetExtraUI(bool trueOrFalse, int id) => needShowExtra[id].Active = trueOrFalse;

    public void EnableSprintButton()
    {
        if (!Tutorial.isTutorial)
            sprintButton.EnableButton();
    }

    /// <summary>
    /// Unlike EnableSprintButton, which does nothing in the tutorial, this acts there too, on the
    /// tutorial's own button.
    /// </summary>
    public void DisableSprintButton() => (Tutorial.isTutorial ? tutorialSprintButton : sprintButton).DisableButton();

    public void ShowSprintButton() => sprintButton.Owner.Active = true;

    public void ShowSmallButton(bool trueOrFalse) => smallButton.Active = trueOrFalse;

    public void ShowBigButton(bool trueOrFalse) => bigButton.Active = trueOrFalse;

    public void ChangeBiggerNumber() => CallLater(nameof(ChangeFormatBig), FormatDelay, ChangeFormatBig);

    public void ChangeSmallerNumber() => CallLater(nameof(ChangeFormatSmall), FormatDelay, ChangeFormatSmall);

    public void SetSliderValue(Slider slider, float value, float time)
    {
        // Stopping the previous routine first keeps at most one running for this manager.
        AddSprintPower?.Stop();
        // A sprint reports every frame with no duration, and such a routine would end at once.
        AddSprintPower = time > 0 ? StartRoutine(Animator.ChangeValue(slider, value, time)) : null;
    }

    protected override void OnCreate() => (currentOpen, instance) = (null, this);

    protected override void OnDestroyed() => currentOpen = null;

    private static void Close(string panelName, Panel panel)
    {
        // The name goes back to hiddenPanels before the event is raised, so a listener may reopen
        // the panel straight away. Panel.Show then cancels the pending switch-off.
        hiddenPanels[panelName] = panel;
        panel.Hide();
        showedPanels.Remove(panelName);
        OnPanelClosed(panelName);
    }

    private static void ChangeFormatBig() { }

    private static void ChangeFormatSmall() { }
}
