namespace Frolvane.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class obstacle_Manager : Component;
