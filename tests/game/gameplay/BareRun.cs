/*
 * Stages a scene of the game and runs it until play has begun. The constructor builds the managers
 * and their parts, adds what the caller asks for, then clears the loading flag and waits for the
 * start. The static makers serve Build and can also be called from tests to add more pieces,
 * blocks or strips. Disposing the run disposes its rig.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>The least that a run needs: the managers, a piece at (0, 0), and a ceiling whose underside is at y = 3.5.</summary>
internal sealed class BareRun : IDisposable
{
    /// <summary>
    /// The callback runs inside Rig.Stage, after Build: Piece, Ceiling and Camera are set by then,
    /// but Rig is still null.
    /// </summary>
    public BareRun(Action<BareRun>? more = null)
    {
        Rig = Rig.Stage(() =>
        {
            Build();
            more?.Invoke(this);
        });
        LoadingScreen.isLoadingScreen = false;
        Rig.Until(() => GameManager.isGameStarted);
        Rig.Seconds(0.5);
    }

    public Rig Rig { get; }

    public TightRopeWalker Piece { get; private set; } = null!;

    public SceneObject Ceiling { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public static T Make<T>(SceneObject? parent = null) where T : Component, new() =>
        new SceneObject(typeof(T).Name, parent).Add<T>();

    /// <summary>
    /// The position is the middle of the block, so its faces lie half a width or height away.
    /// </summary>
    public static SceneObject Block(string layer, float x, float y, float width, float height)
    {
        var block = new SceneObject(layer) { Layer = layer, Position = new Vector3(x, y, 0) };
        block.Add(Collider.Box(width, height));
        return block;
    }

    public static Doors NewDoors() =>
        new SceneObject("doors").Add(new Doors { door1 = Make<Sprite>().Owner, door2 = Make<Sprite>().Owner });

    public static LoopElements NewStrip(Camera camera)
    {
        var strip = new SceneObject("strip").Add(new LoopElements { camera = camera });
        // This child is the piece that the strip lays out.
        Make<Sprite>(strip.Owner).Owner.Size = new Vector2(10, 1);
        return strip;
    }

    /// <summary>A round body with a rope to draw.</summary>
    public static LineControler NewSwinger(float x, float y)
    {
        var swinger = new SceneObject("piece") { Layer = LayerNames.Player, Position = new Vector3(x, y, 0) };
        swinger.Add<Body>();
        swinger.Add<Trail>();
        // Pieces are on the Player layer themselves, so they pass through one another.
        swinger.Add(Collider.Circle(0.4f)).Meets = Layers.AllBut(LayerNames.Player);
        return swinger.Add(new LineControler
        {
            line = swinger.Add(new Line { Art = Assets.Art("ui/disc") }),
            anchor = new SceneObject("anchor", swinger),
            connectedAnchor = Make<Sprite>(swinger).Owner,
        });
    }

    /// <summary>
    /// Adds to NewSwinger's object, whose Body and Trail it looks up, and shares that rope's
    /// anchor. The joint starts disabled, so a new piece does not hang from it yet.
    /// </summary>
    public static TightRopeWalker NewPiece(int playerNumber)
    {
        var rope = NewSwinger(0, 0);
        var owner = rope.Owner;
        return owner.Add(new TightRopeWalker
        {
            playerNumber = playerNumber,
            rigidBody = owner.Get<Body>(),
            tr = owner.Get<Trail>(),
            distanceJoint = owner.Add(new DistanceJoint { Enabled = false }),
            lineControler = rope,
            anchor = rope.anchor,
            crown = new SceneObject("crown", owner),
            playerCharacter = Make<ShowCharacter>(owner),
            smallCubesController = owner.Add(new SmallCubesController { prefSmallCubes = new SceneObject("cube") }),
        });
    }

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Piece and Camera come before the hub, because the managers are handed references to them.
    /// </summary>
    private void Build()
    {
        Ceiling = Block(LayerNames.Edge, 0, 4, 400, 1);
        Piece = NewPiece(0);
        Camera = Make<Camera>();
        var hub = new SceneObject("hub");
        hub.Add<GameManager>();
        hub.Add<SFX>();
        hub.Add<SkillManager>();
        hub.Add<InputsManager>();
        hub.Add<AndroidCont>();
        hub.Add(new PlayersManager { player = Piece });
        hub.Add(new PanelManager { sprintButton = Make<Sprite>().Owner.Add<SprintButtonChange>() });
        hub.Add(new GameController { edgeUp = NewStrip(Camera).Owner, edgeDown = NewStrip(Camera).Owner });
        // Both buttons are the hub itself, so whatever is done to those objects is done to the
        // managers too.
        hub.Add(new PauseControler { timeToEnd = Make<Label>(), pause = Make<Label>(), button_menu = hub, button_resume = hub });
        var hand = Make<HandTap>();
        hand.handInside = Make<Sprite>();
        // One object fills all these roles, so moving or hiding one does it to the others.
        hand.hand1 = hand.field1 = hand.field2 = hand.handInside.Owner;
        var follower = Camera.Owner.Add(new CameraMove { doors = NewDoors() });
        hub.Add(new CameraManager { mainCam = Camera, mainCamera = follower, tapToStart = hand });
    }
}
