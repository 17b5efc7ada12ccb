using System.Collections.Concurrent;
using GameEngine.Synthesis;

namespace GameEngine;

/// <summary>A sound, synthesised from its recipe under content/sounds. Naming one costs nothing.</summary>
public sealed class SoundClip
{
    const string Folder = "sounds";

    static readonly ConcurrentDictionary<string, SoundClip> known = [];
    readonly Lazy<Waveform> baked;
    int claimed;

    SoundClip(string name)
    {
        Name = name;
        baked = new Lazy<Waveform>(() => Synthesiser.Bake(Score.Read(File)));
    }

    /// <summary>Every sound that the content holds.</summary>
    public static IEnumerable<SoundClip> All =>
        Directory.Exists(ContentFiles.PathOf(Folder)) ? ContentFiles.NamesIn(Folder, ".json").Select(Named) : [];

    public string Name { get; }
    public bool Exists => ContentFiles.Exists(File);

    /// <summary>The samples, or null while they have yet to be baked.</summary>
    public Waveform? Waveform => baked.IsValueCreated ? baked.Value : null;

    string File => $"{Folder}/{Name}.json";

    /// <summary>The one clip of this name, such as "weapons/TwinFang".</summary>
    public static SoundClip Named(string name) => known.GetOrAdd(name, name => new SoundClip(name));

    /// <summary>Reads and checks the recipe without baking it.</summary>
    /// <exception cref="ContentException">The recipe is missing or wrong.</exception>
    public Recipe ReadRecipe() => Score.Read(File).Recipe;

    /// <summary>Bakes the clip on this thread, unless that has been done.</summary>
    public Waveform Bake() => baked.Value;

    public override string ToString() => Name;

    /// <summary>True for the first caller alone, who is then to see to the baking.</summary>
    internal bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;
}
