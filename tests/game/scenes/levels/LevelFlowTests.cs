/*
 * Plays the level and endless modes from the start menu through runs, deaths, continue offers,
 * finishes and relaunches, and checks what the screens show, what is stored and what is cleared.
 * Each test boots a rig with its own stored values, moves on with Guide, which finds its way
 * through menus and play, and uses Rig for single presses, keys and the passing of time. The
 * results are read from the running game's own objects and static fields, so Boot has to come
 * first in a test. A handler on Rig.Turned watches a whole stretch of play instead of its end.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class LevelFlowTests : LevelsGame
{
    [Fact]
    public void TheMenuShowsTheStoredLevelAndKeepsPressesFromTheRunBehindIt()
    {
        // The two level counts differ (7 and 8), so the menu can pass only by showing Levelcount1.
        Boot(("Levelcount1", 7), ("LevelUpcount1", 8), ("Highscore", 31));
        Assert.Equal(("7", "BEST: 31"), (Screens.levelcountup.Text, Screens.highscore.Text));
        // The single argument sets both coordinates to 2. Half a second then gives a press that
        // leaked through the menu time to start the piece.
        Rig.Press(new Vector2(2));
        Rig.Seconds(0.5);
        Assert.False(GameManager.isPlayerMoving);
    }

    [Fact]
    public void OfTheLevelModesButtonsOnlyTheTutorialsClicksAndNoLanguageDoes()
    {
        Boot(("Coins", 100));
        var clicked = new List<string>();
        void Click(string button)
        {
            Rig.Click(button);
            // Both sources are checked right after the click and then stopped, so a sound that is
            // still running from one button cannot be counted for the next.
            Speaker[] sources = [SFX.ins.button!, SFX.ins.button1!];
            if (sources.Any(source => source.IsPlaying))
                clicked.Add(button);
            Array.ForEach(sources, source => source.Stop());
        }

        // Of these only the language opener is a menu's button, which clicks.
        foreach (string button in (string[])["Settings", "Sound", "Sound", "Music", "Music", "Language", "German"])
            Click(button);
        // The last click of the list was on German. The language choice has to be out of reach
        // before "close" is clicked, or the click could meet the wrong popup.
        Rig.Until(() => Rig.Reachable("German") is null);
        foreach (string button in (string[])["close", "Shop", "Coins", "Bombs", "Candies", "close", "Play", "ButtonPause", "Resume"])
            Click(button);
        Guide.Crash();
        foreach (string button in (string[])["close", "Restart"])
            Click(button);
        // Sound and Music were each pressed twice, so the second press undoes the first. With the
        // sound left off, the silence of the other buttons would prove nothing.
        Assert.Equal(["Language"], clicked);

        // The relaunch leads back to the menu. The list of clicks is kept, so the last check
        // expects both names.
        Rig.Relaunch();
        Rig.WaitForLoad();
        Click("Tutorial");
        Assert.Equal(["Language", "Tutorial"], clicked);
    }

    [Fact]
    public void APressShowsItsRopeInTheVeryNextPicture()
    {
        Boot();
        Guide.Begin("Play");
        Rig.Seconds(1);
        // The two pictures are taken directly before and after the press, with no further frame
        // asked for, so a rope drawn late would leave them equal.
        var before = Screen.Capture();
        Rig.Press();
        var after = Screen.Capture();

        // The knot lands on the ceiling, where nothing else moves.
        var knot = (Piece.lineControler.connectedAnchor.Position - CameraMove.ins.Owner.Position)
            * after.Height / Playfield.ViewHeight;
        // Turns the knot's offset from the camera, already in pixels, into an index of four bytes
        // a pixel. Rows count down from the top, so Y is subtracted. In a picture 200 wide and 100
        // high, a knot at (10, 20) lies in row 50 - 20 = 30 and column 100 + 10 = 110, at index 4
        // * (30 * 200 + 110) = 24440.
        int pixel = 4 * ((after.Height / 2 - (int)knot.Y) * after.Width + after.Width / 2 + (int)knot.X);
        Assert.True(Piece.isRope);
        Assert.NotEqual(before.Pixels[pixel..(pixel + 4)], after.Pixels[pixel..(pixel + 4)]);
    }

    [Fact]
    public void TheCameraLeadsThePieceAndItsFirstRopeGivesItWeightAndShortensWithTheSmoothedFrameTime()
    {
        Boot();
        Guide.Begin("Play");
        Rig.Seconds(1);
        var camera = CameraMove.ins.Owner;
        // Without gravity the piece does not drop while it waits for the first press. The rope is
        // what gives it its weight, as the check after the press shows.
        Assert.Equal(0, Piece.rigidBody.GravityScale);
        Assert.Equal(5.5f, camera.Position.X - Piece.Owner.Position.X, 0.001f);
        Assert.Equal(-1, camera.Position.Y, 0.001f);

        Rig.Press();
        Assert.Equal(2.5f, Piece.rigidBody.GravityScale);
        // At one physics step a frame, with the smoothed frame time still on its way from 1/60 s to 0.02 s.
        for (int frame = 0; frame < 10; frame++)
        {
            // The length is read before the frame and SmoothDelta after it, so the check uses the
            // value of the frame just played. At 1/60 s the rope loses about 0.092, at the full
            // 0.02 s it loses 0.11.
            float before = Piece.distanceJoint.Distance;
            Rig.Frame(0.02);
            Assert.Equal(before - 0.11f * Clock.SmoothDelta / 0.02f, Piece.distanceJoint.Distance, 1e-5f);
        }
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        var first = Run(seed: 5);
        // The third run, with another seed, must differ. Without it a trace that recorded nothing
        // of interest would pass as well.
        Assert.Equal(first, Run(seed: 5));
        Assert.NotEqual(first, Run(seed: 6));

        List<string> Run(int seed)
        {
            // A new boot drops the rig of the run before. Boot replaces the stored values in the
            // options but keeps the seed.
            Boot(new RigOptions { Seed = seed }, shortcut: null);
            Guide.Begin("Endless");
            List<string> trace = [];
            // The handler is added once the mode has begun, so the menu is not traced. The R
            // format keeps each digit of the position, which lets even a tiny drift show up.
            Rig.Turned += () => trace.Add($"{Piece.rigidBody.Position:R} {score.pincount} {App.Drawing.Commands.Length}");
            Guide.Play(15);
            return trace;
        }
    }

    [Theory]
    [InlineData("NextLevel")]
    [InlineData("escape")]
    public void AFinishedLevelLeadsToTheNextWhichIsKeptAndStartsClean(string way)
    {
        Boot();
        Guide.Begin("Play");
        Guide.FinishLevel();
        Rig.Seconds(0.5);
        // The back key must do the same on the finish popup as its NextLevel button.
        if (way == "escape")
            Rig.TapKey(Keys.Back);
        else
            Rig.Click(way);
        Rig.Until(() => LevelsGuide.IsLive);
        Assert.False(Screens.levelup.Active || IsPausePopupOpen);
        Assert.Empty(Scene.FindAll<finish_level>());
        Assert.Equal(0, Scene.Get<liner_control>().Percent);
        // Only a stored level survives the relaunch. Boot stored no level here, and one finished
        // level makes the menu show 1.
        Rig.Relaunch();
        Rig.WaitForLoad();
        Assert.Equal("1", Screens.levelcountup.Text);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Menu")]
    public void AFullBarThatWasGivenUpLeavesNoFinishLineAndFillsAgain(string wayOut)
    {
        Boot();
        Guide.Begin("Play");
        // Stops as soon as a finish line exists, which is after the bar has filled but before the
        // piece has reached the line.
        Guide.PlayUntil(() => Scene.Find<finish_level>() is not null);
        Rig.TapKey(Keys.Back);
        Rig.Click(wayOut);
        Rig.Frames(2);
        Assert.Empty(Scene.FindAll<finish_level>());
        Assert.Equal(0, liner_control.timeLeft);
        // No Begin comes first, although one case stands in a new run and the other in the menu;
        // FinishLevel gets into play from either. It can succeed only if the bar fills a second
        // time.
        Guide.FinishLevel();
    }

    [Theory]
    [InlineData("PayCoins", 0)]
    [InlineData("WatchVideo", 20)]
    public void ARunHasOneContinueWhichLandsClearOfHarm(string payment, int coinsKept)
    {
        Boot(("Player Score1", 20), ("LevelUpcount1", 6));
        Guide.Begin("Play");
        Guide.PlayUntil(() => Piece.Owner.Position.X > 35);
        Guide.Crash();
        // Takes the 20 stored coins off, which leaves what this run brought in. Later the same
        // amount is taken off again, so 0 means that the price of 20 was paid and 20 that nothing
        // was. The range allows for one more coin after the crash.
        int earned = Coins_Manage.coincount - 20;
        float x = Piece.Owner.Position.X;
        Guide.Begin(payment);
        Rig.Seconds(2);
        Assert.True(LevelsGuide.IsLive);
        // The piece comes back at the X where it crashed and at height -1, and is still exactly
        // there after two seconds because no press has come.
        Assert.Equal(new Vector2(x, -1), Piece.rigidBody.Position);
        Assert.InRange(Coins_Manage.coincount - earned, coinsKept, coinsKept + 1);

        Guide.Crash();
        // Before the game over comes up, the back key finds nothing to press.
        Rig.Seconds(0.5);
        Rig.TapKey(Keys.Back);
        Rig.Seconds(1);
        // The second crash of the run goes straight to the game over, without another offer.
        Assert.Equal((true, false), (Screens.gameoverpopup.Active, Screens.continuepopup.Active));
        Guide.Begin("Restart");
        // A restart is a new run, so its first crash must bring the offer up again.
        Guide.Crash();
        Rig.Until(() => Screens.continuepopup.Active);
    }

    [Fact]
    public void TheOfferCountsInRoundedSecondsAndOnlyTheGameOverRestartClearsTheEndlessScore()
    {
        Boot();
        Guide.Begin("Endless");
        Guide.PlayUntil(() => score.pincount > 0);
        int scored = score.pincount;
        var shown = Scene.Get<score>().text;
        // This restart comes from the pause popup and must keep the score and its label. The one
        // at the end comes from the game over and must clear both.
        Rig.TapKey(Keys.Back);
        Assert.True(IsPausePopupOpen);
        Guide.Begin("Restart");
        Assert.Equal((scored, $"SCORE: {scored}"), (score.pincount, shown.Text));

        Guide.Crash();
        Rig.Until(() => Screens.continuepopup.Active);
        var countdown = Scene.Get<CountDown>().startText;
        // Each wait ends just below the given time, and the label shows the nearest whole second:
        // slightly under 4.8 reads 5, slightly under 4.4 reads 4, and slightly under 0.4 reads 0
        // although time is left.
        foreach (var (left, reads) in new[] { (4.8f, "5"), (4.4f, "4"), (0.6f, "1"), (0.4f, "0") })
        {
            Rig.Until(() => CountDown.timeLeft < left);
            Assert.Equal(reads, countdown.Text);
        }
        Rig.Until(() => Screens.gameoverpopup.Active, 1);
        Guide.Begin("Restart");
        Assert.Equal((0, "SCORE: 0"), (score.pincount, shown.Text));
    }

    [Fact]
    public void TheOfferStandsStillUnderAVideoThatPaysNothingWhenClosedEarly()
    {
        Boot();
        Guide.Begin("Play");
        Guide.Crash();
        Rig.Click("WatchVideo");
        // Read with the video already open, so an equal value two seconds later means that the
        // countdown stood still.
        float left = CountDown.timeLeft;
        Rig.Seconds(2);
        Assert.Equal(left, CountDown.timeLeft);
        // The back key closes the video before its end. The offer must still be up and the piece
        // still dead two seconds later.
        Rig.TapKey(Keys.Back);
        Rig.Seconds(2);
        Assert.Equal((true, false), (Screens.continuepopup.Active, Piece.Owner.IsLive));

        // One coin short of the price of 20. Choosing to pay then ends the run and takes nothing.
        Coins_Manage.coincount = 19;
        Rig.Click("PayCoins");
        Assert.Equal((true, 19), (Screens.gameoverpopup.Active, Coins_Manage.coincount));
    }

    [Theory]
    [InlineData(LayerNames.Obstacle)]
    [InlineData(LayerNames.Obstacle1)]
    public void WhateverStopsThePieceIsOneDeath(string layer)
    {
        Boot();
        Guide.Begin("Play");
        // The first rope gives the piece its weight. Without this click it would hang in place and
        // not fall on the wall laid one unit below it.
        Rig.Click(Rig.OpenSpace);
        new SceneObject("Wall") { Layer = layer, Position = Piece.Owner.Position - Vector3.UnitY }.Add(Collider.Box(8, 0.5f));
        Rig.Until(() => !Piece.Owner.IsLive, 0.6);
        Assert.NotEmpty(Scene.FindAll<DeadParticleSound>());
        // A wide wall can be touched more than once, yet there must be a single burst of particles
        // and, below, a single counted death.
        Assert.Single(Scene.FindAll<destroy_particle>());
        Rig.Seconds(1.1);
        Assert.Equal((1, true), (game_over.comtinue, Screens.continuepopup.Active));
    }

    [Theory]
    [InlineData("Retry", false)]
    [InlineData("Menu", false)]
    [InlineData("Menu", true)]
    [InlineData("escape", false)]
    public void LeavingARunBanksItsDiamonds(string wayOut, bool fromPause)
    {
        Boot(("Coins", 10));
        Guide.Begin("Play");
        if (fromPause)
            Rig.TapKey(Keys.Back);
        else
            CrashToGameOver();
        // Stands in for three diamonds picked up in the run. Each way out must add them to the 10
        // stored ones, which makes 13.
        CoinsManager.coinsTakenInGame = 3;
        if (wayOut == "escape")
            Rig.TapKey(Keys.Back);
        else
            Rig.Click(wayOut);
        Rig.WaitForLoad();
        Assert.Equal((13, true), (CoinsManager.Coins, Screens.firstpopup.Active));
    }

    [Fact]
    public void AModeThatIsLeftAtOnceLeavesNeitherItsFadeNorItsScoreBehind()
    {
        Boot();
        Guide.Begin("Endless");
        Rig.TapKey(Keys.Back);
        Rig.Click("Menu");
        Rig.WaitForLoad();
        // Long enough for a fade that outlived its mode to change the menu's volume.
        Rig.Seconds(3);
        Assert.Equal(0.3f, Scene.Get<audio_fadeout>().audioSource.Volume);

        Rig.Click("Play");

        // The endless score must stay hidden in a run of the level mode that follows.
        Assert.False(Screens.Score.Owner.IsLive);
    }

    [Fact]
    public void TheCrownStaysUntilAReloadAndOnlyTheRunThatSetTheBestIsCalledANewBest()
    {
        // With a stored best of 1, the run sets a new one on reaching 2.
        Boot(("Highscore", 1));
        Guide.Begin("Endless");
        Guide.PlayUntil(() => score.pincount > 1);
        CrashToGameOver();
        string best = $"{score.pincount}";
        Assert.True(Screens.crown.Active);
        Assert.NotNull(Scene.FindNamed("NewBest"));

        Guide.Begin("Restart");
        Assert.Equal((true, best), (Screens.crown.Active, Scene.Get<score>().highscore.Text));
        CrashToGameOver();
        // The second run ends below the best of the first, so the crown is still up but the mark
        // of a new best must be gone.
        Assert.Null(Scene.FindNamed("NewBest"));

        Rig.Click("Retry");
        Rig.WaitForLoad();
        Assert.False(Screens.crown.Active);
    }

    [Fact]
    public void SoundOffIsSilentThroughARelaunchABombADeathAndAFinish()
    {
        Boot(("BombBlasted", 1));
        foreach (string button in (string[])["Settings", "Music", "Sound"])
            Rig.Click(button);
        Rig.Relaunch();
        Rig.WaitForLoad();
        // Added after the relaunch, so it watches the restarted game, and from here to the end of
        // the test. One press each has switched music and sound off, and the silence now rests on
        // what was stored.
        Rig.Turned += () => Assert.DoesNotContain(Scene.FindAll<Speaker>(), speaker => speaker.IsPlaying);
        Guide.Begin("Play");
        Rig.Click("Bomb");
        // The one stored bomb is used up, which proves that the click set it off and that its
        // sound had a chance to play.
        Assert.Equal(0, Manage_Bomb.Bombblast);
        Guide.Play(4);
        CrashToGameOver();
        Guide.FinishLevel();
    }

    [Fact]
    public void ThePausePopupsSoundButtonSilencesTheDeathThatFollows()
    {
        Boot(("MusicCount", 1));
        Guide.Begin("Play");
        Rig.TapKey(Keys.Back);
        Rig.Click("Sound");
        // Speakers that are already running, such as music, are left out. The handler then fails
        // only on one that starts after the sound was switched off.
        var before = Scene.FindAll<Speaker>().FindAll(speaker => speaker.IsPlaying);
        Rig.Turned += () => Assert.DoesNotContain(Scene.FindAll<Speaker>().Except(before), speaker => speaker.IsPlaying);

        Guide.Begin("Resume");
        CrashToGameOver();

        // The default of 5 tells a stored 0 from a key that was not written.
        Assert.Equal((1, 0), (Prefs.GetInt("SoundCount"), Prefs.GetInt("SoundOn", 5)));
    }

    [Theory]
    [InlineData("singleplayer", true)]
    [InlineData("multiplayer", false)]
    [InlineData("appletv", false)]
    public void EveryShortcutLeavesAUsableGame(string shortcut, bool startsARun)
    {
        Boot(new RigOptions(), shortcut);
        // The splash or load must offer no button while the shortcut is still waiting to be
        // handled.
        Assert.Empty(Rig.ReachableButtons);
        Rig.Until(() => !GameManager.blockButtons && !PluginManagerBinding.IsShortcutPending, 20);
        Rig.Seconds(1);
        // Only singleplayer goes straight into a run. The other two must end on the start menu,
        // and each must leave a way back.
        Assert.Equal((startsARun, !startsARun), (LevelsGuide.IsLive, Screens.firstpopup.Active));
        Assert.True(Guide.FindWayBack());
    }
}
