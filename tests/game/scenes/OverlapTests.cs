/*
 * Boots the real front ends at several window sizes and compares the pixel boxes of what is drawn.
 * One test brings up the notice after a share, one looks at the frame rate meter, and one checks
 * the buttons of the start menus against everything near them. Boot gives each of them a loaded
 * game, ControlsAndTitles collects what must stay in view, and Box brings items on different
 * canvases into the same pixels.
 */
using Frolvane.Game.Scenes;

namespace Frolvane.Tests;

/// <summary>What stands over the screens leaves their controls and titles in view, at any size of window.</summary>
public sealed class OverlapTests
{
    /// <summary>
    /// Three windows are 16:9 and one, 1024 by 768, is 4:3. The test cases carry an index into this
    /// list, so its order shows in their names.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (640, 360)];

    public static TheoryData<string, int> Shares() =>
        AtEverySize("levels settings", "levels game over", "classic menu", "developer toolbox");

    // The controller's whole window is its one control, and it has no buttons to check.
    public static TheoryData<string, int> StartMenus() => AtEverySize("levels", "classic", "host", "developer");

    [Theory]
    [MemberData(nameof(Shares))]
    public void TheShareNoticeCoversNoControlAndNoTitle(string place, int size)
    {
        // The first word of the place is the front end to boot; the whole text picks the clicks
        // below.
        using var rig = Boot(place.Split(' ')[0], size);
        switch (place)
        {
            case "levels settings":
                rig.Click("Settings");
                rig.Click("share");
                break;
            case "levels game over":
                var guide = new LevelsGuide(rig);
                guide.Begin("Play");
                guide.Crash();
                rig.Click("close");
                rig.Click("camera");
                break;
            case "classic menu":
                rig.Click("share");
                break;
            default:
                rig.Click("wrench");
                rig.Click("Picture");
                break;
        }
        // The notice appears some time after the click. The half second that follows lets it go on
        // moving before its box is measured.
        rig.Until(() => Scene.FindNamed("Saved") is not null);
        rig.Seconds(0.5);

        var notice = Box(Scene.FindNamed("Saved")!);
        Assert.DoesNotContain(ControlsAndTitles(), box => box.Overlaps(notice));
    }

    [Fact]
    public void TheFrameRateMeterLeavesTheDevelopersMenuInView()
    {
        for (int size = 0; size < Sizes.Length; size++)
        {
            // Declared inside the loop, so one game is disposed of before the next boots.
            using var rig = Boot("developer", size);
            rig.Seconds(1);
            var meter = Gui.Controls.Single().Box;
            // The meter is itself among the immediate-mode controls, so its own box has to be left
            // out.
            Assert.DoesNotContain(ControlsAndTitles(), box => box.Overlaps(meter) && box != meter);
        }
    }

    [Theory]
    [MemberData(nameof(StartMenus))]
    public void NoButtonCoversACardControlOrTitleOnTheStartMenu(string frontEnd, int size)
    {
        using var rig = Boot(frontEnd, size);
        rig.Seconds(1);
        var buttons = Rig.ReachableButtons.ConvertAll(button => button.Owner);
        // Without this, a menu with no reachable button would pass unchecked.
        Assert.NotEmpty(buttons);
        var cards = Scene.FindAll<Image>().Where(image => image.Art?.Name.StartsWith("ui/card", StringComparison.Ordinal) == true);
        var keptClear = buttons.Concat(cards.Select(card => card.Owner)).Concat(Scene.FindAll<KeepClear>().Select(title => title.Owner));
        foreach (var button in buttons)
        {
            // Off-screen canvases, such as the share card's, draw elsewhere.
            var canvas = button.FindAbove<Canvas>();
            // What the button is compared with: the buttons, cards and titles on its canvas that
            // neither contain it nor lie in it, with the pictures below them. A card thus doesn't
            // clash with a button it holds. Immediate-mode controls have no canvas and are added
            // unfiltered.
            var others = keptClear
                .Where(other => other.FindAbove<Canvas>() == canvas && !IsWithin(other, button) && !IsWithin(button, other))
                .SelectMany(other => other.FindAllBelow<Visual>().Select(visual => visual.Owner).Append(other))
                .Select(other => (What: other.ToString(), Box: Box(other)))
                .Concat(Gui.Controls.Select(control => (What: control.Caption, control.Box)))
                .ToList();
            foreach (var picture in button.FindAllBelow<Visual>().Select(visual => visual.Owner))
            {
                // Find gives the default pair when nothing overlaps, which is what the assertion
                // compares with.
                var covered = others.Find(other => other.Box.Overlaps(Box(picture)));
                Assert.True(covered == default, $"{picture} covers {covered.What}");
            }
        }

        // Climbs the parents until it meets outer or runs out. An item lies within itself, which
        // keeps a button from being compared with itself.
        static bool IsWithin(SceneObject item, SceneObject outer) =>
            item == outer || (item.Parent is { } parent && IsWithin(parent, outer));
    }

    private static TheoryData<string, int> AtEverySize(params string[] places)
    {
        var data = new TheoryData<string, int>();
        foreach (string place in places)
        {
            for (int size = 0; size < Sizes.Length; size++)
                data.Add(place, size);
        }
        return data;
    }

    private static Rig Boot(string frontEnd, int size)
    {
        var options = new RigOptions
        {
            Size = Sizes[size],
            Stored = store =>
            {
                store.SetInt("GameStartCount", 1);
                store.SetInt("SprintLessonShown", 1);
            },
        };
        // Returned with loading finished; the caller has to dispose of it.
        var rig = Rig.Boot(frontEnd, options);
        rig.WaitForLoad();
        return rig;
    }

    // In pixels from the top left: what every button that a click could reach draws, popups' titles, and the immediate-mode
    // controls.
    private static List<Rect> ControlsAndTitles()
    {
        var parts = Rig.ReachableButtons.SelectMany(button => button.Owner.FindAllBelow<Visual>()).Select(visual => visual.Owner);
        var titles = Scene.FindAll<KeepClear>().Select(title => title.Owner);
        return [.. parts.Concat(titles).Select(Box), .. Gui.Controls.Select(control => control.Box)];
    }

    /// <summary>
    /// The item must have a canvas above it; world objects can't be measured this way.
    /// </summary>
    private static Rect Box(SceneObject item) => item.FindAbove<Canvas>()!.PixelsOver(item);
}
