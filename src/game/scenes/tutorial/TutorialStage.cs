namespace Frolvane.Game.Scenes;

/// <summary>Hands the picture to the tutorial when it is turned on. The reload at its end puts everything back.</summary>
public sealed class TutorialStage(Playfield playfield, Tutorial tutorial) : Component
{
    private bool isCleared;

    public required ShowCharacter Rider { get; init; }

    public required Sprite Candy { get; init; }

    public SceneObject? Bottles { get; init; }

    protected override void OnAfterFrame()
    {
        if (!Tutorial.isTutorial)
            return;
        if (!isCleared)
            Clear();
        if (tutorial.blockButtons)
            return;

        // The piece gets its weight only now, or it would fall and be put back before the player's eyes.
        tutorial.SetUpRigibody2D();
        CameraMove.ins.doors.HideIfShow();
        Enabled = false;
    }

    private void Clear()
    {
        isCleared = true;
        foreach (var canvas in Scene.FindAll<Canvas>())
            canvas.Enabled &= canvas.Order >= Sheet.Shutter || canvas.Owner == tutorial.Tutorial_Canvas;
        playfield.Camera.Enabled = false;
        tutorial.Tutorial_Canvas.Active = true;
        Bottles?.Active = true;
        Rider.ActiveCharacter(playfield.Piece.displayedCharacter);
        Candy.Art = playfield.Candy.Art;
    }
}
