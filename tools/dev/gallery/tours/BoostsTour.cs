/*
 * Starts from a save with preset boost times, buys armor in the shop, then plays a Bounty match
 * until the Power boost's value falls to zero.
 */
namespace Skyrift.Dev;

/// <summary>The boost shop, and its boosts running in a match.</summary>
sealed class BoostsTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save => save.boostTimes = [300, 0, 200, 120, 15, 60]);
        game.Tap("BoostsButton");
        studio.Wait(0.5f);
        studio.Shot("boosts-shop");

        game.Tap("BuyArmor");
        studio.Wait(0.5f);
        studio.Shot("boosts-maxed");

        game.Tap("Back");
        game.Enter(GameMode.Bounty);
        studio.Wait(4);
        studio.Shot("boosts-in-match");

        // Timing the last picture from this moment keeps it independent of how long Power had
        // left.
        game.WaitUntil(() => BoostShopManager.GetStatValue(BoostShopStat.Power) == 0, seconds: 30);
        studio.Wait(0.95f);
        studio.Shot("boosts-running-out");
    }
}
