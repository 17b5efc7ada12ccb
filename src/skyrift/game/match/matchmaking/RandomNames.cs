namespace Skyrift.Game.Matchmaking;

/// <summary>The names that bots go by.</summary>
public sealed class RandomNames : ConfigAsset
{
    public required string[] randomNames;

    /// <summary>Any one of the names, so two bots of a room may share theirs.</summary>
    public static string GetRandomName() => Chance.Rules.Pick(LibrarySO.Matchmaking.botNames.randomNames);

    public override void Check(ContentReport report) =>
        report.Require(
            randomNames.Length > 0 && !randomNames.Any(string.IsNullOrWhiteSpace),
            nameof(randomNames),
            "needs at least one name, and no blank ones"
        );
}
