/*
 * Checks two rules of the game manager against a controlled host: how the streak of played days
 * moves with the calendar, and who may wipe the store with the space key.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class GameManagerTests
{
    /// <summary>
    /// June 15 is day 166, so 166 keeps the streak, 165 extends it and 164 restarts it at 1. On
    /// January 1 the day before is 365 or, after the leap year 2024, 366.
    /// </summary>
    [Theory]
    [InlineData("2026-06-15", 166, 4)]
    [InlineData("2026-06-15", 165, 5)]
    [InlineData("2026-06-15", 164, 1)]
    [InlineData("2026-01-01", 365, 5)]
    [InlineData("2025-01-01", 366, 5)]
    [InlineData("2025-01-01", 365, 1)]
    public void AStreakOfFourGrowsOnlyOnTheNextDay(DateTime today, int lastPlayed, int streak)
    {
        using var rig = Rig.Stage(() => { }, new RigOptions { Machine = host => host with { WallClock = () => today } });
        Prefs.SetInt("LastPlayedDay", lastPlayed);
        Prefs.SetInt("DayInRow", 4);
        GameManager.TryIncreaseDayInRow();
        Assert.Equal((streak, today.DayOfYear), (GameManager.GetPlayedDayInRow(), Prefs.GetInt("LastPlayedDay")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpaceWipesTheStoreOnlyInDevelopment(bool development)
    {
        var options = new RigOptions { Machine = host => host with { IsDevelopment = development } };
        using var rig = Rig.Stage(() => BareRun.Make<GameManager>(), options);
        Prefs.SetInt("Coins", 7);
        rig.TapKey(Keys.Space);
        Assert.Equal(development, !Prefs.Has("Coins"));
    }
}
