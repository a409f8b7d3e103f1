using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>Plays the first piece of any front end. It looks at the scene, but acts only through the pointer.</summary>
public sealed class Pilot
{
    /// <summary>The fewest frames that last 80 ms, which is as quick as a finger gets.</summary>
    public const int ShortestFrames = 5;

    private readonly Rig rig;
    private readonly Random random;
    private readonly Surroundings around = new();
    private readonly Planner planner;

    // Presses and releases that are decided but not yet done: the frame meant, and the frame that the finger manages.
    private readonly Queue<(long Meant, long Done)> intentions = [];
    private long frame;
    private long lastToggle = -ShortestFrames;

    public Pilot(Rig rig, int seed)
    {
        (this.rig, random) = (rig, new Random(seed));
        planner = new Planner(around, pace: 7 + random.NextSingle(), caution: 1.1f);
    }

    /// <summary>Frames between a decision and its press or release. The pilot allows for these.</summary>
    public int LateFrames { get; init; }

    /// <summary>Each press and release comes up to this many frames early or late, which the pilot cannot foresee.</summary>
    public int JitterFrames { get; init; }

    /// <summary>At 1 it steers for bottles, at 0 it pays them no heed, and at -1 it steers around them.</summary>
    public float Thirst { get; set; } = 1;

    /// <summary>Plays one frame. While there is no live run it lets go and waits.</summary>
    public void Fly()
    {
        var piece = Scene.Find<PlayersManager>()?.player;
        if (piece is not { Owner.IsLive: true } || !TightRopeWalker.isGame || GameManager.isGamePaused || Clock.Scale == 0)
            Insist(toggle: Input.PointerHeld);
        else if (piece.isPaused || piece.rigidBody.Locks == Locks.All)
            Insist(toggle: true);
        else if (frame % Planner.BeatFrames == Planner.BeatFrames - 1)
            around.Glance();
        else if (frame % Planner.BeatFrames == 0)
            Decide(piece);
        Act();
        frame++;
    }

    private void Insist(bool toggle)
    {
        intentions.Clear();
        if (toggle)
            intentions.Enqueue((frame, frame));
    }

    private void Decide(TightRopeWalker piece)
    {
        around.Look(piece.rigidBody.Position, Thirst);
        if (planner.ShouldToggle(Foresee(Swing.Of(piece, around))))
            intentions.Enqueue((frame + LateFrames, frame + LateFrames + random.Next(-JitterFrames, JitterFrames + 1)));
    }

    /// <summary>The swing at the moment when what is decided now takes effect. A frame's input acts after its steps.</summary>
    private Swing Foresee(Swing swing)
    {
        // In 300ths of a second a frame is five long and a step six.
        int unstepped = (int)(Math.Round(Clock.Now * 300.0) % 6);
        for (long ahead = frame; ahead <= frame + LateFrames; ahead++)
        {
            for (unstepped += 5; unstepped >= 6; unstepped -= 6)
                swing.Advance();
            foreach (var (meant, _) in intentions)
            {
                if (Math.Max(meant, frame) == ahead)
                    swing.Toggle(around);
            }
        }
        return swing;
    }

    private void Act()
    {
        if (!intentions.TryPeek(out var next) || frame < next.Done || frame < lastToggle + ShortestFrames)
        {
            rig.Frame();
            return;
        }
        intentions.Dequeue();
        lastToggle = frame;
        if (Input.PointerHeld)
            rig.Release();
        else
            rig.Press();
    }
}
