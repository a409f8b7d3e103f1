namespace Frolvane.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class Try_Candy : Component;
