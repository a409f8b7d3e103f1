/*
 * Runs a seeded random stress test over a small staged scene. Stand builds the scene and lists its
 * objects, colliders, bodies and joints; each of the 1000 rounds then runs a frame, makes a change
 * from the weighted table at once, or leaves one for a callback to make, and KeptState.Fault
 * inspects the outcome. Meddler, Tripwire and the joints' LetGo event call RunWaiting, which takes
 * changes from the queues that Later fills. One Random drives both the choice of a change and its
 * arguments, so an added or reordered draw alters what a seed produces.
 */
using System.Diagnostics;

namespace Frolvane.Tests;

// The scene, the simulation and the painter each keep what they learnt until something changes it. Random changes, some of
// them made from inside the frame's callbacks, are each followed by a look at all that is kept, held against what a fresh
// look finds. A failure names its seed and the changes that led up to it.
public sealed class CacheTests : IDisposable
{
    private const int Changes = 1000;
    private static readonly string[] Moments = ["step", "frame", "contact", "let-go", "routine", "delayed call"];
    private static readonly Wait[] Waits = [Wait.Frame, Wait.Step, Wait.EndOfFrame];

    private readonly Rig rig = Rig.Stage(() => new SceneObject("View").Add(new Camera { Height = 24 }));
    /// <summary>
    /// Destroyed objects stay in this list, as their components stay in the three below, so later
    /// changes can hit things that have gone. The floor goes in first and nothing is taken out, so
    /// Some has something to pick from.
    /// </summary>
    private readonly List<SceneObject> made = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Body> bodies = [];
    private readonly List<DistanceJoint> joints = [];
    private readonly Dictionary<string, Queue<(string Name, Action Make)>> waiting =
        Moments.ToDictionary(moment => moment, _ => new Queue<(string, Action)>());
    private readonly List<string> trail = [];
    private readonly (string Name, int Weight, Action Make)[] table;
    private readonly int totalWeight;
    private readonly SceneObject template = SceneObject.Template("Template");
    private readonly Meddler meddler;
    private Random random = new(0);

