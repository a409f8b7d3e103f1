/*
 * Exercises the developer front end: its toolbox behind the wrench, its keys, its tuning widgets
 * and the ghost of the last run. Each test boots through a DeveloperGuide, which adds its own ways
 * of flying and of clicking immediate-mode controls to the classic guide it carries. Most tests
 * open a tool, use it and check that the way back leads to the toolbox or the menu with nothing
 * left behind. One test boots the other front ends too, to prove that the development features
 * stay out of them.
 */
using Frolvane.Game;
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

public sealed class DeveloperSceneTests : IDisposable
{
    private DeveloperGuide guide = null!;

    private Rig Rig => guide.Rig;
    private static TightRopeWalker Piece => PlayersManager.Ins.player;

    public void Dispose() => guide.Dispose();

    [Theory]
    [InlineData("developer", true)]
    [InlineData("classic", false)]
    [InlineData("levels", false)]
    [InlineData("host", false)]
    public void TheDevelopmentKeysAndTheGiftOfDiamondsAreForDevelopersOnly(string frontEnd, bool works)
    {
        guide = new DeveloperGuide(Rig.Boot(frontEnd, new RigOptions { Stored = Guide.StockUp }));
        Rig.Seconds(3);
        Assert.Equal(works, CoinsManager.Coins >= 1000);

        Rig.TapKey(Keys.Q);
        Rig.TapKey(Keys.Space);

        // Where the scene has no Emergencies the comparison yields false, which is what the other
        // front ends expect. The high score must likewise survive the keys there, and the saves
        // folder keep its plain name.
        Assert.Equal(works, Scene.Find<Emergencies>()?.startMove == true);
        Assert.Equal(works, Prefs.GetInt("Highscore") == 0);
        Assert.Equal(works, FrontEnd.Named(frontEnd).DataFolderIn("saves") != "saves");
    }

    [Fact]
    public void EscapeLeadsFromEachToolBackToTheToolboxAndLeavesNothingOfItRunning()
    {
        Boot();
        Rig.Click("wrench");
        foreach (string tool in (string[])["Ads", "SignIn", "Services", "Cloud", "Level", "Start", "Samples"])
        {
            Rig.Click(tool);
            Assert.NotEqual(Toolbox.Name, ClassicGuide.Current);
            Rig.Seconds(1);
            Rig.TapKey(Keys.Back);
            Assert.Equal(Toolbox.Name, ClassicGuide.Current);
            // A tool drawn in immediate mode has no scene object to look for, so its leftover
            // buttons are sought among the drawn controls.
            Assert.DoesNotContain(Gui.Controls, control => control.IsButton);
        }
        Rig.ForgetLines();
        float filled = Final_Linebg.timeLeft;
        Rig.Click("close");
        Assert.Equal(Router.MainMenu, ClassicGuide.Current);
        // A changed timeLeft, or a line about material, would show that a tool went on working
        // behind the menu.
        Assert.Equal(filled, Final_Linebg.timeLeft);
        Assert.DoesNotContain(Rig.Lines, line => line.Contains("material:"));
    }

    [Theory]
    [InlineData("Services")]
    [InlineData("Samples")]
    public void EveryButtonOfAToolWorksOnceTheMenuHasBeenPutAway(string tool)
    {
        Boot();
        Click("wrench", tool);
        Rig.Seconds(3);
        // The names are fixed before the first click, as clicking may change what is reachable.
        // The close button is held back for the end because it leaves the tool.
        var names = Rig.ReachableButtons.Select(button => button.Owner.Name).Where(name => name != "close").ToArray();
        Assert.NotEmpty(names);
        Click([.. names, "close"]);
        Assert.Equal(Toolbox.Name, ClassicGuide.Current);
    }

