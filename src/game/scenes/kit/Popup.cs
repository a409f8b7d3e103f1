using Brumik;

namespace Frolvane.Game.Scenes;

/// <summary>A framed column with a title, over a veil that catches every press. The frame grows with what is put in.</summary>
public sealed class Popup : Ui
{
    private const float NarrowestFrame = 760;
    private static readonly Vector2 Padding = new(160, 190);

    private readonly Ui ribbon;
    private readonly Ui? column;
    private Ui? close;

    internal Popup(Ui parent, string titleKey)
        : base(titleKey, parent, Canvas.StandardSize)
    {
        Blocking().Hidden().Add(new Image { Color = Palette.Plum with { A = 0.55f } });
        Frame = Image("ui/popup", NarrowestFrame).Named("Frame").At(0, -20);
        Frame.Add<PopIn>();
        ribbon = Frame.Image("ui/ribbon", 620, 140);
        ribbon.Add<KeepClear>();
        ribbon.Label(titleKey, 60, 430).At(0, 14);
        column = Frame.Column().At(0, -20);
    }

    /// <summary>For what is placed by hand, and what moves with the popup.</summary>
    public Ui Frame { get; }

    protected override Ui Body => column ?? this;

    /// <summary>The cross in the corner, which the back key presses too.</summary>
    public Ui CloseButton(Action action)
    {
        close = Frame.IconButton("close", action, Flavour.Pink, 110).OnBackKey();
        Arrange();
        return close;
    }

    protected override void Arrange()
    {
        if (column is null)
            return;
        var size = Frame.Owner.Size = Vector2.Max(column.Owner.Size + Padding, new Vector2(NarrowestFrame, 0));
        ribbon.At(0, size.Y / 2 - 12);
        close?.At(size.X / 2 - 24, size.Y / 2 - 24);
    }
}

/// <summary>Springs its object into view whenever it is shown, also while game time stands still.</summary>
public sealed class PopIn : Component
{
    protected override void OnActivate() =>
        StartRoutine(Animator.ScaleRealTime(Owner, new Vector3(0.7f), Vector3.One, 0.25f, Ease.EaseOutBack));
}
