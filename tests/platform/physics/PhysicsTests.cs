/*
 * Puts bodies, colliders and joints into an empty stage, lets frames or seconds pass, and checks
 * where things end up and what they were told. Thing, Ball and Swing build the objects. Listen and
 * the let-go handlers write into one list of contacts, whose order counts. Many tests are about
 * timing, so they change something between frames, in the middle of a step through a Spy, or after
 * the steps through Phases. Rays are often cast straight after a change, with no frame between, to
 * see whether the simulation has kept up.
 */
using System.Runtime.CompilerServices;

namespace Frolvane.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Rig rig = Rig.Stage(() => { });
    private readonly List<string> contacts = [];

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Gravity is 9.81, so a scale of 2.5 gives 2.5 x 9.81 = 24.525 downwards after a second.
    /// Locking Y leaves the sideways speed alone, while locking everything takes that away too.
    /// </summary>
    [Theory]
    [InlineData(2.5f, Locks.None, 3, -24.525f)]
    [InlineData(0, Locks.None, 3, 0)]
    [InlineData(1, Locks.Y, 3, 0)]
    [InlineData(1, Locks.All, 0, 0)]
    public void GravityScaleAndLocksShapeAFall(float scale, Locks locks, float vx, float vy)
    {
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Locks, ball.Velocity) = (scale, locks, new Vector2(3, 0));
        rig.Seconds(1);
        Assert.Equal(vx, ball.Velocity.X, 0.01f);
        Assert.Equal(vy, ball.Velocity.Y, 0.01f);
        // Over one second at constant speed the distance equals the speed, so vx serves for both.
        Assert.Equal(vx, ball.Position.X, 0.01f);
    }

    [Fact]
    public void SteadyMotionIsShownInEqualStridesThoughStepsAndFramesDiffer()
    {
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(6, 0));
        rig.Frames(3);
        for (int i = 0; i < 20; i++)
        {
            float before = ball.Owner.Position.X;
            rig.Frame();
            // Looks at the object's position, which is what is shown. At 6 units a second, a frame
            // of a sixtieth has to move it by 0.1, whether or not a step fell into that frame.
            Assert.Equal(0.1f, ball.Owner.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void RaysFollowMovesScalesAndLayers()
    {
        var wall = Thing("wall", 5, 0, Collider.Box(2, 2));
        Thing("trigger", 2, 0, Collider.Box(1, 1).AsTrigger());
        (wall.Position, wall.LocalScale) = (new Vector3(10, 0, 0), new Vector3(3));
        // Scaled by 3, the box is 6 wide, so its near face is at 10 - 3 = 7. The trigger at 2 does
        // not stop the ray, the direction need not have unit length, and no frame has passed since
        // the wall moved.
        Assert.Equal(7, Physics.CastRay(Vector2.Zero, new Vector2(0.3f, 0), 10000, default)!.Value.Point.X, 0.01f);
        Assert.Null(Physics.CastRay(Vector2.Zero, Vector2.UnitX, 10000, Layers.Only("Other")));
    }

    [Fact]
    public void TwoStillTriggersMeetOnceForEachActivation()
    {
        Listen(Thing("a", 0, 0, Collider.Circle(1).AsTrigger()));
        var other = Thing("b", 1, 0, Collider.Circle(1).AsTrigger());
        rig.Frames(10);
        // Off and on again without a frame between still counts as a new activation, so the same
        // pair meets a second time.
        other.Active = false;
        other.Active = true;
        rig.Frames(10);
        Assert.Equal(["enter b", "enter b"], contacts);
    }

    [Fact]
    public void ATriggerThatHasBeenMovedMeetsWhatIsAtItsNewPlace()
    {
        var pickup = Thing("pickup", 0, 0, Collider.Circle(1).AsTrigger());
        Listen(Thing("wall", 20, 0, Collider.Box(1, 1)));
        rig.Frames(3);
        // Neither object has a body, so this assignment is the only sign that the trigger has
        // moved.
        pickup.Position = new Vector3(20, 0, 0);
        rig.Frames(3);
        Assert.Equal(["enter pickup"], contacts);
    }

    /// <summary>
    /// The block's faces are 2 from its centre. A small box at 2.4 reaches in to 1.9, and one at
    /// 2.6 turned by 45 degrees reaches 0.71 with its corner, to 1.89. On the diagonal at (2.4,
    /// 2.4) the block's corner is 0.57 away, beyond the 0.5 of the turned box's side or the circle.
    /// At (2.3, 2.3) it is 0.42 away, within the circle.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 45, true)] // Wholly inside.
    [InlineData(false, 2.4f, 0, 0, true)]
    [InlineData(false, 2.6f, 0, 45, true)] // By a corner.
    [InlineData(false, 2.4f, 2.4f, 45, false)] // Only the boxes around them overlap.
    [InlineData(true, 0, 0, 0, true)]
    [InlineData(true, 2.3f, 2.3f, 0, true)]
    [InlineData(true, 2.4f, 2.4f, 0, false)]
    public void ATriggerMeetsABoxWhereTheirShapesOverlap(bool round, float x, float y, float angle, bool meets)
    {
        Listen(Thing("block", 0, 0, Collider.Box(4, 4)));
        Thing("trigger", x, y, (round ? Collider.Circle(0.5f) : Collider.Box(1, 1)).AsTrigger()).Angle = angle;
        rig.Frames(3);
        Assert.Equal(meets, contacts.Contains("enter trigger"));
    }

    [Fact]
    public void AnObjectThatDiesInAContactGetsNoMoreOfThatStep()
    {
        var ball = Ball(0, 1).Owner;
        // The two floors join right below the ball, so it lands on both at once. Leaving at the
        // first contact has to cancel the second.
        Listen(ball, _ => ball.Active = false);
        Thing("floor", -1, 0, Collider.Box(2, 0.2f));
        Thing("floor", 1, 0, Collider.Box(2, 0.2f));
        rig.Seconds(1);
        Assert.Equal(["collide floor"], contacts);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("recycled")]
    public void AJointHoldsEvenAtNoLengthUntilItsOtherEndGoes(string how)
    {
        var (hook, ball, joint) = Swing();
        rig.Seconds(1);
        Assert.Equal(3.6f, Vector2.Distance(ball.Position, new Vector2(0, 3)), 0.02f);
        // A length below zero is taken as none: the ball is drawn to the hook at height 3 and
        // stays near it.
        joint.Distance = -1;
        rig.Seconds(2);
        Assert.InRange(ball.Position.Y, 1, 5);

        if (how == "deactivated")
            hook.Active = false;
        else if (how == "destroyed")
            hook.Destroy();
        else
            hook.Position += new Vector3(40, 0, 0);
        rig.Seconds(2);
        Assert.Equal(["let go"], contacts);
        // Two seconds of free fall, which a rope that still held would not allow.
        Assert.True(ball.Position.Y < -3);
    }

    // Gone after the frame's steps, the hold's body leaves the simulation at the next step, and takes the joint with it.
    [Theory]
    [InlineData("frame")]
    [InlineData("routine")]
    [InlineData("delayed call")]
    [InlineData("gui")]
    [InlineData("destroy after")]
    public void AHoldDestroyedAfterTheStepsLetsGoOnce(string from)
    {
        var (hook, ball, _) = Swing();
        rig.Seconds(1);

        // Acts only for "frame" and "gui". It then calls Destroy in every later frame too, and the
        // joint must still let go just once.
        var destroyer = new SceneObject("destroyer").Add(new Phases(phase =>
        {
            if (phase == from)
                hook.Destroy();
        }));
        if (from == "routine")
            destroyer.StartRoutine(Then(Wait.Frame, hook.Destroy));
        else if (from == "delayed call")
            destroyer.CallLater("destroy", 0.1f, hook.Destroy);
        else if (from == "destroy after")
            hook.DestroyAfter(0.1f);
        // Each frame then has a step, so the one after the destruction does too.
        for (int i = 0; i < 100; i++)
            rig.Frame(0.02);

        Assert.Equal(["let go"], contacts);
        Assert.True(ball.Position.Y < -3);
    }

    // Most actors are passed over in a step for being absent, but a let-go handler may change that in the middle of it.
    [Fact]
    public void ABallThatALetGoBringsBackIsSteppedWithTheOthers()
    {
        var hook = Thing("hook", 0, 3, Collider.Box(1, 1));
        var swinging = Ball(2, 0);
        var spare = Ball(-5, 0);
        spare.GravityScale = 0.5f;
        // Swinging is what loses its hook. Spare hangs from nothing and is brought back by the
        // let-go handler.
        var joint = swinging.Owner.Add(new DistanceJoint { Other = hook.Add(new Body { IsKinematic = true }), Distance = 3.6f });
        joint.LetGo += () => spare.Owner.Active = true;
        rig.Seconds(1);
        spare.Owner.Active = false;
        rig.Frames(2);
        // Spare is out of the simulation, so this speed stays as it is until the step that brings
        // it back.
        float falling = spare.Velocity.Y;

        // Taken away just before a step, the hook is missed by that step's joints.
        new SceneObject("Timer").Add(new Spy(what => hook.Active &= what != "step"));
        rig.Until(() => spare.Owner.Active, 1);

        // Exactly one step of fall at half gravity. Had the ball waited for the following step,
        // the difference would be 0.
        Assert.Equal(-9.81f * 0.5f * Clock.StepLength, spare.Velocity.Y - falling, 0.001f);
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("its parent")]
    [InlineData("destroyed")]
    public void ABodyTakesPartOnlyWhileItsObjectIsThere(string how)
    {
        var holder = new SceneObject("holder");
        var ball = Ball(0, 0);
        ball.Owner.SetParent(holder);
        rig.Frames(3);
        var away = how == "its parent" ? holder : ball.Owner;
        if (how == "destroyed")
            away.Destroy();
        else
            away.Active = false;
        // Asked before any frame has passed, so going away has to count at once for rays.
        Assert.False(Hits(ball));

        // Another comes while the first is away.
        var other = Ball(5, 0);
        float held = ball.Velocity.Y;
        rig.Frames(3);
        // Compared without tolerance: an absent body keeps its speed, and gravity adds nothing to
        // it.
        Assert.Equal(held, ball.Velocity.Y);
        Assert.False(Hits(ball));
        Assert.True(Hits(other) && other.Velocity.Y < 0);

        if (how == "destroyed")
            return;
        away.Active = true;
        // Coming back counts at once too, and the fall then goes on from the speed that was kept.
        Assert.True(Hits(ball));
        rig.Frames(3);
        Assert.True(ball.Velocity.Y < held);
    }

    [Fact]
    public void TriggersThatComeBackAreStillTestedInTheOrderTheyCameIn()
    {
        Listen(Thing("box", 0, 0, Collider.Box(1, 1)));
        var first = Thing("a", 0, 0, Collider.Circle(1).AsTrigger());
        var second = Thing("b", 0, 0, Collider.Circle(1).AsTrigger());
        (first.Active, second.Active) = (false, false);
        rig.Frames(3);
        // Brought back in the opposite order, yet the contacts follow the order in which the
        // triggers were first added.
        second.Active = true;
        first.Active = true;
        rig.Frames(3);
        Assert.Equal(["enter a", "enter b"], contacts);
    }

    // A thing that stands still is looked at again only when something about it changes, here in a step as in a game.
    [Theory]
    [InlineData("resized", "hit at -1.5, stood")]
    [InlineData("switched off", "missed, stood")]
    [InlineData("switched back on", "hit at -0.5, stood")]
    [InlineData("made a trigger", "missed, stood, enter wall in that step")]
    [InlineData("let fall", "missed, fell")]
    [InlineData("given a body", "missed, fell")]
    public void AThingThatStoodStillTakesOverWhatChangesOnIt(string change, string outcome)
    {
        var block = Thing("block", 0, 0, Collider.Box(1, 1));
        var collider = block.Get<Collider>();
        var body = change == "let fall" ? block.Add(new Body { IsKinematic = true }) : null;
        collider.Enabled = change != "switched back on";
        // The block's bottom is at -0.5 and the wall's top at -0.4, so they overlap already.
        // Nothing is told until one of them becomes a trigger.
        if (change == "made a trigger")
            Thing("wall", 0, -0.9f, Collider.Box(1, 1));
        rig.Frames(3);

        var calls = new List<string>();
        block.Add(new Spy(call =>
        {
            calls.Add(call);
            // Lets only the first step through. The Spy has noted the call just before, so the
            // count is 1 then and higher in later steps.
            if (call != "step" || calls.Count(c => c == "step") > 1)
                return;
            if (change == "resized")
                collider.Size = new Vector2(3, 1);
            else if (change.StartsWith("switched"))
                collider.Enabled = !collider.Enabled;
            else if (change == "made a trigger")
                collider.IsTrigger = true;
            else if (change == "let fall")
                body!.IsKinematic = false;
            else
                block.Add(new Body());
        }));
        rig.Seconds(1);

        // Runs along the block's middle: the near face is at -0.5, or at -1.5 once the block is 3
        // wide. A fallen block or a trigger is missed.
        var ray = Physics.CastRay(new Vector2(-5, 0), Vector2.UnitX, 10, default) is { } hit
            ? $"hit at {hit.Point.X:0.0}"
            : "missed";
        // An "enter wall" directly behind the first "step" came within that same step, since a
        // later one would have a "frame" between them.
        var heard = calls.IndexOf("enter wall") switch
        {
            < 0 => "",
            var at when calls.IndexOf("step") == at - 1 => ", enter wall in that step",
            _ => ", enter wall later",
        };
        Assert.Equal(outcome, $"{ray}, {(block.Position.Y < -1 ? "fell" : "stood")}{heard}");
    }

    // Whoever kept a body or a collider may still change it after its object has gone.
    [Fact]
    public void AChangeToWhatAGoneObjectLeftDoesNothing()
    {
        var block = Thing("block", 0, 0, Collider.Box(1, 1));
        var body = block.Add(new Body { IsKinematic = true });
        var collider = block.Get<Collider>();
        rig.Frames(3);
        block.Destroy();
        rig.Frames(2);

        var ball = Ball(0, 2);
        (body.IsKinematic, body.Mass, body.Position, body.Angle) = (false, 3, new Vector2(0, -1), 30);
        (collider.Size, collider.Offset, collider.IsTrigger, collider.Enabled) = (new Vector2(9, 9), Vector2.One, true, false);
        collider.Enabled = true;
        rig.Seconds(1);

        // A second of free fall covers about 4.9 units, from 2 to -2.9. That needs the place of
        // the destroyed block to be clear.
        Assert.True(ball.Position.Y < -2);
    }

    // The game may weigh a body at any time, also just after something has brought the simulation up to date.
    [Theory]
    [InlineData("after a ray")]
    [InlineData("in a let-go")]
    public void AMassCountsInTheVeryNextStep(string when)
    {
        // The balls have a radius of 0.4 and lie 0.8 apart, so they touch already and the push
        // passes on at once.
        var heavy = Ball(0, 0);
        var light = Ball(0.8f, 0);
        (heavy.GravityScale, light.GravityScale) = (0, 0);
        var hook = new SceneObject("hook") { Position = new Vector3(0, 3, 0) };
        var joint = heavy.Owner.Add(new DistanceJoint { Other = hook.Add(new Body { IsKinematic = true }), Distance = 3 });
        rig.Frames(3);

        // Mass and speed are set together, so the next step must use the new mass for the
        // collision that this speed causes.
        void Push() => (heavy.Mass, heavy.Velocity) = (10, new Vector2(5, 0));
        if (when == "after a ray")
        {
            joint.Enabled = false;
            rig.Frames(3);
            // Brings the simulation up to date with the old mass. The result does not matter, only
            // that the new mass comes after it.
            Physics.CastRay(new Vector2(-5, 3), Vector2.UnitX, 10, default);
            Push();
        }
        else
        {
            joint.LetGo += Push;
            // Takes the hook away as a step begins, so the joint lets go and Push runs inside that
            // step.
            new SceneObject("Timer").Add(new Spy(call => hook.Active &= call != "step"));
        }
        rig.Frame(0.02);
        rig.Frames(10);

        // The two go on together, sharing the momentum: 10 x 5 / (10 + 1) = 50 / 11. With the old
        // mass it would be only 5 / 2.
        Assert.Equal(50 / 11f, light.Velocity.X, 0.1f);
    }

    // A hold without a shape meets the simulation only through the joints that hang from it.
    [Fact]
    public void AHoldMovedWhileAwayIsWhereItWasPutWhenItComesBack()
    {
        var hold = new SceneObject("hold") { Position = new Vector3(0, 3, 0) };
        var ball = Ball(0, 0);
        var joint = ball.Owner.Add(new DistanceJoint { Other = hold.Add(new Body { IsKinematic = true }), Distance = 3 });
        rig.Frames(3);
        hold.Active = false;
        rig.Frames(3);
        // Moved while it is inactive, when no step takes notice of it.
        hold.Position = new Vector3(10, 3, 0);
        rig.Frames(3);
        hold.Active = true;
        rig.Frames(3);
        (joint.Enabled, joint.Other) = (true, hold.Get<Body>());
        rig.Seconds(2);
        // Measured from the new place. A hold that came back at its old one would keep the ball
        // around (0, 3).
        Assert.Equal(3, Vector2.Distance(ball.Position, new Vector2(10, 3)), 0.05f);
    }

    [Fact]
    public void TheSimulationLetsGoOfASceneThatWasLeft()
    {
        var ball = Fallen();
        // Loads the stage anew, which replaces the scene that held the ball.
        Scene.Load("stage");
        rig.Frames(2);
        GC.Collect();
        Assert.False(ball.IsAlive);
    }

    /// <summary>
    /// Kept out of line, so that no local of the calling test still refers to the ball when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference Fallen()
    {
        var ball = Ball(0, 0);
        rig.Frames(3);
        return new WeakReference(ball.Owner);
    }

    /// <summary>
    /// Casts from 2 units left of the ball to 2 units right of it. The first thing hit has to be
    /// the ball, so nothing else may stand on its left.
    /// </summary>
    private static bool Hits(Body ball) =>
        Physics.CastRay(ball.Position - new Vector2(2, 0), Vector2.UnitX, 4, default) is { } hit && hit.Collider.Owner == ball.Owner;

    private static SceneObject Thing(string name, float x, float y, Collider collider) =>
        new SceneObject(name) { Position = new Vector3(x, y, 0) }.Add(collider).Owner;

    private static Body Ball(float x, float y) => Thing("ball", x, y, Collider.Circle(0.4f)).Add<Body>();

    // A ball on a rope from a hook above it, which notes when it lets go.
    private (SceneObject Hook, Body Ball, DistanceJoint Joint) Swing()
    {
        // The ball starts 3.606 from the hook (the root of 4 + 9), so the rope of 3.6 is taut from
        // the beginning.
        var hook = Thing("hook", 0, 3, Collider.Box(1, 1));
        var ball = Ball(2, 0);
        var joint = ball.Owner.Add(new DistanceJoint { Other = hook.Add(new Body { IsKinematic = true }), Distance = 3.6f });
        joint.LetGo += () => contacts.Add("let go");
        return (hook, ball, joint);
    }

    private static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>
    /// Contacts are noted with a space, as in "enter b", and plain callbacks such as "step" without
    /// one, so the latter are dropped.
    /// </summary>
    private void Listen(SceneObject thing, Action<Collider>? then = null) =>
        thing.Add(new Spy(call => contacts.AddRange(call.Contains(' ') ? [call] : [])) { OnContact = then });

    /// <summary>Tells the callbacks of a frame that come after its steps.</summary>
    private sealed class Phases(Action<string> note) : Component
    {
        protected override void OnFrame() => note("frame");

        protected override void OnGui() => note("gui");
    }
}
