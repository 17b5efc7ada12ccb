/*
 * Checks how ConfigAsset turns JSON files into objects and how ContentReport lists what is wrong
 * with them. Each test writes files into a temporary folder that ContentFiles.Root points to, then
 * loads the Sample named A or runs Check on it. Files have to be written before the load that
 * reads them, including files that others name.
 */
namespace Skyrift.Tests;

public sealed class ConfigAssetTests : IDisposable
{
    /// <summary>
    /// Holds one field for each kind of value the tests put in JSON. Count is required, so leaving
    /// it out is a mistake, while the others fall back to their defaults.
    /// </summary>
    public sealed class Sample : ConfigAsset
    {
        public required int count;
        public GameMode modes;
        public Color color;
        public Curve? curve;
        public Sprite? picture;
        public Sample? other;
        public List<TimeValue> times = [];
        public Dictionary<CardRarity, float> odds = [];

        public override void Check(ContentReport report) => report.Positive(count, nameof(count));
    }

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skyrift-content-");

    /// <summary>
    /// Root is shared by the whole program, so it is set before each test to that test's own
    /// folder, which Dispose then deletes.
    /// </summary>
    public ConfigAssetTests() => ContentFiles.Root = folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A and B name each other, so loading ends only because an asset already being read is handed
    /// back instead of read again. That is why following other twice leads back to the same object.
    /// </summary>
    [GameFact]
    public void AssetsAreReadOnceMayNameEachOtherAndCanBeCopied()
    {
        Write("B", """{ "count": 2, "other": "A" }""");
        Write(
            "A",
            """
            { "count": 1, "modes": "Bounty, Snatch", "color": "#FF000080", "curve": [[0, 0], [1, 4]], "other": "B",
              "times": [{ "minutes": 3 }], "odds": { "Epic": 0.5 } }
            """
        );

        var asset = ConfigAsset.Load<Sample>("A");
        // The count of 1 expected below shows that changing the copy leaves the loaded asset
        // alone.
        ConfigAsset.Copy(asset).count = 9;

        Assert.Same(asset, asset.other!.other);
        Assert.Equal((1, (GameMode)12, "FF000080"), (asset.count, asset.modes, asset.color.ToHex()));
        Assert.Equal((4, 3, 0.5f), (asset.curve!.Evaluate(1), asset.times[0].minutes, asset.odds[CardRarity.Epic]));
    }

    /// <summary>
    /// Each text holds a single mistake, and the check must report exactly one problem for it. A
    /// number in quotes is refused as a mode, and the path into a list carries the index: the empty
    /// first entry is valid, so the report names times[1].
    /// </summary>
    [GameFact]
    public void EveryMistakeIsReportedUnderItsFileAndField()
    {
        (string Json, string Report)[] mistakes =
        [
            ("""{ "count": 1, "cuont": 2 }""", ", cuont: Sample has no such field"),
            ("""{ }""", ", count: is missing"),
            ("""{ "count": 1.5 }""", ", count: 1.5 is not a whole number"),
            ("""{ "count": 1, "modes": "4" }""", ", modes: \"4\" is not one of"),
            ("""{ "count": 1, "color": "red" }""", ", color: \"red\" is not a colour"),
            ("""{ "count": 1, "curve": [[1, 0], [0, 1]] }""", ", curve: a curve is"),
            ("""{ "count": 1, "times": [{}, { "hours": null }] }""", ", times[1].hours: null is not"),
            ("""{ "count": 1, "other": "Nowhere" }""", ", other: \"Nowhere\" is not an existing asset"),
            ("""{ "count": 1 """, ": line 1 is not valid JSON"),
        ];
        foreach (var (json, expected) in mistakes)
        {
            // The name A is used again each round, so the check has to read the new text and not
            // keep what an earlier round gave.
            Write("A", json);
            Assert.StartsWith("content/A.json" + expected, Assert.Single(Check().Problems));
        }
    }

    [GameFact]
    public void AMissingPictureOrABrokenRuleLoadsButFailsTheCheck()
    {
        Write("A", """{ "count": 0, "picture": "icons/nothing" }""");

        Assert.NotNull(ConfigAsset.Load<Sample>("A").picture);
        // The JSON gives count first, yet the picture is reported first: fields are read before
        // the asset's own Check runs its rules.
        Assert.Equal(
            [
                "content/A.json, picture: there is no sprite named \"icons/nothing\"",
                "content/A.json, count: must be above 0",
            ],
            Check().Problems
        );
    }

    /// <summary>
    /// The load runs inside the report, which gathers its problems, so even broken JSON comes back
    /// as a list and not as an exception.
    /// </summary>
    static ContentReport Check() => ContentReport.Of(() => ConfigAsset.Load<Sample>("A"));

    void Write(string name, string json) => File.WriteAllText(Path.Combine(folder.FullName, name + ".json"), json);
}
