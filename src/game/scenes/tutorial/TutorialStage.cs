namespace Frolvane.Game.Scenes;

/// <summary>
/// Hands the picture to the tutorial when it is turned on. The reload at its end puts everything back; an end without a
/// reload is given the picture back here.
/// </summary>
public sealed class TutorialStage(Playfield playfield, Tutorial tutorial) : Component
{
    private List<Canvas>? turnedOff;
    private bool isWeighed;

    public required ShowCharacter Rider { get; init; }

    public required Sprite Candy { get; init; }

    public SceneObject? Bottles { get; init; }

    protected override void OnAfterFrame()
    {
        if (!Tutorial.isTutorial)
        {
            if (turnedOff is not null)
                GiveBack(turnedOff);
            return;
        }
        turnedOff ??= Clear();
        if (tutorial.blockButtons || isWeighed)
            return;

        // The piece gets its weight only now, or it would fall and be put back before the player's eyes.
        tutorial.SetUpRigibody2D();
        CameraMove.ins.doors.HideIfShow();
        isWeighed = true;
    }

    private List<Canvas> Clear()
    {
        var others = Scene.FindAll<Canvas>().FindAll(canvas =>
            canvas.Enabled && canvas.Order < Sheet.Shutter && canvas.Owner != tutorial.Tutorial_Canvas);
        others.ForEach(canvas => canvas.Enabled = false);
        playfield.Camera.Enabled = false;
        tutorial.Tutorial_Canvas.Active = true;
        Bottles?.Active = true;
        Rider.ActiveCharacter(playfield.Piece.displayedCharacter);
        Candy.Art = playfield.Candy.Art;
        return others;
    }

    private void GiveBack(List<Canvas> canvases)
    {
        canvases.ForEach(canvas => canvas.Enabled = true);
        playfield.Camera.Enabled = true;
        tutorial.Tutorial_Canvas.Active = false;
        Bottles?.Active = false;
        (turnedOff, isWeighed) = (null, false);
    }
}
