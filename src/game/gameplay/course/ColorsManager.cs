/*
 * Walks through levelColors and levelSliderImageColors with one shared counter, so entry k of both
 * belongs together. SetInitColors goes back to the mode's first entry and paints the obstacles at
 * once; HandleEventNextLevel takes the following entry and fades to it. Both raise
 * EventChangedColor only after the current colour is set, so listeners can read it.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>Gives each level of a run its colour, on the obstacles and on the sprint bar.</summary>
public sealed class ColorsManager : Component
{
    private const float FadeSeconds = 0.5f;

    private static ColorsManager? instance;

    /// <summary>Entry 0 starts the normal mode and entry 1 the easy mode.</summary>
    public Rgba[] levelColors = [];
    public Rgba[] levelSliderImageColors = [];
    public Material obstacleMaterial = null!;

    /// <summary>
    /// Index of the entry to take next, not of the one in use.
    /// </summary>
    private int colorsCounter = 2;
    private Rgba currentColor;
    private Rgba currentSliderImageColor;
    private Routine? materialFade;

    public static event Action? EventChangedColor;

    public static ColorsManager ins => Scene.Required(ref instance);

    private static int ModeEntry => GameManager.gameMode == GameMode.EasyMode ? 1 : 0;

    public static void OnChangedColor() => EventChangedColor?.Invoke();

    public void SetInitColors()
    {
        colorsCounter = ModeEntry;
        TakeNextColors();
        obstacleMaterial.Color = currentColor;
        OnChangedColor();
    }

    public Rgba GetColorForMode() => levelColors[ModeEntry];

    public Rgba GetCurrentColor() => currentColor;

    public Rgba GetCurrentColorForScores() => currentColor + new Rgba(0.1f, 0.1f, 0.1f, 0);

    protected override void OnCreate()
    {
        GameManager.eventNextLevel += HandleEventNextLevel;
        GameManager.EventChangeMode += HandleEventChangeMode;
        PanelManager.EventPanelOpened += HandleEventPanelOpened;
    }

    protected override void OnFirstFrame() => SetInitColors();

    protected override void OnDestroyed()
    {
        GameManager.eventNextLevel -= HandleEventNextLevel;
        GameManager.EventChangeMode -= HandleEventChangeMode;
        PanelManager.EventPanelOpened -= HandleEventPanelOpened;
    }

    private void HandleEventNextLevel(int level)
    {
        TakeNextColors();
        // Kept so that TakeNextColors can stop this fade before another colour is applied.
        materialFade = StartRoutine(Animator.ColorTo(obstacleMaterial, currentColor, FadeSeconds));
        StartRoutine(Animator.ColorTo(PanelManager.Instance().sprintSliderImage, currentSliderImageColor, FadeSeconds));
        OnChangedColor();
    }

    /// <summary>
    /// SetInitColors reads GameManager.gameMode when the delay ends, not the mode passed here.
    /// </summary>
    private void HandleEventChangeMode(GameMode mode) => CallLater(nameof(SetInitColors), 0.1f, SetInitColors);

    private void HandleEventPanelOpened(string panelName)
    {
        // Returning to the main menu starts the colours over, so the next run does not go on from
        // the level last reached.
        if (panelName == "MainMenu")
            SetInitColors();
    }

    private void TakeNextColors()
    {
        // A fade that still runs would paint the old colour over the new one.
        materialFade?.Stop();
        // The remainder wraps the index: with four colours an easy run takes 1, 2, 3, 0, 1.
        // levelColors must not be empty, and levelSliderImageColors must be at least as long.
        int entry = colorsCounter++ % levelColors.Length;
        (currentColor, currentSliderImageColor) = (levelColors[entry], levelSliderImageColors[entry]);
    }
}