    public CacheTests()
    {
        // Left out of made, so no random change can destroy, switch off or reparent the object
        // that empties the step and frame queues.
        meddler = new SceneObject("Meddler").Add(new Meddler(RunWaiting));
        // Targets and numbers are drawn inside the lambdas, when a change runs and not when it is
        // chosen, so one left for later picks from what stands by then. The weights add up to 46:
        // "switch", at 3, comes up three times as often as "turn". Where a pick can come back
        // null, the null-conditional access turns the change into nothing.
        table =
        [
            ("move", 2, () => Some().LocalPosition = Point()),
            ("move in the world", 2, () => Some().Position = Point()),
            ("turn", 1, () => Some().LocalAngle = Between(-180, 180)),
            ("turn in the world", 1, () => Some().Angle = Between(-180, 180)),
            ("rotate", 1, () => Some().LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Between(-3, 3))),
            ("scale", 2, () => Some().LocalScale = new Vector3(Factor(), Factor(), 1)),
            ("switch", 3, () => Some().Active ^= true),
            ("destroy", 1, () => Some().Destroy()),
            ("destroy after", 1, () => Some().DestroyAfter(Between(0, 0.1f))),
            ("destroy a hold", 1, () => Any(Standing(joints))?.Other?.Owner.Destroy()),
            ("destroy a hold after", 1, () => Any(Standing(joints))?.Other?.Owner.DestroyAfter(Between(0, 0.1f))),
            ("copy", 3, Copy),
            ("copy the template", 2, () => Enter(template.CopyAt(Point(), Between(-90, 90), ParentOrNone()))),
            ("reparent", 2, Reparent),
            ("bring to front", 1, () => Some().BringToFront()),
            ("add a picture", 1, () => Some().Add(new Sprite { Color = new Rgba(Between(0, 1), 1, 1) })),
            ("add a collider", 1, () => Shape(Some())),
            ("add a body", 1, () => Weigh(Some())),
            ("add a joint", 2, () => Tie(Any(Standing(bodies))?.Owner ?? Some())),
            ("add a canvas", 1, () => Some().Add(new Canvas())),
            ("remove", 1, () => Any(Own(Some()))?.Remove()),
            ("switch a component", 2, () => Any(Own(Some()))?.Enabled ^= true),
            ("resize", 1, () => Any(Standing(colliders))?.Size = new Vector2(Between(0, 2), Between(0, 2))),
            ("offset", 1, () => Any(Standing(colliders))?.Offset = new Vector2(Between(-1, 1), Between(-1, 1))),
            ("make a trigger or not", 1, () => Any(Standing(colliders))?.IsTrigger ^= true),
            ("make kinematic or not", 1, () => Any(Standing(bodies))?.IsKinematic ^= true),
            ("weigh", 1, () => Any(Standing(bodies))?.Mass = Between(0.5f, 10)),
            ("push", 1, () => Any(Standing(bodies))?.Velocity = new Vector2(Between(-8, 8), Between(-8, 8))),
            ("lock", 1, () => Any(Standing(bodies))?.Locks = (Locks)random.Next(8)),
            ("place a body", 1, () => Any(Standing(bodies))?.Position = Point().XY()),
            ("cast a ray", 3, () => Physics.CastRay(Point().XY(), new Vector2(Between(-1, 1), 1), 30, default)),
            ("lengthen a joint", 1, () => Any(Standing(joints))?.Distance = Between(-1, 4)),
            ("tie a joint elsewhere", 1, Retie),
        ];
        totalWeight = table.Sum(change => change.Weight);
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AllThatIsKeptAgreesWithAFreshLookAfterEveryChange(int seed)
    {
        // Set before Stand, which already draws from it, so the starting scene depends on the seed
        // too.
        random = new Random(seed);
        Stand();
        for (int i = 0; i < Changes; i++)
        {
            string? fault;
            try
            {
                // 0 runs a frame, 1 leaves a change for later, and 2 or 3 make one at once, so
                // about half the rounds change the scene outside a frame.
                int roll = random.Next(4);
                if (roll == 0)
                {
                    trail.Add("frame");
                    rig.Frame(random.Next(3) switch { 0 => 0.02, 1 => Rig.FrameSeconds, _ => 0.035 });
                }
                else if (roll == 1)
                {
                    Later();
                }
                else
                {
                    var (name, make) = Change();
                    trail.Add(name);
                    make();
                }
                // Inside the try, so an exception from the inspection itself is reported with the
                // seed and the trail, like one from a change.
                fault = KeptState.Fault(made);
            }
            catch (Exception exception)
            {
                fault = exception.ToString();
            }
            Assert.True(fault is null, $"Seed {seed}, change {i}: {fault}\n  {string.Join("\n  ", trail.TakeLast(30))}");
        }
    }

    // A floor, things to fall on it, a hold with a ball on a rope, and a template to copy.
    private void Stand()
    {
        // Enter comes before the components are added: Shape, Weigh and Tie list what they add,
        // and entering the object afterwards would list it twice.
        Shape(Enter(new SceneObject("Floor") { Position = new Vector3(0, -6, 0) }), Collider.Box(20, 1));
        for (int i = 0; i < 8; i++)
        {
            var ball = Enter(new SceneObject($"Ball {i}") { Position = Point(), Size = Vector2.One });
            ball.Add(new Sprite());
            Shape(ball, Collider.Circle(0.5f));
            Weigh(ball);
        }
        // Entered while it has no children, because Enter walks down the tree; each part is then
        // entered once, as it is made.
        var group = Enter(new SceneObject("Group") { Position = Point() });
        for (int i = 0; i < 3; i++)
        {
            var part = Enter(new SceneObject($"Part {i}", group) { LocalPosition = Point() / 4, Size = Vector2.One });
            Shape(part, Collider.Box(1, 1).AsTrigger());
        }
        var hold = Enter(new SceneObject("Hold") { Position = new Vector3(0, 4, 0) });
        hold.Add(new Body { IsKinematic = true });
        // Listed by hand, since Enter ran before this body existed.
        bodies.Add(hold.Get<Body>());
        // made[0] is the floor, so made[1] is Ball 0.
        Tie(made[1], hold.Get<Body>());

        // The template stays out of made: random changes work on its copies, which "copy the
        // template" passes through Enter. Enter adds no components, so the Tripwire has to be on
        // the template already.
        template.Size = Vector2.One;
        template.Add(new Sprite());
        template.Add(Collider.Circle(0.4f));
        template.Add(new Body());
        template.Add(new Tripwire(RunWaiting));
        new SceneObject("Shade", template) { LocalPosition = new Vector3(0.5f, 0, 1), Size = Vector2.One / 2 }.Add(new Sprite());
    }

