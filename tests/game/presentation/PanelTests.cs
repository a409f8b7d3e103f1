/*
 * Opens and closes a panel by name through the static PanelManager and checks the announcements,
 * the slide and fade, and when the panel is switched off. The stage holds one panel with a fading
 * backdrop, a card that slides in after a delay and a text that fades with it. The builder given
 * to the rig assigns the fields itself, so they refer to the objects it made last.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class PanelTests : IDisposable
{
    private const string Name = "RateMe";

    private static readonly Vector3 Rest = new(10, 20, 0);

    private readonly Rig rig;
    private SceneObject root = null!;
    private AnimElement element = null!;
    private Image backdrop = null!;
    private Label score = null!;

    public PanelTests() => rig = Rig.Stage(() =>
    {
        PanelManager.animationsOn = true;
        root = new SceneObject(Name);
        root.Add<Panel>();
        root.Add<AnimElements>();
        backdrop = root.Add<Image>();
        root.Add<AnimFadeImage>();
        element = new SceneObject("card", root) { LocalPosition = Rest }.Add(new AnimElement { delayIn = 0.2f });
        score = element.Owner.Add<Label>();
        root.Add(new Scores { animtexts = [score] });
    });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void OnlyAPopUpIsShownAndEachMoveIsAnnouncedOnce()
    {
        // The calls up to the first HidePanel account for the first "opened" alone, with no delay
        // and no "closed". Each pop-up that really opens gives "opened" and a delay; the repeated
        // ShowPanelAsPopUp gives nothing.
        var heard = new List<string>();
        PanelManager.EventPanelOpened += name => heard.Add("opened");
        PanelManager.EventPanelOpenedDelay += (name, delay) => heard.Add($"in {(int)(delay * 1000)} ms");
        PanelManager.EventPanelClosed += name => heard.Add("closed");
        PanelManager.ShowPanel(Name, true);
        PanelManager.ShowPanel(Name);
        PanelManager.HidePanel(Name);
        PanelManager.ShowPanelAsPopUp(Name);
        PanelManager.ShowPanelAsPopUp(Name);
        PanelManager.HidePopUp(Name);
        PanelManager.ShowPanelAsPopUp(Name);
        PanelManager.HideAllPanels();
        Assert.Equal(["opened", "opened", "in 500 ms", "closed", "opened", "in 800 ms", "closed"], heard);
    }

    [Fact]
    public void APanelSlidesInThenOutIsParkedAndSwitchedOff()
    {
        PanelManager.ShowPanelAsPopUp(Name);
        rig.Seconds(0.2);
        // At 0.2 seconds, the card's delayIn, it still waits 1200 to the left of its place: 10 -
        // 1200 = -1190.
        Assert.Equal(Rest with { X = -1190 }, element.Owner.LocalPosition);
        rig.Seconds(0.5);
        Assert.Equal((Rest, 1f, 1f), (element.Owner.LocalPosition, backdrop.Opacity, score.Opacity));

        PanelManager.HidePanel(Name);
        rig.Seconds(0.2);
        // During the slide the root stays where it is. By half a second it has been moved to a
        // height of 3000 but is still active, and at two seconds it is off.
        Assert.Equal(Vector3.Zero, root.LocalPosition);
        rig.Seconds(0.3);
        Assert.Equal((3000f, true, 0f, 0f), (root.LocalPosition.Y, root.Active, backdrop.Opacity, score.Opacity));
        rig.Seconds(1.5);
        Assert.False(root.Active);
    }

    [Fact]
    public void AHiddenPanelIsSwitchedOffAfterTwoSecondsOfGameTime()
    {
        PanelManager.ShowPanelAsPopUp(Name);
        rig.Seconds(1);
        PanelManager.HidePanel(Name);
        rig.Seconds(1);
        // Game time stands still while the rig goes on, so these three seconds don't count: 1 +
        // 0.95 leaves the panel active, and another 0.1 takes it past two seconds.
        Clock.Scale = 0;
        rig.Seconds(3);
        Assert.True(root.Active);

        Clock.Scale = 1;
        rig.Seconds(0.95);
        Assert.True(root.Active);
        rig.Seconds(0.1);
        Assert.False(root.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelShownAgainWhileSlidingOutStays(bool withoutSlideIn)
    {
        // Without a slide-in no animation carries the card back, yet it has to return from
        // wherever the slide-out left it.
        element.disableAnimIn = withoutSlideIn;
        PanelManager.ShowPanelAsPopUp(Name);
        PanelManager.HidePanel(Name);
        rig.Seconds(0.1);
        PanelManager.ShowPanelAsPopUp(Name);
        // Long enough for the switch-off after two seconds to strike if showing the panel again
        // had not called it off.
        rig.Seconds(3);
        // Position, unlike LocalPosition, includes the parent, so this also proves that the root
        // is no longer parked.
        Assert.Equal((true, Rest), (root.Active, element.Owner.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReloadedPanelTakesOverItsName(bool wasShown)
    {
        if (wasShown)
            PanelManager.ShowPanelAsPopUp(Name);
        Scene.Load(0);
        rig.Frame();
        PanelManager.ShowPanelAsPopUp(Name);
        // PanelManager is static and outlives the scene, so the name has to lead to the new panel,
        // even if the old one was still showing.
        Assert.Equal(Panel.PanelState.showed, root.Get<Panel>().state);
    }
}
