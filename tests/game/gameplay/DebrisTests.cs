/*
 * Checks how shattered objects borrow their pieces from pools and give them back. The first test
 * works on the pool directly; the other three stage a small scene, set off a burst and let game
 * time run. They then look at which objects the next burst gets, or at what is left in the scene.
 * The waits matter, because a piece can be lent again only after its time in flight has run out.
 */
using Frolvane.Game;
using static Frolvane.Tests.Props;

namespace Frolvane.Tests;

public class DebrisTests
{
    [Fact]
    public void PoolHandsObjectsBackInOrderByKeyAndLogsAMissingPath()
    {
        using var rig = Rig.Stage(() => { });
        var pools = new PoolManager<string>();
        var template = SceneObject.Template("piece");
        SceneObject a = pools.Create("one", template, Empty()), b = pools.Create("one", template, null);
        // The order of these two calls is what the test relies on: `a` goes in first and must come
        // out first.
        pools.Destory("one", a);
        pools.Destory("one", b);

        // The template is the same, but free objects are kept by key, so "two" may not receive
        // those returned under "one".
        Assert.DoesNotContain(pools.Create("two", template, null), new[] { a, b });
        Assert.Equal([a, b], [pools.Create("one", template, null), pools.Create("one", template, null)]);
        // `a` was first created under a parent, so a null parent on reuse has to detach it.
        Assert.True(a is { IsLive: true, Parent: null });

        Assert.True(pools.Create("art", "ui/ring", null)?.IsLive);
        Assert.Null(pools.Create("art", "nowhere", null));
        Assert.EndsWith("：       nowhere", rig.Lines[^1]);
    }

    [Fact]
    public void EachShatterPieceBelongsToOneBlockAtATime()
    {
        ObstacleCube first = null!, second = null!;
        using var rig = Rig.Stage(() =>
        {
            Hub();
            first = Box(2, 4).Add(new ObstacleCube { cube = Cube() });
            second = Box(2, 4, x: 10).Add(new ObstacleCube { cube = first.cube });
        });
        first.ObstacleTaken();
        SceneObject[] pieces = [.. first.listCubes];
        Assert.Equal(32, pieces.Length);
        // A 2 by 4 box centred on the origin spans (-1, -2) to (1, 2). Squares of 0.5 give 4 x 8 =
        // 32 pieces, the last with its corner at (0.5, 1.5).
        Assert.Equal((new Rect(-1, -2, 0.5f, 0.5f), new Rect(0.5f, 1.5f, 0.5f, 0.5f)), (pieces[0].Bounds, pieces[^1].Bounds));
        rig.Seconds(2.1);

        second.ObstacleTaken();
        // The pieces now belong to `second`. Switching the first block off and on brings its
        // sprite back but must not recall them, so its next burst has to draw others.
        first.Owner.Active = false;
        first.Owner.Active = true;
        Assert.True(first.Owner.Get<Sprite>().Enabled);
        first.ObstacleTaken();

        Assert.Equal(pieces, second.listCubes);
        Assert.Empty(first.listCubes.Intersect(pieces));
        Assert.All(pieces, piece => Assert.True(piece.IsLive && piece.Get<Body>().Velocity == Vector2.Zero));
    }

    [Fact]
    public void MissileFiresOnlyFarAheadAndItsPiecesComeBackAfterItIsPutAway()
    {
        Emergencies holder = null!;
        Missile missile = null!;
        using var rig = Rig.Stage(() =>
        {
            Hub();
            missile = Trigger().Add(new Missile { cube = Cube(), tr = New<Trail>() });
            holder = Empty().Add(new Emergencies { missile = missile.Owner, _missile = missile, player = Box(1, 1, x: 40) });
        });
        rig.TapKey(Keys.Q);
        holder.SetMissile();
        Assert.False(holder.startMove);
        // The holder stands at x 0. A player 40 units ahead does not start the missile; one at 41
        // does.
        holder.player.Position += Vector3.UnitX;
        holder.SetMissile();
        Assert.True(holder.startMove);

        missile.MissileBurst();
        missile.Reset();
        rig.Seconds(2.9);
        // The template cube has a Body too, but it is inactive and not found, so 25 counts the
        // pieces in flight. They outlast Reset and return between 2.9 and 3.1 seconds after the
        // burst.
        Assert.Equal(25, Scene.FindAll<Body>().Count);
        rig.Seconds(0.2);
        Assert.Empty(Scene.FindAll<Body>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CharacterShattersIntoTheSameCubesEachTimeWithHolesUnlessGrey(bool grey)
    {
        SmallCubesController debris = null!;
        using var rig = Rig.Stage(() =>
        {
            var models = New<ShowCharacter>();
            Empty().Add(new CharactersManager(Roster.Load()) { listHQCharacters = models, listMediumCharacters = models });
            debris = Empty().Add(new SmallCubesController { prefSmallCubes = Cube(), isGrey = grey });
        });
        var picture = Box(5, 5, x: 10);
        debris.SetSmallCubes(Vector2.Zero, Roster.Default, picture);
        rig.Seconds(1);
        int objects = Scene.ObjectCount;
        debris.DeactiveSmallCubes();
        // No picture is passed this time, so the placement must carry over from the first call: 25
        // cubes one unit apart around x 10, from top left (8, 2) to bottom right (12, -2).
        debris.SetSmallCubes(Vector2.Zero, Roster.Default);

        var cubes = debris.listSmallCubes;
        Assert.Equal(objects, Scene.ObjectCount);
        Assert.Equal((new Vector3(8, 2, 0), new Vector3(12, -2, 0)), (cubes[0].Position, cubes[24].Position));
        // A colour with zero alpha leaves a hole in the figure, unless the controller is grey.
        Assert.Equal(
            CharactersManager.Ins.GetColors(Roster.Default).Select(color => grey || color.A != 0),
            cubes.Select(cube => cube.IsLive && cube.Get<Sprite>().Enabled));
    }
}
