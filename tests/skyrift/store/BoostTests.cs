using Skyrift.Driver;

namespace Skyrift.Tests;

public class BoostTests
{
    [GameFact]
    public void EachCellIsPaidOnceUntilTheStatIsFull()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.gems = 35);
        game.Tap("BoostsButton");

        for (int press = 0; press < 11; press++)
            game.Tap("BuyPower");
        game.Wait(0.3f);
        Assert.True(game.Sees("Power boost time maxed!"));
        Assert.Equal((5, 300, 22), (game.Save.gems, game.Save.boostTimes[4], BoostShopManager.currentBoosts[4]));

        game.Tap("BuySpeed");
        game.Tap("BuySpeed");
        Assert.Equal(MenuState.MenuPopup, MenuStateManager.GetCurrentState);
        Assert.Equal((2, 30), (game.Save.gems, game.Save.boostTimes[1]));
    }

    [GameFact]
    public void OnlyAVideoWatchedToItsEndCharges()
    {
        using var game = new GameDriver().StartAsVeteran();
        game.Tap("BoostsButton");

        game.Tap("VideoArmor");
        game.Tap("CloseAd");
        game.Wait(1);
        Assert.Equal(0, game.Save.boostTimes[0]);

        game.Tap("VideoArmor");
        game.WatchAd();
        Assert.Equal(30, game.Save.boostTimes[0]);
    }

    [GameFact]
    public void ABoostActsInAMatchUntilItRunsOut()
    {
        using var game = new GameDriver().StartMatch(GameMode.Bounty, save => save.boostTimes = [15, 100, 0, 0, 0, 0]);
        game.GroundBots();
        var hull = game.Aircraft.damageable!;
        Assert.Equal(Maths.Round(hull.maxHealth * 1.1f), hull.maxHealthModified);
        Assert.Equal(12, BoostShopManager.currentBoosts[1]);
        Assert.Equal((true, false), (game.Shows("BoostArmor"), game.Shows("BoostDamage")));

        game.Wait(25);
        Assert.Equal([0, 10], BoostShopManager.currentBoosts[..2]);
        Assert.False(game.Shows("BoostArmor"));
        Assert.InRange(game.Save.boostTimes[1], 70, 90);
    }

    [GameFact]
    public void ARemoteCellLengthOfZeroIsIgnored()
    {
        using var game = new GameDriver();
        game.Backend.ConfigureExperiments(
            ("abTesting_boostTimeMultiplier", 0),
            ("abTesting_boostNumbersMultiplier", 2)
        );
        game.StartAsVeteran();

        game.NextLaunch(next =>
        {
            next.Start().Tap("BoostsButton");
            next.Tap("BuyArmor");
            Assert.Equal((30, 20), (next.Save.boostTimes[0], BoostShopManager.currentBoosts[0]));
        });
    }
}
