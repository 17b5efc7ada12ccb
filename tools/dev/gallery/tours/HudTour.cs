/*
 * Poses a Bounty match for pictures of the HUD, with the bots grounded so that events come from
 * the script. Touches, kills, damage and tints are each set off by a direct call, given a short
 * wait to show, and photographed. Longer waits between the scenes let the traces of one fade
 * before the next begins.
 */
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>The HUD's moments, posed one by one: sticks in use, kills, tints, the menu, and flying without sticks.</summary>
sealed class HudTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartMatch(GameMode.Bounty);
        var (me, allies, enemies) = (game.Room.mainPlayer, game.Room.teamA.teamMembers, game.Room.teamB.teamMembers);
        game.GroundBots();
        studio.Wait(0.3);
        studio.Shot("hud-01-go");

        new KeyboardPilot(game).FlyTo(new Vector3(-2, 0, 0), within: 2);
        GameplayUI.Instance.FillUltimate();
        // The thumbs are placed by fractions of the display, so they fit its size: at 1920 by 1080
        // the left one is at (345.6, 324).
        var (left, right) = (Display.Size * new Vector2(0.18f, 0.3f), Display.Size * new Vector2(0.8f, 0.36f));
        // Each thumb goes down first and moves afterwards, as a stick is pulled away from where it
        // was touched. The pointer numbers keep the two apart.
        game.PointerDown(left, pointer: 0);
        game.PointerDown(right, pointer: 1);
        game.PointerMove(left + new Vector2(30, 20), pointer: 0);
        game.PointerMove(right + new Vector2(-70, 50), pointer: 1);
        studio.Wait(0.4);
        studio.Shot("hud-02-thumbs");
        game.PointerUp(left, pointer: 0);
        game.PointerUp(right, pointer: 1);

        game.ShootDown(allies.First(ally => ally != me), by: enemies[2]);
        // No wait separates these two kills, so they count as a double kill.
        game.ShootDown(enemies[0], by: me);
        game.ShootDown(enemies[1], by: me);
        studio.Wait(0.6);
        studio.Shot("hud-03-double-kill");
        studio.Wait(5);

        me.damageable!.ApplyDamage(new DamageInfo(enemies[2], 900, enemies[2].aircraft.weaponMain));
        studio.Wait(0.15);
        studio.Shot("hud-04-hit");
        Tint("burn", ScreenFX.ScreenFX_Burn);
        Tint("frost", ScreenFX.ScreenFX_Frost);
        Tint("stun", ScreenFX.ScreenFX_Stun);
        Tint("toxic", ScreenFX.ScreenFX_Toxic);

        game.ShootDown(me, by: enemies[2]);
        studio.Wait(2.2);
        studio.Shot("hud-06-shot-down");
        studio.Wait(5);

        game.Press(Key.Escape);
        studio.Wait(0.4);
        studio.Shot("hud-07-menu");
        game.Tap("Resume");

        GameplayUI.Instance.SwitchControls(0);
        GameplayUI.Instance.ShowHideControls(true);
        game.Tap("Zoom");
        studio.Wait(1);
        studio.Shot("hud-08-far-without-sticks");

        // The tint is taken off again after its picture, or the next one would be mixed with it.
        void Tint(string name, Action<bool> show)
        {
            show(true);
            studio.Wait(1.2);
            studio.Shot($"hud-05-{name}");
            show(false);
        }
    }
}
