/*
 * Renders layered tones into one mono buffer. For each repeat of each tone, Render calls Oscillate
 * for the raw enveloped sound, saturates it, brings it to its peak level and finally sums the
 * strikes at their start times. Oscillate works in short blocks: pitch, filters and modulation
 * depth are set once a block, while the level glides sample by sample. Oscillators, filters and
 * waver phases carry over between blocks, so the blocks must run in order.
 */
namespace GameEngine.Synthesis;

/// <summary>Turns tones into samples.</summary>
static class ToneRenderer
{
    /// <summary>Sweeps and envelopes are worked out once in this many samples.</summary>
    const int Block = 16;
    const float Tick = 1f / Mixer.SampleRate;

    /// <summary>The natural logarithm of 100: a decay of 40 dB.</summary>
    const float DecayRate = 4.6f;

    /// <summary>Mixes layered tones into one note.</summary>
    /// <param name="frequency">What the tones' pitches are multiples of.</param>
    /// <param name="held">For how long the note is held, or null when it is only struck.</param>
    public static float[] Render(IReadOnlyList<Tone> tones, float frequency = 1, float? held = null)
    {
        var strikes = new List<(int Start, float[] Samples)>();
        foreach (var tone in tones)
            for (int i = 0; i < tone.Repeat; i++)
            {
                // The tone's own length wins over the note's. With neither, an attack of 0.002 s
                // and a decay of 0.3 s start the release at 0.302 s.
                float length = tone.Length ?? held ?? tone.Attack + tone.Decay;
                // The running strike count goes into the seed, so that noise differs between
                // repeats and layers yet bakes the same each time.
                var samples = Oscillate(tone, frequency * Signal.FromSemitones(i * tone.Climb), length, strikes.Count);
                Saturate(samples, tone.Drive);
                // Done after saturation, so drive changes the colour but not the peak. With a gain
                // of -6 and a swell of -3, the third repeat peaks at -12 dB.
                Signal.Normalise(samples, Signal.FromDecibels(tone.Gain + i * tone.Swell));
                strikes.Add((Signal.Samples(tone.At + i * tone.Every), samples));
            }

        // With no tones, the default of 0 yields an empty buffer where Max alone would throw.
        var mix = new float[strikes.Select(strike => strike.Start + strike.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, samples) in strikes)
            Signal.Add(mix.AsSpan(start), samples);
        return mix;
    }

