/*
 * Checks the scene's rules about callback order, activity, painting, copying, loading and the
 * clock by staging small scenes on a Rig and running frames by hand. Most tests add a Spy that
 * reports its callbacks by name into the shared calls list, and compare that list with the
 * expected sequence. The painting tests read App.Drawing.Commands after a frame instead. xUnit
 * makes a new instance for each test case, so calls starts empty, and a test clears it where the
 * staging has already reported something.
 */
namespace Frolvane.Tests;

public class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AFrameCallsInItsOrder()
    {
        using var rig = Rig.Stage(() => new SceneObject("spy").Add(new Spy(calls.Add)));
        var spy = Scene.Get<Spy>();
        rig.Frame();
        Assert.Equal(["create", "first", "frame", "after"], calls);

        calls.Clear();
        // Started in another order than they are expected to finish, so the result shows that the
        // kind of wait decides the place in the frame.
        spy.StartRoutine(Note("after step", Wait.Step));
        spy.StartRoutine(Note("end of frame", Wait.EndOfFrame));
        spy.StartRoutine(Note("routine", Wait.Frame));
        spy.CallLater("call", 0, () =>
        {
            calls.Add("call");
            // Destroyed in the middle of the frame, yet "after" and "end of frame" still follow
            // and "destroyed" comes last: the object lives on until the frame is over.
            spy.Owner.Destroy();
        });
        rig.Frame();
        Assert.Equal(["step", "after step", "frame", "routine", "call", "after", "end of frame", "destroyed"], calls);
        Assert.False(spy.Exists());
    }

    [Fact]
    public void AnInactiveObjectIsNeitherCalledNorFound()
    {
        SceneObject parent = null!;
        using var rig = Rig.Stage(() =>
        {
            parent = new SceneObject("parent");
            new SceneObject("child", parent) { Tag = "tag" }.Add(new Spy(calls.Add));
            parent.Active = false;
        });
        rig.Frames(3);
        parent.Broadcast<Spy>(_ => calls.Add("message"));
        Assert.Empty(calls);
        // The chain is null only if the search by tag, by name and by type each come back empty.
        Assert.Null(Scene.FindTagged("tag") ?? Scene.FindNamed("child") ?? Scene.Find<Spy>()?.Owner);

        // Switched on and off with no frame between, which is enough for "create" but not for
        // "first" or "frame". The same broadcast that reached nothing before now arrives, although
        // the object is inactive again: having been created is what counts.
        parent.Active = true;
        parent.Active = false;
        parent.Broadcast<Spy>(_ => calls.Add("message"));
        Assert.Equal(["create", "message"], calls);
    }

    [Theory]
    [InlineData(false, new[] { "routine", "call" })]
    [InlineData(true, new[] { "call" })]
    public void OnlyDeactivationStopsRoutinesAndNothingStopsDelayedCalls(bool deactivate, string[] expected)
    {
        using var rig = Rig.Stage(() => new SceneObject("spy").Add(new Spy(calls.Add)));
        var spy = Scene.Get<Spy>();
        spy.StartRoutine(Note("routine", Wait.Seconds(0.5f)));
        spy.CallLater("call", 0.5f, () => calls.Add("call"));
        (spy.Owner.Active, spy.Enabled) = (!deactivate, deactivate);
        // Drops what the staging and the switching reported. From here a disabled or inactive Spy
        // reports no frames, so the list holds just what the routine and the delayed call add.
        calls.Clear();
        // Half a second is 30 of the rig's default frames, so nothing may come in the first 29 and
        // what is left must come in the next.
        rig.Frames(29);
        Assert.Empty(calls);
        rig.Frame();
        Assert.Equal(expected, calls);
    }

    // What is painted is learnt once for each object, and must be learnt again when its components change.
    [Fact]
    public void WhatIsPaintedFollowsTheComponentsAsTheyComeAndGo()
    {
        using var rig = Rig.Stage(() =>
        {
            new SceneObject("View").Add(new Camera());
            new SceneObject("Piece").Add(new Sprite { Art = Assets.Art("pickups/coin") });
        });
        var piece = Scene.FindNamed("Piece")!;
        var template = SceneObject.Template("Pair");
        template.Add(new Sprite { Art = Assets.Art("pickups/coin") });
        // Runs a frame, then counts the commands whose raster is not plain.
        int Pictures()
        {
            rig.Frame();
            return App.Drawing.Commands.ToArray().Count(command => !command.Raster.IsPlain);
        }

        int alone = Pictures();
        var added = piece.Add(new Sprite { Art = Assets.Art("pickups/bottle") });
        int withAdded = Pictures();
        piece.Find<Sprite>()!.Remove();
        int afterRemoval = Pictures();
        // The copy brings one sprite and gets a second, which with the one left on the piece makes
        // 3.
        var copy = template.Copy();
        copy.Add(new Sprite { Art = Assets.Art("pickups/bottle") });
        int withCopy = Pictures();
        // The canvas takes the copy's two pictures out of the count and the removal takes the
        // piece's last one, hence 0 in the final call below.
        copy.Add(new Canvas());
        added.Remove();

        Assert.Equal((1, 2, 1, 3, 0), (alone, withAdded, afterRemoval, withCopy, Pictures()));
    }

    // The cameras learn what there is to show once, and again whenever the tree changes.
    [Fact]
    public void WhatIsPaintedFollowsTheTreeAsItChanges()
    {
        using var rig = Rig.Stage(() => new SceneObject("View").Add(new Camera()));
        // Each square has a colour of its own, so the tint of a draw command tells which square it
        // paints.
        var names = new Dictionary<Rgba, string>();
        // An object passed as the last argument becomes the square itself and is not used as its
        // parent; that is how the template gets its sprite.
        SceneObject Square(string name, Rgba colour, SceneObject? parent = null)
        {
            names[colour] = name;
            var square = parent ?? new SceneObject(name);
            (square.Name, square.Size) = (name, Vector2.One);
            square.Add(new Sprite { Color = colour });
            return square;
        }
        string Painted()
        {
            rig.Frame();
            var commands = App.Drawing.Commands.ToArray();
            // Commands with a tint not in the dictionary give null, and OfType drops them.
            return string.Join(" ", commands.Select(command => names.GetValueOrDefault(command.Tint)).OfType<string>());
        }

        var a = Square("a", new Rgba(1, 0, 0));
        var b = Square("b", new Rgba(0, 1, 0));
        var template = Square("c", new Rgba(0, 0, 1), SceneObject.Template("c"));
        var painted = new List<string> { Painted() };
        a.BringToFront();
        painted.Add(Painted());
        var c = template.Copy();
        painted.Add(Painted());
        // The new parent is made last and a moves beneath it, so a is now painted after c.
        a.SetParent(new SceneObject("later"));
        painted.Add(Painted());
        c.Active = false;
        painted.Add(Painted());
        b.Destroy();
        // This frame carries the destruction through and its painting is not looked at; the next
        // one must be without b.
        Painted();
        painted.Add(Painted());

        Assert.Equal(["a b", "b a", "b a c", "b c a", "b a", "a"], painted);
    }

    [Fact]
    public void ACopyRefersToItsOwnTreeAndSharesTheRest()
    {
        using var rig = Rig.Stage(() => new SceneObject("outside"));
        var outside = Scene.FindNamed("outside")!;
        var template = SceneObject.Template("template");
        // One item lies inside the template's tree and one outside, to tell references that are
        // redirected in a copy from those that are shared.
        var original = template.Add(new Holder { Items = [new SceneObject("child", template), outside] });
        original.Poked += original.Poke;

        var copy = template.CopyAt(new Vector3(3, 4, 0)).Get<Holder>();
        // The handler was added on the original with the original's Poke. The counts of 0 and 1
        // below show that in the copy it calls the copy's own.
        copy.Raise();

        Assert.Equal([copy.Owner.Children[0], outside], copy.Items);
        // The child sits at its parent's origin, so this value shows that OnCreate ran with the
        // item already redirected and the copy already in place.
        Assert.Equal(new Vector3(3, 4, 0), copy.PlaceAtCreation);
        Assert.Equal((0, 1), (original.Pokes, copy.Pokes));
    }

    [Fact]
    public void ALoadKeepsOnlySurvivorsAndAFailureEndsOnlyItsCallback()
    {
        using var rig = new Rig(
            () =>
            [
                new("first", () =>
                {
                    new SceneObject("thrower").Add(new Spy(call => _ = call == "frame" ? throw new FormatException() : 0));
                    new SceneObject("survivor") { SurvivesLoads = true }.Add(new Spy(calls.Add));
                }),
                new("second", () => { }),
            ],
            new RigOptions { ToleratesErrors = true });
        // Asked for before the first frame, yet the first scene still gets that frame: the thrower
        // fails once and is gone by the second, while the survivor counts both. The second scene
        // builds nothing, so one object remains.
        Scene.Load("second");
        rig.Frames(2);
        Assert.IsType<FormatException>(Assert.Single(rig.Errors));
        Assert.Equal(2, calls.Count(call => call == "frame"));
        Assert.Equal(1, Scene.ObjectCount);
    }

    [Fact]
    public void AStalledFrameCountsAsATwentiethOfASecond()
    {
        using var rig = Rig.Stage(() => { });
        // One frame of 3 seconds moves Clock.Now by 0.05 and Clock.RealNow by the full 3.
        rig.Frame(3);
        Assert.Equal((0.05f, 3f), (Clock.Now, Clock.RealNow));
    }

    /// <summary>
    /// As an iterator it runs nothing until the routine is advanced, and it notes the name once the
    /// wait is over.
    /// </summary>
    private IEnumerator<Wait> Note(string what, Wait wait)
    {
        yield return wait;
        calls.Add(what);
    }

    private sealed class Holder : Component
    {
        public event Action? Poked;

        public List<SceneObject> Items { get; init; } = [];

        public Vector3 PlaceAtCreation { get; private set; }

        public int Pokes { get; private set; }

        public void Poke() => Pokes++;

        public void Raise() => Poked?.Invoke();

        /// <summary>
        /// Needs at least one item, set before the component is added; with an empty list the index
        /// would throw.
        /// </summary>
        protected override void OnCreate() => PlaceAtCreation = Items[0].Position;
    }
}
