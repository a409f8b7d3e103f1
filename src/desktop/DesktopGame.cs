using System.Diagnostics;
using System.Runtime.InteropServices;
using Frolvane.Game.Scenes;
using SDL;

namespace Frolvane.Desktop;

/// <summary>Gives the platform a window, speakers and a data folder, and turns its loop until the player leaves.</summary>
public static class DesktopGame
{
    public const string Title = "Frolvane";

    public static void Play(FrontEnd frontEnd, string dataFolder, (int Width, int Height) size, string? shortcut)
    {
        Log.Written += Console.WriteLine;
        var assets = AssetFolder.BesideProgram();
        var warmUp = assets.WarmUp();
        using var window = new GameWindow(Title, size.Width, size.Height) { WaitsForMonitor = true };

        dataFolder = frontEnd.DataFolderIn(dataFolder);
        using var preferences = new PreferenceStore(dataFolder);
        var mixer = new Mixer(assets.Clips);
        using var speakers = Speakers.Open(mixer);
        var host = new Host
        {
            Assets = assets,
            DataFolder = dataFolder,
            Preferences = preferences,
            Mixer = mixer,
            Renderer = window.Renderer,
            Network = NetworkSettings.Lan,
            // The placeholder videos fetch nothing, so a player without a network should not lose them.
            IsOnline = () => true,
            Seed = Random.Shared.Next(),
            IsDevelopment = frontEnd.IsForDevelopers,
            OpenLink = OpenInBrowser,
            Share = request => SDL3.SDL_SetClipboardText(request.Text),
        };

        App.Start(host, frontEnd.Scenes(shortcut));
        Turn(window, 1.0 / App.FramesPerSecond);
        // Only now, so that the first picture need not wait for it.
        window.SetIcon(assets.Art("icon"));
        Loop(window, warmUp);
        App.Shutdown();
    }

    private static void Loop(GameWindow window, Task warmUp)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(() => clock.Elapsed.TotalSeconds, seconds => SDL3.SDL_DelayNS((ulong)(seconds * 1e9)));
        while (!window.IsClosed && !App.QuitRequested)
        {
            // A broken picture or sound stops the game at its start, not in the run that first needs it.
            if (warmUp.IsFaulted)
                warmUp.GetAwaiter().GetResult();
            Turn(window, pacer.Wait(App.FramesPerSecond));
        }
    }

    private static void Turn(GameWindow window, double seconds)
    {
        window.PostEvents();
        App.Frame(seconds);
        window.Renderer.Present(App.Drawing);
    }

    // A second signal gets the usual treatment, in case the loop no longer turns.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    private static void OpenInBrowser(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened ({SDL3.SDL_GetError()}).");
    }
}
