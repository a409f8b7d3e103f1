namespace Frolvane.Game;

/// <summary>The pause popup. After it the piece stays frozen until the player taps outside the interface.</summary>
public sealed class pause_menu : Component
{
    public Body Player = null!;
    public SceneObject pausepopup = null!;

    /// <summary>The pointer went down in this frame, and not on the interface.</summary>
    public static bool IsFieldTapped => Input.PointerPressed && !Interface.IsUnderPointer;

    public void pause()
    {
        Clock.Scale = 0;
        pausepopup.Active = true;
    }

    public void resuam()
    {
        Clock.Scale = 1;
        Player.Locks = Locks.All;
        pausepopup.Active = false;
    }

    protected override void OnFirstFrame() => pausepopup.Active = false;

    protected override void OnFrame()
    {
        if (IsFieldTapped)
            Player.Locks = Locks.None;
    }
}
