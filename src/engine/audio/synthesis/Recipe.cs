namespace GameEngine.Synthesis;

/// <summary>How a sound is made, as written in <c>content/sounds</c>: layered tones, instruments playing notes, or both.</summary>
public sealed record Recipe
{
    /// <summary>In decibels below full scale; the baked sound is brought to exactly this.</summary>
    public required float Loudness { get; init; }

    public Tone[] Tones { get; init; } = [];

    /// <summary>
    /// Holds the tones for this many seconds and joins the ends. Every pitch and waver should fit in a whole
    /// number of times.
    /// </summary>
    public float? Drone { get; init; }

    /// <summary>Beats in a minute; a step is a quarter of a beat.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>Makes the sound a seamless loop of this song.</summary>
    public Song? Song { get; init; }
    public Track[] Tracks { get; init; } = [];

    public Reverb? Reverb { get; init; }
    public Echo? Echo { get; init; }

    public bool Loops => Song != null || Drone != null;

    internal float StepSeconds => 15 / Tempo;
}
