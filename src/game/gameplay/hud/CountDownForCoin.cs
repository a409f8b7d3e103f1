namespace Frolvane.Game;

/// <summary>A clock that pays ten diamonds each time it runs out, and starts again at five minutes.</summary>
public sealed class CountDownForCoin : Component
{
    public const int Reward = 10;
    public const int Period = 300;

    public int time_second;

    private Label text = null!;
    private float totalTime;

    protected override void OnCreate() => text = Owner.Get<Label>();

    protected override void OnFrame() => CountDownTime();

    private void CountDownTime()
    {
        totalTime += Clock.Delta;
        if (totalTime >= 1)
        {
            time_second--;
            text.Text = $"{time_second / 60:d2}:{time_second % 60:d2}";
            totalTime = 0;
        }
        if (time_second > 0)
            return;
        CoinsManager.Coins = Maths.AddClamped(CoinsManager.Coins, Reward);
        time_second = Period;
    }
}
