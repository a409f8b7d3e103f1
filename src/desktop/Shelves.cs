namespace Frolvane.Desktop;

/// <summary>Places boxes on a square page in shelves from the top, and takes back those that are let go.</summary>
public sealed class Shelves(int size)
{
    // A shelf's X is where its free part begins.
    private readonly List<Spot> shelves = [];
    private readonly List<Spot> given = [];
    private int bottom;

    /// <summary>How many spots are taken.</summary>
    public int Count { get; private set; }

    /// <summary>A spot at least as large as asked; false when the page has no room for it.</summary>
    public bool TryTake(int width, int height, out Spot spot)
    {
        // A spot given back goes whole to the next box that fits it.
        int fit = given.FindIndex(free => free.Width >= width && free.Height >= height);
        if (fit >= 0)
        {
            spot = given[fit];
            given.RemoveAt(fit);
            Count++;
            return true;
        }
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && size - shelf.X >= width && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }
        // A low box opens a shelf of its own while there is room, rather than waste a tall one.
        bool isSnug = best >= 0 && shelves[best].Height <= height + height / 2 + 4;
        if (!isSnug && width <= size && size - bottom >= height)
        {
            shelves.Add(new Spot(0, bottom, size, height));
            bottom += height;
            best = shelves.Count - 1;
        }
        if (best < 0)
        {
            spot = default;
            return false;
        }
        var chosen = shelves[best];
        spot = chosen with { Width = width };
        shelves[best] = chosen with { X = chosen.X + width };
        Count++;
        return true;
    }

    public void GiveBack(Spot spot)
    {
        given.Add(spot);
        Count--;
    }
}

public readonly record struct Spot(int X, int Y, int Width, int Height);
