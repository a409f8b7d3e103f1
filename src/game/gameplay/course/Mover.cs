namespace Frolvane.Game;

/// <summary>Pushes its object outwards on a screen that is wider than the one it was laid out for.</summary>
public sealed class Mover : Component
{
    public bool initAspect3on2;

    private bool isInitialized;

    public void StartDelay() => MoveAccordingResolution();

    public void MoveAccordingResolution()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        var initLocalPosition = Owner.LocalPosition;
        float widening = Screen.Size.X / Screen.Size.Y / (initAspect3on2 ? 1.5f : 4f / 3);
        Owner.LocalPosition = initLocalPosition with { X = initLocalPosition.X * MathF.Max(1, 1 + 0.8f * (widening - 1)) };
    }

    protected override void OnCreate() => MoveAccordingResolution();
}
