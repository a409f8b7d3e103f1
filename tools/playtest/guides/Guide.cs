using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>Knows its way around one front end. It may look at the scene, but acts only as a player can.</summary>
public abstract class Guide(Rig rig) : IDisposable
{
    public Rig Rig => rig;

    public static Guide For(string frontEnd, Rig rig) => frontEnd switch
    {
        "levels" => new LevelsGuide(rig),
        "classic" => new ClassicGuide(rig),
        "host" => new HostGuide(rig),
        "controller" => new ControllerGuide(rig),
        "developer" => new DeveloperGuide(rig),
        _ => throw new ArgumentException($"There is no guide to \"{frontEnd}\"."),
    };

    /// <summary>The save of someone who has played for a while, so that there is something to spend.</summary>
    public static void StockUp(PreferenceStore store)
    {
        store.SetInt("Player Score1", 340);
        store.SetInt("BombBlasted", 3);
        store.SetInt("Coins", 135);
        store.SetInt("Highscore", 4);
    }

    /// <summary>Leads the tour past every screen.</summary>
    public abstract void Show(Tour tour);

    /// <summary>From wherever the game is, gets back to a live swing by visible controls, and says whether it could.</summary>
    public abstract bool FindWayBack();

    /// <summary>Runs, deaths, shops and a scene reload. Every lap ends on the same screen.</summary>
    public abstract void Lap();

    /// <summary>Plays as well as it can, starting again whenever a run ends.</summary>
    public abstract void Play(double seconds);

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A press throws a rope that carries the piece, and the release drops it.</summary>
    protected bool TrySwing()
    {
        var piece = PlayersManager.Ins.player;
        rig.Release();
        var from = piece.Owner.Position;
        rig.Press();
        rig.Frames(5);
        bool swung = piece.isRope && piece.Owner.Position != from;
        rig.Release();
        return swung && !piece.isRope;
    }

    protected virtual void Dispose(bool disposing) => rig.Dispose();
}
