/*
 * Turns button clicks into changes of game state. Play and InfinityPlay set the static mode flags
 * and then share StartMode, which clears the score and calls StartRun; Next_level goes to StartRun
 * directly. StartRun ends the open run, swaps the menu for the game and starts a new run. Retry
 * and MenuOpen load the scene again instead. The continue and game-over popups are requested by
 * game_over and open after PopupDelay.
 */
namespace Frolvane.Game;

/// <summary>The screen that the player meets first: starts both modes and opens and closes their popups.</summary>
public sealed class Button_manager : Component
{
    private const string GameScene = "Brumik1";
    private const float PopupDelay = 1;

    /// <summary>The level mode is played, not the endless one.</summary>
    public static bool PlaylevelGame = false;

    public SceneObject firstpopup = null!;
    public SceneObject panel = null!;
    public SceneObject gameinmenu = null!;
    public SceneObject continuepopup = null!;
    public SceneObject gameoverpopup = null!;
    public SceneObject levelup = null!;
    public SceneObject particle = null!;
    public SceneObject power_bomb = null!;
    public SceneObject LineBar = null!;
    public SceneObject TileManage = null!;
    public SceneObject Setiingpopup = null!;
    public SceneObject Shoppopup = null!;
    public SceneObject Tutorial_Canvas = null!;
    public SceneObject crown = null!;
    public Label Score = null!;
    public Label highscore = null!;
    public Label levelcountup = null!;
    public TightRopeWalker TightRopeWalker = null!;
    public LineControler lineControler = null!;

    public void Play()
    {
        game_over.IsInfinityPlaygame = false;
        PlaylevelGame = liner_control.Islevel = true;
        Score.Enabled = false;
        StartMode();
        LineBar.Active = true;
    }

    public void InfinityPlay()
    {
        game_over.IsInfinityPlaygame = true;
        PlaylevelGame = false;
        LineBar.Active = false;
        StartMode();
        Score.Owner.LocalPosition = new Vector3(0, -15, 0);
    }

    public void Next_level()
    {
        game_over.IsInfinityPlaygame = false;
        // What the finished level left behind is cleared, and swpanX put back, before StartRun
        // opens the next one.
        finish_level.DestroyAll();
        TileManage.Get<Tile_manager>().TileDelete();
        Scene.Get<liner_control>().Nextlevelup();
        Tile_manager.swpanX = Tile_manager.RestartX;
        levelup.Active = particle.Active = false;
        power_bomb.Active = true;
        Clock.Scale = 1;
        StartRun();
        TightRopeWalker.Enabled = lineControler.Enabled = true;
        game_over.comtinue = 0;
    }

    public void Retry()
    {
        game_over.comtinue = 0;
        MenuOpen();
    }

    public void MenuOpen()
    {
        // The scale is static state and no part of the scene being loaded, so a stopped clock is
        // set going here.
        Clock.Scale = 1;
        Scene.Load(GameScene);
    }

    /// <summary>
    /// Takes GameManager through a complete ending, from the death to closing the game-over view.
    /// StartRun calls it before each start, so a new run begins from an ended one.
    /// </summary>
    public void EndGame()
    {
        GameManager.OnPlayerDead();
        GameManager.OnSavePrefs();
        GameManager.OnEndGame();
        GameManager.OnCloseGameOver();
    }

    public void StartTutorial()
    {
        if (GameManager.IsButtonsBlocked())
            return;
        Tutorial_Canvas.Active = true;
        Clock.Scale = 1;
        panel.Active = firstpopup.Active = false;
        Log.Info("[StartTutorial]");
        SFX.ins.PlaySound(Sounds.Button);
        // Passing Settings gives the tutorial's button the Close text and makes EndTutorialCoro
        // return to the settings panel.
        Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.Settings);
    }

    public void Setting() => Setiingpopup.Active = true;

    public void settingclose() => Setiingpopup.Active = false;

    public void Shop() => Shoppopup.Active = true;

    public void ShopClose() => Shoppopup.Active = false;

    public void Showpopup() => StartRoutine(OpenLate(continuepopup));

    public void Gameovershow() => StartRoutine(OpenLate(gameoverpopup));

    /// <summary>
    /// Swaps the offer for the game-over popup at once, without the delay; continugame calls it
    /// when the coins do not suffice.
    /// </summary>
    public void withoutcoin()
    {
        gameoverpopup.Active = true;
        continuepopup.Active = false;
    }

    public void SetUpCrown() => crown.Active = true;

    public void pref()
    {
        Log.Info("delete all");
        // The store is wiped first, so that the level counts loaded below are read after the wipe.
        Prefs.DeleteAll();

        // These outlive the store, and the next frame would bring the old values back.
        Coins_Manage.coincount = score.pincount = Game_Start_Tutorial.GameStartCount = 0;
        (liner_control.levelcount, liner_control.levelupcount) = LevelRecord.Load();
        (Final_Linebg.levelcount, Final_Linebg.levelupcount) = LevelRecord.Load();
    }

    protected override void OnCreate() => score.ShowBest(highscore);

    /// <summary>
    /// The tiles stay off behind the menu until StartMode turns them on.
    /// </summary>
    protected override void OnFirstFrame() => TileManage.Active = false;

    protected override void OnFrame() => levelcountup.ShowNumber(liner_control.levelcount);

    private static IEnumerator<Wait> OpenLate(SceneObject popup)
    {
        yield return Wait.Seconds(PopupDelay);
        Log.Info("LATPOP");
        popup.Active = true;
    }

    private void StartMode()
    {
        // audio_fadeout polls this flag, lowers the volume from 0.3 by 0.1 a second, so for about
        // three seconds, and then clears the flag itself.
        audio_fadeout.Isstartaudio = true;
        // Cleared here and not in StartRun, which Next_level also uses, so moving up a level does
        // not reset the points at this step.
        score.pincount = 0;
        TileManage.Active = true;
        CameraManager.ins.ShowTapToStart();
        StartRun();
    }

    private void StartRun()
    {
        // CountDown reads this static value on its own frames; a leftover below zero would bring
        // up the game-over popup as soon as the offer opens.
        CountDown.timeLeft = CountDown.OfferSeconds;
        EndGame();
        firstpopup.Active = false;
        gameinmenu.Active = true;
        GameController.Ins.StartSinglePlayerGame();
        GameManager.isButtonStartGame = true;
    }
}
