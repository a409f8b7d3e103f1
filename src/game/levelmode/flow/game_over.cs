/*
 * Decides what becomes of the run when the piece hits something. OnCollide passes deadly contacts
 * to Die, which hides the piece, counts the death in comtinue and has Button_manager open a popup.
 * From there continugame buys the run back with coins, while RestartGame and Pause_RestartGame
 * both begin anew through RestartFrom. ReopenRun is static because the video continue in
 * AdMobScript uses it too. OnEnter deals only with the shield.
 */
namespace Frolvane.Game;

/// <summary>On the piece: its death, the one continue of a run, both restarts, and the shield pickup.</summary>
public sealed class game_over : Component
{
    private const int ContinuePrice = 20;

    /// <summary>Deaths and paid continues in this run.</summary>
    public static int comtinue = 0;
    public static bool IsInfinityPlaygame = false;

    public SceneObject gameover = null!;
    public SceneObject continuepopup = null!;
    public SceneObject pausepopup = null!;

    /// <summary>The template of the death burst.</summary>
    public SceneObject PLAYERPART = null!;
    public SceneObject Particle_player = null!;
    public Particles ps = null!;
    public SceneObject ScoreANDhighscore = null!;
    public SceneObject percounttxt = null!;
    public int coin = ContinuePrice;

    public event Action? Died;

    private static Speaker? Shild_Sound => TaggedSpeaker.Find(TagNames.Shild_Sound);

    /// <summary>What every continue does to the run before the piece comes back.</summary>
    public static void ReopenRun()
    {
        Scene.Get<power_image>().powerstop();
        GameManager.OnContinueGame();
        CameraManager.isStartingCounter = true;
        CameraManager.ins.StartStartingCounter(1, true, false);
        GameOver.isGameOverShowed = false;
    }

    /// <summary>Bursts the piece and calls up the continue offer or the game-over popup. A hidden piece cannot die.</summary>
    public void Die()
    {
        if (!Owner.IsLive)
            return;
        if (SFX.soundOn)
            SFX.ins.PlayParticlesSound(Sounds.sfxParticle, Owner.Position);
        liner_control.Islevel = false;
        PLAYERPART.CopyAt(Owner.Position, Owner.Angle);
        // Raised while the piece is still active, so handlers run before it is hidden.
        Died?.Invoke();
        Owner.Active = Particle_player.Active = false;

        var screen = Scene.Get<Button_manager>();
        // The first death makes this 1 and brings the offer. A paid continue adds one, so the next
        // death makes it 3; after a video continue it is 2. Both lead to the game-over popup.
        if (++comtinue == 1)
            screen.Showpopup();
        else
            screen.Gameovershow();
    }

    public void continugame()
    {
        // Having exactly the price is enough. With less, coins and count stay as they are and only
        // the popups change.
        if (Coins_Manage.coincount < coin)
        {
            Scene.Get<Button_manager>().withoutcoin();
            return;
        }
        coin = ContinuePrice;
        Coins_Manage.coincount -= coin;
        comtinue++;
        CountDown.timeLeft = CountDown.OfferSeconds;
        continuepopup.Active = false;
        ReopenRun();
        StopRoutines();
        Owner.Active = Particle_player.Active = true;
        Bomb_manager.ContinueDestory();
    }

    public void RestartGame()
    {
        Particle_player.Active = true;
        score.pincount = 0;
        RestartFrom(gameover);
    }

    public void Pause_RestartGame()
    {
        // Time has to run again before the restart, or the new run would begin on a stopped clock.
        Clock.Scale = 1;
        RestartFrom(pausepopup);
    }

    public void ShowModeLabels()
    {
        ScoreANDhighscore.Active = IsInfinityPlaygame;
        percounttxt.Active = !IsInfinityPlaygame;
    }

    /// <summary>
    /// The count is static, so one left from an earlier scene would make the first death skip the
    /// offer.
    /// </summary>
    protected override void OnFirstFrame() => comtinue = 0;

    /// <summary>
    /// Repeated on each frame, so a change of mode by Button_manager shows without a call from
    /// there.
    /// </summary>
    protected override void OnFrame() => ShowModeLabels();

    protected override void OnCollide(Collider other)
    {
        // A matching layer or tag is enough by itself. Several contacts at once count as one
        // death, because Die ignores a piece it has already hidden.
        if (other.Layer is LayerNames.Edge or LayerNames.Obstacle || other.Tag is TagNames.Obstacle or TagNames.@base)
            Die();
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != TagNames.Shild)
            return;
        // The speaker is looked up by tag; if none is found, the pickup works silently.
        Shild_Sound?.Play();
        match_botel.Ispoweringame = true;
        Scene.Get<power_image>().cooldown.Fill = 1;
        other.Owner.Destroy();
        ps.Play();
    }

    private void RestartFrom(SceneObject popup)
    {
        comtinue = 0;
        liner_control.Islevel = true;
        Owner.Active = true;
        Scene.Get<power_image>().powerstop();
        Tile_manager.swpanX = Tile_manager.RestartX;
        CountDown.timeLeft = CountDown.OfferSeconds;
        // Only the level mode has a level to set back; the endless mode skips this.
        if (Button_manager.PlaylevelGame)
            Scene.Get<liner_control>().RestartLevel();
        Bomb_manager.ContinueDestory();
        finish_level.DestroyAll();

        // The old run is ended before the next is started, after the leftovers above have been
        // cleared.
        GameController.Ins.EndGame();
        popup.Active = false;
        GameController.Ins.StartSinglePlayerGame();
        GameManager.isButtonStartGame = true;
        liner_control.timeLeft = 0;
    }
}
