/*
 * Builds one hidden object for each kind of pickup under a common parent and hands them to an
 * EdgeManager, which works from them during a run. Touching a diamond or a shape is handled by
 * PickupEffects on the piece, while a sprint pickup carries its own SprintPower. When the game
 * over screen closes, the parent's children are switched off, ready for the next run. Diamonds
 * also carry AvoidsHazards, which removes one that overlaps an obstacle.
 */
namespace Frolvane.Game.Scenes;

/// <summary>What the spawner lays along a run: diamonds, the two shape pickups and rows of sprint power.</summary>
public static class RunPickups
{
    private const int SprintsInRow = 3;
    private const int DiamondShards = 5;

    public static EdgeManager Build(Playfield field)
    {
        var pickups = new SceneObject("Pickups");
        var spawner = pickups.Add(new EdgeManager
        {
            camera = field.Camera,
            coin = Diamond(pickups),
            biggerSkill = Shape<BiggerSkillOBJ>(pickups, "bigger", LayerNames.BiggerSkill),
            smallSkill = Shape<SmallSkillOBJ>(pickups, "smaller", LayerNames.SmallerSkill),
            sprintPowerPrefab = SprintRow(pickups, FlyingSprint(field)),
        });
        spawner.CoinActivated += (diamond, point) => diamond.SetupCoin1(point);
        // The event is static and outlives these objects, so the second action has to remove the
        // very handler that the first one added.
        pickups.Add(new Listen(() => GameManager.eventCloseGameOver += Clear, () => GameManager.eventCloseGameOver -= Clear));
        return spawner;

        // The next run lays its pickups at the same places, where they would lie double.
        void Clear()
        {
            // Only direct children are switched off, so a sprint row goes as a whole.
            foreach (var pickup in pickups.Children)
                pickup.Active = false;
        }
    }

    private static SceneObject Pickup(SceneObject parent, string art, string layer, float size, float x = 0)
    {
        var pickup = parent.Child(art, x);
        pickup.Layer = layer;
        pickup.Show("pickups/" + art, Depth.Pickups, size);
        // The radius is a little under half the picture's size: 0.3375 for a diamond of 0.75. As a
        // trigger it reports the touch without pushing the piece.
        pickup.Add(Collider.Circle(0.45f * size).AsTrigger());
        return pickup;
    }

    private static SceneObject Diamond(SceneObject parent)
    {
        var diamond = Pickup(parent, "diamond", LayerNames.Coin, 0.75f);
        for (int i = 0; i < DiamondShards; i++)
        {
            // Shards stand in a ring 0.22 from the centre, 72 degrees apart: 0, 72, 144, 216 and
            // 288.
            var place = Maths.Rotate(new Vector2(0, 0.22f), 360f * i / DiamondShards);
            var shard = diamond.Child("Shard", place.X, place.Y);
            shard.LocalAngle = 360f * i / DiamondShards;
            shard.Show("fx/shard", Depth.Effects, 0.24f).Color = Palette.Sky;
            // Gravity grows from 1 for the first shard to 2 for the fifth, so they fall apart
            // instead of dropping as one ring.
            shard.Add(new Body { GravityScale = 1 + 0.25f * i });
        }
        diamond.Add<Coin>();
        diamond.Add<AvoidsHazards>();
        diamond.Active = false;
        return diamond;
    }

    /// <summary>
    /// The type argument decides the effect: PickupEffects makes the piece bigger for a
    /// BiggerSkillOBJ and smaller for any other ShapePickup.
    /// </summary>
    private static SceneObject Shape<T>(SceneObject parent, string art, string layer) where T : ShapePickup, new()
    {
        var pickup = Pickup(parent, art, layer, 0.9f);
        pickup.Add<T>();
        pickup.Active = false;
        return pickup;
    }

    private static SceneObject SprintRow(SceneObject parent, SceneObject flying)
    {
        var row = parent.Child("Sprint row");
        // Centres lie at 0, 0.8 and 1.6, and each collider is 0.54 across, which leaves 0.26
        // between neighbours.
        for (int i = 0; i < SprintsInRow; i++)
            Pickup(row, "sprint", LayerNames.PowerSprite, 0.6f, 0.8f * i).Add(new SprintPower { powerSprint = flying });
        row.Add<SprintPowerParent>();
        row.Active = false;
        return row;
    }

    private static SceneObject FlyingSprint(Playfield field)
    {
        // A point at the playfield's depth, behind the sprint bar.
        var bar = field.Camera.Owner.Child("Sprint bar", -5.8f, -4.6f);
        // Being the camera's child, the target travels with the view; only its depth is set in
        // world terms.
        bar.Position = bar.Position with { Z = 1 };
        var flying = SceneObject.Template("Flying sprint");
        flying.Show("pickups/sprint", Depth.Effects, 0.6f);
        flying.Add(new SpriteMove { target = bar });
        return flying;
    }
}

/// <summary>Takes a diamond away that was laid inside a hazard. The other pickups see to that themselves.</summary>
public sealed class AvoidsHazards : Component
{
    protected override void OnEnter(Collider other)
    {
        // Relies on a Coin on the same object, which Diamond adds beside this component.
        if (other.Layer is LayerNames.Obstacle or LayerNames.Obstacle1)
            Owner.Get<Coin>().CoinDeactive1();
    }
}