    [Fact]
    public void TheRatePopupAndTheDialogBlockTheGameOnlyUntilTheyAreAnswered()
    {
        Boot();
        Click("wrench", "Rate");
        Rig.Seconds(1);
        Assert.True(GameManager.IsButtonsBlocked());
        // The back key counts as a refusal: it is logged as a failure, returns to the toolbox and
        // leaves the app unrated.
        Rig.TapKey(Keys.Back);
        Assert.Contains("[RateThisAppFail]", Rig.Lines);
        Assert.Equal(Toolbox.Name, ClassicGuide.Current);
        Assert.False(PluginManagerBinding.Ins.IsAppRated());

        Rig.Seconds(1);
        Click("Rate", "ButtonYES");
        Assert.True(PluginManagerBinding.Ins.IsAppRated());

        Rig.Seconds(1);
        Rig.Click("Dialog");
        Assert.True(GameManager.IsButtonsBlocked());
        guide.ClickGui("OK");
        Click("Services", "trophy");
        Assert.Equal("[ShowLeaderboards]", UGUIDebug.instance!.text.Text);
    }

    [Fact]
    public void AnErasedSaveStaysErasedAndThePlainButtonsStillStartAGame()
    {
        Boot(new RigOptions { Stored = store => store.SetInt("Levelcount1", 7) });
        Click("wrench", "Level", "plus", "close");
        Assert.Equal(7, Final_Linebg.levelcount);
        // Level is opened and closed again after the erasing, which would give it the chance to
        // write the old count of 7 back.
        Click("EraseSave", "Level", "close");
        Assert.Equal(0, Prefs.GetInt("Levelcount1"));

        Click("Start", "Restart");
        Rig.Frames(2);
        Rig.WaitForLoad();
        guide.Classic.Begin("wrench", "Start", "Play", "Start");
        Assert.True(guide.FindWayBack());
    }

    [Fact]
    public void TheToolboxSharesADatedPictureBesideTheCardAndErasesEveryPicture()
    {
        var shared = new List<ShareRequest>();
        Boot(new RigOptions
        {
            Machine = host => host with { Share = shared.Add, WallClock = () => new DateTime(2024, 2, 3, 9, 5, 7) },
        });
        Rig.Click("share");
        Rig.Until(() => shared.Count == 1);
        Click("wrench", "Picture");
        Rig.Until(() => shared.Count == 2);

        var (card, dated) = (shared[0].FilePath, shared[1].FilePath);
        Assert.Equal(Path.Combine(Rig.DataFolder, "03-02-2024_09:05:07_capture.png"), dated);
        Assert.Equal(("Test text", "Test subject.", "Select sharing app"), (shared[1].Text, shared[1].Subject, shared[1].ChooserTitle));
        Assert.Equal(dated, Scene.FindNamed("Path")!.Get<Label>().Text);
        Assert.Equal(new[] { card, dated }.Order(), Directory.GetFiles(Rig.DataFolder, "*.png").Order());
        // A PNG file carries these three letters in its second to fourth bytes, so this tells a
        // real picture from an empty or misnamed file.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(dated)[1..4]);

        Rig.Click("ErasePictures");
        Assert.Empty(Directory.GetFiles(Rig.DataFolder, "*.png"));
        Assert.True(File.Exists(Path.Combine(Rig.DataFolder, "preferences.json")));
    }

    [Fact]
    public void TheWidgetsTuneTheNextThrowWithoutThrowing()
    {
        Boot();
        guide.Classic.Begin("Play", "Start");
        Rig.Click("RopeReduce");
        Assert.Equal(1, Prefs.GetInt("RopeReduceButton"));
        Assert.Null(Scene.FindNamed("Delta"));
        Rig.Click(Rig.PointerOver(Scene.FindNamed("Angle")!));
        Assert.Equal("Angle: 32", Scene.Get<ChangeAngle>().text_angle.Text);
        // The click on the widget must not also count as a press on the field, which would have
        // thrown the rope.
        Assert.False(GameManager.isPlayerMoving);

        Rig.Press();
        var rope = Piece.lineControler.connectedAnchor.Position - Piece.Owner.Position;
        // The expected slope is the ratio of two parts that add up to 90, about 0.565. The tangent
        // of 32 degrees would be about 0.625, which the tolerance of 0.03 keeps out.
        Assert.Equal(32.5 / 57.5, rope.X / rope.Y, 0.03);
    }

