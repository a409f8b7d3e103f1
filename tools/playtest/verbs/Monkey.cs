/*
 * Alternates bursts of random actions with the guide's way back until enough frames have turned,
 * and fails if the guide ever gets stuck. The monkey's choices all come from one Random made from
 * the trial's seed. Frames are counted through the rig's Turned event, so the guide's count too,
 * and the limit is checked only between bursts, so a run can end past it.
 */
namespace Frolvane.Playtest;

/// <summary>Hammers the game with random input, and after each burst has the guide find the way back to a swing.</summary>
public sealed class Monkey(Rig rig, Random random)
{
    public static bool Run(Trial trial, int frames)
    {
        var guide = trial.Start(new RigOptions { Stored = trial.Seed % 2 == 0 ? Guide.StockUp : null });
        var rig = guide.Rig;
        var monkey = new Monkey(rig, new Random(trial.Seed));
        int turned = 0, bursts = 0, deadEnds = 0;
        rig.Turned += () => turned++;
        for (; turned < frames; bursts++)
        {
            monkey.Burst();
            if (guide.FindWayBack())
                continue;
            deadEnds++;
            // The picture and log lines are taken before the relaunch replaces what they show. The
            // process id keeps runs side by side from overwriting each other's pictures.
            string picture = Path.Combine(Path.GetTempPath(), $"frolvane-dead-end-{Environment.ProcessId}-{deadEnds}.png");
            rig.SaveScreenshot(picture);
            Console.WriteLine($"dead end at frame {turned} ({picture}), after: {string.Join(" | ", rig.Lines.TakeLast(8))}");
            rig.Relaunch();
        }
        trial.Report["frames"] = turned;
        trial.Report["bursts"] = bursts;
        trial.Report["deadEnds"] = deadEnds;
        return deadEnds == 0;
    }

    private Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Burst()
    {
        for (int actions = random.Next(5, 90); actions > 0; actions--)
        {
            Act();
            // Mostly in quick succession, which is where races hide; now and then long enough for a popup to come.
            rig.Frames(random.Next(8) == 0 ? random.Next(120) : random.Next(10));
        }
        // A burst can end with the pointer down or the focus lost, and either would carry over
        // into the guide's turn.
        rig.Release();
        rig.GainFocus();
    }

    private void Act()
    {
        switch (random.Next(20))
        {
            // With no button in reach, rolls 0 to 7 fall to the next case, so a press comes up 11
            // times in 20 instead of 3.
            case < 8 when Rig.ReachableButtons is { Count: > 0 } buttons:
                rig.GainFocus();
                rig.Release();
                var button = buttons[random.Next(buttons.Count)];
                // The two calls above each turn a frame, in which the button may have gone.
                if (button.Exists())
                    rig.Click(Rig.PointerOver(button.Owner));
                break;
            case < 11:
                rig.Press(Anywhere);
                break;
            case < 14:
                rig.Release();
                break;
            case 14:
                rig.MoveTo(Anywhere);
                break;
            case 15:
                rig.Roll(random.Next(-5, 6));
                break;
            case 16:
                rig.TapKey(Keys.Back);
                break;
            case 17:
                rig.TapKey(random.GetItems([Keys.Space, Keys.Q, Keys.Joystick(0), Keys.Joystick(15)], 1)[0]);
                break;
            case 18:
                rig.LoseFocus();
                break;
            default:
                rig.GainFocus();
                break;
        }
    }
}
