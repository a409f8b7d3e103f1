/*
 * Runs a practice track inside the game scene. TurnOnTutorial blocks input and starts
 * StartTutorialCoro, which activates the track, waits 0.3 seconds and calls StartTurorial to reset
 * the piece, camera and prompt. From then on OnFrame lets Demonstrate swing the piece while
 * playerControl is false; a press reported by GameManager sets it to true, and PlayerHit sets it
 * back. isTutorial and blockButtons together gate both the player's actions and the demonstration.
 * EndTutorialCoro puts the track away and opens the panel that fits the place the tutorial was
 * started from.
 */
namespace Frolvane.Game;

/// <summary>A practice track whose own piece swings by itself until the player takes over, and again after a crash.</summary>
public sealed partial class Tutorial : Component
{
    private const string ShownKey = "TutorialShowed";
    private const string SkipButtonName = "ButtonSkip";
    private const string TapKey = "Tap";
    private const string ReleaseKey = "Release";
    /// <summary>
    /// Forms a band with ReleaseAbove: Demonstrate changes its action only outside -108 to -105 and
    /// keeps the last one while the piece crosses the band.
    /// </summary>
    private const float ThrowBelow = -108;
    private const float ReleaseAbove = -105;

    public static bool isTutorial;

    private static Tutorial? ins;

    public Label totirial = null!;
    public SceneObject Tutorial_Canvas = null!;
    public Camera cam = null!;
    public Sprite buttonSkip = null!;
    public Rgba colorDownSkip = Rgba.Grey;
    public WorldText text = null!;
    public WorldText textButton = null!;
    public LoopElements looper3 = null!;
    public LoopElements looper4 = null!;
    public Doors door = null!;
    public bool blockButtons;
    public bool playerControl;

    private StartTutorial placeStartTutorial;
    private Rgba colorUpSkip;
    private TextTranslator textTranlsator = null!;
    private TextTranslator textButtonTranslator = null!;
    private Vector3 initPlayerPostion;
    private bool up;
    private string? promptKey;

    public enum StartTutorial { SP = 0, Settings = 1, MP = 2 }

    public static Tutorial Ins => Scene.Required(ref ins);

    private bool TakesInput => isTutorial && !blockButtons;

    private Vector3 CameraTarget => cam.Owner.Position with { X = Piece.Position.X + CameraMove.Lead };

    /// <summary>
    /// With the default of 1 a missing key counts as shown; only a stored 0 gives false.
    /// </summary>
    public static bool IsTutorialShowed() => PrefsManager.GetInt(ShownKey, 1) != 0;

    public void TurnOnTutorial(StartTutorial type)
    {
        PrefsManager.SetInt(ShownKey, 5);
        isTutorial = blockButtons = true;
        placeStartTutorial = type;
        textButtonTranslator.SetKey(type == StartTutorial.Settings ? "Close" : "Skip");
        RestartRoutine(nameof(StartTutorialCoro), StartTutorialCoro());
    }

    public void StartTurorial()
    {
        // Stopped first, since a close still waiting would go on to hide the piece and clear
        // isTutorial after this reset.
        StopRoutine(nameof(EndTutorialCoro));
        buttonSkip.Owner.Active = text.Owner.Active = true;
        Prompt(TapKey);
        up = playerControl = false;
        buttonSkip.Color = colorUpSkip;
        Piece.Position = initPlayerPostion;
        cam.Enabled = Piece.Active = true;
        (rigidBody.Velocity, rigidBody.AngularVelocity) = (Vector2.Zero, 0);
        // CameraTarget reads the piece's X, so the piece has to be back at its start before the
        // camera jumps to it.
        cam.Owner.Position = CameraTarget;
        ReleaseRope();
        // Input opens only after the reset above; until here TakesInput turns every action away.
        blockButtons = false;
        sprintRemainingTime = Dash.StartingTime;
    }

    public void EndTutorial() => Scene.Load("Brumik1");

    public void Endtotrial()
    {
        Ins.EndTutorial();
        Tutorial_Canvas.Active = false;
    }

    /// <summary>Closes the tutorial without reloading the scene.</summary>
    public IEnumerator<Wait> EndTutorialCoro()
    {
        yield return Wait.Seconds(0.5f);
        looper3.Reset();
        looper4.Reset();
        ReleaseRope();
        Piece.Active = buttonSkip.Owner.Active = text.Owner.Active = false;
        cam.Enabled = cam.Owner.Active = false;
        Piece.Position = initPlayerPostion;
        lineControler.HideRope();
        SetTrackActive(false);
        isTutorial = false;
        CameraMove.ins.doors.Show(true);
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        door.Hide(true);
        // SP leads back to the game's own panel, while Settings and MP both lead to the settings.
        if (placeStartTutorial == StartTutorial.SP)
            PanelManager.ShowPanel("GameGUI");
        else
            PanelManager.ShowPanel("Settings", true);
        CameraMove.ins.doors.Hide(false);
        yield return Wait.Frame;
    }

