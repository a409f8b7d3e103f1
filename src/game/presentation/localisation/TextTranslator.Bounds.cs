/*
 * Measures a text against the room it may fill. FindBounds takes a world text's room either from
 * the set width and height or from a renderer, whose corners are carried through world space into
 * the owner's units. Two wrappers, one for world texts and one for labels, then offer the same
 * ITextControl to the wrapping and shrinking code, and both judge overflow by width alone.
 */
namespace Frolvane.Game;

// How the two kinds of text are measured against their room.
public sealed partial class TextTranslator
{
    /// <summary>What wrapping and shrinking need of a text.</summary>
    public interface ITextControl
    {
        bool IsTextOutOfBounds { get; }

        string DisplayedText { get; }

        float CharacterSize { get; set; }

        void DisplayText(string text);
    }

    public static IEnumerable<Vector3> GetBoundryPoints(Vector3 center, Vector3 extents)
    {
        int[] sides = [-1, 1];
        // Two sides on three axes give eight points; with a Z extent of 0 they coincide in pairs.
        return from i in sides from j in sides from k in sides select center + extents * new Vector3(i, j, k);
    }

    public static IEnumerable<Vector3> GetLocalBoundryPoints(Visual renderer) =>
        GetBoundryPoints(Vector3.Zero, new Vector3(GetLocalRectForRenderer(renderer).Size / 2, 0));

    public static IEnumerable<Vector3> GetGlobalBoundryPoints(Visual renderer) =>
        GetLocalBoundryPoints(renderer).Select(renderer.Owner.ToWorld);

    /// <summary>The box, in another object's units, that holds the renderer and that object's origin.</summary>
    public static Rect GetLocalRectFromRenderer(Visual? renderer, SceneObject? transform)
    {
        if (!renderer.Exists() || !transform.Exists())
            return default;
        var corners = GetGlobalBoundryPoints(renderer).Select(corner => transform.ToLocal(corner).XY()).ToList();
        // Both folds start from zero, so corners with X from 2 to 6 give a box from 0 to 6.
        return Rect.Between(corners.Aggregate(Vector2.Zero, Vector2.Min), corners.Aggregate(Vector2.Zero, Vector2.Max));
    }

    public static Rect GetLocalRectForRenderer(Visual renderer) =>
        Rect.Around(Vector2.Zero, renderer is TextVisual text ? text.TextSize : renderer.Owner.Size);

    private Rect FindBounds()
    {
        if (resizeMode == ResizeMode.ManualySetBounds)
            return Rect.Around(Vector2.Zero, new Vector2(width, height));
        var renderer = boundingRendererForTextMesh ?? Owner.Parent?.Find<Visual>();
        if (renderer is null && resize)
        {
            Log.Warning("Nie ma renderera okreslajacego boundsy, obiekt: " + Owner.Name);
            // Without a renderer the room is an empty box, and fitting to it would scale the text
            // down to nothing.
            resize = false;
        }
        return GetLocalRectFromRenderer(renderer, Owner);
    }

    private sealed class TextMeshControl(WorldText textMesh, Rect bounds) : ITextControl
    {
        /// <summary>
        /// The text is centred on its origin but the box need not be, so both edges are tested: a
        /// text 6 wide reaches from -3 to 3 and overflows a box from -2 to 8.
        /// </summary>
        public bool IsTextOutOfBounds =>
            GetLocalRectForRenderer(textMesh) is var taken && (taken.Max.X > bounds.Max.X || taken.Min.X < bounds.Min.X);

        public string DisplayedText => textMesh.Text;

        public float CharacterSize
        {
            get => textMesh.FontSize;
            set => textMesh.FontSize = value;
        }

        public void DisplayText(string text) => textMesh.Text = text;
    }

    private sealed class UITextControl(Label uiText) : ITextControl
    {
        public bool IsTextOutOfBounds => uiText.TextSize.X > uiText.Owner.Size.X;

        public string DisplayedText => uiText.Text;

        public float CharacterSize
        {
            get => uiText.FontSize;
            // A label takes whole sizes from 1 up, so the size read back can differ from the one
            // set: 17.8 becomes 17.
            set => uiText.FontSize = MathF.Max(1, MathF.Truncate(value));
        }

        public void DisplayText(string text) => uiText.Text = text;
    }
}
