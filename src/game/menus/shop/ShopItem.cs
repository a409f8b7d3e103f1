/*
 * Ties one roster character to its hanging display. While the panel shows, the shop calls ShowItem
 * on the current slot and HideItem on the others in each frame, and OnFrame swings the anchor;
 * these three leave slots far from the camera alone. SetProperView derives the look from ownership
 * and promotion state, so it has to run again after either changes.
 */
namespace Frolvane.Game;

/// <summary>One slot of the shop's strip: its look, its swing and the shatter when it is bought.</summary>
public sealed class ShopItem : Component, IShowPanel, IHidePanel
{
    private const float NearCamera = 12;

    public EnumCharacters type;
    public GUICharacter guiCharacter = null!;
    public SmallCubesController smallCubesController = null!;

    /// <summary>Where the swing is at a time: 0 at one end, 1 at the other.</summary>
    public Func<float, float> curve = static time => 0.5f + 0.5f * MathF.Sin(2.2f * time);

    private bool isShowed;
    private float maxAngle = 30;
    private float angleSpeed = 2;

    public void SetProperView()
    {
        var shop = TozvikShop.ins;
        // The order matters: an activated promotion character is also a promotion character, so it
        // must be caught here before the dark case. With no shop in the scene both promotion tests
        // fail and a locked character turns grey.
        if (TozvikShop.IsCharacterUnlocked(type) || type == Roster.RandomSlot || shop?.IsCrossPromoActivated(type) == true)
            guiCharacter.SetNormalView();
        else if (shop?.IsCrossPromoCharacter(type) == true)
            guiCharacter.SetDarkView();
        else
            guiCharacter.SetGreyView();
    }

    public bool IsCloseToCamera() => MathF.Abs(CameraMove.ins.Owner.Position.X - guiCharacter.Owner.Position.X) < NearCamera;

    public void ShowItem()
    {
        if (!IsCloseToCamera())
            return;
        guiCharacter.ShowCharacterHQ(type, false);
        SetProperView();
        Owner.LocalPosition = Owner.LocalPosition with { Z = -1 };
    }

    public void HideItem()
    {
        if (!IsCloseToCamera())
            return;
        guiCharacter.ShowCharacter(type, false);
        SetProperView();
        Owner.LocalPosition = Owner.LocalPosition with { Z = 1 };
    }

    public void Bought()
    {
        // Ownership must be stored before this call, or the model would still be shown as locked.
        // The cubes take the large model's object, and BoughtCoro removes them after three
        // seconds.
        SetProperView();
        ShowItem();
        smallCubesController.SetSmallCubes(Vector2.Zero, type, guiCharacter.showCharacterHQ?.showedCharacter?.Owner);
        StartRoutine(BoughtCoro());
    }

    public void ButtonPressed() { }

    public void ShowPanel()
    {
        SetProperView();
        guiCharacter.Owner.Active = true;
        guiCharacter.InitCharacters(type);
        isShowed = true;
        maxAngle = Rng.Range(10f, 20f);
        // Added to the clock in OnFrame, so it shifts the swing in time and does not change its
        // pace. With the default curve a full swing takes 2π / 2.2, about 2.9 seconds, so offsets
        // from 0 to 10 keep neighbours out of step.
        angleSpeed = Rng.Range(0f, 10f);
        smallCubesController.DeactiveSmallCubes();
    }

    public void HidePanel()
    {
        guiCharacter.Owner.Active = false;
        smallCubesController.DeactiveSmallCubes();
        guiCharacter.HidePanel();
        isShowed = false;
    }

    protected override void OnFrame()
    {
        if (!isShowed || !IsCloseToCamera())
            return;
        var end = Maths.FromEuler(new Vector3(0, 0, maxAngle));
        // The inverse of a turn about Z is the same turn the other way. With maxAngle 15, a curve
        // value of 0 gives 15, 0.5 gives 0 and 1 gives -15.
        var swing = Maths.Blend(end, Quaternion.Inverse(end), curve(Clock.Now + angleSpeed));
        guiCharacter.connectedAnchor.Angle = Maths.ToEuler(swing).Z;
    }

    private IEnumerator<Wait> BoughtCoro()
    {
        yield return Wait.Seconds(3);
        smallCubesController.DestroySmallCubes();
    }
}
