namespace Frolvane.Playtest;

/// <summary>Plays the guide's lap again and again, and compares the end with the end of the first lap.</summary>
public static class Soak
{
    private const double Allowed = 1.1;

    // Texts are let go after a while of not being drawn, which takes presented frames; not every frame needs to be one.
    private const int PresentEvery = 30;

    public static bool Run(Trial trial, int minutes)
    {
        var guide = trial.Start(new RigOptions { Stored = Guide.StockUp });
        var rig = guide.Rig;
        rig.Turned += () =>
        {
            if (Clock.FrameCount % PresentEvery == 0)
                rig.Renderer.Present(App.Drawing);
            else
                rig.Renderer.Textures.EndFrame();
        };

        var first = Lap(guide);
        var last = first;
        int laps = 1;
        for (; laps < 2 || Clock.Now < 60 * minutes; laps++)
            last = Lap(guide);

        trial.Report["laps"] = laps;
        bool steady = true;
        foreach (var (name, level) in last)
        {
            trial.Report[name + "Growth"] = Math.Round(level / first[name], 3);
            steady &= level <= Allowed * first[name];
        }
        return steady;
    }

    private static Dictionary<string, double> Lap(Guide guide)
    {
        guide.Lap();
        guide.Rig.Seconds(4);
        guide.Rig.ForgetLines();
        return new()
        {
            ["heap"] = GC.GetTotalMemory(forceFullCollection: true),
            ["object"] = Scene.ObjectCount,
            ["texture"] = guide.Rig.Renderer.Textures.Count,
        };
    }
}