    [Fact]
    public void TheGhostKeepsPaceWithTheLastRunWaitsOutAPauseAndIsPointedAtOutOfSight()
    {
        Boot();
        guide.Classic.Begin("Play", "Start");
        var path = new List<Vector3>();
        Rig.Turned += Note;
        // Notes one place for every moving frame, so an index into the path is the number of
        // frames since the throw. This flight is longer than the later one, so the path reaches
        // far enough to compare.
        guide.Fly(8);
        Rig.Turned -= Note;
        guide.Classic.Crash();
        guide.Classic.Begin("Restart", "Start");
        var ghost = GhostManager.ins!.ghost;
        Assert.Equal(Ghost.State.idle, ghost.state);

        guide.Fly(5, () => GameManager.isPlayerMoving);
        int thrownAt = (int)Clock.FrameCount;
        guide.Fly(5);
        // Its smoothing leaves it a few frames behind.
        int frame = (int)Clock.FrameCount - thrownAt;
        // Looks at the ten places before the present frame: 300 frames after the throw, those are
        // entries 290 to 299. One of them must lie within 0.4 of the ghost.
        Assert.Contains(path[(frame - 10)..frame], place => Vector3.Distance(place, ghost.Owner.Position) < 0.4f);

        Rig.Release();
        Rig.Click("ButtonPause");
        // Lets the pause take hold for one frame before the ghost's place is read, as that place
        // is then compared exactly.
        Rig.Frame();
        var waiting = ghost.Owner.Position;
        Rig.Seconds(1);
        Assert.Equal(waiting, ghost.Owner.Position);

        guide.Classic.Begin("Resume");
        // Flies on until the ghost's run is over and it is out of sight. It is then behind the
        // piece, so the left pointer must be the one that shows.
        guide.Fly(15, () => ghost.state == Ghost.State.idle && Scene.Find<GhostPointer>() is not null);
        Assert.Same(GUIManager.Ins.leftGhostPointer, Scene.Find<GhostPointer>());
        Assert.False(ghost.Owner.Get<LineControler>().isRope);

        void Note()
        {
            // Standing still before the throw is left out, or the index would no longer count from
            // it.
            if (GameManager.isPlayerMoving)
                path.Add(Piece.Owner.Position);
        }
    }

    [Theory]
    [InlineData(0, "Play")]
    [InlineData(1, "close")]
    public void TheBadgeIsWornUntilAFirstDuelAndTheInvitationLeadsBackToTheMenu(int duels, string answer)
    {
        Boot(new RigOptions { Stored = store => store.SetInt("MPsPlayedGameNumber", duels) });
        // The badge depends on the stored number of duels alone, while both answers to the
        // invitation end on the main menu.
        Assert.Equal(duels == 0, Scene.FindNamed("Badge") is not null);
        Rig.Click("users");
        Assert.Equal(DuelInvitation.Name, ClassicGuide.Current);
        Rig.Click(answer);
        Assert.Equal(Router.MainMenu, ClassicGuide.Current);
    }

    [Theory]
    [InlineData("singleplayer")]
    [InlineData("multiplayer")]
    [InlineData("appletv")]
    public void AShortcutLeavesAUsableGame(string shortcut)
    {
        Boot(shortcut: shortcut);
        // A shortcut may lead to different screens, so the test waits for the buttons to be free
        // and not for a certain panel.
        Rig.Until(() => !PluginManagerBinding.IsShortcutPending && !GameManager.IsButtonsBlocked(), 20);
        Assert.True(guide.FindWayBack());
    }

    private void Boot(RigOptions? options = null, string? shortcut = null)
    {
        guide = new DeveloperGuide(Rig.Boot("developer", options, shortcut));
        Rig.WaitForLoad();
    }

    private void Click(params string[] buttons) => Array.ForEach(buttons, Rig.Click);
}
