namespace Frolvane.Game;

/// <summary>A zone that stops the game, once per installation, to explain the shield.</summary>
public sealed class Game_Start_Tutorial : Component
{
    private const string ShownKey = "GameStartCount";

    public static int GameStartCount = 0;

    public SceneObject StartDemotxt = null!;
    public Body Player = null!;
    public Sprite Demoshild = null!;

    // The store is asked, because a contact can come before the frame that mirrors it.
    public static bool IsDue => Prefs.GetInt(ShownKey, GameStartCount) == 0;

    public void gOTIT()
    {
        Clock.Scale = 1;
        Demoshild.IsOverInterface = false;
        StartDemotxt.Active = false;
        GameStartCount = 0;
    }

    protected override void OnFirstFrame() => StartDemotxt.Active = false;

    protected override void OnFrame()
    {
        GameStartCount = Prefs.GetInt(ShownKey, GameStartCount);
        if (pause_menu.IsFieldTapped)
            Player.Locks = Locks.None;
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Player || !IsDue)
            return;
        Prefs.SetInt(ShownKey, GameStartCount = 1);
        // Bright above the hint's veil, where the hint points at it.
        Demoshild.IsOverInterface = true;
        StartDemotxt.Active = true;
        Clock.Scale = 0;
        Player.Locks = Locks.All;
    }
}