    static float[] Oscillate(Tone tone, float frequency, float length, int layer)
    {
        // Sweeps without a settling time stretch over this whole span, so they arrive at the end
        // of the release, not at its start.
        float seconds = length + tone.Release;
        var samples = new float[Signal.Samples(seconds)];
        uint seed = (uint)(layer * 7919 + samples.Length);
        // Different start phases keep the three from starting in step. Next advances the struct's
        // own state, so these must stay plain locals; calling it on a copy would leave the phase
        // standing.
        Oscillator centre = new(tone.Wave, 0, seed),
            sharp = new(tone.Wave, 0.31f, seed + 1),
            flat = new(tone.Wave, 0.83f, seed + 2);
        Oscillator modulator = new(Wave.Sine, 0, 0);
        Filter low = default,
            high = default,
            band = default;
        // Detune is in cents: 10 gives a ratio of about 1.0058, and 0 gives exactly 1, which
        // leaves the side oscillators silent.
        float spread = Signal.FromSemitones(tone.Detune / 100);
        float fmRatio = tone.Fm?.Ratio ?? 0;
        bool hasLow = tone.Lowpass != null,
            hasHigh = tone.Highpass != null,
            hasBand = tone.Bandpass != null;
        double vibratoCycles = 0,
            tremoloCycles = 0;
        float level = 0;

        for (int start = 0; start < samples.Length; start += Block)
        {
            int end = Math.Min(start + Block, samples.Length);
            float time = start * Tick;
            float step = frequency * tone.Pitch.At(time, seconds) * Tick;
            if (tone.Vibrato is { } vibrato)
                step *= Signal.FromSemitones(Depth(vibrato, time) * Swing(vibrato, time, seconds, ref vibratoCycles));
            // Read at the block's end, unlike the pitch, because the level reaches this target
            // only there. Starting from level 0, the first block fades in without a click.
            float target = Envelope(tone, end * Tick, length);
            // Tremolo only lowers the level: a depth of 0.5 moves it between 1 and 0.5.
            if (tone.Tremolo is { } tremolo)
                target *= 1 - Depth(tremolo, time) * (1 - Swing(tremolo, time, seconds, ref tremoloCycles)) / 2;
            // Depth is in radians and the oscillator's shift in cycles, so a depth of 2 pushes the
            // phase by up to 0.32 cycles.
            float fmDepth = tone.Fm is { } fm ? fm.Depth * Decayed(time, fm.Decay) / MathF.Tau : 0;
            if (tone.Lowpass is { } lowpass)
                low.Tune(lowpass.At(time, seconds), tone.Resonance);
            if (tone.Highpass is { } highpass)
                high.Tune(highpass.At(time, seconds), tone.Resonance);
            if (tone.Bandpass is { } bandpass)
                band.Tune(bandpass.At(time, seconds), tone.Resonance);

            float slope = (target - level) / (end - start);
            for (int i = start; i < end; i++)
            {
                float shift = fmRatio > 0 ? fmDepth * modulator.Next(step * fmRatio, 0) : 0;
                float sample = centre.Next(step, shift);
                if (spread > 1)
                    sample += 0.6f * (sharp.Next(step * spread, shift) + flat.Next(step / spread, shift));
                sample = hasLow ? low.Low(sample) : sample;
                sample = hasHigh ? high.High(sample) : sample;
                sample = hasBand ? band.Band(sample) : sample;
                // The level comes after the filters, so the envelope also fades out their ringing.
                samples[i] = sample * level;
                level += slope;
            }
        }
        return samples;
    }

    /// <summary>
    /// Multiplies attack, decay and release, so a release that begins during the attack falls from
    /// the level reached, without a jump. With a sustain of 0.5, one decay time after the attack
    /// the level is 0.505.
    /// </summary>
    static float Envelope(Tone tone, float time, float length)
    {
        float fallen = Decayed(MathF.Max(0, time - tone.Attack), tone.Decay);
        float released = time > length ? Signal.Fade((time - length) / tone.Release) : 0;
        return Signal.Fade(time / tone.Attack) * float.Lerp(tone.Sustain, 1, fallen) * (1 - released);
    }

    /// <summary>
    /// A decay of 0 returns 1, which keeps the envelope at full level whatever the sustain.
    /// </summary>
    static float Decayed(float time, float decay) => decay > 0 ? MathF.Exp(-DecayRate * time / decay) : 1;

    static float Depth(Waver waver, float time) =>
        waver.Depth * (waver.Onset > 0 ? Signal.Fade(time / waver.Onset) : 1);

    /// <summary>
    /// Adds up phase instead of multiplying rate by time, so a sweeping rate bends smoothly. It
    /// advances by a whole block, so it must be called once per block for each waver.
    /// </summary>
    static float Swing(Waver waver, float time, float seconds, ref double cycles)
    {
        cycles += waver.Rate.At(time, seconds) * Block * Tick;
        return (float)Math.Sin(Math.Tau * cycles);
    }

    static void Saturate(Span<float> samples, float drive)
    {
        if (drive <= 0)
            return;
        // Sets the peak to the drive first, so the effect does not depend on how loud the tone
        // came out. At a drive of 2 the peak becomes 0.96 and a sample half as high 0.76.
        Signal.Normalise(samples, drive);
        foreach (ref float sample in samples)
            sample = MathF.Tanh(sample);
    }
}
