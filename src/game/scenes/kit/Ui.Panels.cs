namespace Frolvane.Game.Scenes;

// Screens that the panel registry shows and hides.
public partial class Ui
{
    /// <summary>A page registered under its name. Whatever <see cref="Slides"/> within it comes and goes with it.</summary>
    public Ui Panel(string name)
    {
        var page = Page(name);
        page.Add<Panel>();
        page.Add<AnimElements>();
        page.Add<InertWhileHidden>();
        return page;
    }

    /// <summary>A popup on a panel: its veil fades, and its frame comes down from above.</summary>
    public Popup SlidingPopup(string titleKey)
    {
        var popup = Popup(titleKey);
        popup.Owner.Active = true;
        // A fade ends at the veil's own alpha, which then counts twice.
        popup.Tinted(Palette.Plum with { A = 0.72f }).Add<AnimFadeImage>();
        popup.Frame.Slides(Vector2.UnitY).Get<PopIn>().Remove();
        return popup;
    }

    /// <summary>Comes in from one side when its panel is shown, and leaves by the same side.</summary>
    public Ui Slides(Vector2 side, float delay = 0)
    {
        var direction = new Vector3(side, 0);
        Add(new AnimElement { directionIn = direction, directionOut = direction, delayIn = delay });
        return this;
    }
}

/// <summary>Lets presses through a panel that is still in sight while it slides out.</summary>
public sealed class InertWhileHidden : Component, IShowPanel, IHidePanel
{
    public void ShowPanel() => Switch(on: true);

    public void HidePanel() => Switch(on: false);

    private void Switch(bool on)
    {
        // A slider is a gauge or a control by this same switch.
        foreach (var target in Owner.FindAllBelow<PointerTarget>(includeInactive: true).Where(target => target is not Slider))
            target.Enabled = on;
    }
}
