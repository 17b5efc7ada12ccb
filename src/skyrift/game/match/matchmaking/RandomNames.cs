namespace Skyrift.Game.Matchmaking;

/// <summary>The names that bots go by.</summary>
public sealed class RandomNames : ConfigAsset
{
    public required string[] randomNames;

    /// <summary>One of the names that nobody in the room goes by yet, so that the kill feed can be followed.</summary>
    public static string GetRandomName(IReadOnlyCollection<string> taken)
    {
        var names = LibrarySO.Matchmaking.botNames.randomNames;
        string[] free = [.. names.Where(name => !taken.Contains(name))];
        return Chance.Rules.Pick(free.Length > 0 ? free : names);
    }

    public override void Check(ContentReport report) =>
        report.Require(
            randomNames.Length > 0 && !randomNames.Any(string.IsNullOrWhiteSpace),
            nameof(randomNames),
            "needs at least one name, and no blank ones"
        );
}
