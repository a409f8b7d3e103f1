/*
 * Fills the SFX component with speakers, each on a child object of its own below a common "SFX"
 * object. Playfield builds the bank along with its managers, and other code, such as
 * PickupEffects, then plays effects through SFX.ins.
 */
namespace Frolvane.Game.Scenes;

/// <summary>A speaker for each of the game's effects.</summary>
public static class SoundBank
{
    /// <summary>
    /// Debris gets this many separate speakers for one clip, where the other effects get a single
    /// speaker each.
    /// </summary>
    private const int DebrisVoices = 4;

    public static void Build(SceneObject parent)
    {
        var bank = parent.Child("SFX");
        bank.Add(new SFX
        {
            click = Clip("click"),
            button = Clip("button"),
            button1 = Clip("button1"),
            showRope = Clip("showRope"),
            hideRope = Clip("hideRope"),
            hideRope1 = Clip("hideRope1"),
            hideRope2 = Clip("hideRope2"),
            hideRope3 = Clip("hideRope3"),
            ding = Clip("ding"),
            ding1 = Clip("ding1"),
            highScore = Clip("highScore"),
            level = Clip("level"),
            changeInShop = Clip("changeInShop"),
            moveButtons = Clip("moveButtons"),
            aplaus = Clip("aplaus"),
            jump1 = Clip("jump1"),
            jump2 = Clip("jump2"),
            jump3 = Clip("jump3"),
            jump4 = Clip("jump4"),
            few = Clip("few"),
            sprint = Clip("sprint"),
            changeShape = Clip("changeShape"),
            missile = Clip("missile"),
            sprint_broken = Clip("sprint_broken"),
            audiosParticle = [.. Enumerable.Range(0, DebrisVoices).Select(_ => Clip("particle"))],
        });

        // The name is used twice, for the child object and for the clip it plays, so renaming one
        // here renames both.
        Speaker Clip(string name) => bank.Child(name).Add(new Speaker { Clip = name });
    }
}
