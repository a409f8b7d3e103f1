/*
 * Runs one piece from placement to death. Initialize records the home position, StartGame puts the
 * piece there, and InitPlayer, shared with ContinueGame, resets skills, body, rope and crown
 * before it sets the shared isGame. From then on, contact with a deadly layer leads through
 * IsThreat to Crash, which clears isGame, scatters the cubes and raises Died. A freeze stores pose
 * and velocity, and the next press restores them.
 */
namespace Frolvane.Game;

/// <summary>The player's piece. It hangs weightless until it first moves, then swings until something deadly stops it.</summary>
public sealed partial class TightRopeWalker : Component
{
    private const string GameOverCoro = nameof(GameOverCoro);

    private static readonly Layers Deadly =
        Layers.Only(LayerNames.Obstacle1, LayerNames.Edge1, LayerNames.EdgeScreen, LayerNames.Missile);

    /// <summary>The pieces are live. All of them share this, and any one's death clears it.</summary>
    public static bool isGame;

    public Body rigidBody = null!;
    public Trail tr = null!;
    public SceneObject crown = null!;
    public ShowCharacter playerCharacter = null!;
    public SmallCubesController smallCubesController = null!;
    public WorldText? playerName;
    public Vector3 initPostition;
    public Vector3 oriScale = Vector3.One;
    public int playerNumber;
    public string name = "Player";
    public ClientInfo? clientInfo;
    public EnumCharacters displayedCharacter = EnumCharacters.Regular_Tozvik_Guy;
    public int gainedScore;
    public bool isGameStarted;

    /// <summary>Frozen until the next press.</summary>
    public bool isPaused;

    private bool crownActivated;
    private bool hitInObstacleBehindCamera;
    /// <summary>
    /// Sampled once a frame while pieces are live, so GameOver can throw the cubes with the speed
    /// from before the impact.
    /// </summary>
    private Vector2 velocity;
    private Vector2 pauseVelocity;
    private Vector2 pausePlayerPosition;
    private float pausePlayerRotation;

    /// <summary>The piece has crashed or lost its controller. What becomes of the run is up to the listener.</summary>
    public event Action? Died;

    private static bool IsPlayOn => isGame && !GameManager.isEndGame && !GameManager.isGamePaused;

    /// <summary>
    /// Needed before StartGame, which places the piece relative to the position recorded here.
    /// </summary>
    public void Initialize(int playerNumber)
    {
        this.playerNumber = playerNumber;
        playerName?.Owner.Active = false;
        initPostition = new Vector3(rigidBody.Position, 0);
        oriScale = new Vector3(1.2f);
        isInvincible = false;
    }

    public void StartGame()
    {
        (pauseVelocity, pausePlayerPosition, pausePlayerRotation) = (default, default, 0);
        isPaused = rigidBody.IsKinematic = false;
        crownActivated = false;
        sprintRemainingTime = Dash.StartingTime;
        // The piece must be in place before InitPlayer runs, as the crown is positioned from it.
        Owner.Position = initPostition + (GameManager.isTVGame ? SeatOffset() : default);
        InitPlayer();
    }

    public void InitPlayer()
    {
        hitInObstacleBehindCamera = false;
        gainedScore = 0;
        playerName?.Owner.Active = GameManager.isTVGame;
        if (GameManager.isTVGame)
            DressForSplitScreen();
        isGameStarted = true;
        // Ending a sprint can give the body an exit velocity, so this has to come before
        // CleanRigidBody2D, which zeroes it.
        EndSkills();
        ShowPlayer();
        CleanRigidBody2D();
        DropRope();
        isGame = true;
        playerInitialized = false;
        SetUpCrown(crownActivated);
    }

    /// <summary>
    /// Keeps the sideways position but takes the camera's height, so the piece is back in view.
    /// Unlike StartGame it leaves sprintRemainingTime and crownActivated alone, so a crown won
    /// earlier in the run returns.
    /// </summary>
    public void ContinueGame()
    {
        InitPlayer();
        Owner.Position = new Vector3(Owner.Position.X, CameraMove.ins.Owner.Position.Y, 0);
    }

    public void ResetPlayers()
    {
        Owner.Position = initPostition;
        HidePlayer();
    }

    public void ShowPlayer() => Owner.Get<Collider>().Enabled = true;

    public void HidePlayer()
    {
        Owner.Get<Collider>().Enabled = true;
        isGame = false;
        crown.Active = false;
        CleanRigidBody2D();
        ReleaseRope(false);
    }

    public void SetScore(int score)
    {
        gainedScore = score;
        clientInfo?.userDataInt = score;
    }

