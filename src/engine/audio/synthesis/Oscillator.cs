namespace GameEngine.Synthesis;

/// <summary>Produces one <see cref="Wave"/> sample by sample, with its corners rounded against aliasing.</summary>
struct Oscillator(Wave wave, float startPhase, uint seed)
{
    const float PulseWidth = 0.25f;
    static readonly float[] MetalRatios = [1, 1.483f, 1.8f, 2.546f, 2.63f, 3.897f];

    double cycles = startPhase;
    uint noise = seed * 2654435761u | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="shift">Cycles by which a modulator pushes the phase.</param>
    public float Next(float step, float shift)
    {
        float phase = Fraction(cycles + shift);
        cycles += step;
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25) - 0.5f),
            Wave.Saw => Saw(Fraction(phase + 0.5), step),
            Wave.Square => Saw(Fraction(phase + 0.5), step) - Saw(phase, step),
            Wave.Pulse => Saw(Fraction(phase + PulseWidth), step) - Saw(phase, step),
            Wave.Noise => Random(),
            Wave.Crackle => MathF.Abs(Random()) < step ? Random() : 0,
            _ => Metal(),
        };
    }

    static float Fraction(double value) => (float)(value - Math.Floor(value));

    static float Saw(float phase, float step)
    {
        float ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    static float Square(float value) => value * value;

    readonly float Metal()
    {
        float sum = 0;
        foreach (float ratio in MetalRatios)
            sum += Fraction(cycles * ratio) < 0.5f ? 1 : -1;
        return sum;
    }

    // A stream of its own, so that a recipe always bakes the same and never draws on the game's chance.
    float Random()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
