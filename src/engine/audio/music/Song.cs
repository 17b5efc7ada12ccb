namespace GameEngine.Synthesis;

/// <summary>The plan of a looping tune: the order of its sections, and the chords under each.</summary>
public sealed record Song
{
    /// <summary>Section names in playing order: "A1 A2 B1 B2".</summary>
    public required string Form { get; init; }

    /// <summary>Each chord's bass note, then its voices from the bottom up: "F2 A3 C4 F4".</summary>
    public required Dictionary<string, string> Chords { get; init; }

    /// <summary>Each section's bars, whose chords share the bar evenly: "F | Dm | Bb C | F".</summary>
    public required Dictionary<string, string> Harmony { get; init; }

    /// <summary>How late every second step falls, as a share of a step.</summary>
    public float Swing { get; init; }

    internal int Steps => Sections.Sum(section => BarsOf(section).Length) * Notation.StepsPerBar;

    string[] Sections => Notation.Words(Form);

    /// <summary>The notes that a track plays over the whole song.</summary>
    internal List<Note> Arrange(Track track)
    {
        foreach (string name in track.Play.Keys.SelectMany(Notation.Words))
            if (!Sections.Any(section => section.StartsWith(name, StringComparison.Ordinal)))
                throw new FormatException($"the form has no section \"{name}\"");

        var chords = Sections.SelectMany(BarsOf).Select(bar => Array.ConvertAll(Notation.Words(bar), Voices)).ToArray();
        var notation = new Notation(step =>
        {
            var bar = chords[Math.Min((int)step / Notation.StepsPerBar, chords.Length - 1)];
            return bar[(int)(step % Notation.StepsPerBar / Notation.StepsPerBar * bar.Length)];
        });

        int firstBar = 0;
        foreach (string section in Sections)
        {
            int count = BarsOf(section).Length;
            if (track.BarsFor(section) is { } bars)
                notation.ReadBars(bars, firstBar, count);
            firstBar += count;
        }
        return notation.Notes.ConvertAll(note => note.Step % 2 == 1 ? note with { Step = note.Step + Swing } : note);
    }

    string[] BarsOf(string section) =>
        Harmony.GetValueOrDefault(section)?.Split('|')
        ?? throw new FormatException($"section \"{section}\" has no harmony");

    int[] Voices(string chord) =>
        Chords.TryGetValue(chord, out string? voices)
            ? Array.ConvertAll(Notation.Words(voices), Notation.Key)
            : throw new FormatException($"there is no chord \"{chord}\"");
}
