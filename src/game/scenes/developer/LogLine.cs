/*
 * Carries log lines from whichever thread writes them to the frame loop, which alone touches the
 * display. Lines overwrite each other in latest, so when several arrive between two frames the
 * last one is shown.
 */
namespace Frolvane.Game.Scenes;

/// <summary>Shows the latest log line under the tools, most of whose buttons do nothing else.</summary>
public sealed class LogLine(UGUIDebug display) : Component
{
    // Any thread may log.
    private string? latest;

    public static void Build(Playfield field, Router router)
    {
        var screen = field.Screen("Log", Sheet.Notices);
        var strip = screen.Image("ui/pill", 860, 56).At(-515, -502);
        Label text = strip.Text("", 28, 800, align: TextAlign.Left);
        strip.Add(new LogLine(strip.Add(new UGUIDebug { text = text })));
        // Follow sits on the screen, since on the strip it would be switched off together with it.
        screen.Add(new Follow(() => strip.Owner.Active = router.LeadsBackTo(Toolbox.Name)));
    }

    protected override void OnActivate()
    {
        latest = "";
        Log.Written += Keep;
    }

    protected override void OnDeactivate() => Log.Written -= Keep;

    protected override void OnAfterFrame()
    {
        // Reading and clearing in one step keeps a line that another thread writes in between from
        // being lost. Null means nothing new, and the display is left as it is.
        if (Interlocked.Exchange(ref latest, null) is { } line)
            display.UGUILog(line.ReplaceLineEndings(" "));
    }

    private void Keep(string line) => latest = line;
}
