/*
 * Plays the classic front end through its menus by clicking buttons by name, and checks which
 * screen each path ends on and what it leaves in coins, counters and characters. Every test first
 * boots a rig and wraps it in a ClassicGuide, which then plays the runs and their crashes, while
 * AssertShows names the one panel that must be up. Stored preferences set the scene before the
 * boot, since the game reads them from there.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class ClassicMenuTests : IDisposable
{
    /// <summary>
    /// Set by each test before anything else, through Boot or directly. Rig and Dispose both go
    /// through it.
    /// </summary>
    private ClassicGuide guide = null!;

    private Rig Rig => guide.Rig;
    private static TightRopeWalker Piece => PlayersManager.Ins.player;
    private static int Owned => TozvikShop.ins!.GetListUnlockedCharactersForRandom().Count;

    public void Dispose() => guide.Dispose();

    [Theory]
    [InlineData(8)]
    [InlineData(2)]
    public void AFirstGameGoesFromTheMenuThroughTwoContinuesToAFreeCharacterAndBack(int processors)
    {
        // The continues cost 10 and then 20, which 35 coins cover with 5 to spare. The third click
        // on PayDiamonds must therefore leave the game over panel standing.
        Boot(store => store.SetInt("Coins", 35), host => host with { ProcessorCount = processors });
        AssertShows(Router.MainMenu);
        Assert.False(GameManager.isGameStarted);
        Rig.Click("Play");
        AssertShows(Router.Launch);
        guide.Begin("Start");
        foreach (int price in (int[])[10, 20])
        {
            guide.Crash();
            int balance = CoinsManager.Coins;
            Assert.Equal($"{price}", GameOver.ins.coinsForContinue.Text);
            guide.Begin("PayDiamonds");
            Assert.Equal(balance - price, CoinsManager.Coins);
            AssertShows(Router.Hud);
        }
        guide.Crash();
        Rig.Click("PayDiamonds");
        Assert.True(GameOver.isGameOverShowed);
        Rig.Click("Menu");
        AssertShows(Router.FreeCharacter);
        // Two continues belong to the same game, so it is counted once, when Menu closes the
        // panel.
        Assert.Equal((1, 2), (Prefs.GetInt("PlayedGames"), Owned));
        Rig.Click("ButtonOK");
        AssertShows(Router.MainMenu);
    }

    [Fact]
    public void OnlyRunsClosedFromThePanelCountAndEachUnderItsMode()
    {
        Boot(store => store.SetInt("PlayedGames", 4));
        guide.Begin("Mode", "Play", "Start");
        guide.Crash();
        // Leaving by Restart, or from the pause menu, adds nothing, so the total is still the
        // stored 4.
        guide.Begin("Restart", "Start");
        Rig.Click("ButtonPause");
        Rig.Click("Menu");
        AssertShows(Router.MainMenu);
        Assert.Equal(4, ClassicStats.Played.Value());

        guide.Begin("Play", "Start");
        guide.Crash();
        var shown = new List<string>();
        // The texts are gathered after every frame and nobody clicks, so the panel has to count
        // down from 3 to 0 and close by itself. Distinct folds the repeated frames into one entry
        // per number.
        Rig.Turned += () => shown.Add(GameOver.ins.timeToEnd.Text);
        Rig.Until(() => ClassicGuide.Current == Router.FreeCharacter);
        Assert.Equal(["3", "2", "1", "0"], shown.Distinct());
        // The run counts under the easy mode chosen above: 4 stays and 1 is added beside it. The
        // total of 5 brings the free character, and the next run makes it 6 without another one.
        Assert.Equal((4, 1, 2), (Prefs.GetInt("PlayedGames"), Prefs.GetInt("PlayedGamesEasyMode"), Owned));

        Rig.Click("UseNow");
        AssertShows(Router.Shop);
        Assert.NotEqual(Roster.Default, TozvikShop.choosedCharacter.type);
        guide.Begin("Play", "Play", "Start");
        guide.Crash();
        Rig.Click("Menu");
        AssertShows(Router.MainMenu);
        Assert.Equal((6, 2), (ClassicStats.Played.Value(), Owned));
    }

    [Fact]
    public void AMilestoneWithNothingLeftToGiveLeadsToTheMenu()
    {
        // With the whole roster stored as unlocked, closing the first game has no character to
        // offer and must not open the free character screen.
        Boot(store => Roster.All.ToList().ForEach(type => store.SetInt($"Unlocked: {type}", 5)));
        guide.Begin("Play", "Start");
        guide.Crash();
        Rig.Click("Menu");
        AssertShows(Router.MainMenu);
    }

    [Fact]
    public void OnlyAWholeVideoContinuesAndNothingHarmsThePieceUntilItsNextThrow()
    {
        Boot();
        guide.Begin("Play", "Start");
        guide.Crash();
        Rig.Click("WatchVideo");
        Rig.Click("CloseVideo");
        // Waits long enough for a continue that came late, after the video was closed, to show
        // itself.
        Rig.Seconds(5);
        Assert.True(GameOver.isGameOverShowed);

        guide.Begin("WatchVideo");
        // The hazard is laid right over the piece. Two seconds of contact must neither kill nor
        // move it, and the press that throws the rope ends that protection, so death follows
        // within 0.2 seconds.
        var hazard = new SceneObject("Hazard") { Layer = LayerNames.Missile, Position = Piece.Owner.Position };
        hazard.Add(Collider.Box(2, 2));
        var place = Piece.Owner.Position;
        Rig.Seconds(2);
        Assert.Equal((true, place), (ClassicGuide.IsLive, Piece.Owner.Position));
        Rig.Press();
        Rig.Until(() => !ClassicGuide.IsLive, 0.2);
    }

    [Fact]
    public void ASprintCannotCarryAContinuedPieceThroughTheCourseUnharmed()
    {
        Boot(store => store.SetInt("Coins", 10));
        guide.Begin("Play", "Start");
        guide.Crash();
        guide.Begin("PayDiamonds");
        var place = Piece.Owner.Position;
        // A continued piece must stay where it is, although a sprint moves a fresh one before its
        // first throw, as the next test relies on.
        Rig.Click("SprintButton");
        Rig.Seconds(2);
        Assert.Equal(place, Piece.Owner.Position);
    }

    [Fact]
    public void ACrashBeforeTheFirstThrowTakesTheHintAway()
    {
        Boot();
        guide.Begin("Play", "Start");
        Rig.Click("SprintButton");
        // The sprint carries the piece into a block four units ahead without any throw, so the
        // hint is still up when the run ends.
        BareRun.Block(LayerNames.Missile, Piece.Owner.Position.X + 4, 0, 1, 20);
        Rig.Until(() => GameOver.isGameOverShowed);
        Assert.False(CameraManager.ins.tapToStart.Owner.Active);
    }

    [Fact]
    public void TheBackKeyGoesBackOneScreenAndLeavesTheRopeWorking()
    {
        Boot();
        Rig.Click("settings");
        Rig.Click("Language");
        AssertShows(Router.Language);
        GoBackTo(Router.Settings);
        GoBackTo(Router.MainMenu);
        // On the main menu the back key has nowhere further to go, and the menu must stay.
        GoBackTo(Router.MainMenu);
        Rig.Click("characters");
        AssertShows(Router.Shop);
        GoBackTo(Router.MainMenu);
        Assert.EndsWith("launchScreen: False", LastBackLine());
        Rig.Click("Play");
        AssertShows(Router.Launch);
        GoBackTo(Router.MainMenu);
        Assert.EndsWith("launchScreen: True", LastBackLine());
        Assert.False(LaunchScreen.LaunchScreenOpen);
        Assert.True(guide.FindWayBack());

        void GoBackTo(string screen)
        {
            // Clears the log before each press, so that LastBackLine finds the line of that press
            // alone and fails if the key was handled twice.
            Rig.ForgetLines();
            Rig.TapKey(Keys.Back);
            AssertShows(screen);
        }

        string LastBackLine() => Assert.Single(Rig.Lines, line => line.Contains("[PRUNT] BackDown"));
    }

    [Fact]
    public void LosingFocusWhileTheGameLoadsLeavesNoPauseOverTheMenu()
    {
        // Boot would wait for the load to finish, and here the focus has to be lost in the middle
        // of it, once isGameStarted is set.
        guide = new ClassicGuide(Rig.Boot("classic"));
        Rig.Until(() => GameManager.isGameStarted);
        Rig.LoseFocus();
        Rig.WaitForLoad();
        AssertShows(Router.MainMenu);
    }

    [Fact]
    public void TheMusicPlaysInTheMenusWhileSoundIsOn()
    {
        Boot();
        var music = Scene.Get<MenuMusic>().Owner.Get<Speaker>();
        Rig.Click("settings");
        Assert.True(music.IsPlaying);
        Rig.Click("Sound");
        Assert.False(music.IsPlaying);
        Rig.Click("Sound");
        Assert.True(music.IsPlaying);
        guide.Begin("close", "Play", "Start");
        Rig.Until(() => !music.IsPlaying, 1);
    }

    [Theory]
    [InlineData("singleplayer", Router.Hud)]
    [InlineData("multiplayer", Router.MainMenu)]
    [InlineData("appletv", Router.Settings)]
    public void AShortcutIsCoveredUntilItHasLedToItsScreen(string shortcut, string screen)
    {
        guide = new ClassicGuide(Rig.Boot("classic", shortcut: shortcut));
        Rig.Until(() => PluginManagerBinding.IsShortcutPending);
        // The first reachable button marks the moment when the cover is gone. The shortcut must be
        // done with by then, or a player could press something on a screen about to be replaced.
        Rig.Until(() => Rig.ReachableButtons.Count > 0, 20);
        Assert.False(PluginManagerBinding.IsShortcutPending);
        AssertShows(screen);
        Assert.Equal(screen == Router.Hud, GameManager.isGameStarted);
        Assert.True(guide.FindWayBack());
    }

    private void Boot(Action<PreferenceStore>? stored = null, Func<Host, Host>? machine = null)
    {
        guide = new ClassicGuide(Rig.Boot("classic", new RigOptions { Stored = stored, Machine = machine }));
        Rig.WaitForLoad();
    }

    private void AssertShows(string screen)
    {
        // Gives the panels a second to finish their transitions. The comparison is with the whole
        // list, so a second panel still showing fails it as surely as a missing one.
        Rig.Seconds(1);
        var shown = Scene.FindAll<Panel>().Where(panel => panel.state == Panel.PanelState.showed);
        Assert.Equal([screen], shown.Select(panel => panel.Owner.Name));
    }
}
