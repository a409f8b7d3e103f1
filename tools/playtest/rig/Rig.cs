using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Frolvane.Desktop;
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>
/// The real loop on fresh statics and a temporary data folder, with a hand-turned clock. It needs no display, makes no
/// sound, opens no links and sends nothing beyond loopback. One at a time.
/// </summary>
public sealed partial class Rig : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const int LinesKept = 4000;

    internal static readonly AssetFolder SharedAssets = AssetFolder.BesideProgram();

    private readonly RigOptions options;
    private readonly Func<IReadOnlyList<SceneRecipe>> scenes;
    private readonly Queue<string> lines = [];
    private readonly List<Exception> errors = [];
    private PreferenceStore? preferences;

    /// <summary>The scenes are asked for at each launch, after the statics have been reset.</summary>
    public Rig(Func<IReadOnlyList<SceneRecipe>> scenes, RigOptions? options = null)
    {
        this.scenes = scenes;
        this.options = options ??= new RigOptions();
        Renderer = options.Renderer ?? Renderer.InMemory(options.Size.Width, options.Size.Height);
        if (options.SaveFile is not null)
            File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), options.SaveFile);
        Launch(options.Stored);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("frolvane-").FullName;

    public Renderer Renderer { get; }

    /// <summary>The latest log lines.</summary>
    public string[] Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>Exceptions that ended a callback.</summary>
    public IReadOnlyList<Exception> Errors => errors;

    /// <summary>What the last frame took, up to its finished draw list.</summary>
    public (double Milliseconds, long Bytes) LastFrameCost { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Raised after every frame.</summary>
    public event Action? Turned;

    /// <summary>A scene of just the objects that the action puts up. They are created, but have had no frame.</summary>
    public static Rig Stage(Action build, RigOptions? options = null) => new(() => [new SceneRecipe("stage", build)], options);

    /// <summary>A front end as the program starts it, at its boot scene. The seed is also the level's.</summary>
    public static Rig Boot(string name, RigOptions? options = null, string? shortcut = null)
    {
        options ??= new RigOptions();
        var machine = options.Machine ?? (host => host);
        return new Rig(
            () =>
            {
                GameManager.OnChagnedSeed(options.Seed);
                return FrontEnd.Named(name).Scenes(shortcut);
            },
            options with { Machine = host => machine(host with { IsDevelopment = FrontEnd.Named(name).IsForDevelopers }) });
    }

    public void Frame(double seconds = FrameSeconds)
    {
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        App.Frame(seconds);
        LastFrameCost = (Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        ThrowIfFailed();
        Turned?.Invoke();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Real seconds, at sixty frames each.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Turns frames until the condition holds, and says whether it came to hold in time.</summary>
    public bool TryUntil(Func<bool> condition, double seconds)
    {
        for (int left = (int)Math.Round(seconds / FrameSeconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Frame();
        }
        return true;
    }

    public void Until(Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {what}");
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Relaunch()
    {
        Quit();
        Launch(stored: null);
    }

    /// <summary>Quits, and starts again as a new install would: on an empty data folder, set up as this rig was at first.</summary>
    public void Reinstall()
    {
        Quit();
        foreach (var entry in new DirectoryInfo(DataFolder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
        Launch(options.Stored);
    }

    public void ForgetLines()
    {
        lock (lines)
            lines.Clear();
    }

    /// <summary>Turns frames until the game scene stands and its loading overlay has gone.</summary>
    public void WaitForLoad()
    {
        Frame();
        Until(() => !LoadingScreen.isLoadingScreen);
    }

    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Screen.Capture().ToPng());

    public void Dispose()
    {
        int before = errors.Count;
        Quit();
        if (options.Renderer is null)
            Renderer.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        if (before == 0)
            ThrowIfFailed();
    }

    private void Launch(Action<PreferenceStore>? stored)
    {
        FreshStatics.Reset();
        Log.Written += Remember;
        Log.Failed += errors.Add;
        preferences = new PreferenceStore(DataFolder);
        stored?.Invoke(preferences);
        var english = CultureInfo.GetCultureInfo("en-US");
        var host = new Host
        {
            Assets = SharedAssets,
            DataFolder = DataFolder,
            Preferences = preferences,
            Mixer = new Mixer(SharedAssets.Clips),
            Renderer = Renderer,
            Network = NetworkSettings.Loopback(PortBlock.Offset),
            Seed = options.Seed,
            WallClock = () => new DateTime(2026, 6, 15, 12, 0, 0).AddSeconds(Clock.RealNow),
            Culture = english,
            Language = english,
            ProcessorCount = 8,
            OpenLink = OpenedLinks.Add,
        };
        App.Start(options.Machine?.Invoke(host) ?? host, scenes());
        ThrowIfFailed();
    }

    private void Quit()
    {
        App.Shutdown();
        preferences?.Dispose();
        Log.Written -= Remember;
        Log.Failed -= errors.Add;
    }

    private void Remember(string line)
    {
        lock (lines)
        {
            if (lines.Count == LinesKept)
                lines.Dequeue();
            lines.Enqueue(line);
        }
    }

    private void ThrowIfFailed()
    {
        if (errors.Count > 0 && !options.ToleratesErrors)
            throw new InvalidOperationException("A callback failed.", errors[0]);
    }
}
