/*
 * Names the effects for SFX: PlayParticlesSound accepts sfxParticle alone, and PlaySound has
 * speakers for the others.
 */
namespace Frolvane.Game;

/// <summary>The effects that <see cref="SFX"/> plays.</summary>
public enum Sounds
{
    Button,
    ShowRope,
    HideRope,
    Ding,
    Highscore,
    Level,
    ChangeInShop,
    sfxParticle,
    moveButtons,
    aplaus,
    jump,
    few,
    click,
    sprint,
    Change_Shape,
    Missile,
    sprint_broken,
}
