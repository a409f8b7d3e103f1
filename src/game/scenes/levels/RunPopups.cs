/*
 * Builds the popups hidden behind the run's events and registers each with the components that
 * open or close it, often several at once. Build's order matters: the countdown reuses the pause
 * popup, and the continue offer needs the game-over popup to fall back on. Texts that depend on
 * the run are filled by WhenShown callbacks on the popup, since the popups are made once and shown
 * many times. Buttons that leave for the menu or retry go through Leave, which ends the run before
 * reloading.
 */
namespace Frolvane.Game.Scenes;

/// <summary>The popups that interrupt or end a run.</summary>
public static class RunPopups
{
    public static void Build(LevelsScene scene)
    {
        Pause(scene);
        Countdown(scene);
        LessonPanel(scene);
        // GameOver is an argument, so it is built before ContinueOffer starts.
        ContinueOffer(scene, GameOver(scene));
        LevelComplete(scene);
    }

    private static void Pause(LevelsScene scene)
    {
        var popup = scene.Popups.Popup("Paused");
        // RunFlow tells whether the run is paused by this popup's Active, so the pause menu and
        // game_over have to share the one object.
        scene.Flow.PauseMenu.pausepopup = scene.Death.pausepopup = popup;
        popup.Button("Resume", scene.Flow.Resume, Flavour.Green, "icons/play", 560).OnBackKey();
        popup.Button("Restart", scene.Death.Pause_RestartGame, Flavour.Orange, "icons/restart", 560);
        var row = popup.Row(90);
        scene.Sounds.PauseSwitches(row);
        Leave(scene, row, "home", "Menu", scene.Buttons.MenuOpen);
        // An empty element, 30 high, that only takes up room below the row for the captions of its
        // buttons.
        popup.Group("Room for captions", 0, 30);
    }

    // After a pause by the loss of focus or by a controller, the core counts back in.
    private static void Countdown(LevelsScene scene)
    {
        var page = scene.Hud.Page;
        // Set by Pause, which has to run before this.
        var popup = scene.Flow.PauseMenu.pausepopup;
        // The core is given the popup itself as both of its buttons, so whatever it does to their
        // objects is done to the popup.
        scene.Field.Systems.Add(new PauseControler
        {
            pause = page.Label("GetReady", 72, 560).At(0, 150).Hidden(),
            timeToEnd = page.Text("", 220, 300).At(0, -30).Hidden(),
            button_menu = popup,
            button_resume = popup,
            AllowsPause = () => scene.Flow.IsInRun,
        });
    }

    // Besides the hand on the sprint button, which the core brings out itself: the run dimmed, and what to do.
    private static void LessonPanel(LevelsScene scene)
    {
        // The name is both the panel's and the one Show listens for, so the two must stay equal.
        const string Name = PauseControler.SprintTutorialPanel;
        // Under the HUD, so that the button stands out. Nothing on it catches a press.
        var page = scene.Field.Screen("Sprint lesson", Sheet.Hud - 1).Panel(Name);
        var veil = page.Page("Veil");
        // The fade ends at this alpha, which then counts twice.
        veil.Add(new Image { Color = Palette.Plum with { A = 0.7f } });
        veil.Add<AnimFadeImage>();
        page.Image("ui/pill", 500, 96).At(-690, -300).Slides(-Vector2.UnitX).Label("Tap", 46, 440);
        // The hand taps at the button.
        var hand = scene.Field.Panels.sprintButton.handSprite.Owner;
        // Taken once, as the base of the movement below. Each step is rest plus an offset, so
        // nothing adds up and the hand cannot drift.
        var rest = hand.LocalPosition;
        // The offset runs from 0 to 14 and back about every 0.8 seconds (pi / 4). It uses real
        // time, so it does not depend on the game clock's scale.
        page.Add(new Follow(() => hand.LocalPosition = rest + new Vector3(0, 14 * MathF.Abs(MathF.Sin(4 * Clock.RealNow)), 0)));
        // The event is static and can outlive the scene, so the subscription has to be paired with
        // its removal.
        page.Add(new Listen(Connect, Disconnect));

        void Connect()
        {
            PanelManager.EventPanelOpened += Show;
            // Only now that the panel has registered itself.
            page.Hidden();
        }

        static void Disconnect() => PanelManager.EventPanelOpened -= Show;

        static void Show(string announced)
        {
            // The event announces other panels too, and those are ignored.
            if (announced == Name)
                PanelManager.ShowPanelAsPopUp(Name);
        }
    }

