/*
 * Keeps the stored balance and the counts of the current run, all in static members that other
 * code reaches without an instance. The component itself ties the counts to the game's events: a
 * start clears them, and an end adds the run's pickups to a stored total. Earnings enter the
 * balance only through AddCoinsTakenInGameToCoins.
 */
namespace Frolvane.Game;

/// <summary>The diamond wallet. What a run earns is held apart until its pieces die.</summary>
public sealed class CoinsManager : Component
{
    private const string BalanceKey = "Coins";
    private const string PickupsKey = "CoinsTakenCounterInGames";

    public static int coinsOnStartGame = 0;
    public static int coinsTakenInGame = 0;

    private static int coinsTakenCounterInOneGame = 0;
    private static int lastTakenCoinId = -1;
    private static int coinInRowCounter = 0;

    public static event Action<int>? CoinsChanged;

    public static int Coins
    {
        get => PrefsManager.GetInt(BalanceKey, 0);
        set
        {
            PrefsManager.SetInt(BalanceKey, value);
            coinsOnStartGame = value;
            OnCoinsChange(value);
        }
    }

    public static void OnCoinsChange(int coins) => CoinsChanged?.Invoke(coins);

    public static void AddCoinsTakenInGameToCoins()
    {
        Coins = Maths.AddClamped(Coins, coinsTakenInGame);
        // Cleared once banked, so a second call adds nothing.
        coinsTakenInGame = 0;
        coinsOnStartGame = Coins;
    }

    public static void CoinTakenInGame(int coinId)
    {
        coinsTakenCounterInOneGame++;
        // Ids 5, 6, 7 count 1, 2, 3, and a jump to 9 starts again at 1. After a start the last id
        // is -1, so id 0 also gives 1.
        coinInRowCounter = coinId == lastTakenCoinId + 1 ? coinInRowCounter + 1 : 1;
        lastTakenCoinId = coinId;
    }

    protected override void OnFirstFrame()
    {
        GameManager.eventStartGame += HandleEventStartGame;
        GameManager.eventEndGame += HandleeventEndGame;
        if (Device.IsDevelopment)
            Coins = Maths.AddClamped(Coins, 1000);
    }

    protected override void OnDestroyed()
    {
        // GameManager's events would otherwise go on calling this destroyed component.
        GameManager.eventStartGame -= HandleEventStartGame;
        GameManager.eventEndGame -= HandleeventEndGame;
    }

    private void HandleEventStartGame()
    {
        coinsTakenInGame = coinsTakenCounterInOneGame = coinInRowCounter = 0;
        lastTakenCoinId = -1;
    }

    private void HandleeventEndGame()
    {
        PrefsManager.SetInt(PickupsKey, Maths.AddClamped(PrefsManager.GetInt(PickupsKey, 0), coinsTakenCounterInOneGame));
        if (coinInRowCounter > 4)
            coinInRowCounter = 1;
    }
}
