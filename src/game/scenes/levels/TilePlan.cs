/*
 * Turns a tile's text into a list of items, and refuses the whole file at its first mistake. Parse
 * goes line by line: the first word and the count of numbers after it choose a shape in Read, and
 * Check then holds the item against the tile's bounds and the items accepted before it. The
 * helpers report a mistake as a FormatException, which knows nothing of the file; Parse catches it
 * and adds the path and line.
 */
using System.Globalization;

namespace Frolvane.Game.Scenes;

public enum TileItemKind { Block, Ball, Bottle, Coin, Shield }

/// <summary>One thing on a tile, and the box that it fills. The tile's middle is at x = 0.</summary>
public readonly record struct TileItem(TileItemKind Kind, Rect Box)
{
    public bool IsHazard => Kind is TileItemKind.Block or TileItemKind.Ball;

    /// <summary>
    /// A block measures from its nearest point, so anywhere inside gives 0; the rest count as
    /// circles, and go negative inside. From (3, 0), a ball of size 2 at the origin is 3 - 1 = 2
    /// away.
    /// </summary>
    public float DistanceTo(Vector2 point) => Kind == TileItemKind.Block
        ? Vector2.Distance(point, Vector2.Clamp(point, Box.Min, Box.Max))
        : Vector2.Distance(point, Box.Centre) - Box.Width / 2;
}

/// <summary>What a tile's file says, read and checked. assets/tiles/README.md describes the format.</summary>
public sealed record TilePlan(string Name, IReadOnlyList<TileItem> Items)
{
    public const float Length = 20;

    /// <summary>Free of hazards at each end, so that there is room to change height between any two tiles.</summary>
    public const float Margin = 3;

    private const string Folder = "tiles";
    private const float PickupSize = 1;

    // Any smaller, and a hazard's picture is all spikes.
    private const float SmallestHazard = 1;

    /// <summary>
    /// Only the error messages use these. A word that Read knows but this lacks would be reported
    /// as unknown when its numbers are miscounted.
    /// </summary>
    private static readonly Dictionary<string, string> Forms = new()
    {
        ["pillar"] = "LEFT RIGHT TOP",
        ["roof"] = "LEFT RIGHT BOTTOM",
        ["block"] = "LEFT RIGHT BOTTOM TOP",
        ["ball"] = "X Y SIZE",
        ["bottle"] = "X Y",
        ["coin"] = "X Y",
        ["shield"] = "X Y",
    };

    /// <summary>The game's tiles, in the order of their files' names.</summary>
    public static TilePlan[] LoadAll() =>
        [.. Assets.List(Folder).Where(path => path.EndsWith(".txt")).Select(path => Parse(path, Assets.ReadText(path)))];

    /// <exception cref="InvalidDataException">With the file and line of the first mistake.</exception>
    public static TilePlan Parse(string path, string text)
    {
        var items = new List<TileItem>();
        // Without this, a blank line ending in CR LF would keep its CR, which the split below does
        // not remove and would take for a word.
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string[] words = lines[i].Split('#')[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            // Blank and comment-only lines are skipped but still counted, so the line in an error
            // matches the file.
            if (words is not [var word, .. var numbers])
                continue;
            try
            {
                var item = Read(word, Array.ConvertAll(numbers, Number));
                Check(item, items);
                items.Add(item);
            }
            catch (FormatException mistake)
            {
                throw new InvalidDataException($"{path}:{i + 1}: {mistake.Message}.");
            }
        }
        return new TilePlan(Path.GetFileNameWithoutExtension(path), items);
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. NaN must be stopped here, because
    /// comparisons with it are false and the limits in Check would let it pass.
    /// </summary>
    private static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{word}\" is not a number");

    private static TileItem Read(string word, float[] numbers) => (word, numbers) switch
    {
        ("pillar", [var left, var right, var top]) => Block(left, right, Playfield.FloorY, top),
        ("roof", [var left, var right, var bottom]) => Block(left, right, bottom, Playfield.CeilingY),
        ("block", [var left, var right, var bottom, var top]) => Block(left, right, bottom, top),
        ("ball", [var x, var y, var size]) => Round(TileItemKind.Ball, x, y, size),
        ("bottle", [var x, var y]) => Round(TileItemKind.Bottle, x, y, PickupSize),
        ("coin", [var x, var y]) => Round(TileItemKind.Coin, x, y, PickupSize),
        ("shield", [var x, var y]) => Round(TileItemKind.Shield, x, y, PickupSize),
        _ => throw new FormatException(Forms.TryGetValue(word, out string? form)
            ? $"expected \"{word} {form}\""
            : $"\"{word}\" is none of {string.Join(", ", Forms.Keys)}"),
    };

    private static TileItem Block(float left, float right, float bottom, float top) =>
        new(TileItemKind.Block, Rect.Between(new Vector2(left, bottom), new Vector2(right, top)));

    private static TileItem Round(TileItemKind kind, float x, float y, float size) =>
        new(kind, Rect.Around(new Vector2(x, y), new Vector2(size)));

    private static void Check(TileItem item, List<TileItem> earlier)
    {
        const float Rounding = 1e-4f;
        var box = item.Box;
        // Hazards reach 20 / 2 - 3 = 7 either way, pickups 10. The box's edges are tested, not its
        // centre, so a coin 1 wide can sit no further out than x = 9.5.
        float reach = Length / 2 - (item.IsHazard ? Margin : 0);
        if (item.IsHazard && MathF.Min(box.Width, box.Height) < SmallestHazard - Rounding)
            throw new FormatException($"a hazard must be at least {SmallestHazard} wide and high");
        if (box.Min.X < -reach - Rounding || box.Max.X > reach + Rounding)
            throw new FormatException($"it must lie between x = -{reach} and x = {reach}");
        if (box.Min.Y < Playfield.FloorY - Rounding || box.Max.Y > Playfield.CeilingY + Rounding)
            throw new FormatException("it must lie between the floor and the ceiling");
        // Asked both ways round, since either of the two may come first in the file. Two hazards,
        // or two pickups, may overlap.
        if (earlier.Exists(other => Buries(item, other) || Buries(other, item)))
            throw new FormatException("a pickup and a hazard overlap");
    }

    /// <summary>
    /// The pickup counts as a circle of radius 0.5. One whose centre is exactly 0.5 from a block
    /// only touches it and passes; at 0.4 it is refused.
    /// </summary>
    private static bool Buries(TileItem hazard, TileItem pickup) =>
        hazard.IsHazard && !pickup.IsHazard && hazard.DistanceTo(pickup.Box.Centre) < PickupSize / 2;
}
