/*
 * Plays a round between separate processes on a private network, one host and three controllers.
 * The test starts BeHost and BeController by name through PrivateLan and follows them only by the
 * lines they print, so the printed texts and the expected ones must change together. Killing a
 * process stands for a machine that vanishes without a goodbye. Both roles run until they are
 * killed.
 */
using System.Diagnostics;
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class LanTests
{
    [LanFact]
    public async Task AHostAndThreeControllersFindEachOtherAndPlayARoundThatOneLeaves()
    {
        using var lan = new PrivateLan();
        var host = lan.Start(nameof(BeHost));
        ChildProcess[] phones = [.. Enumerable.Range(0, 3).Select(_ => lan.Start(nameof(BeController)))];

        Assert.Equal("thrown: 10.77.0.2 10.77.0.3 10.77.0.4", await host.Expect("thrown:"));
        phones[1].Kill();
        Assert.Equal("playing on: 10.77.0.2 10.77.0.4 localhost", await host.Expect("playing on:"));
        // Still four rows: the phone that left keeps its place in the results.
        Assert.Equal("results: 4", await host.Expect("results:"));
        foreach (var phone in (ChildProcess[])[phones[0], phones[2]])
        {
            foreach (string news in (string[])["on 10.77.0.1:5001", "Game started", "You died", "Game ended"])
                await phone.Expect(news);
        }

        host.Kill();
        await phones[0].Expect("shows HostGone");
    }

    internal static void BeHost(string _)
    {
        var rig = BootOnTheLan("host");
        var players = Scene.Get<Lobby>().Server.connectedClientsInfo;
        // Four ready players are the host itself and three controllers.
        InRealTime(rig, () => players.Count(player => player.isReady) == 4);
        rig.Click("Start");
        rig.Until(() => GameManager.isGameStarted && !CameraManager.isStartingCounter);

        // Game time stands still while the host waits, so nobody falls before the others have had their turn.
        var pieces = PlayersManager.Ins.playPlayers;
        rig.Await(() => pieces.Count(piece => piece.playerInitialized) == 3);
        Print("thrown", piece => piece.playerInitialized);
        rig.Await(() => players.Count == 3);
        Print("playing on", piece => piece.Owner.Active);

        rig.Until(() => Rig.Reachable("Lobby") is not null, 60);
        Console.WriteLine($"results: {Scene.FindAll<PlayerRecord>().Count}");
        // The condition is never true, so the host keeps serving until the test kills it, which
        // the controllers must then notice.
        InRealTime(rig, () => false);

        // Order compares the addresses as text, which makes the line independent of seating and
        // puts localhost after the numbers.
        void Print(string what, Func<TightRopeWalker, bool> which) =>
            Console.WriteLine($"{what}: {string.Join(' ', pieces.Where(which).Select(p => p.clientInfo!.ipAdress).Order())}");
    }

    internal static void BeController(string _)
    {
        var rig = BootOnTheLan("controller", Console.WriteLine);
        var state = Scene.Get<ControllerDisplay>().State;
        string shown = "";
        InRealTime(rig, () =>
        {
            // A tap every 20 frames is enough to throw the rope at some point without knowing when
            // the round begins.
            if (Clock.FrameCount % 20 == 0)
                rig.Click(Rig.OpenSpace);
            // Prints a state only when it changes; the assignment inside the string remembers it
            // for the next frame.
            if (state.key != shown)
                Console.WriteLine($"shows {shown = state.key}");
            return false;
        });
    }

    private static Rig BootOnTheLan(string frontEnd, Action<string>? log = null)
    {
        Console.WriteLine(frontEnd);
        var rig = Rig.Boot(frontEnd, new RigOptions { Machine = machine => machine with { Network = NetworkSettings.Lan } });
        // Subscribed before the load so that messages logged while loading are printed too. For
        // the host log is null, and adding null to an event changes nothing.
        Log.Written += log;
        rig.WaitForLoad();
        return rig;
    }

    private static void InRealTime(Rig rig, Func<bool> until)
    {
        for (var frame = Stopwatch.StartNew(); !until(); frame.Restart())
        {
            // Sleeps for one frame and then advances the game by the time that really passed, so
            // game time keeps pace with the other processes even when a sleep runs long.
            Thread.Sleep(TimeSpan.FromSeconds(Rig.FrameSeconds));
            rig.Frame(frame.Elapsed.TotalSeconds);
        }
    }
}
