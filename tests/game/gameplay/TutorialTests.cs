/*
 * Checks the tutorial that plays by itself and lends control to the player. The stage hangs a
 * separate swinger between a ceiling at y -101 and a floor at -112, and hands its rope, anchor and
 * body to the tutorial. The constructor switches the tutorial on, after which it throws and
 * releases without input. The tests wait for these changes of state instead of counting seconds.
 */
using Frolvane.Game;

namespace Frolvane.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly BareRun run = new(_ =>
    {
        var camera = BareRun.Make<Camera>();
        var rope = BareRun.NewSwinger(0, -106);
        rope.Owner.Add<TutorialPlayerColliders>();
        BareRun.Block(LayerNames.Edge, 0, -101, 400, 1);
        BareRun.Block(LayerNames.Edge, 0, -112, 400, 1);
        new SceneObject("tutorial").Add(new Tutorial
        {
            cam = camera,
            lineControler = rope,
            anchor = rope.anchor,
            rigidBody = rope.Owner.Get<Body>(),
            totirial = BareRun.Make<Label>(),
            buttonSkip = BareRun.Make<Sprite>(),
            text = Caption(),
            textButton = Caption(),
            looper3 = BareRun.NewStrip(camera),
            looper4 = BareRun.NewStrip(camera),
            door = BareRun.NewDoors(),
        });
    });

    public TutorialTests() => Tutorial.Ins.TurnOnTutorial(Tutorial.StartTutorial.Settings);

    public void Dispose() => run.Dispose();

    [Fact]
    public void ItDemonstratesHandsOverOnAPressAndTakesBackOnACrash()
    {
        var tutorial = Tutorial.Ins;
        run.Rig.Until(() => tutorial.isRope);
        run.Rig.Until(() => !tutorial.isRope);
        Assert.Equal("RELESE", tutorial.totirial.Text);

        run.Rig.Press();
        // The press goes to the tutorial's swinger; the piece of the real run must not throw as
        // well.
        Assert.True(tutorial.playerControl && tutorial.isRope && !run.Piece.isRope);
        run.Rig.Release();
        // With the rope released and no further press, the swinger is left to fall, and the crash
        // returns control to the tutorial.
        run.Rig.Until(() => !tutorial.playerControl);
    }

    [Fact]
    public void ItsRopeLetsGoOfWhatIsDestroyedAndIsThrownAgain()
    {
        var end = Tutorial.Ins.lineControler.connectedAnchor;
        // The block lies between the swinger at -106 and the ceiling, so a coming throw catches it
        // instead.
        var block = BareRun.Block(LayerNames.Obstacle, 0, -104, 8, 0.5f);
        run.Rig.Until(() => end.Parent == block);
        block.Destroy();
        run.Rig.Frames(3);
        // The anchor hung under the destroyed block. It must still be live and now hang from an
        // edge, which shows that a new rope was thrown.
        Assert.True(Tutorial.Ins.isRope && end.IsLive && end.Parent?.Layer == LayerNames.Edge);
    }

    private static WorldText Caption()
    {
        var text = new SceneObject("caption").Add(new WorldText { FontSize = 1 });
        text.Owner.Add(new TextTranslator { resize = false });
        return text;
    }
}