    /// <summary>
    /// The demonstration resumes on the next frame that takes input, with the value of up from
    /// before the player took over, until the height check changes it.
    /// </summary>
    public void PlayerHit() => playerControl = false;

    public void ButtonSkipDown() => buttonSkip.Color = colorDownSkip;

    public void ButtonSkipUp()
    {
        if (blockButtons)
            return;
        SFX.ins.PlaySound(Sounds.Button);
        buttonSkip.Color = colorUpSkip;
        // From here TakesInput is false, so neither the demonstration nor the player's actions
        // reach the rope. Within this class only StartTurorial lifts the block.
        blockButtons = true;
    }

    public bool IsPointerOverUIObject() => Interface.IsUnderPointer;

    protected override void OnCreate()
    {
        isTutorial = false;
        textTranlsator = text.Owner.Get<TextTranslator>();
        textButtonTranslator = textButton.Owner.Get<TextTranslator>();
        initPlayerPostion = Piece.Position;
        ins = this;
    }

    protected override void OnFirstFrame()
    {
        // Read once as the resting colour that StartTurorial and ButtonSkipUp put back after a
        // press.
        colorUpSkip = buttonSkip.Color;
        GameManager.eventActionDown += HandleActionDown;
        GameManager.eventActionUp += HandleActionUp;
        SetTrackActive(false);
    }

    protected override void OnFrame()
    {
        if (!TakesInput)
            return;
        if (!playerControl)
            Demonstrate();
        // A quick tap brings both in one frame. A loss of focus lets go of the pointer, but is no release on the button.
        if (Input.PointerPressed && CreateRay()?.Name == SkipButtonName)
            ButtonSkipDown();
        if (Input.PointerReleased && Input.HasFocus && CreateRay()?.Name == SkipButtonName)
            ButtonSkipUp();
    }

    protected override void OnAfterFrame()
    {
        // The piece's horizontal speed is handed to the spring afresh on each frame; what the
        // spring writes back to vel is not kept.
        var vel = new Vector3(rigidBody.Velocity.X, 0, 0);
        cam.Owner.Position = Maths.Spring(cam.Owner.Position, CameraTarget, ref vel, Clock.SmoothDelta);
    }

    protected override void OnDestroyed()
    {
        // The events are static, so a handler left on them would still be called after this
        // component is gone.
        GameManager.eventActionDown -= HandleActionDown;
        GameManager.eventActionUp -= HandleActionUp;
    }

    private SceneObject? CreateRay() => ButtonRay.Pick(cam);

    private void SetTrackActive(bool active) => rigidBody.Owner.Active = looper3.Owner.Active = looper4.Owner.Active = active;

    private IEnumerator<Wait> StartTutorialCoro()
    {
        SetTrackActive(true);
        cam.Owner.Active = true;
        yield return Wait.Seconds(0.3f);
        StartTurorial();
    }

    private void Demonstrate()
    {
        // Acts on the decision of an earlier frame, and the height check below decides for the
        // next. At Y = -110 up becomes true and the next demonstrated frame throws the rope; at
        // -104 it becomes false and the next one releases it; at -106 nothing changes.
        if (up)
            ThrowRope();
        else
            ReleaseRope();

        if (Piece.Position.Y is < ThrowBelow or > ReleaseAbove)
        {
            up = Piece.Position.Y < ThrowBelow;
            Prompt(up ? TapKey : ReleaseKey);
        }
    }

    private void HandleActionDown(int playerNumber)
    {
        if (!TakesInput)
            return;
        ThrowRope();
        // Set even if the throw caught nothing: the press itself ends the demonstration.
        playerControl = true;
        StopRoutine(nameof(ShowTapCoro));
        RestartRoutine(nameof(ShowReleaseCoro), ShowReleaseCoro());
    }

    private void HandleActionUp(int playerNumber)
    {
        if (!TakesInput)
            return;
        ReleaseRope();
        // Stops the prompt of the press before starting that of the release, so a late one cannot
        // overwrite the newer. A press shorter than the 0.3 seconds in PromptSoon therefore never
        // brings up its release prompt.
        StopRoutine(nameof(ShowReleaseCoro));
        RestartRoutine(nameof(ShowTapCoro), ShowTapCoro());
    }

    private IEnumerator<Wait> ShowTapCoro() => PromptSoon(TapKey);

    private IEnumerator<Wait> ShowReleaseCoro() => PromptSoon(ReleaseKey);

    private IEnumerator<Wait> PromptSoon(string key)
    {
        yield return Wait.Seconds(0.3f);
        Prompt(key);
    }

    // The demonstration asks on most frames, and translating makes a new string.
    private void Prompt(string key)
    {
        if (promptKey == key)
            return;
        promptKey = key;
        textTranlsator.SetKey(key);
        totirial.Text = key == TapKey ? "TAP" : "RELESE";
    }
}
