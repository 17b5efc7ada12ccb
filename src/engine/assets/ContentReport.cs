namespace GameEngine;

/// <summary>Gathers what is wrong with the content, each problem under its file and field.</summary>
public sealed class ContentReport
{
    readonly List<string> problems = [];
    string asset = "";

    public IReadOnlyList<string> Problems => problems;
    public int AssetCount { get; private set; }

    /// <summary>Runs the loads, then checks the references and rules of every asset that they reached, and every sound.</summary>
    public static ContentReport Of(params Func<ConfigAsset>[] loads)
    {
        var report = new ContentReport();
        foreach (var load in loads)
            report.Attempt(() => load());
        foreach (var asset in ConfigAsset.Loaded.ToList())
            report.Attempt(() => report.Examine(asset));
        foreach (var clip in SoundClip.All)
            report.Attempt(() => clip.ReadRecipe());
        return report;
    }

    /// <summary>Notes a problem with a field of the asset being checked, unless the rule holds.</summary>
    /// <returns>Whether it holds, so that rules which build on it can be skipped.</returns>
    public bool Require(bool holds, string field, string problem) =>
        Require(holds, new ContentPlace(asset, field), problem);

    /// <summary>Notes a sound that the asset names by a rule of its own, such as its id, but the content lacks.</summary>
    public bool Has(SoundClip clip, string field) =>
        Require(clip.Exists, field, $"there is no sound named \"{clip.Name}\" under sounds/");

    public bool Positive(float value, string field) => Require(value > 0, field, "must be above 0");

    bool Require(bool holds, ContentPlace place, string problem)
    {
        if (!holds)
            problems.Add($"{place}: {problem}");
        return holds;
    }

    void Examine(ConfigAsset examined)
    {
        asset = examined.Name;
        AssetCount++;
        foreach (var (place, kind, name) in examined.References)
            Require(kind.Exists(name), place, $"there is no {kind.Noun} named \"{name}\"");
        examined.Check(this);
    }

    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException failure)
        {
            problems.Add(failure.Message);
        }
    }
}
