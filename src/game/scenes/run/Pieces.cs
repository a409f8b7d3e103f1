namespace Frolvane.Game.Scenes;

/// <summary>The thing that swings: a candy with a character riding it, on a rope.</summary>
public static class Pieces
{
    public const float Radius = 0.4f;

    private const string DebrisLayer = "Debris";

    public static Vector3 Start => new(-7, -2, 0);

    public static TightRopeWalker Build(out Sprite candy)
    {
        var piece = new SceneObject("Piece") { Position = Start };
        candy = Ball(piece);
        var rider = Rider(piece);
        var rope = Rope(piece);
        var crown = new SceneObject("Crown") { Active = false };
        crown.Child("Picture", 0, 0.42f).Show("pickups/crown", Depth.Piece + 2, 0.5f);
        piece.Add<PickupEffects>();
        return piece.Add(new TightRopeWalker
        {
            initPostition = Start,
            rigidBody = piece.Get<Body>(),
            distanceJoint = piece.Add(new DistanceJoint { Enabled = false }),
            lineControler = rope,
            anchor = rope.anchor,
            playerCharacter = rider,
            crown = crown,
            tr = SprintTrail(piece),
            smallCubesController = Debris(new SceneObject("Debris"), rider.Owner),
        });
    }

    /// <summary>Makes the object a round, weightless body that looks like a candy. Pieces pass through each other.</summary>
    public static Sprite Ball(SceneObject piece)
    {
        (piece.Layer, piece.Tag) = (LayerNames.Player, TagNames.Player);
        piece.Add(new Body { GravityScale = 0 });
        piece.Add(Collider.Circle(Radius)).Meets = Layers.AllBut(LayerNames.Player);
        // The art leaves a margin around the candy.
        return piece.Child("Candy").Show("candies/01", Depth.Piece, 2.3f * Radius);
    }

    /// <summary>A character who stays on top of the piece however it spins, leaning into its speed.</summary>
    public static ShowCharacter Rider(SceneObject piece)
    {
        var saddle = piece.Child("Saddle");
        var body = piece.Get<Body>();
        float lean = 0;
        saddle.Add(new Follow(() =>
            saddle.Angle = lean = Maths.Blend(lean, Math.Clamp(2 * body.Velocity.Y, -22, 22), 10 * Clock.Delta)));
        var rider = saddle.Child("Rider", 0, 0.56f).HoldCharacter(0.68f, new Sprite { Order = Depth.Piece + 1 });
        rider.ActiveCharacter(Roster.Default);
        return rider;
    }

    public static LineControler Rope(SceneObject piece)
    {
        var knot = new SceneObject("Knot") { Active = false }.Show("world/knot", Depth.Rope + 1, 0.42f);
        var line = piece.Add(new Line { Art = Assets.Art("world/rope"), Width = 0.14f, Order = Depth.Rope, Enabled = false });
        knot.Color = line.Color = Palette.Cream;
        return piece.Add(new LineControler { line = line, anchor = piece.Child("Anchor"), connectedAnchor = knot.Owner });
    }

    public static Trail SprintTrail(SceneObject piece) =>
        piece.Add(new Trail { Color = Palette.Lemon with { A = 0.8f }, Order = Depth.Trail, Seconds = 0.22f, Enabled = false });

    /// <summary>Makes the object the maker of the cubes into which a picture shatters.</summary>
    public static SmallCubesController Debris(SceneObject maker, SceneObject? picture)
    {
        var cube = SceneObject.Template("Cube");
        cube.Show("fx/cube", Depth.Effects, 1);
        MakeDebris(cube);
        cube.Add<DeadParticleSound>();
        return maker.Add(new SmallCubesController { prefSmallCubes = cube, characterRender = picture });
    }

    /// <summary>Lets the object tumble and bounce off the level without getting in any piece's way.</summary>
    public static Body MakeDebris(SceneObject bit)
    {
        bit.Layer = DebrisLayer;
        bit.Add(new Collider { Size = bit.Size, Bounciness = 0.45f, Meets = Layers.Only(LayerNames.Edge, LayerNames.Obstacle) });
        return bit.Add<Body>();
    }
}
