/*
 * Plays back a table of samples spaced 0.1 s apart by moving bodyTrans in two stages. OnAfterFrame
 * calls Tick once per step; during play GetRecord loads the next sample, and between ticks
 * OnAfterFrame slides a target from the previous sample to that one. OnFrame eases the body toward
 * the target. Play and Record set state and Enabled, GoIdle resets them, and a pause only switches
 * Enabled, with needToUnpause remembering it. OnCreate must have run first, as it builds the table
 * and finds the line.
 */
namespace Frolvane.Game;

/// <summary>A figure that replays a table of samples beside the player, and waits while the player is dead.</summary>
public sealed class Ghost : Component
{
    public const float stepDeltaTime = 0.1f;

    /// <summary>
    /// Share of one step that passes in a frame: 1/6 when a step is six frames.
    /// </summary>
    private const float stepDelta = Clock.StepLength / stepDeltaTime;
    public const int TableLength = 3000;
    private const int TrailingSamples = 50;

    public static string docsPath = "";
    public static string filename = "ghost_test";

    public SceneObject bodyTrans = null!;
    public State state;
    public float interpolationSpeed = 16;
    public Vector3 scale0 = Vector3.One;

    /// <summary>Slot 0 is never read, and a playback stops at the first empty slot after it.</summary>
    public GhostRecord?[]? ghostData;

    /// <summary>The sample being approached. <see cref="Play"/> goes on from here and does not rewind.</summary>
    public int ghostDataIndex;

    private LineControler line = null!;
    private float step;
    private float nextUpdateTime;
    /// <summary>
    /// prev and next are neighbouring samples; current is the point between them that OnFrame
    /// steers the body to.
    /// </summary>
    private Vector3 prevTargetBodyPosition, currentTargetBodyPosition, nextTargetBodyPosition;
    private Quaternion prevTargetBodyRotation, currentTargetBodyRotation, nextTargetBodyRotation;
    private int endRecordsLength;
    private bool needToUnpause;
    private bool play;

    public event Action? OnPlaybackStop;

    public enum State { idle, record, play, end_record, finish }

    /// <summary>A step is exactly six frames. Without some slack, rounding would now and then make it seven.</summary>
    public static bool IsDue(float time) => time < Clock.Now + 0.004f;

    public void Play()
    {
        if (ghostData is null)
            Log.Info("NULL");
        if (ghostData is null or [])
            return;
        // Comes before PutBody because it loads the sample that the body is placed on. The body
        // jumps there at once instead of gliding.
        GetRecord();
        PutBody(nextTargetBodyPosition, nextTargetBodyRotation);
        play = true;
        state = State.play;
        Enabled = true;
    }

    /// <summary>
    /// Listeners run before GoIdle, so they still see State.play, and whatever they set in state,
    /// play or Enabled is overwritten. Stopping in another state raises no event.
    /// </summary>
    public void Stop()
    {
        if (state == State.play)
            OnPlaybackStop?.Invoke();
        GoIdle();
    }

    public void Record()
    {
        Log.Info("Ghost RECORD; " + Owner.Name);
        needToUnpause = false;
        ghostDataIndex = 0;
        state = State.record;
        Enabled = true;
    }

    public void StopRecording()
    {
        if (state != State.record)
            return;
        for (int i = 0; i < TrailingSamples; i++)
            AddRecord();
        GoIdle();
    }

    /// <summary>
    /// Raises no OnPlaybackStop. A playback keeps its state, play flag and index, and is only
    /// disabled.
    /// </summary>
    public void Cancel()
    {
        if (state == State.record)
            state = State.idle;
        Enabled = false;
    }

    public void EditorSave()
    {
        Log.Info("Ghost: EditorSave");
        needToUnpause = false;
    }

    public void PauseGhost()
    {
        // An idle ghost must not set needToUnpause, or the next unpause event would enable it.
        if (state is not (State.record or State.play))
            return;
        needToUnpause = true;
        Enabled = false;
    }

    public void UnpauseGhost()
    {
        if (!needToUnpause)
            return;
        needToUnpause = false;
        Enabled = true;
    }

