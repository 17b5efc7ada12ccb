/*
 * Runs ContentCheck over the registered assets, first as shipped, where it must find nothing, and
 * then with cards altered in memory so that each change breaks a rule. The problems are plain
 * strings that name the file and field, then a colon and the reason.
 */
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
        cards.weaponsMain.Single(weapon => weapon.cardID == "Railspike").cardID = "Hail Storm";

        var problems = ContentCheck.Run().Problems;
        // Cuts each problem at its first colon, leaving the file and field, so the wording of the
        // reason can change freely.
        var places = problems.Select(problem => problem[..problem.IndexOf(':')]);

        // Superset takes the expected part first, so further problems that the same changes cause
        // are accepted.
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
        // The sound is sought under the cardID without its space: "Hail Storm" becomes
        // "HailStorm", once for weapons and once for impacts.
        Assert.Superset(
            new HashSet<string>
            {
                "content/cards/weapons/Railspike.json, cardID: there is no sound named \"weapons/HailStorm\" under sounds/",
                "content/cards/weapons/Railspike.json, cardID: there is no sound named \"impacts/HailStorm\" under sounds/",
            },
            problems.ToHashSet()
        );
    }
}
