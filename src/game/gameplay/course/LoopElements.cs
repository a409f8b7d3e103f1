/*
 * Builds a strip from copies of its child templates and keeps laying them ahead of the last one.
 * SetElements, run each frame, waits until lastAddedElement comes within range of the camera, then
 * takes a piece from GetElement and places it beyond. Free pieces wait in listElements and laid
 * ones in listElementsUsed; when the free list runs out, the piece laid longest ago is used again,
 * which closes the ring. Gaps are drawn after seeding with the game's seed plus a running counter,
 * so equal seeds and counters give equal gaps.
 */
namespace Frolvane.Game;

/// <summary>The way a strip's pieces drift. They are laid on the opposite side.</summary>
public enum Direction { Left, Right, Down, Up }

/// <summary>A ceiling or floor without end: a ring of pieces laid one after another ahead of the camera.</summary>
public sealed class LoopElements : Component
{
    public Direction direction = Direction.Down;
    public int numberElements = 10;
    public int seed;
    public int seedCounter;
    public float range = 20;
    public Camera camera = null!;
    public int maxElementsInRow = 2;
    public float minDistance = 1;
    public float maxDistance = 1;
    public SceneObject? lastAddedElement;
    public bool isMoving;
    public bool initFirstElement = true;
    public Vector2 initSpeed = new(-0.1f, 0);

    public readonly List<SceneObject> listElements = [];
    public readonly List<SceneObject> listElementsUsed = [];

    /// <summary>
    /// The pieces in their first order, from which Reset refills the free list so that each run
    /// lays them in the same sequence.
    /// </summary>
    private readonly List<SceneObject> listElementsCopy = [];
    private Vector2 shift;
    private Vector3 firstElementPosition;

    /// <summary>The point halfway between the piece just laid and the one before it.</summary>
    public event Action<Vector3>? freePlace;

    public Vector2 Shift
    {
        get => shift;
        set
        {
            if (value == shift)
                return;
            shift = value;
            // A shift of (-0.1, 0) gives Left and (0, 0.1) gives Up. A change to zero matches the
            // first case and gives Left, while a slanted shift keeps the present direction.
            var newDirection = value switch
            {
                { X: <= 0, Y: 0 } => Direction.Left,
                { Y: 0 } => Direction.Right,
                { X: 0, Y: <= 0 } => Direction.Down,
                { X: 0 } => Direction.Up,
                _ => direction,
            };
            if (IsDirectionChanged(direction, newDirection))
                DirectionIsChagned();
            direction = newDirection;
        }
    }

    private bool IsHorizontal => direction is Direction.Left or Direction.Right;

    public static bool IsDirectionChanged(Direction current, Direction next) => current != next;

    public void Reset()
    {
        lastAddedElement = null;
        foreach (var piece in listElementsUsed)
            piece.Active = false;
        listElementsUsed.Clear();
        listElements.Clear();
        listElements.AddRange(listElementsCopy);
        InitFirstElement();
        // Lays up to half the ring at once; calls made after the front piece is out of range do
        // nothing.
        for (int i = 0; i < numberElements / 2; i++)
            SetElements();
    }

    /// <summary>
    /// Lays one piece at most and tells whether it did.
    /// </summary>
    public bool SetElements()
    {
        var front = lastAddedElement;
        if (front is not null && !ObjIsVisible(front))
            return false;

        // The value is not needed, but everything that shares the generator goes on from the state that it leaves.
        Reseed();
        Rng.Range(1, maxElementsInRow + 1);

        var piece = GetElement();
        piece.Position = GetPositionToSpawn(piece, adhere: false);
        if (front is not null)
        {
            front.Active = true;
            FreePlace((front.Position + piece.Position) / 2);
        }
        // Assigned last, because GetPositionToSpawn measures from the previous front piece.
        lastAddedElement = piece;
        return true;
    }

    public SceneObject GetElement()
    {
        // Pieces are appended to listElementsUsed as they are taken, so its head is the oldest. At
        // least one list must hold a piece.
        var source = listElements.Count > 0 ? listElements : listElementsUsed;
        var piece = source[0];
        source.RemoveAt(0);
        listElementsUsed.Add(piece);
        piece.Active = true;
        return piece;
    }

    public Vector3 GetPositionToSpawn(SceneObject piece, bool adhere)
    {
        float offset = lastAddedElement is null ? 0 : GetProperSize(lastAddedElement) / 2;
        if (lastAddedElement is not null && !adhere)
        {
            Reseed();
            offset += Rng.Range(minDistance, maxDistance);
        }
        var start = lastAddedElement?.Position ?? GetProperStartEdge();
        // Adds half of each piece to the gap. For Left the vector points to -x, so subtracting it
        // moves right: a front at x 10, both pieces 4 wide and a gap of 1 give 10 + 2 + 1 + 2 =
        // 15.
        return start - GetProperOneVector() * (offset + GetProperSize(piece) / 2);
    }

    public void InitFirstElement()
    {
        // Without a first element lastAddedElement stays null, and laying begins at the camera's
        // edge instead.
        if (!initFirstElement)
            return;
        lastAddedElement = GetElement();
        lastAddedElement.LocalPosition = firstElementPosition;
    }