    private static void ContinueOffer(LevelsScene scene, SceneObject gameOver)
    {
        var popup = scene.Popups.Popup("Continue");
        // Three components open or close this offer, so they all need the same popup.
        scene.Buttons.continuepopup = scene.Death.continuepopup = scene.Ads.continuepopup = popup;
        var dial = popup.Image("ui/disc", 210).Tinted(Palette.Plum);
        var ring = dial.Group("Ring", 194, 194)
            .Add(new Image { Art = Assets.Art("ui/ring"), Color = Palette.Lemon, FillsRadially = true });
        // The countdown needs both popups: this one as coin_pop and the game-over popup as
        // over_pop.
        var countdown = popup.Add(new CountDown { startText = dial.Text("", 110, 130), coin_pop = popup, over_pop = gameOver });

        var death = scene.Death;
        // Evaluated when called, so coins gained while the offer is up count. Having exactly the
        // price is enough.
        bool CanPay() => Coins_Manage.coincount >= death.coin;
        popup.PriceButton("PayCoins", "pickups/coin", death.coin, death.continugame, CanPay, 560, 120);
        popup.Button("WatchVideo", scene.Ads.ContinueGame, Flavour.Blue, "icons/video", 560);
        LevelsScene.CoinCounter(popup);
        // Closing goes through the countdown and does not just hide the popup, so the offer ends
        // by the same component that times it.
        popup.CloseButton(countdown.Close);
        // The share of the time left: 1 at the start of the offer, 0.5 halfway and 0 at the end.
        popup.Add(new Follow(() => ring.Fill = CountDown.timeLeft / CountDown.OfferSeconds));
    }

    private static Popup GameOver(LevelsScene scene)
    {
        var popup = scene.Popups.Popup("GameOver");
        scene.Buttons.gameoverpopup = scene.Death.gameover = popup;
        popup.Add<GameOverAds>();
        // One card carries both results in the same place. Each has its own callback, and they
        // test PlaylevelGame in opposite ways, so just one is visible.
        var result = popup.Image("ui/card", 600, 250);
        LevelResult(scene, result.Group("Level result"), popup);
        EndlessResult(scene, result.Group("Endless result"), popup);
        popup.Button("Restart", scene.Death.RestartGame, Flavour.Green, "icons/restart", 600, 130);
        var row = popup.Row(90).Named("Ways out");
        Leave(scene, row, "retry", "Retry", scene.Buttons.Retry);
        Leave(scene, row, "home", "Menu", scene.Buttons.MenuOpen).OnBackKey();
        scene.Sharing.CaptureButton(row).Captioned("Picture", 180, Ink.Dark);
        scene.Sharing.CardButton(row).Captioned("ScoreCard", 180, Ink.Dark);
        popup.Group("Room for captions", 0, 30);
        return popup;
    }

    private static void LevelResult(LevelsScene scene, Ui card, Popup popup)
    {
        LevelCaption(card, popup, 46).At(0, 78);
        Label percent = card.Text("", 84, 400, Ink.Dark).At(0, 4);
        card.Bar(500, 48, Palette.Mint, out var fill).At(0, -76);
        // Attached to the popup and not to the card, because it also has to bring back a card that
        // an earlier game over hid.
        popup.Add(new WhenShown(() =>
        {
            card.Owner.Active = Button_manager.PlaylevelGame;
            percent.ShowNumber(scene.Hud.Bar.Percent, suffix: "%");
            // Copies the HUD bar's fill as it stands at this moment; it does not follow the bar
            // afterwards.
            fill.Fill = scene.Hud.Bar.timebar.Fill;
        }));
    }

