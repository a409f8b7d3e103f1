namespace Frolvane.Game;

/// <summary>Turns the pointer, the back key and two controller buttons into the game's actions.</summary>
public sealed class InputsManager : Component
{
    private static InputsManager? ins;

    public string button = Keys.Joystick(0);
    public string buttonPause = Keys.Joystick(15);

    public event Action? eventButtonBackDown;

    public static InputsManager Ins => Scene.Required(ref ins);

    private static bool PointerDrivesPlay =>
        Tutorial.isTutorial || (GameManager.isGameStarted && !GameOver.isGameOverShowed && !CameraManager.isStartingCounter);

    public void OnActionDown(int playerNumber) => GameManager.OnActionDown(playerNumber);

    public void OnActionUp(int playerNumber) => GameManager.OnActionUp(playerNumber);

    public void OnButtonBackDown() => eventButtonBackDown?.Invoke();

    public bool IsPointerOverUIObject() => Interface.IsUnderPointer;

    protected override void OnFrame()
    {
        if (Input.KeyReleased(Keys.Back))
            GoBack();
        if (Input.KeyReleased(button))
        {
            GoBack();
            PauseControler.Ins.PauseUnpauseGame();
        }
        if (Input.KeyReleased(buttonPause))
            PauseControler.Ins.PauseUnpauseGame();

        if (!PointerDrivesPlay || IsPointerOverUIObject())
            return;
        if (Input.PointerPressed)
            OnActionDown(0);
        if (Input.PointerReleased)
            OnActionUp(0);
    }

    private void GoBack()
    {
        // The launch screen answers the back event by going, and the log line tells of it as it was.
        bool launchScreenOpen = LaunchScreen.LaunchScreenOpen;
        OnButtonBackDown();
        AndroidCont.ins.BackDown(launchScreenOpen);
    }
}
