namespace GameEngine.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A narrow, nasal square.</summary>
    Pulse,

    Noise,

    /// <summary>Scattered ticks, as of fire or debris; the pitch is how many fall in a second.</summary>
    Crackle,

    /// <summary>Six clashing squares, the stuff of cymbals.</summary>
    Metal,
}

/// <summary>Phase modulation by a sine at <paramref name="Ratio"/> times the pitch, dying away over its decay.</summary>
public sealed record Modulation(float Ratio, float Depth, float Decay = 0);

/// <summary>A periodic waver: in semitones for a pitch, and from 0 to 1 for a level.</summary>
public sealed record Waver(Sweep Rate, float Depth, float Onset = 0);

/// <summary>One layer of a sound: an oscillator, through filters, under an envelope. Times are in seconds.</summary>
public sealed record Tone
{
    public Wave Wave { get; init; }

    /// <summary>In hertz; in an instrument that plays notes, a multiple of the note's frequency.</summary>
    public Sweep Pitch { get; init; } = 1;

    /// <summary>Above zero, two more oscillators sound this many cents to either side.</summary>
    public float Detune { get; init; }
    public Modulation? Fm { get; init; }
    public Waver? Vibrato { get; init; }
    public Waver? Tremolo { get; init; }

    public Sweep? Lowpass { get; init; }
    public Sweep? Highpass { get; init; }
    public Sweep? Bandpass { get; init; }
    public float Resonance { get; init; } = 0.8f;

    /// <summary>How hard the finished tone is pushed into saturation; 0 leaves it clean.</summary>
    public float Drive { get; init; }

    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time to fall 40 dB on the way to <see cref="Sustain"/>; 0 holds the full level.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.03f;

    /// <summary>When the release begins. Left out, it is the end of the note, or of the decay where no note is held.</summary>
    public float? Length { get; init; }

    /// <summary>The tone's peak in decibels, whatever the filters took away.</summary>
    public float Gain { get; init; }

    /// <summary>How many times the tone is struck, <see cref="Every"/> apart.</summary>
    public int Repeat { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>Semitones and decibels added at each repeat.</summary>
    public float Climb { get; init; }
    public float Swell { get; init; }
}
