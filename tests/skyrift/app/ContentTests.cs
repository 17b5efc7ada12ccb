using Skyrift.Views;

namespace Skyrift.Tests;

public sealed class ContentTests
{
    public ContentTests() => SkyriftApp.RegisterAssets();

    [GameFact]
    public void TheShippedContentPassesTheCheck() => Assert.Equal("", string.Join('\n', ContentCheck.Run().Problems));

    [GameFact]
    public void CardsThatTheRulesCannotTakeAreReported()
    {
        var cards = LibrarySO.Cards;
        cards.weaponsMain.Single(weapon => weapon.cardID == "Scattergun").shurikenCount = 1;
        cards.startingWeaponsMain.primaryEmitter = PrimaryEmitter.Boomerang;
        Array.Reverse(cards.startingAircraftParameters.initialStats);
        cards.pilots[1].cardID = "Pip";
        cards.retrieveUpgrades.RemoveAt(0);

        var places = ContentCheck.Run().Problems.Select(problem => problem[..problem.IndexOf(':')]);

        Assert.Superset(
            new HashSet<string>
            {
                "content/cards/weapons/Scattergun.json, shurikenCount",
                "content/cards/weapons/Peashooter.json, primaryEmitter",
                "content/cards/bodies/Sparrow.json, initialStats",
                "content/cards/Catalogue.json, cardID",
                "content/cards/Catalogue.json, retrieveUpgrades",
            },
            places.ToHashSet()
        );
    }
}