    public void Wear(EnumCharacters character)
    {
        displayedCharacter = character;
        playerCharacter.ActiveCharacter(character);
    }

    /// <summary>
    /// Asks the shop for the character again, and does nothing outside a started run or without a
    /// shop.
    /// </summary>
    public void SetViewCharacter()
    {
        if (GameManager.isGameStarted && TozvikShop.ins is { } shop)
            Wear(shop.GetCharacter(true).type);
    }

    public void SetUpCrown(bool highscore)
    {
        crown.Active = highscore && !GameManager.isTVGame;
        if (!crown.Active)
            return;
        crown.Position = GetPositionForCrown();
        // Detached so that TrailCrown can let it lag behind. The price is that it no longer goes
        // inactive with the piece and has to be hidden by hand.
        crown.SetParent(null);
    }

    public Vector3 GetPositionForCrown() => Owner.Position + new Vector3(0, 0.7f, 0);

    /// <summary>
    /// Removing a handler that is not attached does nothing, so a repeated call changes nothing.
    /// </summary>
    public void UnbindController()
    {
        if (clientInfo is null)
            return;
        clientInfo.onInputDown -= OnInputDown;
        clientInfo.onInputUp -= OnInputUp;
        clientInfo.onControllerDisconnected -= OnControllerDisconnected;
    }

    public void GameOver()
    {
        UnbindController();
        // Slow devices skip the cubes, and so does a hit on an obstacle tagged as behind the
        // camera. Crash must therefore set that flag first.
        if (GameManager.isFastDevice && !hitInObstacleBehindCamera)
            smallCubesController.SetSmallCubes(velocity, displayedCharacter, null);

        // A delayed call rather than a routine, because a dead piece is usually deactivated.
        CancelCall(GameOverCoro);
        // Clears the cubes after one second. Any earlier call was cancelled above, so the second
        // counts from the latest death.
        CallLater(GameOverCoro, 1, smallCubesController.DeactiveSmallCubes);
    }

    /// <summary>
    /// Shares the cubes and the Died event with a crash, but leaves isGame and the running skills
    /// as they are.
    /// </summary>
    public void OnControllerDisconnected()
    {
        GameOver();
        Died?.Invoke();
    }

    /// <summary>Holds the piece still, and keeps its velocity for the press that lets it go on.</summary>
    public void HandleEventPause()
    {
        // A second pause would otherwise overwrite the saved velocity with the zero that OnFrame
        // writes while the piece is frozen.
        if (isPaused)
            return;
        (pauseVelocity, pausePlayerPosition, pausePlayerRotation) = (rigidBody.Velocity, rigidBody.Position, rigidBody.Angle);
        isPaused = rigidBody.IsKinematic = true;
        ReleaseRope(false);
    }

    public void HandleEventUnpause() { }

    protected override void OnCreate() => distanceJoint.LetGo += DropRope;

    protected override void OnFirstFrame()
    {
        // A piece whose first frame falls within a run must not stop the others.
        if (!isGameStarted)
        {
            SetUpCrown(crownActivated = playerNumber == 0);
            HidePlayer();
        }
        // These events are static and outlive the piece, so each subscription here is matched by a
        // removal in OnDestroyed.
        GameManager.EventPause += HandleEventPause;
        GameManager.EventUnpause += HandleEventUnpause;
        GameManager.EventHighScoreGained += HandleEventHighScoreGained;
        TozvikShop.EventCharacterChanged += HandleEventCharacterChanged;
    }

    protected override void OnStep() => RopeLenght();

    protected override void OnFrame()
    {
        if (isGame)
        {
            velocity = rigidBody.Velocity;
            if (crown.Active)
                TrailCrown();
        }
        // The pose is written back every frame with zero velocity, so nothing can push a frozen
        // piece. The velocity to resume with stays in pauseVelocity.
        if (isPaused)
            RestorePose(Vector2.Zero);
        TimeSkills();
    }

    protected override void OnCollide(Collider other)
    {
        if (!IsThreat(other))
            return;
        // A sprint takes precedence over invincibility: it breaks cubes and missiles, while an
        // invincible piece merely survives. A threat with neither component has no effect on a
        // sprinting piece.
        if (isSprinting)
        {
            other.Owner.Find<ObstacleCube>()?.ObstacleTaken();
            other.Owner.Find<Missile>()?.MissileBurst();
        }
        else if (!isInvincible)
        {
            Crash(other);
        }
    }

