/*
 * Checks what arena objects and bots do in a running match: breakable walls, repair kits,
 * hideouts, drone respawns and the bots' triggers. The tests set scenes up by writing
 * Transform.Position directly, then let the game run for a number of frames or seconds so that it
 * can react. Each test starts its own match, since the mode and the save settings differ.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class ArenaTests : IDisposable
{
    readonly GameDriver game = new();

    Player Me => game.Room.mainPlayer;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void OnlyAnUltimateBreaksACrateWall_WhichOpensTheWay()
    {
        game.StartMatch(GameMode.Training);
        var wall = game.Find<BarrierBreakable>("CrateWall");
        var middle = wall.Transform.Position;
        var pilot = new KeyboardPilot(game);
        // Three units to the wall's side puts the crates within reach, with nothing flown yet.
        game.Aircraft.Transform.Position = middle + wall.Transform.Right * 3;
        game.Wait(0.5f);

        pilot.FireByMouse(middle);
        game.Wait(1.5f);
        // The main weapon must not even scratch the wall, so the durability is compared with its
        // initial value, not just with zero.
        Assert.Equal(wall.durabilityInitial, wall.durabilityCurrent);

        GameplayUI.Instance.FillUltimate();
        pilot.FireByMouse(middle, PointerButton.Right);
        game.WaitUntil(() => wall.broken, seconds: 2);
        Assert.True(game.Aircraft.weaponUltimate.ultimateProgress > 0);
        // Flying to the wall's own centre works only if the broken wall no longer blocks the way.
        pilot.FlyTo(middle, within: 0.5f);
    }

    [GameFact]
    public void RepairKitsAreForAircraft_CloudsHide_AndDronesComeBackWhereTheyFell()
    {
        game.StartMatch(GameMode.Training);
        var kit = game.Find<PickableItems_HP>("RepairKit");
        var drone = game.Room.teamB.teamNPCs[0].damageable!;
        // The drone sits right on the kit. If drones could pick it up, the kit would turn inactive
        // within the 0.2 seconds.
        drone.Transform.Position = kit.Transform.Position;
        game.Wait(0.2f);
        Assert.True(kit.isActive);

        game.ShootDown(drone.Actor, by: Me);
        // Both health fields are set, so the value starts at 100 in each. Ending between 700 and
        // 720 means the kit gave about 600, with a little room for other healing during the three
        // frames.
        Me.damageable!.healthValue = Me.damageable.currentHealth = 100;
        game.Aircraft.Transform.Position = kit.Transform.Position;
        game.Step(3);
        Assert.InRange(Me.damageable.currentHealth, 700, 720);
        Assert.False(kit.isActive || Me.damageable.hidden);

        game.Aircraft.Transform.Position = game.Find("Arena/Hideout").Transform.Position;
        // Brackets the respawn: the drone is still down after 13 seconds and back after 15. It
        // fell on the kit, so that is where it must reappear.
        game.Wait(13);
        Assert.True(Me.damageable.hidden);
        Assert.False(drone.isAlive);
        game.Wait(2);
        Assert.Equal((true, kit.Transform.Position), (drone.isAlive, drone.Transform.Position));
    }

    [GameFact]
    public void ABotFiresOnlyAtWhatItCanSee_AndItsUltimateOnlyIfAllowed()
    {
        game.StartMatch(GameMode.Bounty, save => save.aiCanUseUltimate = false);
        game.GroundBots();
        var bot = game.Room.teamB.teamMembers[0].damageable!.aircraftBuilder!;
        var wall = game.Find("CrateWall").Transform;

        // Player and bot stand on opposite sides, two units from the wall's centre, so the crates
        // block the line of sight.
        game.Aircraft.Transform.Position = wall.Position + wall.Right * 2;
        bot.Transform.Position = wall.Position - wall.Right * 2;
        Assert.Equal((false, false), TriggersPulled());

        // Now both are on the same side, at 5 and 2 units, so the bot sees its target three units
        // away.
        game.Aircraft.Transform.Position = wall.Position - wall.Right * 5;
        Assert.Equal((true, false), TriggersPulled());

        // The huge amount fills the ultimate. With the ultimate forbidden, the bot then pulls
        // neither trigger, so the main weapon falls silent too.
        bot.weaponUltimate.UpdateUltimateProgress(10000, reset: false);
        game.Wait(0.3f);
        Assert.Equal((false, false), TriggersPulled());

        // The setting is changed in the middle of the match and must take effect without a new
        // one.
        game.Save.aiCanUseUltimate = true;
        Assert.Equal((false, true), TriggersPulled());

        (bool Main, bool Ultimate) TriggersPulled()
        {
            (bool main, bool ultimate) = (false, false);
            // Collects over 240 frames whether each trigger was pulled at least once, since
            // shooting comes and goes. Calling this moves the game on, so the order of the
            // assertions matters.
            for (int frame = 0; frame < 240; frame++, game.Step())
                (main, ultimate) = (main || bot.aircraftAI.shootMain, ultimate || bot.aircraftAI.shootUltimate);
            return (main, ultimate);
        }
    }
}
