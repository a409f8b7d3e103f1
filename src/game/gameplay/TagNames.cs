/*
 * Gives each tag string one spelling for code to use; the values must stay letter for letter as
 * the scenes have them, whatever the spelling looks like.
 */
namespace Frolvane.Game;

/// <summary>The tags on which the rules and the scenes agree.</summary>
public static class TagNames
{
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string ObstacleBegindCamera = "ObstacleBegindCamera";
    /// <summary>
    /// The at sign only lets the keyword serve as an identifier; the tag itself is plain "base".
    /// </summary>
    public const string @base = "base";
    public const string Shild = "Shild";
    public const string Finish_level = "Finish_level";
    public const string Shild_Sound = "Shild_Sound";
    public const string Bottle_Sound = "Bottle_Sound";
    public const string CoinSound = "CoinSound";
    public const string Star_partical = "Star_partical";
    public const string Ghost_partical = "Ghost_partical";
}
