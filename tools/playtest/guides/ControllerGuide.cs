/*
 * Plays the host's part for the controller front end, sending it the messages of a round and
 * reading what it sends back. Show steps through the screens in the order of a round, from the
 * search to the loss of the host. FindWayBack, Lap and Play get their host from InRound, which
 * makes one if there is none and announces a start.
 */
using static Frolvane.Game.CustomNetworkMessages;

namespace Frolvane.Playtest;

/// <summary>The way around the controller, for which it plays the host.</summary>
public sealed class ControllerGuide(Rig rig) : Guide(rig)
{
    /// <summary>
    /// Null until a host is needed and again after LoseHost, so the next round gets a new one.
    /// </summary>
    private ScriptedHost? host;
    private int bursts;

    public override void Show(Tour tour)
    {
        Rig.WaitForLoad();
        tour.Shoot("searching");
        host = new ScriptedHost(Rig, playerId: 4);
        tour.Shoot("no-seat");
        host.Renumber(2);
        host.Tell(connectedPlayers, 4);
        tour.Shoot("connected");
        host.Tell(gameStartedEvent);
        host.Tell(scoreUpdateMessage, 12);
        host.Tell(rankingPlayer, 1);
        tour.Shoot("playing");
        host.Tell(playerDiedEvent);
        tour.Shoot("out");
        host.Tell(gameEndedEvent);
        tour.Shoot("round-over");
        LoseHost();
        tour.Shoot("host-gone");
    }

    public override bool FindWayBack()
    {
        Rig.WaitForLoad();
        bool pressArrived = TryPress(InRound());

        // So that the next burst meets another state.
        switch (bursts++ % 4)
        {
            // Bursts 0, 4 and 8 lose the host, and 1, 5 and 9 report a death. The others leave the
            // round running.
            case 0:
                LoseHost();
                break;
            case 1:
                host!.Tell(playerDiedEvent);
                break;
        }

        // Holds the answer from before the state was changed above.
        return pressArrived;
    }

    public override void Lap()
    {
        Play(10);
        host!.Tell(playerDiedEvent);
        host.Tell(gameEndedEvent);
        LoseHost();
    }

    public override void Play(double seconds)
    {
        Rig.WaitForLoad();
        var round = InRound();
        // Each pass takes one second, and a fraction counts as a whole one: 2.5 gives three
        // presses.
        for (int second = 0; second < seconds; second++)
        {
            round.Tell(scoreUpdateMessage, second);
            Rig.Press();
            Rig.Seconds(0.5);
            Rig.Release();
            Rig.Seconds(0.5);
        }
    }

    protected override void Dispose(bool disposing)
    {
        // The host was made with the rig, so it goes before the base class disposes of the rig.
        host?.Dispose();
        base.Dispose(disposing);
    }

    private ScriptedHost InRound()
    {
        host ??= new ScriptedHost(Rig);
        host.Tell(gameStartedEvent);
        return host;
    }

    private bool TryPress(ScriptedHost round)
    {
        // Drops earlier messages, because the pattern below accepts exactly one down followed by
        // one up.
        round.Heard.Clear();
        Rig.Click(Rig.OpenSpace);
        return Rig.TryAwait(() => round.Heard is [{ Id: buttonDownMessage }, { Id: buttonUpMessage }]);
    }

    private void LoseHost()
    {
        host?.Leave();
        host = null;
    }
}
