namespace Frolvane.Game;

/// <summary>A bar that a screen can do without.</summary>
public sealed class BarUnderIcons : Component
{
    public bool disable;

    protected override void OnFirstFrame()
    {
        if (disable)
            Owner.Active = false;
    }
}
