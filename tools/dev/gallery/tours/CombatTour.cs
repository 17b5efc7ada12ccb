/*
 * Stages a Bounty match with every aircraft put in a fixed place, and photographs conditions, a
 * death, a return under a shield and a short dogfight. The steps build on one another: the bots
 * are grounded and lined up first, the conditions then act on them where they stand, and only the
 * last part lets everyone fly. The match needs at least three bots, since the third is the one
 * shot down.
 */
using Skyrift.Driver;
using static Skyrift.Game.Conditions.Condition;

namespace Skyrift.Dev;

/// <summary>What can happen to an aircraft: every condition, a death, and the shielded return.</summary>
sealed class CombatTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartMatch(GameMode.Bounty);
        game.GroundBots();
        var me = game.Room.mainPlayer;
        Player[] bots = [.. game.Room.players.Where(player => player != me)];
        game.Aircraft.Transform.Position = new Vector3(-3, 0, 0);
        // The bots stand in a column 3.6 apart: index 0 at z 7.2, index 1 at 3.6, index 2 at 0.
        foreach (var (index, bot) in bots.Index())
            bot.damageable!.Transform.Position = new Vector3(2.4f, 0, 7.2f - index * 3.6f);
        studio.Wait(2);
        studio.Shot("combat-1-sides");

        ConditionType[] types = [ConditionType.Burn, ConditionType.Freeze, ConditionType.Stun, ConditionType.Toxic];
        // Zip stops at the shorter list, so a bot beyond the fourth gets no condition.
        foreach (var (bot, type) in bots.Zip(types))
        {
            var condition = new Condition
            {
                conditionType = type,
                duration = 2,
                friendlyFire = true,
            };
            bot.damageable!.ApplyConditions(new ConditionInfo(me, [condition], me.aircraft.weaponMain));
        }
        var victim = bots[^1].damageable!;
        victim.healthValue = victim.maxHealth / 2;
        studio.Wait(1.2);
        studio.Shot("combat-2-conditions");

        studio.Wait(3);
        // The place is kept before the death and given back after the respawn, so that the return
        // is seen where the bot fell.
        var fell = bots[2].damageable!.Transform.Position;
        game.ShootDown(bots[2], by: me);
        // The waits add up, which puts the pictures about 0.08, 0.28, 0.58 and 0.98 seconds after
        // the hit.
        foreach (var (index, seconds) in new[] { 0.08, 0.2, 0.3, 0.4 }.Index())
        {
            studio.Wait(seconds);
            studio.Shot($"combat-3-death-{index + 1}");
        }

        game.WaitUntil(() => bots[2].damageable!.isAlive);
        bots[2].damageable!.Transform.Position = fell;
        studio.Wait(0.8);
        studio.Shot("combat-4-returning");
        studio.Wait(0.8);
        studio.Shot("combat-5-shielded");

        game.EngageAutopilot();
        foreach (var bot in bots)
            bot.damageable!.aircraftBuilder!.aircraftController.Enabled = true;
        for (int i = 1; i <= 4; i++)
        {
            studio.Wait(0.7);
            studio.Shot($"combat-6-dogfight-{i}");
        }
    }
}
