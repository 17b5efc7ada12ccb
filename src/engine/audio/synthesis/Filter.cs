namespace GameEngine.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff sweeps.</summary>
struct Filter
{
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    /// <summary>Keeps a ringing-out state from sinking into denormal numbers, which are very slow.</summary>
    public const float Floor = 1e-18f;

    float slope,
        damping,
        scale;
    float bandState,
        lowState;

    public Filter(float cutoff, float resonance = 0.707f) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Low(float input) => Step(input, out _);

    public float Band(float input)
    {
        Step(input, out float band);
        return band;
    }

    public float High(float input) => input - Step(input, out float band) - damping * band;

    float Step(float input, out float band)
    {
        band = scale * (bandState + slope * (input + Floor - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState + Floor;
        lowState = 2 * low - lowState;
        return low;
    }
}
