/*
 * Holds the rig and guide of one test and the shortcuts to the game's objects that the level tests
 * share. Boot must run before Guide, Rig or a shortcut is used, and may run again within a test,
 * which drops the game before.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

/// <summary>The default front end, booted to its start menu, for someone who has seen the demo and the sprint lesson.</summary>
public abstract class LevelsGame : IDisposable
{
    private LevelsGuide? guide;

    protected LevelsGuide Guide => guide!;

    protected Rig Rig => Guide.Rig;

    /// <summary>
    /// Looked up on each use, so it follows a new boot or relaunch.
    /// </summary>
    protected static TightRopeWalker Piece => PlayersManager.Ins.player;

    protected static Button_manager Screens => Scene.Get<Button_manager>();

    protected static bool IsPausePopupOpen => Scene.Get<pause_menu>().pausepopup.Active;

    public void Dispose()
    {
        guide?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Boot(params (string Key, int Value)[] stored) => Boot(new RigOptions(), shortcut: null, stored);

    protected void Boot(RigOptions options, string? shortcut, params (string Key, int Value)[] stored)
    {
        guide?.Dispose();
        options = options with
        {
            Stored = store =>
            {
                // These defaults come first, so a test can override them with its own entries, as
                // ("GameStartCount", 0) does to bring the demo back.
                store.SetInt("GameStartCount", 1);
                store.SetInt("SprintLessonShown", 1);
                Array.ForEach(stored, entry => store.SetInt(entry.Key, entry.Value));
            },
        };
        guide = new LevelsGuide(Rig.Boot("levels", options, shortcut));
        Rig.WaitForLoad();
    }

    /// <summary>The pause button, the resume button, a change of focus, or a key.</summary>
    protected void Do(string action)
    {
        switch (action)
        {
            case "button":
                Rig.Click("ButtonPause");
                break;
            case "Resume":
                Rig.Click(action);
                break;
            case "focus":
                Rig.LoseFocus();
                // Focus returns at once, so the rig goes on as usual and only the pause remains.
                Rig.GainFocus();
                break;
            default:
                Rig.TapKey(action);
                break;
        }
    }

    protected void CrashToGameOver()
    {
        // Closing the continue offer is what brings up the game over.
        Guide.Crash();
        Rig.Click("close");
    }
}
