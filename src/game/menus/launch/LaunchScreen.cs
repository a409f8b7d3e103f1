/*
 * Runs the screen from its showing to the start of a run. ShowPanel sets the flags and starts the
 * looping hand; StartGame accepts one press and hands over to PlayCoro, which hides the panel,
 * turns on the tutorial if it has not been shown, clears LaunchScreenOpen and shows the game's
 * interface. HidePanel and PlayCoro share blockButtons: while it is set, HidePanel leaves the
 * static flag for PlayCoro to clear.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>The screen with the tapping hand, between the menu and a run.</summary>
public sealed class LaunchScreen : Component, IShowPanel, IHidePanel
{
    private const string PanelName = "LaunchScreen";

    /// <summary>While this is set, no rope is released and no pause starts.</summary>
    public static bool LaunchScreenOpen;

    public SceneObject hand1 = null!;
    public SceneObject ring1 = null!;
    public SceneObject ring2 = null!;
    public bool isShowed;

    private Vector3 initHandPos;
    private bool blockButtons;

    public void ShowPanel()
    {
        blockButtons = false;
        isShowed = LaunchScreenOpen = true;
        RestartRoutine(nameof(AnimHandCoro), AnimHandCoro());
    }

    public void HidePanel()
    {
        StopRoutine(nameof(StartRecordingCoro));
        // A start that is under way clears the flag in its own time.
        if (!blockButtons)
            LaunchScreenOpen = false;
        isShowed = blockButtons = false;
    }

    public void StartGame()
    {
        if (GameManager.IsButtonsBlocked() || blockButtons)
            return;
        blockButtons = true;
        SFX.ins.PlaySound(Sounds.Button);
        RestartRoutine(nameof(PlayCoro), PlayCoro());
    }

    public void HandleButtonBackDown()
    {
        if (!isShowed)
            return;
        PauseControler.Ins.ButtonMenu();
        PanelManager.HidePanel(PanelName);
        // Needed because HidePanel leaves the flag set when a start is under way.
        LaunchScreenOpen = false;
    }

    public void StopRecording() { }

    // Not on the first frame, which comes after the first showing when the screen starts inactive.
    protected override void OnCreate() => initHandPos = hand1.LocalPosition;

    protected override void OnFirstFrame()
    {
        InputsManager.Ins.eventButtonBackDown += HandleButtonBackDown;
        // The first showing may already have happened, so the flag copies isShowed instead of
        // being cleared. This also drops a value left by an earlier screen.
        LaunchScreenOpen = isShowed;
        PanelManager.EventPanelOpenedDelay += HandleEventPanelOpenedDelay;
    }

    protected override void OnDeactivate() => isShowed = LaunchScreenOpen = false;

    protected override void OnDestroyed() => PanelManager.EventPanelOpenedDelay -= HandleEventPanelOpenedDelay;

    private static IEnumerator<Wait> StartRecordingCoro(float delay)
    {
        yield return Wait.Seconds(0.7f * delay);
        Log.Info("StartRecordingCoro");
    }

    private void HandleEventPanelOpenedDelay(string name, float delay)
    {
        // The event reports panels by name, so other panels' openings are ignored, as is one that
        // arrives after this screen was hidden.
        if (isShowed && name == PanelName)
            RestartRoutine(nameof(StartRecordingCoro), StartRecordingCoro(delay));
    }

    private IEnumerator<Wait> AnimHandCoro()
    {
        // A restart can interrupt the hand halfway, so the loop begins from the stored position
        // with both rings off.
        hand1.LocalPosition = initHandPos;
        ring1.Active = ring2.Active = false;
        // One round takes about 1.2 seconds: the hand moves for 0.3, ring1 shows from 0.3 to 0.7,
        // ring2 from 0.5 to 0.9, then the hand returns.
        while (true)
        {
            yield return StartRoutine(nameof(AnimHandCoro), Animator.MoveTo(hand1, initHandPos + new Vector3(0, 100, 0), 0.3f));
            ring1.Active = true;
            yield return Wait.Seconds(0.2f);
            ring2.Active = true;
            yield return Wait.Seconds(0.2f);
            ring1.Active = false;
            yield return Wait.Seconds(0.2f);
            ring2.Active = false;
            yield return StartRoutine(nameof(AnimHandCoro), Animator.MoveTo(hand1, initHandPos, 0.3f));
        }
    }

    private IEnumerator<Wait> PlayCoro()
    {
        PanelManager.HidePanel(PanelName);
        // Hiding has unblocked the button, which can still be hit while it slides out.
        blockButtons = true;
        PanelManager.Instance().EnableSprintButton();
        if (!Tutorial.IsTutorialShowed())
        {
            CameraMove.ins.doors.ShowIfHide();
            yield return Wait.Seconds(0.2f);
            Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.SP);
        }

        // Without a tutorial the flag falls at once and the interface follows after 0.3 seconds;
        // with one, the times are 0.2 and 0.5.
        LaunchScreenOpen = false;
        yield return Wait.Seconds(0.3f);
        PanelManager.ShowPanel("GameGUI");
        blockButtons = false;
    }
}
