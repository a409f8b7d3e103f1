namespace Frolvane.Game;

/// <summary>A marker without behaviour: its object stays active out of sight.</summary>
public sealed class DeactiveWhenInvicible : Component;