    public void FindLastElement()
    {
        // The front lies furthest against the drift. For Left, pieces at x 5 and 8 score -5 and
        // -8, so the one at 8 is chosen.
        if (listElementsUsed.Count > 0)
            lastAddedElement = listElementsUsed.MinBy(piece => GetProperSign() * GetProperAxeValue(piece.Position));
    }

    public void DirectionIsChagned()
    {
        lastAddedElement = null;
        FindLastElement();
    }

    /// <summary>
    /// Tests the right-hand limit alone, so a piece far behind passes too. With the camera at 0 and
    /// a range of 20, x 19.9 passes and 20 does not.
    /// </summary>
    public bool ObjIsVisible(SceneObject? piece) => piece is not null && piece.Position.X < camera.Owner.Position.X + range;

    public void MoveElements()
    {
        foreach (var piece in listElementsUsed)
            piece.Get<Body>().Position += shift;
    }

    /// <summary>
    /// For Left with the view's edge at -10, a piece 4 wide has ended once its x is below -14.
    /// </summary>
    public bool IsEnd(SceneObject piece) =>
        GetProperSign() * GetProperAxeValue(piece.Position - GetProperEndEdge()) > GetProperSize(piece);

    public void DeactiveElement(SceneObject piece)
    {
        listElementsUsed.Remove(piece);
        listElements.Add(piece);
        piece.Active = false;
    }

    public void RemoveUnusedObjects()
    {
        // Takes away three pieces at most per call, and searches afresh on each pass because
        // DeactiveElement changes the list.
        for (int pass = 0; pass < 3 && listElementsUsed.Find(IsEnd) is { } piece; pass++)
            DeactiveElement(piece);
    }

    public void FreePlace(Vector3 position) => freePlace?.Invoke(position);

    /// <summary>
    /// The x comes from range, not from the width of the view.
    /// </summary>
    public Vector3 GetLeftSideOfCamera() => camera.LeftSide() with { X = camera.Owner.Position.X - range };

    public Vector3 GetRightSideOfCamera() => camera.RightSide() with { X = camera.Owner.Position.X + range };

    public Vector3 GetUpSideOfCamera() => camera.TopSide();

    public Vector3 GetDownSideOfCamera() => camera.BottomSide();

    public Vector3 GetProperStartEdge() => direction switch
    {
        Direction.Left => new(camera.RightSide().X, Owner.Position.Y, 0),
        Direction.Right => new(camera.LeftSide().X, Owner.Position.Y, 0),
        Direction.Down => new(Owner.Position.X, camera.TopSide().Y, 0),
        _ => new(Owner.Position.X, camera.BottomSide().Y, 0),
    };

    public Vector3 GetProperEndEdge() => direction switch
    {
        Direction.Left => camera.LeftSide() with { Z = 0 },
        Direction.Right => camera.RightSide() with { Z = 0 },
        Direction.Down => camera.BottomSide() with { Z = 0 },
        _ => camera.TopSide() with { Z = 0 },
    };

    public Vector3 GetProperOneVector() => (IsHorizontal ? Vector3.UnitX : Vector3.UnitY) * GetProperSign();

    public int GetProperSign() => direction is Direction.Left or Direction.Down ? -1 : 1;

    public float GetProperAxeValue(Vector3 vector) => IsHorizontal ? vector.X : vector.Y;

    public float GetProperSize(SceneObject piece)
    {
        // The collider serves only when there is no Visual to measure.
        var bounds = piece.Find<Visual>()?.Bounds ?? piece.Get<Collider>().Bounds;
        return IsHorizontal ? bounds.Width : bounds.Height;
    }

    protected override void OnCreate()
    {
        // Goes through the setter, so the default speed turns direction to Left before any piece
        // is measured.
        Shift = initSpeed;
        // A snapshot, since Copy adds children to the same owner inside the loop. At least one
        // child is needed.
        SceneObject[] templates = [.. Owner.Children];
        firstElementPosition = templates[0].LocalPosition;
        foreach (var template in templates)
        {
            template.Active = false;
            // Whole-number division: 10 elements from 3 templates make 3 copies each, and with the
            // templates themselves 12 pieces.
            for (int i = 0; i < numberElements / templates.Length; i++)
                listElements.Add(template.Copy(Owner));
        }
        listElements.AddRange(templates);
        // Must come before InitFirstElement, which takes the first piece out of listElements.
        listElementsCopy.AddRange(listElements);
        InitFirstElement();
        GameManager.EventChagnedSeed += HandleEventChagnedSeed;
    }

    protected override void OnFrame()
    {
        SetElements();
        if (isMoving)
            MoveElements();
    }

    protected override void OnDestroyed() => GameManager.EventChagnedSeed -= HandleEventChagnedSeed;

    private void HandleEventChagnedSeed(int newSeed)
    {
        Rng.Seed(GameManager.seed);
        // Starts the sequence over, so the gaps do not depend on how many were drawn under the
        // former seed.
        seedCounter = seed;
    }

    /// <summary>
    /// A game seed of 100 and a counter of 3 seed with 103, and the next call with 104. Seeding
    /// before each draw keeps this strip independent of other users of the generator.
    /// </summary>
    private void Reseed() => Rng.Seed(GameManager.seed + seedCounter++);
}
