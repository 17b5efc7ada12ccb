namespace Skyrift.Tests;

/// <summary>A content folder of the test's own, holding one plain instrument.</summary>
sealed class SoundContent : IDisposable
{
    readonly TempFolder content = new();

    public SoundContent()
    {
        ContentFiles.Root = content.Root;
        Write("instruments", "sine", """[{ "wave": "Sine" }]""");
    }

    public SoundClip Clip(string name, string recipe)
    {
        Write("sounds", name, recipe);
        return SoundClip.Named(name);
    }

    /// <summary>A baked 100 Hz sine that loops every tenth of a second.</summary>
    public SoundClip Hum(string name = "hum")
    {
        var clip = Clip(name, """{ "loudness": -14, "drone": 0.1, "tones": [{ "pitch": 100 }] }""");
        clip.Bake();
        return clip;
    }

    public void Dispose() => content.Dispose();

    void Write(string folder, string name, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(content[folder]).FullName, name + ".json"), text);
}
