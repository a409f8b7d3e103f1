namespace Frolvane.Game;

/// <summary>How the course is played. The numbers are stored.</summary>
public enum GameMode { Normal = 0, Multiplayer = 1, EasyMode = 2 }
