/*
 * Draws one hanging character: a rope from an anchor down to a model, with a medium model swapped
 * for a large one by testing the large one's scale against a threshold. After Hang has placed the
 * display, the strip calls ShowCharacterHQ for the slot at the centre, which lets the scale grow,
 * and ShowCharacter for the others, which sets it back. The view methods keep the look in two
 * flags, from which Tint picks the colour of rope and anchor. OnCreate has to run before these
 * calls, because it fetches the line and takes the anchor out of the display.
 */
namespace Frolvane.Game;

/// <summary>A shop slot's character on its rope. It changes from the medium model to the large one as it grows.</summary>
public sealed class GUICharacter : Component, IShowPanel, IHidePanel
{
    private const float AnchorScale = 0.170297f;
    /// <summary>
    /// Slightly above the default resting size of 0.318, so a display at rest counts as medium and
    /// turns large only after it has begun to grow.
    /// </summary>
    private const float LargeFromScale = 0.33f;

    private static readonly Rgba Cream = Rgba.Hex(0xfdf2db);
    private static readonly Vector3 RopeOffset = new(0, 0, 0.5f);

    public ShowCharacter showCharacter = null!;

    /// <summary>Its scale as the scene sets it is the one to which the current character grows.</summary>
    public ShowCharacter? showCharacterHQ;

    /// <summary>A child with a picture, at the top of the rope.</summary>
    public SceneObject connectedAnchor = null!;

    public Label comingSoon = null!;
    public Label comingSoonAng = null!;
    public SceneObject comingSoonParent = null!;
    public float initLineRenderSize = 0.07f;
    public float lerpPara = 20;
    public float size = 0.3181798f;

    private Line lineRenderer = null!;
    private float initScale = 1;
    private bool isShowed;
    private bool isGreyView;
    private bool isDarView;

    public void InitCharacters(EnumCharacters type)
    {
        showCharacter.ActiveCharacter(type);
        showCharacterHQ?.ActiveCharacter(type);
    }

    /// <summary>Moves the display to its place on the strip and puts it under its anchor, about which it then swings.</summary>
    public void Hang(float x, float rise, float angle)
    {
        // Display and anchor have the same parent here, so an equal x puts one straight below the
        // other. OnCreate must already have moved the anchor out, or the display would be put
        // under its own child.
        var place = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(x, place.Y + rise, place.Z);
        Owner.LocalAngle = angle;
        connectedAnchor.LocalPosition = connectedAnchor.LocalPosition with { X = x };
        Owner.SetParent(connectedAnchor);
        connectedAnchor.Active = true;
    }

    public void ShowCharacter(EnumCharacters type, bool changeSize)
    {
        CheckIfHQ(type);
        ShowRope();
        if (changeSize)
        {
            Grow();
            return;
        }
        lineRenderer.Width = initLineRenderSize;
        // Back below the threshold, so the next CheckIfHQ picks the medium model. The check above
        // still saw the old scale, so a grown display keeps its large model until the next call.
        showCharacterHQ?.Owner.LocalScale = new Vector3(size);
        HideComingSoon();
    }

    public void ShowCharacterHQ(EnumCharacters type, bool changeSize)
    {
        CheckIfHQ(type);
        ShowRope();
        Grow();
        // Checked again because Grow may just have crossed the threshold; without this the swap
        // would come one call late.
        CheckIfHQ(showCharacter.showedCharacter?.type ?? type);
    }

    public void SetNormalView()
    {
        SetView(static model => model.SetNormalView());
        isGreyView = isDarView = false;
    }

    public void SetGreyView()
    {
        SetView(static model => model.SetGreyScaleView());
        (isGreyView, isDarView) = (true, false);
    }

    public void SetDarkView()
    {
        // The grey flag may still be set here. Tint tests the dark flag first, so it does not
        // show.
        SetView(static model => model.SetDarkView());
        isDarView = true;
    }

    public void ShowPanel()
    {
        lineRenderer.Enabled = isShowed = true;
        DrawRope();
        connectedAnchor.Get<Visual>().Enabled = true;
    }

    public void HidePanel() => connectedAnchor.Get<Visual>().Enabled = lineRenderer.Enabled = isShowed = false;

    protected override void OnCreate()
    {
        comingSoonParent.Active = false;
        lineRenderer = Owner.Get<Line>();

        // The anchor leaves the display but not the slot, so that it stays on the canvas and moves with the panel.
        connectedAnchor.SetParent(Owner.Parent);
        connectedAnchor.LocalScale = new Vector3(AnchorScale);
        // Must be read before the first ShowCharacter call without growth, which overwrites this
        // scale with the resting size.
        initScale = showCharacterHQ?.Owner.LocalScale.X ?? initScale;
    }

    /// <summary>
    /// The swing turns the anchor during OnFrame, so the rope is drawn afterwards to join the final
    /// positions.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (isShowed)
            DrawRope();
    }

    /// <summary>
    /// Without a large model the comparison with null is false, so the medium one stays. The type
    /// reaches only the medium model; the large one keeps what InitCharacters gave it.
    /// </summary>
    private void CheckIfHQ(EnumCharacters type)
    {
        bool large = showCharacterHQ?.Owner.LocalScale.X >= LargeFromScale;
        showCharacter.Owner.Active = !large;
        showCharacterHQ?.Owner.Active = large;
        if (!large)
        {
            showCharacter.ActiveCharacter(type);
            HideComingSoon();
        }
        else if (isDarView)
        {
            // HideComingSoon leaves both labels black, so each appearance fades from black towards
            // cream.
            comingSoon.Color = Maths.Blend(comingSoon.Color, Cream, 2 * Clock.Delta);
            comingSoonAng.Color = Maths.Blend(comingSoonAng.Color, Cream, 2 * Clock.Delta);
            comingSoonParent.Active = true;
        }
    }

    private void HideComingSoon()
    {
        comingSoonParent.Active = false;
        comingSoon.Color = comingSoonAng.Color = Rgba.Black;
    }

    private void Grow()
    {
        // The step depends on the frame time: at 60 frames a second the weight is 20 / 60, about
        // 0.33.
        if (showCharacterHQ?.Owner is { } large)
            large.LocalScale = Maths.Blend(large.LocalScale, new Vector3(initScale), lerpPara * Clock.SmoothDelta);
    }

    /// <summary>
    /// Both models get the look, the hidden one too, so that a swap of size does not change it.
    /// </summary>
    private void SetView(Action<Character> look)
    {
        if (showCharacter.showedCharacter is { } medium)
            look(medium);
        if (showCharacterHQ?.showedCharacter is { } large)
            look(large);
    }

    private void ShowRope()
    {
        lineRenderer.Enabled = true;
        Tint(lineRenderer);
    }

    private void DrawRope()
    {
        lineRenderer.From = showCharacter.Owner.Position + RopeOffset;
        lineRenderer.To = connectedAnchor.Position + RopeOffset;
        Tint(connectedAnchor.Get<Visual>());
        connectedAnchor.Active = true;
    }

    /// <summary>
    /// Dark comes before grey, and grey before the character's own colour. With no model shown the
    /// old colour stays.
    /// </summary>
    private void Tint(Visual visual)
    {
        if (showCharacter.showedCharacter is { } model)
            visual.Color = isDarView ? Rgba.Black : isGreyView ? Rgba.Grey : CharactersManager.Ins.GetMainColor(model.type);
    }
}
