namespace Frolvane.Game.Scenes;

/// <summary>The diamond counter, and the clock that pays diamonds.</summary>
public static class Diamonds
{
    public const string Art = "pickups/diamond";

    // Nothing stores the clock, so this carries it from one scene to the next.
    private static (int Seconds, string Text) left = (CountDownForCoin.Period, "05:00");

    /// <summary>The balance, on a pill 250 by 80.</summary>
    public static Ui Counter(Ui parent)
    {
        var counter = parent.Counter(Art).Named("Diamonds");
        counter.Add(new CoinsText { coinsText = counter.Get<Label>().Owner, coinImage = counter.Owner.Children[^1] });
        return counter;
    }

    /// <summary>The time until the next payment, on a pill 250 by 56.</summary>
    public static Ui Countdown(Ui parent)
    {
        var pill = parent.Image("ui/pill", 250, 56).Named("Countdown");
        pill.Image("icons/clock", 42).At(-94, 0);
        Label time = pill.Text(left.Text, 32, 96).At(-20, 0);
        pill.Text($"+{CountDownForCoin.Reward}", 32, 68).At(72, 0).Tinted(Palette.Sky);
        pill.Add(new Follow(() => time.Text = left.Text));
        return pill;
    }

    /// <summary>The clock itself, which is never seen and so runs on every screen.</summary>
    public static void StartClock(Playfield field)
    {
        var clock = field.Systems.Child("Diamond clock");
        var face = clock.Add(new Label { Text = left.Text, Enabled = false });
        var countdown = clock.Add(new CountDownForCoin { time_second = left.Seconds });
        clock.Add(new Follow(() => left = (countdown.time_second, face.Text)));
    }
}