    /// <summary>
    /// Covers contact that began under a sprint or invincibility. If the protection ends while the
    /// two still touch, the piece crashes here, since no new collision would begin.
    /// </summary>
    protected override void OnKeepColliding(Collider other)
    {
        if (IsThreat(other) && !isSprinting && !isInvincible)
            Crash(other);
    }

    protected override void OnEnter(Collider other) => TakePickup(other);

    // The crown and the rope's end are not below the piece, and would be left hanging in the air.
    protected override void OnDeactivate()
    {
        // Tidies up only when the object has gone inactive but still exists, not when it is live
        // or already gone.
        if (Owner.IsLive || !Owner.Exists())
            return;
        DropRope();
        crown.Active = false;
    }

    protected override void OnDestroyed()
    {
        GameManager.EventPause -= HandleEventPause;
        GameManager.EventUnpause -= HandleEventUnpause;
        GameManager.EventHighScoreGained -= HandleEventHighScoreGained;
        TozvikShop.EventCharacterChanged -= HandleEventCharacterChanged;
    }

    /// <summary>
    /// Seats fill columns of four, 1.8 apart, and numbers from 4 up move 3 left and 0.9 down.
    /// Player 5 gets -1.8 from its row plus (-3, -0.9), which makes (-3, -2.7).
    /// </summary>
    private Vector3 SeatOffset() =>
        new Vector3(0, -1.8f * (playerNumber % 4), 0) + (playerNumber >= 4 ? new Vector3(-3, -0.9f, 0) : default);

    private void DressForSplitScreen()
    {
        var roster = CharactersManager.Ins;
        // Comes first because the name's colour below is looked up from displayedCharacter, which
        // Wear sets.
        Wear(clientInfo is null
            ? roster.GetCharacterTypeForAppleTv(playerNumber)
            : roster.GetCharacterForPlayerdID(clientInfo.playerId));
        if (playerName is null)
            return;
        playerName.Text = name;
        if (GameManager.isLocalizations)
            Translator.ValidateText(playerName);
        playerName.Color = roster.GetMainColor(displayedCharacter);
    }

    private void CleanRigidBody2D()
    {
        rigidBody.Drag = rigidBody.AngularDrag = rigidBody.GravityScale = 0;
        rigidBody.Angle = rigidBody.AngularVelocity = 0;
        rigidBody.Velocity = Vector2.Zero;
    }

    private void Unfreeze()
    {
        // The body leaves kinematic mode before it is given its velocity back.
        isPaused = rigidBody.IsKinematic = false;
        RestorePose(pauseVelocity);
    }

    private void RestorePose(Vector2 withVelocity) =>
        (rigidBody.Position, rigidBody.Angle, rigidBody.Velocity) = (pausePlayerPosition, pausePlayerRotation, withVelocity);

    private void TrailCrown()
    {
        // The weight depends on frame time, about 0.27 at 60 frames a second, so the crown closes
        // part of the gap each frame.
        var place = Maths.Blend(crown.Position, GetPositionForCrown(), Clock.Delta * 16) with { Z = Owner.Position.Z - 0.01f };
        crown.Position = place;
        // The tilt is the difference from the rest angle, so a crown in its proper place stands
        // upright. Lagging 0.5 to the left at full height, it looks down at about 38 degrees
        // against 4 at rest, a tilt of 34.
        crown.Angle = GazeFrom(place) - GazeFrom(GetPositionForCrown());
    }

    // Degrees anticlockwise from straight down, towards a point just ahead of the piece's middle.
    private float GazeFrom(Vector3 eye) =>
        float.RadiansToDegrees(MathF.Atan2(Owner.Position.X + 0.05f - eye.X, eye.Y - Owner.Position.Y));

    private bool IsThreat(Collider other) => IsPlayOn && !isPaused && Deadly.Contains(other.Layer);

    private void Crash(Collider other)
    {
        // Cleared first, so that IsThreat turns down further contacts and the piece dies once.
        // Died is raised last, when cubes and skills are already dealt with.
        isGame = false;
        hitInObstacleBehindCamera = other.Tag == TagNames.ObstacleBegindCamera;
        GameOver();
        SkillManager.Instance.StopShapeChange(this);
        PlayerStopSprint();
        Died?.Invoke();
    }

    private void HandleEventHighScoreGained()
    {
        if (playerNumber != 0)
            return;
        // Remembered so that InitPlayer can put the crown back when the run is continued.
        crownActivated = true;
        SetUpCrown(true);
    }

    private void HandleEventCharacterChanged(EnumCharacters character)
    {
        if (playerNumber == 0)
            SetViewCharacter();
    }
}
