/*
 * Covers the on-screen aids: the frame-rate meter, the sign-in panel and the label helpers. The
 * tests drive them as a player would, by running frames and clicking, then read the resulting
 * text, colour, log or quality level. The panel's controls come from a drawn frame, so a frame has
 * to run before a control can be looked up or clicked.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class DeveloperAidTests
{
    /// <summary>
    /// Red 0 with full green is a green reading, red 1 a yellow one. 24 and 22 frames a second
    /// share the colour, but only 22 lowers the quality.
    /// </summary>
    [Theory]
    [InlineData(60, "60.0", 0, "Full")]
    [InlineData(24, "24.0", 1, "Full")]
    [InlineData(22, "22.0", 1, "HalfRes")]
    public void TheMeterShowsTheRateAndDecidesOnTheQualityOnce(int rate, string reading, int red, string quality)
    {
        using var rig = Rig.Stage(() => new SceneObject("Meter").Add<HUDFPS>());
        var meter = Scene.Get<HUDFPS>();
        rig.Frame(1.0 / rate);
        Assert.Equal("", meter.sFPS);

        int framesThatAllocated = 0;
        // 4 x rate frames of 1/rate seconds make four seconds at any rate. That is about eight
        // evaluations, which leaves room for a few list growths under the limit of 12.
        for (int i = 0; i < 4 * rate; i++)
        {
            rig.Frame(1.0 / rate);
            framesThatAllocated += rig.LastFrameCost.Bytes > 0 ? 1 : 0;
        }
        Assert.Equal((reading, new Rgba(red, 1, 0), quality), (meter.sFPS, meter.color, Quality.Level.Name));
        // The evaluations, two a second, and the growing list of samples; never a frame's drawing.
        Assert.InRange(framesThatAllocated, 1, 12);

        // Forty seconds at five frames a second turn the reading red, yet the quality stays as
        // first decided.
        for (int i = 0; i < 200; i++)
            rig.Frame(0.2);
        Assert.Equal((new Rgba(1, 0, 0), quality), (meter.color, Quality.Level.Name));
    }

    [Fact]
    public void SigningInFailsWithoutAService()
    {
        using var rig = Rig.Stage(() => new SceneObject("SignIn").Add<MainGui>());
        rig.Frame();
        rig.Click(Gui.Controls.Single().Pointer);
        Assert.Equal("Authentication failed.", Scene.Get<MainGui>().mStatusText);
    }

    [Fact]
    public void TheSignInPanelHidesItsButtonUntilTheServiceAnswers()
    {
        // The callback is kept here instead of being answered, which holds the panel in its
        // waiting state until the test calls it.
        Action<GamesUser?>? answer = null;
        var options = new RigOptions { Machine = host => host with { SignIn = callback => answer = callback } };
        using var rig = Rig.Stage(() => new SceneObject("SignIn").Add<MainGui>(), options);
        rig.Frame();
        rig.Click(Gui.Controls.Single().Pointer);
        rig.Frame();
        Assert.Empty(Gui.Controls);

        answer!(new GamesUser("Ada", Assets.Art("ui/disc")));
        Assert.Equal("Welcome Ada", Scene.Get<MainGui>().mStatusText);
        // The status text changes within the callback, but the new button appears only with the
        // next frame.
        rig.Frame();
        Assert.Equal("Sign Out", Gui.Controls.Single().Caption);
    }

    [Fact]
    public void TheLabelAidsShowALineAndLogTheMaterialAtEachPress()
    {
        using var rig = Rig.Stage(() =>
        {
            var line = new SceneObject("Line");
            line.Add(new UGUIDebug { text = line.Add<Label>() });
            line.Add<ZZZ_MaterialTest>();
        });
        UGUIDebug.instance!.UGUILog("hello");
        rig.Click(Rig.OpenSpace);
        rig.Click(Rig.OpenSpace);

        Assert.Equal("hello", Scene.Get<Label>().Text);
        Assert.Equal(2, rig.Lines.Length);
        Assert.Matches(@"^\[PRUNT\] Line\nmaterial: .+\nshader: .+ - Plain$", rig.Lines[0]);
    }
}
