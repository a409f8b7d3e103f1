/*
 * Looks up the speaker for a named effect and plays it while soundOn is set. OnCreate publishes
 * the component through ins and loads the switch from the preferences; TurnOnSound changes and
 * stores it. PlaySound alternates recordings by running counters, and PlayParticlesSound walks
 * through a pool of speakers.
 */
namespace Frolvane.Game;

/// <summary>Plays the short effects by name, and varies the recordings of the frequent ones.</summary>
public sealed class SFX : Component
{
    private const string SoundKey = "SoundOn";
    private const int StoredOn = 5;

    public static bool soundOn = true;

    private static SFX? Ins;

    public Speaker? click, button, button1;
    public Speaker? showRope, hideRope, hideRope1, hideRope2, hideRope3;
    public Speaker? ding, ding1, highScore, level, changeInShop, moveButtons, aplaus;
    public Speaker? jump1, jump2, jump3, jump4;
    public Speaker? few, sprint, changeShape, missile, sprint_broken;

    /// <summary>Taken in turn, so that several pieces of debris can sound at once.</summary>
    public Speaker[] audiosParticle = [];

    private int particleCount;
    private int counter, counter1, counter2;

    public static SFX ins => Scene.Required(ref Ins);

    public bool CanPlaySfx => soundOn;

    /// <summary>
    /// A missing key counts as on, and any stored number other than StoredOn as off.
    /// </summary>
    public void CheckIfSoundsOn() => soundOn = Prefs.GetInt(SoundKey, StoredOn) == StoredOn;

    public void TurnOnSound(bool turnOn)
    {
        soundOn = turnOn;
        Prefs.SetInt(SoundKey, turnOn ? StoredOn : 0);
    }

    public void PlaySound(Sounds sound)
    {
        if (!soundOn)
            return;
        // This counter advances with every effect, not just the two that use it. Two Button sounds
        // in a row alternate, but with one other effect between them they use the same recording.
        bool odd = ++counter % 2 != 0;
        var source = sound switch
        {
            Sounds.Button => odd ? button1 : button,
            Sounds.ShowRope => showRope,
            Sounds.HideRope => Vary(++counter2, hideRope, hideRope2, hideRope3),
            Sounds.Ding => odd ? ding1 : ding,
            Sounds.Highscore => highScore,
            Sounds.Level => level,
            Sounds.ChangeInShop => changeInShop,
            Sounds.moveButtons => moveButtons,
            Sounds.aplaus => aplaus,
            Sounds.jump => Vary(++counter1, jump1, jump2, jump3),
            Sounds.few => few,
            Sounds.click => click,
            Sounds.sprint => sprint,
            Sounds.Change_Shape => changeShape,
            Sounds.Missile => missile,
            Sounds.sprint_broken => sprint_broken,
            _ => null,
        };
        // An unassigned speaker, or a name without an arm above such as sfxParticle, stays silent.
        source?.Play();
    }

    /// <summary>Plays whether or not effects are on: the caller tests <see cref="soundOn"/>.</summary>
    public void PlayParticlesSound(Sounds sound, Vector3 pos)
    {
        // An empty pool has to stop here, since the index and the remainder below both need at
        // least one speaker.
        if (sound != Sounds.sfxParticle || audiosParticle.Length == 0)
            return;
        var source = audiosParticle[particleCount];
        source.Owner.Position = pos;
        source.Pitch = Rng.Range(1.5f, 2.4f);
        source.Play();
        // With three speakers the order is 0, 1, 2, 0.
        particleCount = (particleCount + 1) % audiosParticle.Length;
    }

    protected override void OnCreate()
    {
        Ins = this;
        CheckIfSoundsOn();
    }

    /// <summary>
    /// Callers raise the count first, so it starts at 1 and four calls give second, rest, rest,
    /// first. The third recording is thus heard twice as often as either of the others.
    /// </summary>
    private static Speaker? Vary(int count, Speaker? first, Speaker? second, Speaker? rest) =>
        (count % 4) switch { 0 => first, 1 => second, _ => rest };
}