    private static void EndlessResult(LevelsScene scene, Ui card, Popup popup)
    {
        card.Label("Score", 46, 400, Ink.Dark).At(0, 78);
        Label points = card.Text("", 96, 260, Ink.Dark).At(0, 0);
        Label best = card.Text("", 42, 400, Ink.Dark).At(0, -80);
        // Its "NewBest" line lies where the best score is written, so the two must not be shown
        // together.
        var record = card.Group("Record");
        record.Label("NewBest", 46, 480).Tinted(Palette.Lemon).At(0, -80);
        record.Image("pickups/crown", 120).At(-195, 10);
        record.Image("pickups/crown", 120).At(195, 10);

        // The crown stays up for the rest of the scene, so it cannot tell whether this run beat the best.
        int bestBefore = 0;
        // Keeps the best score as it was when the run began, for the popup's callback below, which
        // shares this variable.
        void Remember() => bestBefore = score.Best;
        // Adding and removing the same local function makes the removal match, so no handler is
        // left on the static event.
        scene.Field.Systems.Add(new Listen(() => GameManager.eventStartGame += Remember, () => GameManager.eventStartGame -= Remember));
        popup.Add(new WhenShown(() =>
        {
            card.Owner.Active = !Button_manager.PlaylevelGame;
            points.ShowNumber(score.pincount);
            score.ShowBest(best);
            // Strictly greater: with a best of 40 at the start, 41 is a record, but 40 is not, nor
            // is 0 on a first run.
            record.Owner.Active = score.pincount > bestBefore;
            best.Enabled = !record.Owner.Active;
        }));
    }

    private static void LevelComplete(LevelsScene scene)
    {
        var popup = scene.Popups.Popup("LevelComplete");
        // Button_manager and the HUD's bar share this popup, so the bar can bring it up and the
        // button's handler can put it away.
        scene.Buttons.levelup = scene.Hud.Bar.leval_up = popup;
        var prize = popup.Group("Prize", 300, 290);
        prize.Image("ui/rays", 420).Tinted(Palette.Orange).Add<rotatebg>();
        prize.Image("icons/trophy", 230).Tinted(Palette.Lemon);
        LevelCaption(popup, popup, 64);
        popup.Label("WellDone", 42, 580, Ink.Dark);
        // The only way on, and the one that counts the level, so the back key takes it too.
        popup.Button("NextLevel", scene.Buttons.Next_level, Flavour.Green, "icons/play", 600, 130)
            .Does(() => scene.Death.Particle_player.Active = true)
            .Does(() => CameraManager.ins.ShowTapToStart())
            .OnBackKey();
        popup.Add(new WhenShown(() =>
        {
            // Takes the piece out of play as soon as the popup shows. The trail is switched off
            // with it, and the button above switches it on again for the next level.
            scene.Flow.Stop();
            scene.Death.Particle_player.Active = false;
            scene.Sounds.Finish.Play();
        }));
        scene.Buttons.particle = scene.Hud.Bar.particle = Effects.Confetti(scene.Popups);
    }

    // The level being played is the one that the level-up counter names: the first is 1.
    private static Ui LevelCaption(Ui parent, Popup popup, float size)
    {
        var caption = parent.Label("LevelX", size, 500, Ink.Dark);
        // Set at each showing and not when built, because the counter changes between levels while
        // the popup stays the same.
        popup.Add(new WhenShown(() => caption.Get<TextTranslator>().SetKey("LevelX", $"{liner_control.levelupcount}", "X")));
        return caption;
    }

    // The run is ended first, so that its earnings are banked.
    private static Ui Leave(LevelsScene scene, Ui row, string icon, string key, Action reload) =>
        row.IconButton(icon, scene.Buttons.EndGame, Flavour.Purple).Does(reload).Named(key).Captioned(key, 200, Ink.Dark);
}