    /// <summary>
    /// Lists an object and its whole subtree with the components they have at that moment, and
    /// hands the object back for chaining. Call it once for a new tree.
    /// </summary>
    private SceneObject Enter(SceneObject item)
    {
        made.Add(item);
        colliders.AddRange(Own(item).OfType<Collider>());
        bodies.AddRange(Own(item).OfType<Body>());
        joints.AddRange(Own(item).OfType<DistanceJoint>());
        foreach (var child in item.Children)
            Enter(child);
        return item;
    }

    /// <summary>
    /// The search also brings in components of objects further down. Without the owner filter,
    /// Enter would list a child's collider once for the child and again for each ancestor it walks
    /// through.
    /// </summary>
    private static List<Component> Own(SceneObject item) =>
        [.. item.FindAllBelow<Component>(includeInactive: true).Where(component => component.Owner == item)];

    /// <summary>
    /// Adds a Tripwire where none is found, so that a second collider on an object does not make
    /// one contact take two waiting changes.
    /// </summary>
    private void Shape(SceneObject item, Collider? collider = null)
    {
        collider ??= random.Next(2) == 0 ? Collider.Box(Between(0.2f, 2), Between(0.2f, 2)) : Collider.Circle(Between(0.1f, 1));
        colliders.Add(item.Add(collider));
        if (item.Find<Tripwire>() is null)
            item.Add(new Tripwire(RunWaiting));
    }

    // One body to an object, as the game has it.
    private void Weigh(SceneObject item)
    {
        if (item.Find<Body>() is null)
            bodies.Add(item.Add(new Body { IsKinematic = random.Next(4) == 0, Mass = Between(0.5f, 3) }));
    }

    /// <summary>
    /// Without a given body it picks a listed one, and skips the joint if that body sits on the
    /// same object. If no body is listed, the joint is made with a null Other.
    /// </summary>
    private void Tie(SceneObject item, Body? other = null)
    {
        other ??= Any(Standing(bodies));
        if (other?.Owner == item)
            return;
        var joint = item.Add(new DistanceJoint { Other = other, Distance = Between(0, 4), Anchor = new Vector2(Between(-1, 1)) });
        joint.LetGo += () => RunWaiting("let-go");
        joints.Add(joint);
    }

    /// <summary>
    /// With no body to pick, other is null and the joint's Other is cleared; a joint is not tied to
    /// its own object.
    /// </summary>
    private void Retie()
    {
        var (joint, other) = (Any(Standing(joints)), Any(Standing(bodies)));
        if (joint is not null && other?.Owner != joint.Owner)
            joint.Other = other;
    }

    /// <summary>
    /// The limit counts destroyed objects too, since made does not shrink. It is checked before
    /// copying, so a copy with children may pass 120; without it, copies of trees holding earlier
    /// copies would multiply.
    /// </summary>
    private void Copy()
    {
        var original = Standing();
        if (original is not null && made.Count < 120)
        {
            var parent = ParentOrNone();
            Enter(random.Next(2) == 0 ? original.Copy(parent) : original.CopyAt(Point(), Between(-90, 90), parent));
        }
    }

