namespace Frolvane.Platform;

/// <summary>Where a text's shorter lines stand against its widest one.</summary>
public enum TextAlign { Left, Centre, Right }
