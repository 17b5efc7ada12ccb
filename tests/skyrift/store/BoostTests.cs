/*
 * Checks the boosts from purchase to use: paying with gems or a video, their effect in a match,
 * the spending of their time and the remote settings that scale them. Boosts are held as arrays
 * indexed by BoostShopStat, with the time left in the save and the strength in percent in
 * BoostShopManager.currentBoosts. Measure plays the same short match twice, without and with
 * boosts, so that each stat can be compared with itself.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public class BoostTests
{
    [GameFact]
    public void EachCellIsPaidOnceUntilTheStatIsFull()
    {
        using var game = new GameDriver().StartAsVeteran(save => save.gems = 35);
        game.Tap("BoostsButton");
        int charges = 0;
        Mixer.Main.Played += clip => charges += clip == LibrarySO.AudioLibrary.BoostShop_ChargeOneBoostCell ? 1 : 0;

        // A cell costs 3 gems and adds 30 to the time, and ten cells fill the stat. The eleventh
        // press must cost nothing, so 35 gems become 5.
        for (int press = 0; press < 11; press++)
            game.Tap("BuyPower");
        game.Wait(0.3f);
        Assert.True(game.Sees("Power boost time maxed!"));
        Assert.Equal((5, 300, 22), (game.Save.gems, game.Save.boostTimes[4], BoostShopManager.currentBoosts[4]));
        Assert.Equal(10, charges);

        // The 5 gems left pay for one cell of Speed. The second press finds only 2 and opens a
        // popup instead of charging.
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
        // Armor gets too little time to last through the wait below, while Speed gets enough to
        // outlive it.
        using var game = new GameDriver().StartMatch(GameMode.Bounty, save => save.boostTimes = [15, 100, 0, 0, 0, 0]);
        game.GroundBots();
        var hull = game.Aircraft.damageable!;
        Assert.Equal(Maths.Round(hull.maxHealth * 1.1f), hull.maxHealthModified);
        Assert.Equal(12, BoostShopManager.currentBoosts[1]);
        Assert.Equal((true, false), (game.Shows("BoostArmor"), game.Shows("BoostDamage")));

        game.Wait(25);
        // Armor has run out. Speed is still active but has dropped from 12 to 10 percent, because
        // the strength follows the time that is left.
        Assert.Equal([0, 10], BoostShopManager.currentBoosts[..2]);
        Assert.False(game.Shows("BoostArmor"));
        Assert.InRange(game.Save.boostTimes[1], 70, 90);
    }

    [GameFact]
    public void TheBoostTimeThatAMatchSpendsIsStoredAsItGoesAndWhollyAtItsEnd()
    {
        using var game = new GameDriver().StartMatch(GameMode.Bounty, save => save.boostTimes = [0, 100, 0, 0, 0, 0]);
        game.Wait(15);
        // The record may lag behind the match, so it can hold more time than is really left, but
        // it must be below the 100 of the start. When the match ends the two must be equal.
        Assert.InRange(game.StoredRecord().boostTimes[1], BoostShopManager.currentTimes[1], 99);

        game.FinishBounty(5, 2);
        Assert.Equal(BoostShopManager.currentTimes, game.StoredRecord().boostTimes);
    }

    [GameFact]
    public void EveryBoughtBoostStrengthensItsOwnStatOfTheOwnAircraftInTheNextMatch()
    {
        // Six stats at 3 gems each take all 18 gems, so an empty purse shows that each was bought
        // once.
        using var game = new GameDriver().StartAsVeteran(save => save.gems = 18);
        // This has to be measured before anything is bought. Measure leaves its match running, so
        // the match is left before the shop is opened.
        var plain = Measure(game);
        game.LeaveMatch();

        game.Tap("BoostsButton");
        foreach (var stat in Enum.GetValues<BoostShopStat>())
            game.Tap($"Buy{stat}");
        Assert.Equal(0, game.Save.gems);
        var boosted = Measure(game);

        foreach (var stat in Enum.GetValues<BoostShopStat>())
        {
            // One bought cell gives the first percentage of the stat's row: 10 percent makes a
            // factor of 1.1. The tolerance of 0.02 allows for rounding and for timing that varies
            // from frame to frame.
            float factor = 1 + LibrarySO.BoostShop.boostPercentages[(int)stat][0] / 100f;
            float ratio = boosted[stat] / plain[stat];
            Assert.True(Math.Abs(ratio - factor) < 0.02f, $"{stat} grew {ratio} times, where {factor} was due");
        }
        // The second match is still running here, so its bots can be checked for health that no
        // boost has raised.
        Assert.All(game.Room.players.Where(bot => bot != game.Room.mainPlayer), bot =>
            Assert.Equal(bot.damageable!.maxHealth, bot.damageable.maxHealthModified)
        );
    }

    /// <summary>Plays the start of a Bounty match and reads what each boost would raise.</summary>
    static Dictionary<BoostShopStat, float> Measure(GameDriver game)
    {
        // Must be called from the menu, and returns with the match still going.
        game.Enter(GameMode.Bounty);
        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        game.GroundBots();
        var own = game.Aircraft;
        var gunner = new Gunner(game, own);
        // The target is given far more health than the shots can take and is put right in front of
        // the aircraft, so that it survives both weapons and is hard to miss.
        var target = game.Room.players.First(bot => bot.team != game.Room.mainPlayer.team).damageable!;
        (target.invulnerability, target.currentHealth, target.healthValue) = (false, 1_000_000, 1_000_000);
        target.Transform.Position = own.Transform.Position + own.Transform.Forward * 4;
        // By whether the main weapon dealt it. Some shots of a salvo may miss, so a hit is compared with a hit.
        var dealt = new Dictionary<bool, int> { [true] = 0, [false] = 0 };
        var strongest = new Dictionary<bool, int> { [true] = 0, [false] = 0 };
        void Count(GameEventArgs_PlayerDealtDamage hit)
        {
            if (hit.damagedUnit.damageable == target)
            {
                bool isMain = hit.damageInfo.weapon == own.weaponMain.wcSO;
                (dealt[isMain], strongest[isMain]) = (
                    dealt[isMain] + hit.damageInfo.damage,
                    Math.Max(strongest[isMain], hit.damageInfo.damage)
                );
            }
        }
        // The event outlives the match, so the handler is taken off again further down; otherwise
        // the first measurement would go on counting during the second.
        GameEvent.Combat_Player_Deal_Damage.Event += Count;

        gunner.FireAt(target.Transform.Position);
        game.Wait(1.5f);
        // Read before the ultimate is fired, while the progress comes from the main weapon alone.
        // Dividing by the total damage cancels out how many shots happened to hit.
        float chargePerDamage = own.weaponUltimate.ultimateProgress / dealt[true];

        // Starting from empty makes the ammo regained in one second a measure of the reload speed.
        own.weaponMain.ammoValue = 0;
        game.Wait(1);
        float refilled = own.weaponMain.ammoValue;

        // A progress of 1 is a full charge, so the ultimate can be fired without earning it.
        own.weaponUltimate.ultimateProgress = 1;
        gunner.FireAt(target.Transform.Position, WeaponType.Ultimate);
        game.Wait(2.5f);
        GameEvent.Combat_Player_Deal_Damage.Event -= Count;

        // Speed is read last, after half a second of steady flight, because firing does not need
        // the aircraft to move.
        gunner.Steer(own.Transform.Forward);
        game.Wait(0.5f);
        return new()
        {
            [BoostShopStat.Armor] = own.damageable!.maxHealthModified,
            [BoostShopStat.Speed] = own.aircraftLocomotion.currentSpeed,
            [BoostShopStat.Damage] = strongest[true],
            [BoostShopStat.Reload] = refilled,
            [BoostShopStat.Power] = strongest[false],
            [BoostShopStat.Refill] = chargePerDamage,
        };
    }

    [GameTheory]
    [InlineData(0, 2, 20)]
    [InlineData(11, int.MaxValue, 10)]
    public void ARemoteMultiplierOutsideItsRangeIsIgnored(int cellLength, int strength, int percentage)
    {
        using var game = new GameDriver();
        game.Backend.ConfigureExperiments(
            ("abTesting_boostTimeMultiplier", cellLength),
            ("abTesting_boostNumbersMultiplier", strength)
        );
        game.StartAsVeteran();

        // Both cell lengths, 0 and 11, are out of range, so a cell keeps its 30 and the log names
        // the setting. The strength is judged on its own: 2 is accepted and doubles 10 percent to
        // 20, while int.MaxValue is dropped and leaves 10.
        game.NextLaunch(next =>
        {
            next.Start().Tap("BoostsButton");
            next.Tap("BuyArmor");
            Assert.Equal((30, percentage), (next.Save.boostTimes[0], BoostShopManager.currentBoosts[0]));
            Assert.Contains(next.LogLines, line => line.Contains("of abTesting_boostTimeMultiplier cannot be used"));
        });
    }
}
