/*
 * Two jobs share the frame loop: the ghost replays lastRun while samples collects the run in
 * progress. The game's start event only announces the ghost by name; playback and sampling begin
 * on the first frame on which the piece really moves. The end event stops the ghost and wraps the
 * samples into the lastRun that the next run replays. The count field doubles as the state,
 * because at FirstSlot nothing of this run has been sampled yet.
 */
namespace Frolvane.Game.Scenes;

/// <summary>Samples each run and has the ghost play it beside the next. Both wait whenever the piece does.</summary>
public sealed class GhostReplay(TightRopeWalker piece, Ghost ghost, GUIManager hud, SceneObject[] looks) : Component
{
    // A ghost never reads slot 0.
    private const int FirstSlot = 1;

    private readonly GhostRecord?[] samples = new GhostRecord?[Ghost.TableLength];
    private int count = FirstSlot;
    private GhostRecordsTable? lastRun;
    private float nextSampleTime;

    private static string Name => Translator.GetString("Ghost");

    protected override void OnCreate()
    {
        GameManager.eventStartGame += Announce;
        GameManager.eventEndGame += KeepRun;
        Show(false);
    }

    protected override void OnDestroyed()
    {
        // The events are static, so without this they would go on calling a destroyed component.
        GameManager.eventStartGame -= Announce;
        GameManager.eventEndGame -= KeepRun;
    }

    protected override void OnFrame()
    {
        if (!GameManager.isGameStarted || !GameManager.isPlayerMoving || GameManager.isGamePaused)
        {
            ghost.PauseGhost();
            return;
        }
        ghost.UnpauseGhost();
        // PlayLastRun has to come before Sample, which raises count and so ends this condition for
        // the rest of the run.
        if (count == FirstSlot)
            PlayLastRun();
        // The ghost's own rule for its ticks, or the two would drift apart.
        if (count == FirstSlot || Ghost.IsDue(nextSampleTime))
            Sample();
    }

    private void Announce() => hud.ShowMPNotification(Name);

    private void PlayLastRun()
    {
        if (lastRun is null)
            return;
        (ghost.ghostData, ghost.ghostDataIndex) = (lastRun.data, 0);
        ghost.Play();
        Show(true);
        hud.ActiveGhostPointers(Palette.Lemon, Name);
    }

    private void Sample()
    {
        nextSampleTime = Clock.Now + Ghost.stepDeltaTime;
        // A full table takes no more samples, so a very long run keeps its beginning and loses its
        // end.
        if (count == samples.Length)
            return;
        var (at, end) = (piece.Owner.Position, piece.lineControler.connectedAnchor.Position);
        samples[count++] = new GhostRecord(at.X, at.Y, at.Z, piece.Owner.Angle, piece.isRope, end.X, end.Y, end.Z);
    }

    private void KeepRun()
    {
        ghost.Stop();
        Show(false);
        // A run that ends before its first sample leaves lastRun alone, so the earlier recording
        // plays again next time.
        if (count > FirstSlot)
            lastRun = new GhostRecordsTable(count, samples);
        count = FirstSlot;
    }

    private void Show(bool shown)
    {
        foreach (var look in looks)
            look.Active = shown;
    }
}
