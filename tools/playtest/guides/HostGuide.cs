/*
 * Runs the host front end, with the pilot at the host's own controls and a scripted phone for each
 * further player. Rounds go from the lobby through StartRound and Fly back to the lobby through
 * FinishRound. The two Try methods beneath them report failure as false, which FindWayBack passes
 * on, while the tour and the laps stop with an exception. The phone list is shared by everything
 * here, so Join and Leave must keep it in step with who is connected.
 */
using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>The way around the host, for which it plays the phones.</summary>
public sealed class HostGuide(Rig rig) : Guide(rig)
{
    /// <summary>
    /// Holds the connected phones only. One that has left is taken out and no longer steered.
    /// </summary>
    private readonly List<ScriptedPhone> phones = [];
    private readonly Pilot pilot = new(rig, GameManager.seed);
    private int bursts;

    private static bool IsRoundLive =>
        GameManager.isGameStarted && !CameraManager.isStartingCounter && !GameManager.playersDeads;

    public override void Show(Tour tour)
    {
        Rig.WaitForLoad();
        tour.Shoot("lobby-empty");
        // No phone has joined yet, so this round shows a single view.
        StartRound();
        Fly(6);
        tour.Shoot("one-view", 0);
        FinishRound();

        Join("Ada");
        tour.Shoot("lobby-toast", 1);
        Rig.Click("Start");
        tour.Shoot("countdown", 1.6);
        Rig.Until(() => IsRoundLive);
        Fly(7);
        tour.Shoot("two-views", 0);
        FinishRound();

        Join("Žofie");
        StartRound();
        Fly(7);
        tour.Shoot("three-views", 0);
        Rig.TapKey(InputsManager.Ins.buttonPause);
        tour.Shoot("pause");
        FinishRound();

        Join("さくらのスマホ");
        Join("Latecomer");
        tour.Shoot("lobby-full", 5);
        StartRound();
        Fly(7);
        tour.Shoot("four-views", 0);
        Leave(phones[1]);
        Fly(1);
        tour.Shoot("one-out", 0);
        Fly(7);
        // With every hold released the pieces fall, which ends the round and brings up the
        // results.
        LetGo();
        Rig.Until(() => Rig.Reachable("Lobby") is not null, 30);
        tour.Shoot("results");
    }

    public override bool FindWayBack()
    {
        Rig.WaitForLoad();

        // So that the bursts meet every number of players.
        if (phones.Count == 4)
            phones.ToList().ForEach(Leave);
        else
            Join($"Phone {bursts++}");
        // Each step needs the one before it, and the first failure skips the rest. Starting with
        // no phones, the bursts meet 1, 2, 3 and 4 players, then none.
        return TryReachLobby() && TryStartRound() && TrySwing();
    }

    public override void Lap()
    {
        // Long enough to fill the pools of obstacles and to outlast an unused texture, so that the first lap is like the rest.
        Play(130);
        FinishRound();
        // Leave removes from the list, and a list must not change during its own ForEach, hence
        // the copy.
        phones.ToList().ForEach(Leave);

        // The toasts come one at a time.
        Rig.Seconds(8);
    }

    public override void Play(double seconds)
    {
        Rig.WaitForLoad();
        while (phones.Count < 3)
            Join($"Phone {phones.Count}");
        for (double end = Clock.Now + seconds; Clock.Now < end;)
        {
            if (!IsRoundLive)
            {
                // The start button belongs to the lobby, so a finished round has to be left before
                // the next begins.
                FinishRound();
                StartRound();
            }

            // Short flights let the loop notice soon that a round is over.
            Fly(0.5);
        }
    }

    protected override void Dispose(bool disposing)
    {
        // Phones use the rig, which the base class disposes of.
        phones.ForEach(phone => phone.Dispose());
        base.Dispose(disposing);
    }

    private void Join(string name) => phones.Add(new ScriptedPhone(Rig, name));

    private void Leave(ScriptedPhone phone)
    {
        phones.Remove(phone);
        phone.Leave();
    }

    private void Fly(double seconds)
    {
        for (double end = Clock.Now + seconds; Clock.Now < end;)
        {
            // Phones steer first in each pass, then the pilot moves.
            foreach (var phone in phones)
                phone.Steer();
            pilot.Fly();
        }
    }

    private void LetGo()
    {
        phones.ForEach(phone => phone.Hold(false));
        Rig.Release();
    }

    private void StartRound()
    {
        if (!TryStartRound())
            throw new InvalidOperationException("The round did not start.");
    }

    private void FinishRound()
    {
        if (!TryReachLobby())
            throw new InvalidOperationException("The round did not end.");
    }

    private bool TryStartRound()
    {
        Rig.Click("Start");
        bool started = Rig.TryUntil(() => IsRoundLive, 5);
        Rig.Frame();
        return started;
    }

    // One throw that is let go at once ends in a fall, and the round with it.
    private bool TryReachLobby()
    {
        LetGo();
        // Makes at most 30 tries, each followed by 0.7 seconds, so about 21 seconds of waiting in
        // all. Each try looks at the screen afresh, because one click may only lead to the next
        // button.
        for (int tries = 0; tries < 30 && Rig.Reachable("Start") is null; tries++)
        {
            if (Rig.Reachable("Lobby") is not null)
                Rig.Click("Lobby");
            else if (Rig.Reachable("Menu") is not null)
                Rig.Click("Menu");
            else
                Rig.Click(Rig.OpenSpace);
            Rig.Seconds(0.7);
        }

        // Asks again, since the last try may have reached the lobby just as the count ran out.
        return Rig.Reachable("Start") is not null;
    }
}