    /// <summary>
    /// Climbs from the new parent to the root and gives up on meeting the item, which would
    /// otherwise end up beneath itself. With a null parent the loop does not run and the item is
    /// moved to the top level.
    /// </summary>
    private void Reparent()
    {
        var item = Some();
        var parent = ParentOrNone();
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == item)
                return;
        }
        item.SetParent(parent, keepWorldPose: random.Next(2) == 0);
    }

    /// <summary>
    /// Takes weights off the roll until it falls below zero. A roll of 3 leaves 1 after "move" and
    /// -1 after "move in the world", which is chosen. The roll is below totalWeight, so the loop
    /// returns before the throw.
    /// </summary>
    private (string Name, Action Make) Change()
    {
        int roll = random.Next(totalWeight);
        foreach (var (name, weight, make) in table)
        {
            if ((roll -= weight) < 0)
                return (name, make);
        }
        throw new UnreachableException();
    }

    /// <summary>
    /// Fixes which change it will be now, while its target is drawn when it runs. Routines and
    /// delayed calls go to the meddler with their own timing; the other four moments wait in a
    /// queue until a callback asks.
    /// </summary>
    private void Later()
    {
        string moment = Moments[random.Next(Moments.Length)];
        var change = Change();
        trail.Add($"{change.Name} in a coming {moment}");
        if (moment == "routine")
            meddler.StartRoutine(After(Waits[random.Next(Waits.Length)], change));
        else if (moment == "delayed call")
            meddler.CallLater(change.Name, Between(0, 0.1f), () => Make(moment, change));
        else
            waiting[moment].Enqueue(change);
    }

    private IEnumerator<Wait> After(Wait wait, (string Name, Action Make) change)
    {
        yield return wait;
        Make("routine", change);
    }

    /// <summary>
    /// Takes at most one change per callback, and takes it off the queue before making it. A change
    /// that sets off the same moment again therefore meets the next one in the queue and not
    /// itself.
    /// </summary>
    private void RunWaiting(string moment)
    {
        if (waiting[moment].TryDequeue(out var change))
            Make(moment, change);
    }

    private void Make(string moment, (string Name, Action Make) change)
    {
        // Written before the change is made, so one that throws is still the last entry in the
        // trail.
        trail.Add($"  in a {moment}: {change.Name}");
        change.Make();
    }

    // Now and then one that has gone.
    private SceneObject Some() => (random.Next(5) == 0 ? null : Standing()) ?? made[random.Next(made.Count)];

    /// <summary>
    /// Null when no listed object exists any more; Some then falls back to the full list.
    /// </summary>
    private SceneObject? Standing() => Any(made.Where(item => item.Exists()).ToList());

    // Mostly one on an object that is there.
    private List<T> Standing<T>(List<T> components) where T : Component =>
        random.Next(5) == 0 ? components : [.. components.Where(component => component.Owner.IsLive)];

    /// <summary>
    /// May give the object about to be moved or one of its descendants, which is why Reparent
    /// checks.
    /// </summary>
    private SceneObject? ParentOrNone() => random.Next(3) == 0 ? null : Standing();

    private T? Any<T>(List<T> items) where T : class => items.Count == 0 ? null : items[random.Next(items.Count)];

    /// <summary>
    /// Reaches from but not to, apart from rounding: a draw of 0.25 in Between(-180, 180) gives
    /// -90.
    /// </summary>
    private float Between(float from, float to) => from + (to - from) * random.NextSingle();

    private Vector3 Point() => new(Between(-8, 8), Between(-5, 6), Between(-1, 1));

    /// <summary>
    /// Includes the awkward scales: 0 flattens an axis and -1 mirrors it.
    /// </summary>
    private float Factor() => random.Next(5) switch { 0 => 0, 1 => -1, 2 => 0.5f, 3 => 2, _ => 1 };

    /// <summary>Makes the changes that wait for a step or a frame.</summary>
    private sealed class Meddler(Action<string> moment) : Component
    {
        protected override void OnStep() => moment("step");

        protected override void OnFrame() => moment("frame");
    }

    /// <summary>
    /// Both callbacks report the same moment, so whichever comes first takes the waiting change.
    /// </summary>
    private sealed class Tripwire(Action<string> moment) : Component
    {
        protected override void OnCollide(Collider other) => moment("contact");

        protected override void OnEnter(Collider other) => moment("contact");
    }
}
