/*
 * Reads a sound recipe from JSON, refuses values that the synthesis cannot work with, and joins
 * each track to its instrument's tones and its notes. Read is the way in: it parses and checks the
 * recipe itself, then has ReadLine resolve the tracks in order. Values out of range, JSON that
 * does not fit and faulty notation all surface as a ContentException that names the file and the
 * field.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace GameEngine.Synthesis;

/// <summary>A recipe that has been read and checked, with its instruments loaded and its notes worked out.</summary>
sealed record Score(Recipe Recipe, Score.Line[] Lines)
{
    /// <summary>
    /// Builds on the strict preset, under which an unknown property is an error and not skipped, so
    /// a misspelt field is reported. Comments are allowed in the files, and a wave must be given by
    /// name, not by number.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public sealed record Line(Track Track, Tone[] Instrument, List<Note> Notes);

    /// <exception cref="ContentException">The file, or an instrument that it names, is missing or wrong.</exception>
    public static Score Read(string file)
    {
        var recipe = Parse<Recipe>(file);
        Require(recipe.Loudness < 0, file, "loudness", "must be below 0");
        Require(recipe.Tempo > 0, file, "tempo", "must be above 0");
        // The pattern lets a missing drone through and refuses zero and below; the reverb and echo
        // checks likewise pass when the object is absent.
        Require(recipe.Drone is null or > 0, file, "drone", "must be above 0");
        Require(recipe.Reverb is not { Seconds: <= 0 }, file, "reverb.seconds", "must be above 0");
        Require(recipe.Echo is not { Seconds: <= 0 }, file, "echo.seconds", "must be above 0");
        Require(recipe.Tones.Length + recipe.Tracks.Length > 0, file, "tones", "a sound needs tones or tracks");
        // A drone counts as held because ToneLayer gives its tones a length, so they need none of
        // their own.
        CheckTones(recipe.Tones, isHeld: recipe.Drone != null, file, "tones");
        return new Score(
            recipe,
            [.. recipe.Tracks.Select((track, i) => ReadLine(track, recipe.Song, file, $"tracks[{i}]"))]
        );
    }

    static Line ReadLine(Track track, Song? song, string file, string field)
    {
        string instrumentFile = $"instruments/{track.Instrument}.json";
        Require(ContentFiles.Exists(instrumentFile), file, field, $"there is no instrument \"{track.Instrument}\"");
        // A negative start would put a strike before the buffer, and a pan beyond 1 either way
        // would make Stereo.Add take the root of a negative number.
        Require(
            track.At >= 0 && track.Gate > 0 && MathF.Abs(track.Pan) <= 1,
            file,
            field,
            "at, gate or pan is out of range"
        );

        List<Note> notes;
        try
        {
            // Without a song, the track's own notes are read as a phrase; missing notes count as
            // empty text.
            notes = song?.Arrange(track) ?? Notation.Phrase(track.Notes ?? "");
        }
        catch (FormatException failure)
        {
            throw Problem(file, field, failure.Message);
        }
        Require(notes.Count > 0, file, field, "plays no notes");

        var instrument = Parse<Tone[]>(instrumentFile);
        // One note without a key is enough to make the instrument unheld: such a note is rendered
        // with no held length, so its tones must bring a decay or a length. This is why the notes
        // are worked out before the instrument is checked.
        CheckTones(instrument, isHeld: notes.TrueForAll(note => note.Key != null), instrumentFile, "");
        return new Line(track, instrument, notes);
    }

    /// <summary>
    /// The list is the path of the array within its file: "tones" gives "tones[2]", while an
    /// instrument file is itself the array, so an empty path gives "[2]".
    /// </summary>
    static void CheckTones(Tone[] tones, bool isHeld, string file, string list)
    {
        foreach (var (i, tone) in tones.Index())
        {
            string field = $"{list}[{i}]";
            // The envelope divides by attack and release, and a tone with no repeats would yield
            // no samples.
            Require(
                tone is { Attack: > 0, Release: > 0, Resonance: > 0, Repeat: > 0 },
                file,
                field,
                "attack, release, resonance and repeat must be above 0"
            );
            Require(
                tone is { At: >= 0, Every: >= 0, Decay: >= 0, Length: null or > 0 },
                file,
                field,
                "a time is below 0"
            );
            Require(isHeld || tone.Decay > 0 || tone.Length != null, file, field, "needs a decay or a length");
        }
    }

    static T Parse<T>(string file)
        where T : class
    {
        try
        {
            // A file holding just the literal null deserialises to null; throwing here sends it
            // through the same catch as other bad JSON.
            return JsonSerializer.Deserialize<T>(ContentFiles.ReadText(file), Strict) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            throw Problem(
                file,
                failure.Path?.TrimStart('$', '.') ?? "",
                "a field is unknown, missing or has a value that it cannot take"
            );
        }
    }

    static void Require(bool holds, string file, string field, string problem)
    {
        if (!holds)
            throw Problem(file, field, problem);
    }

    static ContentException Problem(string file, string field, string problem) =>
        new($"content/{file}, {field}: {problem}");
}
