/*
 * Spells each layer name as a compile-time constant, which lets code test a layer in a constant
 * pattern, as DeadParticleSound does with Edge and Obstacle. A string changed here must change in
 * the scenes too, or the comparison no longer matches.
 */
namespace Frolvane.Game;

/// <summary>The layers on which the rules and the scenes agree.</summary>
public static class LayerNames
{
    public const string Default = "Default";
    public const string Player = "Player";
    public const string Edge = "Edge";
    public const string Obstacle = "Obstacle";
    public const string Edge1 = "Edge1";
    public const string Obstacle1 = "Obstacle1";
    public const string EdgeScreen = "EdgeScreen";
    public const string Missile = "Missile";
    public const string BiggerSkill = "BiggerSkill";
    public const string SmallerSkill = "SmallerSkill";
    public const string PowerSprite = "PowerSprite";
    public const string Coin = "Coin";
    public const string Score = "Score";
    public const string BUTTON = "BUTTON";
    public const string UI = "UI";
    public const string Highlight = "Highlight";
}
