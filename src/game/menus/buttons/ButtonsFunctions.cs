/*
 * Handles presses of the social and service buttons. MenuButton.Accept receives the button's label
 * and decides whether the press counts, and only then is the plugin manager asked to act. Share
 * instead runs a coroutine that takes a screenshot before it opens the sharing menu.
 */
namespace Frolvane.Game;

/// <summary>What the social and service buttons do.</summary>
public sealed class ButtonsFunctions : Component
{
    private static ButtonsFunctions? ins;

    public static ButtonsFunctions Ins => Scene.Required(ref ins);

    public void GetFreeCoins() => MenuButton.Accept("[GetFreeCoins]");

    public void Follow()
    {
        if (MenuButton.Accept("[Follow]"))
            PluginManagerBinding.Ins.TwitterFollow();
    }

    public void Facebook()
    {
        if (MenuButton.Accept("[Facebook]"))
            PluginManagerBinding.Ins.FacebookLike();
    }

    public void MoreGames()
    {
        if (MenuButton.Accept("[ButtonMoreGames]"))
            PluginManagerBinding.Ins.ShowMoreGames();
    }

    public void Share()
    {
        if (MenuButton.Accept("[Share]"))
        {
            // A new press cancels a share still under way, so that two routines don't both open
            // the menu.
            StopRoutines();
            StartRoutine(ShareCoro());
        }
    }

    public void GameCenter()
    {
        if (MenuButton.Accept("[GameCenter]"))
            PluginManagerBinding.Ins.ShowLeaderboardsGC();
    }

    public void OpenAchievements()
    {
        if (MenuButton.Accept("[OpenAchievements]"))
            PluginManagerBinding.Ins.ShowAchievementsGC();
    }

    public void ChellengeAFriends() => MenuButton.Accept("[ChellengeAFriends]");

    public void RateMe()
    {
        if (MenuButton.Accept("[RateMe]"))
            PluginManagerBinding.Ins.ShowRateThisApp();
    }

    /// <summary>
    /// Waits for the screenshot routine to end and then 0.1 seconds more, so the menu never opens
    /// ahead of the picture.
    /// </summary>
    private IEnumerator<Wait> ShareCoro()
    {
        yield return StartRoutine(ShareCont.Ins.TakeScreenShootCoro());
        yield return Wait.Seconds(0.1f);
        ShareCont.Ins.OpenSharingMenu();
    }
}
