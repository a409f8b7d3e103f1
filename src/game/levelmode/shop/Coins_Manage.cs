/*
 * Keeps the coin balance in the static coincount, which other classes change directly or through
 * Earn. The first frame loads it from the preferences; after that each frame shows it on both
 * labels, raises the stored peak if it was passed, and writes the balance back.
 */
namespace Frolvane.Game;

/// <summary>The coin wallet of the level and endless modes, which has nothing to do with the diamonds.</summary>
public sealed class Coins_Manage : Component
{
    public const int VideoReward = 20;

    private const string BalanceKey = "Player Score1";
    private const string HighestKey = "Highscore1";

    public static int coincount = 0;

    public Label text = null!;
    public Label outtxt = null!;

    public static void Earn(int coins) => coincount = Maths.AddClamped(coincount, coins);

    /// <summary>
    /// Go by the argument, not the name: this adds 500 coins, and tenCoin adds 100.
    /// </summary>
    public void FiveCoin() => GivePack(500);

    public void tenCoin() => GivePack(100);

    public void moreCoin() => GivePack(999);

    public void VIewadByCoin() => Earn(VideoReward);

    protected override void OnFirstFrame() => coincount = Prefs.GetInt(BalanceKey);

    protected override void OnFrame()
    {
        text.ShowNumber(coincount);
        outtxt.ShowNumber(coincount);
        if (Prefs.GetInt(HighestKey) < coincount)
            Prefs.SetInt(HighestKey, coincount);
        Prefs.SetInt(BalanceKey, coincount);
    }

    private static void GivePack(int coins)
    {
        Earn(coins);
        Prefs.SetInt(HighestKey, coincount);
    }
}
