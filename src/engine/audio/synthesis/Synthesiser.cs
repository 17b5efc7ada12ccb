/*
 * Bakes a checked score into a finished waveform. Bake has Perform render the notes of each track,
 * and ToneLayer the recipe's own tones, into strikes: sample buffers with a start and a velocity.
 * It sums each layer's strikes into one mono buffer, sets its level, places it in the stereo mix
 * and feeds the shared reverb and echo sends. The room and the echo are added after the last
 * layer, and Mastering finishes the result.
 */
namespace GameEngine.Synthesis;

/// <summary>Bakes recipes into waveforms.</summary>
static class Synthesiser
{
    /// <summary>The crossfade that joins a drone's end to its start.</summary>
    const float SeamSeconds = 0.04f;

    /// <summary>Room for the filters to come to rest after the last note.</summary>
    const float SettleSeconds = 0.1f;

    /// <summary>
    /// Key 69 sounds at 440 Hz and twelve keys double it, so key 81 gives 880 Hz.
    /// </summary>
    const float MiddleA = 440;
    const int MiddleAKey = 69;

    /// <summary>
    /// Start counts samples. Strikes of the same note share one array, so velocity is applied while
    /// mixing and the samples must not be changed in place.
    /// </summary>
    readonly record struct Strike(int Start, float[] Samples, float Velocity);

    sealed record Layer(Track Mix, List<Strike> Strikes);

    public static Waveform Bake(Score score)
    {
        var recipe = score.Recipe;
        var layers = score.Lines.Select(line => new Layer(line.Track, Perform(line, recipe.StepSeconds))).ToList();
        if (recipe.Tones.Length > 0)
            layers.Add(ToneLayer(recipe));

        // Takes the latest end, not the last start, since an early long note may outlast later
        // ones. If that end is at 2.5 s, with 1.5 s of reverb and no echo, the buffer lasts 4.1 s.
        int length =
            layers.SelectMany(layer => layer.Strikes).Max(strike => strike.Start + strike.Samples.Length)
            + Signal.Samples(SettleSeconds + (recipe.Reverb?.Seconds ?? 0) + (recipe.Echo?.Tail ?? 0));
        var mix = new Stereo(length);
        float[] dry = new float[length],
            toReverb = new float[length],
            toEcho = new float[length];
        foreach (var (track, strikes) in layers)
        {
            // The dry buffer is reused by each layer, whereas the two sends gather all of them.
            Array.Clear(dry);
            foreach (var strike in strikes)
                Signal.Add(dry.AsSpan(strike.Start), strike.Samples, strike.Velocity);
            float loudness = recipe.Loops ? Loudness.Sustained(dry) : Loudness.Loudest(dry);
            // A layer measured at -20 dB with a level of -6 is raised by 14 dB, about fivefold.
            // The sends below are taken after this, so they follow the track's level, but before
            // panning.
            Signal.Scale(dry, Signal.FromDecibels(track.Level - loudness));
            mix.Add(dry, track.Pan, track.Width);
            Signal.Add(toReverb, dry, track.Reverb);
            Signal.Add(toEcho, dry, track.Echo);
        }
        recipe.Reverb?.Apply(toReverb, mix);
        recipe.Echo?.Apply(toEcho, mix);

        // A drone's length wins over a song's; with neither, this is null and the sound does not
        // loop. At tempo 120 a step lasts 0.125 s, so 64 steps loop after 8 s.
        float? loopSeconds = recipe.Drone ?? recipe.Song?.Steps * recipe.StepSeconds;
        bool isMono = mix.Left.AsSpan().SequenceEqual(mix.Right);
        return Mastering.Finish(
            isMono ? [mix.Left] : [mix.Left, mix.Right],
            recipe.Loudness,
            loopSeconds is { } seconds ? Signal.Samples(seconds) : null
        );
    }

    static Layer ToneLayer(Recipe recipe)
    {
        // The release starts at the loop's length and runs 0.04 s past it, with the same curve as
        // the attack. Laid over the start, the two fades add up to 1.
        var tones = recipe.Drone is { } seconds
            ? Array.ConvertAll(recipe.Tones, tone =>
                tone with
                {
                    Length = seconds,
                    Attack = SeamSeconds,
                    Release = SeamSeconds,
                }
            )
            : recipe.Tones;
        var mix = new Track
        {
            Instrument = nameof(recipe.Tones),
            Reverb = recipe.Reverb?.Mix ?? 0,
            Echo = recipe.Echo?.Mix ?? 0,
        };
        return new Layer(mix, [new Strike(0, ToneRenderer.Render(tones), 1)]);
    }

    static List<Strike> Perform(Score.Line line, float stepSeconds)
    {
        // A tune plays few different notes many times over, so each is rendered only once.
        var rendered = new Dictionary<(int? Key, float Steps), float[]>();
        // Key and steps suffice for the lookup because the instrument, transposition and gate are
        // fixed for the track. A note without a key is struck at its tones' own pitches in hertz,
        // moved only by the transposition.
        return line.Notes.ConvertAll(note =>
        {
            if (!rendered.TryGetValue((note.Key, note.Steps), out var samples))
                rendered[(note.Key, note.Steps)] = samples = note.Key is { } key
                    ? ToneRenderer.Render(
                        line.Instrument,
                        MiddleA * Signal.FromSemitones(key + line.Track.Transpose - MiddleAKey),
                        note.Steps * stepSeconds * line.Track.Gate
                    )
                    : ToneRenderer.Render(line.Instrument, Signal.FromSemitones(line.Track.Transpose));
            return new Strike(Signal.Samples(line.Track.At + note.Step * stepSeconds), samples, note.Velocity);
        });
    }
}
