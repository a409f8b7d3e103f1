namespace Frolvane.Game.Scenes;

/// <summary>Makes the templates that the tile strips lay: hazards and pickups by their plans, and the finish line.</summary>
public static class Tiles
{
    // The points of the spikes are thin air to the eye, so they do not kill.
    private const float BlockSpikes = 0.12f;
    private const float BallCore = 0.4f;

    // How far a pillar or a roof goes on behind the edge, which hides its end.
    private const float Root = 0.75f;

    public static SceneObject[] Templates() => Templates(TilePlan.LoadAll());

    public static SceneObject[] Templates(IEnumerable<TilePlan> plans)
    {
        var bottle = Bottle();
        return [.. plans.Select(plan => Template(plan, bottle))];
    }

    public static SceneObject FinishLine()
    {
        const float Height = Playfield.CeilingY - Playfield.FloorY;
        const float MiddleY = Playfield.FloorY + Height / 2;
        var line = SceneObject.Template("Finish line");
        line.Tag = TagNames.Finish_level;
        line.Child("Gate", 0, MiddleY).Show("world/finish", Depth.Hazards, 1.5f, Height);
        var gate = line.Add(Collider.Box(1, Playfield.ViewHeight).AsTrigger());
        (gate.Offset, gate.Meets) = (new Vector2(0, MiddleY), Layers.Only(LayerNames.Player));
        line.Add<finish_level>();
        return line;
    }

    /// <summary>Makes the object a shield to pick up, and answers its picture.</summary>
    public static Sprite Shield(SceneObject item)
    {
        item.Tag = TagNames.Shild;
        return Pickup(item, "pickups/shield", width: 1.1f, radius: 0.55f, Palette.Sky);
    }

    private static SceneObject Template(TilePlan plan, Func<match_botel> bottle)
    {
        var tile = SceneObject.Template(plan.Name);
        foreach (var (kind, box) in plan.Items)
        {
            var item = tile.Child(kind.ToString(), box.Centre.X, box.Centre.Y);
            switch (kind)
            {
                case TileItemKind.Block:
                    Block(item, box);
                    break;
                case TileItemKind.Ball:
                    Hazard(item, "world/spike-ball", box.Size, Collider.Circle(BallCore * box.Width));
                    break;
                case TileItemKind.Bottle:
                    Pickup(item, "pickups/bottle", width: 0.76f, radius: 0.65f, Rgba.White);
                    item.Add(bottle());
                    break;
                case TileItemKind.Coin:
                    Pickup(item, "pickups/coin", width: 0.72f, radius: 0.4f);
                    item.Add<METCH_COIN>();
                    break;
                case TileItemKind.Shield:
                    Shield(item);
                    break;
            }
        }
        return tile;
    }

    // All bottles share one burst and one pair of point sprites.
    private static Func<match_botel> Bottle()
    {
        var burst = Effects.BottleBurst();
        var (one, five) = (Effects.Points("pickups/plus-one"), Effects.Points("pickups/plus-five"));
        return () => new match_botel { ps = burst, Onepoint = one, Fivepoint = five };
    }

    private static void Block(SceneObject item, Rect box)
    {
        var rooted = Rect.Between(
            box.Min - new Vector2(0, box.Min.Y < Playfield.FloorY + BlockSpikes ? Root : 0),
            box.Max + new Vector2(0, box.Max.Y > Playfield.CeilingY - BlockSpikes ? Root : 0));
        item.LocalPosition = new Vector3(rooted.Centre, 0);
        Hazard(item, "world/block", rooted.Size, new Collider { Size = rooted.Size - new Vector2(2 * BlockSpikes) });
    }

    // The tag lets a bomb or a continue clear it away; the layer lets the rope hold on it.
    private static void Hazard(SceneObject item, string art, Vector2 size, Collider shape)
    {
        (item.Layer, item.Tag) = (LayerNames.Obstacle, TagNames.Obstacle);
        item.Show(art, Depth.Hazards, size.X, size.Y);
        item.Add(shape);
        item.Add<obstacle_Manager>();
    }

    private static Sprite Pickup(SceneObject item, string art, float width, float radius, Rgba? halo = null)
    {
        item.Add(Collider.Circle(radius)).AsTrigger().Meets = Layers.Only(LayerNames.Player);
        if (halo is { } color)
            item.Child("Halo").Show("fx/glow", Depth.Pickups - 1, 1.8f).Color = color;
        var picture = item.Child("Picture");
        picture.Add<Hover>();
        return picture.Show(art, Depth.Pickups, width);
    }

    /// <summary>Bobs a pickup's picture, out of step with its neighbours.</summary>
    private sealed class Hover : Component
    {
        protected override void OnFrame() =>
            Owner.LocalPosition = new Vector3(0, 0.07f * MathF.Sin(4 * Clock.Now + Owner.Parent!.LocalPosition.X), 0);
    }
}
