/*
 * Covers small menu components, each test staging just the objects its component needs: atlas
 * choice, figure container, social button picker, quit prompt and layout helpers. Where a
 * component reads the host or the stored preferences, the test changes those between calls instead
 * of building a new scene.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class MenuPartsTests
{
    /// <summary>
    /// The switch to the large atlas lies above 1184 and no higher than 1200 pixels of width. The
    /// height follows at 16:9, so 1200 gives 675.
    /// </summary>
    [Theory]
    [InlineData(1200, "Atlases/Atlas_HD")]
    [InlineData(1184, "Atlases/Atlas_LOW")]
    public void TheAtlasSuitsTheScreenAndIsDrawn(int width, string atlas)
    {
        var material = new Material();
        using var rig = Rig.Stage(() =>
        {
            var sheet = new SceneObject("Sheet") { Size = Vector2.One };
            sheet.Add<Camera>();
            sheet.Add(new Sprite { Material = material });
            sheet.Add(new AtlasManager { material = material });
        }, new RigOptions { Size = (width, width * 9 / 16) });
        rig.Frame();

        Assert.Equal(atlas, material.Texture!.Name);
        // The right atlas name is not enough: the first drawing command must really use a texture.
        Assert.False(App.Drawing.Commands[0].Raster.IsPlain);
    }

    [Fact]
    public void TheFiguresContainerShowsOneTaggedChild()
    {
        using var rig = Rig.Stage(() =>
        {
            var container = new SceneObject("Figures").Add<FiguresControler>().Owner;
            foreach (var type in Roster.All.Take(3))
                new SceneObject("Figure", container).Add(new Figures { type = type });
        });
        var figures = Scene.Get<FiguresControler>();

        figures.ActiveCharacter(EnumCharacters.Ralvex);
        // Three figures were made, yet one is found, so a hidden figure does not count in FindAll.
        Assert.Same(figures.showedCharacter, Assert.Single(Scene.FindAll<Figures>()));
        figures.DeactiveAllCharacters();
        Assert.Empty(Scene.FindAll<Figures>());
        figures.ActiveCharacter(EnumCharacters.Ralvex);
        Assert.Equal(EnumCharacters.Ralvex, Assert.Single(Scene.FindAll<Figures>()).type);
    }

    [Fact]
    public void TheSocialPickerPrefersWhatIsUncreditedAndShowsNothingOffline()
    {
        // The host's IsOnline reads this variable through the closure, so setting it later takes
        // the running scene offline.
        bool online = true;
        using var rig = Rig.Stage(() =>
        {
            var bar = new SceneObject("Bar");
            bar.Add(new PluginManagerBinding { Enabled = false });
            bar.Add(new ButtonsFour
            {
                button_rate_app = new("Rate", bar),
                button_follow = new("Follow", bar),
                button_facebook = new("Like", bar),
            });
        }, new RigOptions { Machine = host => host with { IsOnline = () => online } });
        var picker = Scene.Get<ButtonsFour>();
        // The choice varies from one showing to the next, so thirty showings are gathered into one
        // sorted set of the names seen.
        string[] Picks() =>
        [
            .. Enumerable.Range(0, 30).SelectMany(_ =>
            {
                picker.ShowPanel();
                return picker.Owner.Children.Where(button => button.Active).Select(button => button.Name);
            }).Distinct().Order(),
        ];

        // A stored 5 marks an action as credited. With two credited the third is the one offered;
        // once all three are credited, all come up again; offline none does.
        Prefs.SetInt("AppRated", 5);
        Prefs.SetInt("FacebookLiked", 5);
        Assert.Equal(["Follow"], Picks());
        Prefs.SetInt("TwitterFollowed", 5);
        Assert.Equal(["Follow", "Like", "Rate"], Picks());
        online = false;
        Assert.Empty(Picks());
    }

    [Fact]
    public void OnlyYesInAnyCaseAnswersTheQuitPrompt()
    {
        using var rig = Rig.Stage(() => new SceneObject("BackKey").Add<AndroidCont>());

        AndroidCont.ins.HandlePluginManagerPopupButtonClickEvent("no");
        Assert.False(App.QuitRequested);
        // The answer is compared with the translated button text, so the test takes it from the
        // Translator and lowers its case.
        AndroidCont.ins.HandlePluginManagerPopupButtonClickEvent(Translator.GetString("ButtonYES").ToLowerInvariant());
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void TheSmallHelpersArrangeTheirScreen()
    {
        SceneObject screen = null!, aligned = null!, bar = null!, reward = null!, text = null!;
        using var rig = Rig.Stage(() =>
        {
            screen = new SceneObject("Screen") { LocalPosition = new Vector3(7, 0, 0) };
            aligned = new SceneObject("Aligned") { LocalPosition = new Vector3(1, 2, 3) };
            aligned.Add(new CenterPosX { target = screen });
            bar = new SceneObject("Bar").Add(new BarUnderIcons { disable = true }).Owner;
            reward = new SceneObject("GetCharacter");
            text = new SceneObject("Text");
            screen.Add(new DisableButtons { buttonBack = bar, buttonGetCharacter = reward });
            var hide = text.Add(new TextHide { oriVec3 = Vector3.UnitX, targetVec3 = Vector3.UnitY });
            screen.Add(new HideOrShowControl { textHide = hide });
        });
        rig.Frame();
        // The frame above lets the components start first; showing the panel then switches off
        // both buttons and moves the text to oriVec3.
        screen.BroadcastShowPanel();

        // CenterPosX takes x from its target and leaves y and z alone: (1, 2, 3) becomes (7, 2,
        // 3).
        Assert.Equal(new Vector3(7, 2, 3), aligned.Position);
        Assert.Equal((false, false, Vector3.UnitX), (bar.Active, reward.Active, text.LocalPosition));
        // Switching the screen off must send the text to targetVec3, with no frame in between.
        screen.Active = false;
        Assert.Equal(Vector3.UnitY, text.LocalPosition);
    }
}
