/*
 * Walks the developer front end, a toolbox laid over the classic game. VisitTools opens and leaves
 * each tool and calls the given action at each stop, so the tour can take pictures where a lap
 * merely waits. Runs and laps of the game itself are handed to the ClassicGuide, which shares this
 * guide's rig. Controls of the immediate-mode GUI are found by caption through ClickGui, the
 * others by name.
 */
using Frolvane.Game;

namespace Frolvane.Playtest;

/// <summary>The way around the toolbox, and through the classic game that it stands on.</summary>
public sealed class DeveloperGuide(Rig rig) : Guide(rig)
{
    // Each tool's button in the toolbox, and the one that leads back from it.
    private static readonly (string Open, string Leave)[] Tools =
    [
        ("Ads", "back"), ("SignIn", "back"), ("Services", "close"), ("Rate", "close"), ("Cloud", "ButtonOK"),
        ("Level", "close"), ("Start", "close"), ("Samples", "close"),
    ];

    private readonly Pilot pilot = new(rig, GameManager.seed);

    public ClassicGuide Classic { get; } = new(rig);

    /// <summary>Waits for a button of the immediate-mode GUI, and clicks it.</summary>
    public void ClickGui(string caption)
    {
        Rig.Until(() => Gui.Controls.Any(control => control.Caption == caption));
        Rig.Click(Gui.Controls.First(control => control.Caption == caption).Pointer);
    }

    /// <summary>Swings for that long, or until the run is over.</summary>
    public void Fly(double seconds, Func<bool>? enough = null)
    {
        // The extra condition is asked before each move. Without one the comparison holds, and
        // only time or the end of the run stops the flight.
        for (double until = Clock.RealNow + seconds; ClassicGuide.IsLive && Clock.RealNow < until && enough?.Invoke() != true;)
            pilot.Fly();
    }

    public override void Show(Tour tour)
    {
        Rig.WaitForLoad();
        tour.Shoot("menu");
        Rig.Click("users");
        tour.Shoot("invitation");
        Rig.Click("close");
        Rig.Click("settings");
        tour.Shoot("settings");
        Rig.Click("close");
        Rig.ShowCard(tour);
        VisitTools(name => tour.Shoot(name, 1));

        Classic.Begin("Play", "Start");
        tour.Shoot("rope-tuning");
        Fly(2.5);
        Rig.Release();
        Classic.Begin("Restart", "Start");
        Rig.Click("wrench");
        Fly(2);
        tour.Shoot("ghost", 0);
        // Flies for up to 10 seconds, but stops early once the ghost pointer exists.
        Fly(10, () => Scene.Find<GhostPointer>() is not null);
        Fly(0.3);
        tour.Shoot("ghost-pointer", 0);
    }

    public override bool FindWayBack()
    {
        // This comes first, because a meter lying over a button would take the clicks that follow.
        PutMeterBack();
        if (Scene.Find<PMPopup>() is { usePMPopup: true })
            ClickGui(Translator.GetString("Close"));
        return Classic.FindWayBack();
    }

    public override void Lap()
    {
        Rig.WaitForLoad();
        VisitTools(_ => Rig.Seconds(1));
        Classic.Lap();
    }

    public override void Play(double seconds) => Classic.Play(seconds);

    private void VisitTools(Action<string> look)
    {
        Rig.Click("wrench");
        look("toolbox");
        foreach (var (open, leave) in Tools)
        {
            Rig.Click(open);
            look(open.ToLowerInvariant());
            // This tool has a shop of its own. The close inside this block leaves the shop, and
            // the one after it leaves the tool.
            if (open == "Start")
            {
                Rig.Click("Shop");
                look("plain-shop");
                Rig.Click("close");
            }
            Rig.Click(leave);
            Rig.Seconds(0.5);
        }
        Rig.Click("Picture");
        // The picture counts as taken once this object appears.
        Rig.Until(() => Scene.FindNamed("Saved") is not null);
        look("picture");
        Rig.Click("Dialog");
        look("dialog");
        // The caption depends on the language, so it is looked up the same way as the label.
        ClickGui(Translator.GetString("Close"));
        Rig.Click("close");
    }

    // It may have been dragged over a button.
    private void PutMeterBack()
    {
        // Leaves the meter alone if it is absent or already within the lowest 80 pixels.
        if (Scene.Find<HUDFPS>()?.startRect is not { } box || box.Y > Screen.Height - 80)
            return;
        // GUI heights count from the top and pointer heights from the bottom. With a screen 720
        // high, a meter 40 high at 600 has its centre at 620, so the press goes to 100. Dragged to
        // 35, its top comes to 665, beyond the limit of 640.
        Rig.Press(new Vector2(box.Centre.X, Screen.Height - box.Centre.Y));
        Rig.MoveTo(new Vector2(Screen.Width / 2, 35));
        Rig.Release();
    }
}
