/*
 * Parses a sound's text into the settings and tracks that Synth renders. Parse takes the lines in
 * order, and Read stores a setting, opens a track or adds notes to the latest track, so notes must
 * come after a track line. The readers below throw FormatException, which Parse turns into an
 * InvalidDataException that names the file and line. Checks that need the whole recipe wait until
 * the last line is read.
 */
using System.Globalization;

namespace Frolvane.Platform;

/// <summary>A sound written down as tracks of notes. assets/sounds/README.md describes the format.</summary>
public sealed class Recipe
{
    /// <summary>
    /// A letter's index is its number of semitones above C, with blanks in place of the sharps: D
    /// is 2, F is 5, A is 9.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly List<Track> tracks = [];

    private Recipe() { }

    internal IReadOnlyList<Track> Tracks => tracks;
    internal double StepSeconds { get; private set; } = 0.1;
    internal double Peak { get; private set; } = 0.4;
    internal double? LoopSteps { get; private set; }
    internal (double Seconds, double Level)? Echo { get; private set; }

    /// <exception cref="InvalidDataException">The text is faulty; the message starts with the file and the line.</exception>
    public static Recipe Parse(string file, string text)
    {
        var recipe = new Recipe();
        string[] lines = text.Split('\n');
        for (int line = 1; line <= lines.Length; line++)
        {
            // Only a word can start a comment, because "#" is also the sharp sign.
            string[] words = [.. lines[line - 1].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(word => word[0] != '#')];
            try
            {
                recipe.Read(words, line);
            }
            catch (FormatException error)
            {
                throw Faulty(line, error.Message);
            }
        }

        if (recipe.tracks.Count == 0)
            throw Faulty(1, "there is no track");
        foreach (var track in recipe.tracks)
        {
            // A rest adds steps but no note, so a track of rests alone is refused too.
            if (track.Notes.Count == 0)
                throw Faulty(track.Line, "the track has no notes");
            // The remainder is taken to the nearest multiple, so a rounding error on either side
            // passes. A loop of 16 accepts a track of 8 steps, while one of 6 leaves -2 and fails.
            if (recipe.LoopSteps is { } loop && Math.Abs(Math.IEEERemainder(loop, track.Steps)) > 1e-6)
                throw Faulty(track.Line, $"the track's {track.Steps} steps do not divide the loop's {loop}");
        }
        return recipe;

        InvalidDataException Faulty(int line, string problem) => new($"{file}:{line}: {problem}");
    }

    private void Read(string[] words, int line)
    {
        switch (words)
        {
            case []:
                break;
            case ["step", var seconds]:
                StepSeconds = Number(seconds, 0.001, 2);
                break;
            case ["peak", var level]:
                Peak = Number(level, 0.01, 1);
                break;
            case ["loop", var steps]:
                LoopSteps = Number(steps, 1, 1024);
                break;
            case ["echo", var seconds, var level]:
                Echo = (Number(seconds, 0.01, 1), Number(level, 0.01, 0.7));
                break;
            case ["track", var instrument, .. var options]:
                tracks.Add(ReadTrack(instrument, options, line));
                break;
            // Notes start with a capital and rests with a dash, so a lower-case word that reaches
            // this case is a misspelt setting or one with the wrong number of values.
            case [var first, ..] when tracks.Count == 0 || char.IsLower(first[0]):
                throw new FormatException(
                    "expected step SECONDS, peak LEVEL, loop STEPS, echo SECONDS LEVEL or track INSTRUMENT");
            default:
                // A lone bar sign takes no time and is skipped.
                foreach (string word in words.Where(word => word != "|"))
                    ReadNote(word, tracks[^1]);
                break;
        }
    }

    private static Track ReadTrack(string instrument, string[] options, int line)
    {
        // TryParse would also accept digits and comma-separated lists, hence the test for letters
        // first.
        if (!instrument.All(char.IsLetter) || !Enum.TryParse(instrument, ignoreCase: true, out Instrument kind))
            throw new FormatException($"unknown instrument \"{instrument}\"");

        var track = new Track(kind, line);
        // Options are read in pairs. A word left over forms a chunk of one and ends in the error
        // below; of a repeated option, the last value counts.
        foreach (string[] option in options.Chunk(2))
        {
            track = option switch
            {
                ["volume", var value] => track with { Volume = Number(value, 0.001, 10) },
                ["attack", var value] => track with { Attack = Number(value, 0.001, 5) },
                ["decay", var value] => track with { Decay = Number(value, 0.005, 5) },
                ["release", var value] => track with { Release = Number(value, 0.005, 5) },
                ["vibrato", var value] => track with { Vibrato = Number(value, 0, 12) },
                ["width", var value] => track with { Width = Number(value, 0.02, 2) },
                _ => throw new FormatException($"unknown or incomplete option \"{string.Join(' ', option)}\""),
            };
        }
        return track;
    }

    /// <summary>
    /// "C4+E4&gt;G4:2" adds two notes at the track's present step, a steady C4 and a slide from E4
    /// to G4, each 2 steps long, and then moves the track on by 2. Without a colon the length is 1.
    /// </summary>
    private static void ReadNote(string word, Track track)
    {
        string[] parts = word.Split(':', 2);
        double steps = parts.Length == 2 ? Number(parts[1], 0.01, 1024) : 1;
        if (parts[0] != "-")
        {
            foreach (string member in parts[0].Split('+'))
            {
                string[] glide = member.Split('>', 2);
                // Without a ">" the first and last parts are the same, which makes a steady tone.
                track.Notes.Add((track.Steps, new Note(Frequency(glide[0]), Frequency(glide[^1]), steps)));
            }
        }
        track.Steps += steps;
    }

    private static double Frequency(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '8'])
            throw new FormatException($"\"{note}\" is not a note such as C5, F#4 or Bb3");
        // Semitones are counted from A4 at 440 Hz. C5 gives 12 + 0 - 9 = 3, about 523.25 Hz; Bb3
        // gives -12 + 11 - 9 - 1 = -11, about 233.08 Hz.
        int semitone = 12 * (note[^1] - '4') + Scale.IndexOf(note[0]) - Scale.IndexOf('A');
        semitone += accidental switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * Math.Pow(2, semitone / 12.0);
    }

    /// <summary>
    /// Both limits are allowed, NaN fails the comparisons, and the invariant culture keeps the
    /// decimal point the same on every machine.
    /// </summary>
    private static double Number(string word, double least, double most) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
        && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"\"{word}\" is not a number from {least} to {most}"));
}

/// <summary>
/// Recipes refer to these names, in any case, so renaming one changes the format.
/// </summary>
internal enum Instrument { Sine, Triangle, Marimba, Bell, Pluck, Brass, Noise, Claps }

/// <summary>A tone that slides from one frequency to another over its length.</summary>
internal readonly record struct Note(double From, double To, double Steps);

/// <summary>One instrument's settings and notes within a recipe.</summary>
internal sealed record Track(Instrument Instrument, int Line)
{
    public double Volume { get; init; } = 1;
    public double Attack { get; init; } = 0.003;
    /// <summary>
    /// Null holds the note for its steps and then releases it; a number makes it ring out over that
    /// many seconds, whatever its steps.
    /// </summary>
    public double? Decay { get; init; }
    public double Release { get; init; } = 0.04;
    public double Vibrato { get; init; }
    public double Width { get; init; } = 0.7;
    public List<(double Step, Note Note)> Notes { get; } = [];
    /// <summary>
    /// The length so far, rests included, and therefore where the next note starts.
    /// </summary>
    public double Steps { get; set; }
}
