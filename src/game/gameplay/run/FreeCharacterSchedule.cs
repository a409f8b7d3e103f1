/*
 * Compares the number of games played with fixed milestones. A match opens the reward screen with
 * its extra objects and unlocks a character, or opens the menu and hides what the last reward
 * showed. Other counts just open the menu. Counts must match exactly, so a skipped milestone is
 * not made up later.
 */
namespace Frolvane.Game;

/// <summary>Decides, by the number of games played, whether a closed run leads to a free character or to the menu.</summary>
public static class FreeCharacterSchedule
{
    // The numbers in the steps are the reward screen's extra objects.
    public static void Follow(long gamesPlayed)
    {
        switch (gamesPlayed)
        {
            case 1: Reward(hide: null, 2); break;
            // Undoes the step before it: game 1 shows object 2, game 2 hides it.
            case 2: OpenMenu(hide: 2); break;
            case 5: Reward(hide: null, 3); break;
            case 6: OpenMenu(hide: 3); break;
            case 10: Reward(hide: null, 4); break;
            case 11: OpenMenu(hide: 4); break;
            case 20: Reward(hide: null, 5); break;
            case 21: OpenMenu(hide: 5); break;
            case 40: Reward(hide: null, 6); break;
            case 41: Hide(6); OpenMenu(hide: null); break;
            case 50: Reward(hide: 1, 16, 7); break;
            // From here on, an object stays until the next reward replaces it: 7, shown at 50,
            // goes at 100.
            case 100: Reward(hide: 7, 8); break;
            case 200: Reward(hide: 8, 9); break;
            case 300: Reward(hide: 9, 10); break;
            case 500: Reward(hide: 10, 11); break;
            case 800: Reward(hide: 11, 12); break;
            case 1200: Reward(hide: 12, 13); break;
            default: OpenMenu(hide: null); break;
        }
    }

    private static void Reward(int? hide, params ReadOnlySpan<int> show)
    {
        PanelManager.ShowPanel("UnlockNewCharacter");
        SFX.ins.PlaySound(Sounds.aplaus);
        Hide(hide);
        foreach (int extra in show)
            PanelManager.Instance().SetExtraUI(true, extra);
        TozvikShop.ins?.UnLockNewCharacter();
    }

    private static void OpenMenu(int? hide)
    {
        PanelManager.ShowPanel("MainMenu");
        Hide(hide);
    }

    private static void Hide(int? extra)
    {
        // Null means there is nothing to hide.
        if (extra is { } id)
            PanelManager.Instance().SetExtraUI(false, id);
    }
}
