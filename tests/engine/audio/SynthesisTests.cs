/*
 * Judges sounds by their baked samples. One test bakes each clip that SoundClip.All yields and
 * gathers what Flaws finds in it. The other two write recipes into a SoundContent folder, then
 * measure pitches with Frequency or read the complaint in ContentReport.
 */
namespace Skyrift.Tests;

public class SynthesisTests
{
    [GameFact]
    public void EverySoundBakesAudibleUnclippedAndFreeOfClicks()
    {
        var clips = SoundClip.All.ToList();
        Assert.NotEmpty(clips);
        // Flaws are gathered across all clips before the assert, so one run covers every sound.
        Assert.Empty(clips.AsParallel().SelectMany(clip => Flaws(clip).Select(flaw => $"{clip} {flaw}")).ToList());
        Assert.All(clips.Where(clip => clip.Name.Contains("/music_")), tune => Assert.True(tune.Bake().Seconds >= 30));
        Assert.All(clips.Where(clip => clip.Name.StartsWith("engines/")), engine =>
            Assert.True(engine.ReadRecipe().Loops)
        );
    }

    [GameFact]
    public void ASongPlaysItsWrittenNotesInTime()
    {
        using var content = new SoundContent();
        var song = content
            .Clip(
                "song",
                """
                { "loudness": -20, "tempo": 120,
                  "song": { "form": "A1 A2", "chords": { "Am": "A2 C4 E4", "F": "F2 A3 C4" }, "harmony": { "A1": "Am F", "A2": "F" } },
                  "tracks": [{ "instrument": "sine", "play": { "A": "b+12:4 3 1 r", "A2": "A4:4 - Bb4 C#5" } }] }
                """
            )
            .Bake();

        // At 120 beats a minute a beat lasts 0.5 s, so eight beats fill 4 s. Over Am, b+12 is A2
        // raised an octave (220) and 3 goes past C4 and E4 to C5 (523); over F, 1 is A3 (220). In
        // the second section, - holds the 440 for another beat.
        int[] hertzOnEachBeat = [220, 523, 220, 0, 440, 440, 466, 554];
        Assert.Equal(4, song.Seconds, 0.001f);
        Assert.All(hertzOnEachBeat, (hertz, beat) =>
            Assert.InRange(Frequency(song, beat * 0.5f + 0.1f), hertz - 5, hertz + 5)
        );
    }

    [GameFact]
    public void AWrongRecipeIsRefusedByFileAndField()
    {
        const string Song = """ "song": { "form": "A", "chords": { "C": "C2 E4" }, "harmony": { "A": "C" } } """;
        (string Fields, string Complaint)[] cases =
        [
            (""" "tones": [{ "decay": 1, "pich": 3 }] """, "tones[0].pich"),
            (""" "tones": [{ "decay": 1, "pitch": [440, 0] }] """, "tones[0].pitch"),
            (""" "tones": [{ "pitch": 440 }] """, "needs a decay or a length"),
            (""" "tracks": [{ "instrument": "kazoo", "notes": "C4" }] """, "no instrument \"kazoo\""),
            (""" "tracks": [{ "instrument": "sine", "notes": "H4" }] """, "\"H4\" is not a note"),
            (Song + """, "tracks": [{ "instrument": "sine", "play": { "A": "C4:4 D4 E4" } }] """, "has 12 steps"),
            (Song + """, "tracks": [{ "instrument": "sine", "play": { "A B": "C4:16" } }] """, "no section \"B\""),
        ];

        using var content = new SoundContent();
        foreach (var (fields, complaint) in cases)
        {
            // Each case overwrites the same file, so the report must hold one problem, that of the
            // current case.
            content.Clip("wrong", $$"""{ "loudness": -20, {{fields}} }""");
            string message = Assert.Single(ContentReport.Of().Problems);
            Assert.StartsWith("content/sounds/wrong.json", message);
            Assert.Contains(complaint, message);
        }
    }

    static IEnumerable<string> Flaws(SoundClip clip)
    {
        var (samples, channels) = clip.Bake();
        // Negating a short yields an int, so a sample of -32768 counts as 32768 without overflow.
        int peak = Math.Max(samples.Max(), -samples.Min());
        if (peak is < 1500 or > 30000)
            yield return $"peaks at {peak}";
        if (Math.Abs(samples.Average(sample => sample)) > 60)
            yield return "is off centre";

        if (!clip.ReadRecipe().Loops)
        {
            if (samples[..channels].Concat(samples[^channels..]).Any(sample => sample != 0))
                yield return "does not start and end in silence";
            yield break;
        }

        // The step across the seam must be no steeper than the steps that lead up to it and away from it.
        short[] joined = [.. samples[^(200 * channels)..], .. samples[..(200 * channels)]];
        // Channels are interleaved, so each sample is compared with the one a whole frame earlier.
        // In stereo, 800 samples give 798 steps, and those at 398 and 399 cross the seam.
        var steps = joined.Skip(channels).Zip(joined, (next, last) => Math.Abs(next - last)).ToList();
        var seam = steps.GetRange(199 * channels, channels);
        steps.RemoveRange(199 * channels, channels);
        if (seam.Max() > steps.Max())
            yield return "clicks at its seam";
    }

    /// <summary>Counts the cycles in a quarter of a second.</summary>
    static int Frequency(Waveform mono, float from)
    {
        var window = mono.Samples.AsSpan((int)(from * Mixer.SampleRate), Mixer.SampleRate / 4).ToArray();
        // Each upward pass through 100 is one cycle, so results come in steps of 4 Hz: 131 passes
        // give 524, within 5 of 523. Silence gives 0.
        return 4 * window.Zip(window.Skip(1)).Count(pair => pair is { First: < 100, Second: >= 100 });
    }
}
