namespace Frolvane.Game.Scenes;

/// <summary>What every front end with a run stands on: the managers, the camera, the corridor and the first piece.</summary>
public sealed class Playfield
{
    public const float ViewHeight = 10;
    public const float ViewWidth = ViewHeight * 16 / 9;
    public const float CeilingY = 3.5f;
    public const float FloorY = -5.5f;

    /// <param name="themed">The edges wear the level's colour, and it is the piece's own rules that they kill by.</param>
    public Playfield(bool themed)
    {
        Systems = new SceneObject("Systems");
        Systems.Add<GameManager>();
        Systems.Add<ModeChanger>();
        Systems.Add<CoinsManager>();
        Systems.Add<SkillManager>();
        Systems.Add<InputsManager>();
        Systems.Add<AndroidCont>();
        Systems.Add<AchievementsManager>();
        Systems.Add<SavedGames>();
        Systems.Add<PrefsSaver>();
        Systems.Add<PluginsBinding>();
        Panels = Systems.Add<PanelManager>();
        Systems.Add(new PluginManagerBinding { eventsystem = EventSystem() });
        Systems.Add(new CharactersManager(Roster.Load())
        {
            listMediumCharacters = Systems.Child("Medium models").HoldCharacter(1, new Sprite()),
            listHQCharacters = Systems.Child("Large models").HoldCharacter(3, new Sprite()),
        });
        SoundBank.Build(Systems);

        // The camera moves before whatever is drawn from where it stands.
        var viewpoint = new Vector3(Pieces.Start.X + CameraMove.Lead, -1, -10);
        Camera = new SceneObject("Main camera") { Position = viewpoint }.Add<Camera>();
        var follower = Camera.Owner.Add(new CameraMove
        {
            doors = Covers.Shutter(),
            whiteScreen = Ui.Screen("Flash", Sheet.Cover).Veil("White", Rgba.White).Hidden(),
        });
        Backdrop.Build(Camera);

        Piece = Pieces.Build(out var candy);
        Candy = candy;
        Players = Systems.Add(new PlayersManager { player = Piece });
        var theme = themed ? Theme : null;
        Controller = Systems.Add(new GameController
        {
            edgeUp = Edges.Strip(CeilingY, Camera, theme).Owner,
            edgeDown = Edges.Strip(FloorY, Camera, theme).Owner,
        });
        Cameras = Systems.Add(new CameraManager { mainCamera = follower, mainCam = Camera, tapToStart = TapHint() });
    }

    /// <summary>The object that carries the managers. It is never deactivated.</summary>
    public SceneObject Systems { get; }

    public Camera Camera { get; }

    public TightRopeWalker Piece { get; }

    public Sprite Candy { get; }

    /// <summary>Shared by whatever wears the level's colour.</summary>
    public Material Theme { get; } = new();

    public GameController Controller { get; }

    public CameraManager Cameras { get; }

    public PlayersManager Players { get; }

    public PanelManager Panels { get; }

    /// <summary>A new canvas over the main camera's view.</summary>
    public Ui Screen(string name, int sheet) => Ui.Screen(name, sheet, Camera);

    private static SceneObject EventSystem()
    {
        var events = new SceneObject("EventSystem");
        events.Add<InterfaceSwitch>();
        events.Add<EventSystemCont>();
        return events;
    }

    private HandTap TapHint()
    {
        var hint = Camera.Owner.Child("Tap hint", 0, -1.2f);
        var hand = hint.Child("Hand", 0.15f, -1.1f).Show("ui/hand", Depth.Hints + 1, 1.5f);
        var glow = hint.Child("Glow").Show("fx/glow", Depth.Hints, 1.4f);
        var caption = hint.Child("Caption", 0, 1.7f).Say("HoldToSwing", Depth.Hints, 0.55f, 8);
        hint.Add(new Follow(() => caption.Alpha = hand.Alpha));
        hint.Active = false;
        return hint.Add(new HandTap
        {
            hand1 = hand.Owner,
            handInside = glow,
            field1 = hint.Child("Ripple").Show("ui/ripple", Depth.Hints, 1).Owner,
            field2 = hint.Child("Ripple").Show("ui/ripple", Depth.Hints, 1.7f).Owner,
        });
    }
}
