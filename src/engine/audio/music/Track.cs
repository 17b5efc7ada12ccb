namespace GameEngine.Synthesis;

/// <summary>One instrument's line in a tune or a jingle, written in <see cref="Notation"/>, and its place in the mix.</summary>
public sealed record Track
{
    /// <summary>The name of a list of tones in <c>content/instruments</c>.</summary>
    public required string Instrument { get; init; }

    /// <summary>A free phrase, played once from <see cref="At"/> seconds.</summary>
    public string? Notes { get; init; }
    public float At { get; init; }

    /// <summary>
    /// The bars to play in each section of the song, repeated to fill it. A key may list several sections, and
    /// "A" stands for "A1", "A2" and so on, unless they have bars of their own.
    /// </summary>
    public Dictionary<string, string> Play { get; init; } = [];

    public int Transpose { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Gate { get; init; } = 0.9f;

    /// <summary>How loud the track is while it plays, in decibels against the other tracks.</summary>
    public float Level { get; init; }
    public float Pan { get; init; }
    public float Width { get; init; }
    public float Reverb { get; init; }
    public float Echo { get; init; }

    internal string? BarsFor(string section) =>
        Play.SelectMany(entry => entry.Key.Split(' ').Select(name => (Name: name, Bars: entry.Value)))
            .Where(entry => section.StartsWith(entry.Name, StringComparison.Ordinal))
            .OrderByDescending(entry => entry.Name.Length)
            .Select(entry => entry.Bars)
            .FirstOrDefault();
}