    protected override void OnCreate()
    {
        docsPath = Device.DataFolder + Path.DirectorySeparatorChar;
        line = Owner.Get<LineControler>();
        // A default Quaternion is all zeros, which is not a rotation, so the blends need a real
        // starting value.
        prevTargetBodyRotation = currentTargetBodyRotation = nextTargetBodyRotation = Quaternion.Identity;
        ghostData = new GhostRecord?[TableLength];
        GoIdle();
    }

    protected override void OnFirstFrame()
    {
        line.SetAnchor(line.Owner.Position + Vector3.UnitZ);
        GameManager.EventPlayerDead += PauseGhost;
        GameManager.EventPause += PauseGhost;
        GameManager.EventPlayerMoving += UnpauseGhost;
        GameManager.EventUnpause += UnpauseGhost;
    }

    protected override void OnDestroyed()
    {
        GameManager.EventPlayerDead -= PauseGhost;
        GameManager.EventPause -= PauseGhost;
        GameManager.EventPlayerMoving -= UnpauseGhost;
        GameManager.EventUnpause -= UnpauseGhost;
    }

    protected override void OnFrame()
    {
        if (!play)
            return;
        // At 60 frames a second and a speed of 16 this is about 0.27, so the body covers roughly a
        // quarter of the remaining gap each frame.
        float follow = Clock.Delta * interpolationSpeed;
        PutBody(
            Maths.Blend(bodyTrans.Position, currentTargetBodyPosition, follow),
            Maths.Blend(Turn(bodyTrans.Angle), currentTargetBodyRotation, follow));
        bodyTrans.LocalScale = scale0;
    }

    protected override void OnAfterFrame()
    {
        if (IsDue(nextUpdateTime))
        {
            nextUpdateTime = Clock.Now + stepDeltaTime;
            Tick();
        }
        if (!play)
            return;
        currentTargetBodyPosition = Maths.Blend(prevTargetBodyPosition, nextTargetBodyPosition, step);
        currentTargetBodyRotation = Maths.Blend(prevTargetBodyRotation, nextTargetBodyRotation, step);
        step += stepDelta;
    }

    private static Quaternion Turn(float degrees) => Maths.FromEuler(new Vector3(0, 0, degrees));

    private static void AddRecord() { }

    private void Tick()
    {
        if (state == State.play)
            GetRecord();
        else if (state == State.record)
            AddRecord();
        else if (state == State.end_record && endRecordsLength-- <= 0)
            Stop();
    }

    private void GetRecord()
    {
        if (ghostData is null)
            return;
        // At index 0 the next fields hold nothing from this run, so there is nothing to shift.
        if (ghostDataIndex > 0)
            (prevTargetBodyPosition, prevTargetBodyRotation) = (nextTargetBodyPosition, nextTargetBodyRotation);
        // The bound is checked before the slot is read. In a table of 3000, index 2998 can still
        // load slot 2999, and index 2999 stops.
        if (ghostDataIndex + 1 >= ghostData.Length || ghostData[ghostDataIndex + 1] is not { } sample)
        {
            Stop();
            return;
        }

        ghostDataIndex++;
        nextTargetBodyPosition = new Vector3(sample.bodyPosition_x, sample.bodyPosition_y, sample.bodyPosition_z);
        nextTargetBodyRotation = Turn(sample.rotationZ);
        // The first sample has no predecessor. Making all three targets equal keeps the body from
        // sweeping in from old values.
        if (ghostDataIndex == 1)
        {
            prevTargetBodyPosition = currentTargetBodyPosition = nextTargetBodyPosition;
            prevTargetBodyRotation = currentTargetBodyRotation = nextTargetBodyRotation;
        }
        // Starting half a frame in centres the six blends on the step: 1/12, 3/12, 5/12, 7/12,
        // 9/12 and 11/12.
        step = stepDelta * 0.5f;
        if (sample.isRope)
            line.ShowLine(new Vector3(sample.anchorPosition_x, sample.anchorPosition_y, sample.anchorPosition_z));
        else
            line.HideRope();
    }

    private void PutBody(Vector3 position, Quaternion rotation)
    {
        bodyTrans.Position = position;
        bodyTrans.Angle = Maths.ToEuler(rotation).Z;
    }

    private void GoIdle()
    {
        needToUnpause = play = false;
        state = State.idle;
        Enabled = false;
    }
}
