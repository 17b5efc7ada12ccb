/*
 * Turns written music into a list of notes placed in sixteenth steps. Phrase reads a free line
 * that starts at step 0 and has no bars to fill, while ReadBars is called for one section of a
 * song after another and adds them all to the same list. Both split the text into words, and each
 * word adds its drum hits or notes at the current step and then moves that step on. Text that does
 * not parse or fit throws a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace GameEngine.Synthesis;

/// <summary>A note in steps (sixteenths). Its key counts semitones with middle C at 60; a drum hit has none.</summary>
readonly record struct Note(float Step, float Steps, int? Key, float Velocity);

/// <summary>Reads the written form of music, which <c>docs/sound.md</c> describes.</summary>
/// <param name="chordAt">The bass note and voices of the chord that sounds at a step; null where there is no song.</param>
sealed partial class Notation(Func<float, int[]>? chordAt = null)
{
    public const int StepsPerBar = 16;

    const float Accented = 1.35f;
    const float Soft = 0.5f;

    /// <summary>Three triplets written as 1.33 each still fill a beat.</summary>
    const float BarTolerance = 0.1f;

    float step;
    /// <summary>
    /// Carries over to the following words, bars and sections until another length is written: in
    /// "C4:2 D4" both notes last 2 steps.
    /// </summary>
    float length = 1;

    public List<Note> Notes { get; } = [];

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static int Key(string name)
    {
        if (NoteName().Match(name) is not { Success: true } match)
            throw new FormatException($"\"{name}\" is not a note");
        int accidental = match.Groups[1].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        // A letter's place in the string is its semitone above C, and the pattern guarantees a
        // final octave digit, so "Bb3" gives 11 - 1 + 12 * 4 = 58.
        return "C.D.EF.G.A.B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    public static List<Note> Phrase(string phrase)
    {
        var notation = new Notation();
        notation.ReadPhrase(phrase);
        return notation.Notes;
    }

    /// <summary>Fills <paramref name="count"/> bars, going round the written ones as often as it takes.</summary>
    public void ReadBars(string written, int firstBar, int count)
    {
        string[] bars = written.Split('|', StringSplitOptions.TrimEntries);
        // The written bars must go round a whole number of times: a section of 4 takes 1, 2 or 4
        // of them, but not 3 or 8.
        if (count % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fit a section of {count}: \"{written}\"");

        string bar = "";
        for (int i = 0; i < count; i++)
        {
            // A "%" repeats the bar before it. As the very first bar it has nothing to repeat,
            // stays empty and fails the length check below.
            bar = bars[i % bars.Length] is not "%" and var next ? next : bar;
            // Placing each bar by its number keeps rounded triplets from drifting over a song, and
            // leaves gaps for sections the track sits out.
            float start = step = (firstBar + i) * StepsPerBar;
            ReadPhrase(bar);
            if (MathF.Abs(step - start - StepsPerBar) > BarTolerance)
                throw new FormatException($"the bar \"{bar}\" has {step - start} steps, not {StepsPerBar}");
        }
    }

    void ReadPhrase(string phrase)
    {
        foreach (string word in Words(phrase))
            if (DrumSteps().IsMatch(word))
                ReadDrums(word);
            else
                ReadNote(word);
    }

    void ReadDrums(string hits)
    {
        foreach (char hit in hits)
        {
            if (hit != '.')
                Notes.Add(
                    new Note(
                        step,
                        1,
                        null,
                        hit switch
                        {
                            'X' => Accented,
                            'x' => 1,
                            _ => Soft,
                        }
                    )
                );
            // The first of the two soft hits was added above, so a "z" sounds twice within its one
            // step.
            if (hit == 'z')
                Notes.Add(new Note(step + 0.5f, 1, null, Soft));
            step++;
        }
    }

    void ReadNote(string word)
    {
        if (WrittenNote().Match(word) is not { Success: true } match)
            throw new FormatException($"cannot read \"{word}\"");
        if (match.Groups["steps"].Success)
            length = float.Parse(match.Groups["steps"].Value, CultureInfo.InvariantCulture);
        float velocity = word[^1] switch
        {
            '!' => Accented,
            '?' => Soft,
            _ => 1,
        };

        string pitches = match.Groups["pitches"].Value;
        if (pitches == "-")
            Tie();
        else if (pitches != "r")
            Notes.AddRange(pitches.Split(',').SelectMany(Keys).Select(key => new Note(step, length, key, velocity)));
        step += length;
    }

    void Tie()
    {
        // Only the latest notes that end right here are lengthened, so a whole chord is held on,
        // while after a rest the tie adds only silence.
        for (int i = Notes.Count - 1; i >= 0 && MathF.Abs(Notes[i].Step + Notes[i].Steps - step) < BarTolerance; i--)
            Notes[i] = Notes[i] with { Steps = Notes[i].Steps + length };
    }

    IEnumerable<int> Keys(string pitch)
    {
        if (ChordVoice().Match(pitch) is not { Success: true } match)
            return [Key(pitch)];

        int[] chord = chordAt?.Invoke(step) ?? throw new FormatException($"\"{pitch}\" needs a song's chords");
        int shift = match.Groups[1].Success ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        int voices = chord.Length - 1;
        int voice = pitch[0] - '1';
        // Voices past the top of the chord start again an octave higher: over "F2 A3 C4 F4", "4"
        // is A3 raised to A4, or 57 + 12 = 69.
        return pitch[0] switch
        {
            '*' => chord.Skip(1).Select(key => key + shift),
            'b' => [chord[0] + shift],
            _ => [chord[1 + voice % voices] + 12 * (voice / voices) + shift],
        };
    }

    [GeneratedRegex("^[A-G]([#b]?)[0-8]$")]
    private static partial Regex NoteName();

    [GeneratedRegex(@"^[*b1-9]([+-]\d+)?$")]
    private static partial Regex ChordVoice();

    /// <summary>
    /// The pitches are matched loosely here and checked later by Keys. A length must come before
    /// the accent, as in "C4:2!".
    /// </summary>
    [GeneratedRegex(@"^(?<pitches>[^:!?]+)(:(?<steps>\d+(\.\d+)?))?[!?]?$")]
    private static partial Regex WrittenNote();

    [GeneratedRegex("^[Xxoz.]+$")]
    private static partial Regex DrumSteps();
}
