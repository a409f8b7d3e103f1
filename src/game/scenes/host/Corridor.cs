/*
 * Keeps strip lengths lying from Behind to Ahead of each piece, wherever the pieces are. A length
 * is known by a whole number, its place, and lies at place times Length. On each frame OnFrame
 * first retires the places that no piece needs and then lays the missing ones, so lengths just
 * freed are used again before new copies are made.
 */
namespace Frolvane.Game.Scenes;

/// <summary>
/// Lays a ceiling or floor around every piece. A strip's own ring follows the leader alone, and would take the lengths
/// that a straggler hangs from.
/// </summary>
public sealed class Corridor(LoopElements strip, List<TightRopeWalker> pieces) : Component
{
    // Enough for the widest view, which is one of two.
    private const float Behind = 16;
    private const float Ahead = 28;

    private readonly Dictionary<int, SceneObject> laid = [];
    private readonly Stack<SceneObject> spare = [];
    /// <summary>
    /// The strip's first child is both the measure and the model for copies, so the strip needs a
    /// child, and one whose width is not zero.
    /// </summary>
    private readonly SceneObject pattern = strip.Owner.Children[0];

    private float Length => pattern.Size.X;

    /// <summary>
    /// The list is kept by reference, so a piece added to it later is served from the next frame
    /// on.
    /// </summary>
    public static void TakeOver(SceneObject edge, List<TightRopeWalker> pieces)
    {
        var strip = edge.Get<LoopElements>();
        (strip.Enabled, strip.initFirstElement, strip.numberElements) = (false, false, 0);
        edge.Add(new Corridor(strip, pieces));
    }

    protected override void OnFrame()
    {
        foreach (var (place, length) in laid)
        {
            if (IsNeeded(place))
                continue;
            length.Active = false;
            spare.Push(length);
            // A .NET dictionary allows removal while it is being enumerated, but not adding, so
            // laying has to wait for the second loop.
            laid.Remove(place);
        }

        foreach (var piece in pieces)
        {
            var (first, last) = PlacesAround(piece);
            for (int place = first; place <= last; place++)
            {
                if (!laid.ContainsKey(place))
                    Lay(place);
            }
        }
    }

    /// <summary>
    /// With a Length of 10 and a piece at X = 3, the ends are -13 and 31, which round to places -1
    /// and 3: five lengths.
    /// </summary>
    private (int First, int Last) PlacesAround(TightRopeWalker piece) =>
        (PlaceAt(piece.Owner.Position.X - Behind), PlaceAt(piece.Owner.Position.X + Ahead));

    private int PlaceAt(float x) => (int)MathF.Round(x / Length);

    /// <summary>
    /// Pieces are not filtered by whether they are active, so an idle one keeps its surroundings
    /// laid as well.
    /// </summary>
    private bool IsNeeded(int place)
    {
        foreach (var piece in pieces)
        {
            if (PlacesAround(piece) is var (first, last) && place >= first && place <= last)
                return true;
        }

        return false;
    }

    private void Lay(int place)
    {
        var length = laid[place] = spare.TryPop(out var used) ? used : pattern.Copy(Owner);
        length.LocalPosition = new Vector3(place * Length, 0, 0);
        length.Active = true;
    }
}
